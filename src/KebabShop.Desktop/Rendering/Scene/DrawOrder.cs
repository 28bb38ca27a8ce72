using KebabShop.Engine.Effects;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using EngineCanvas = KebabShop.Engine.UI.Canvas;

namespace KebabShop.Desktop;

/// <summary>Order of the things drawn in the world: by sorting order, then by creation order.</summary>
public static class DrawOrder
{
    /// <summary>Whether a component is drawn with the world's sprites.</summary>
    public static bool IsWorldDrawn(Component component) =>
        component is SpriteRenderer or ParticleEffect || component is EngineCanvas { Space: Engine.UI.CanvasSpace.World };

    public static int SortingOrderOf(Component component) => component switch
    {
        SpriteRenderer sprite => sprite.SortingOrder,
        ParticleEffect particles => particles.SortingOrder,
        EngineCanvas canvas => canvas.SortingOrder,
        _ => 0,
    };

    public static int Compare(Component a, Component b)
    {
        int byOrder = SortingOrderOf(a).CompareTo(SortingOrderOf(b));
        return byOrder != 0 ? byOrder : a.CreationIndex.CompareTo(b.CreationIndex);
    }

    /// <summary>
    /// Insertion sort: stable, allocation-free, and a single pass when the list is already in
    /// order, which is every frame in which no sorting order changed.
    /// </summary>
    public static void Sort(List<Component> items)
    {
        for (int i = 1; i < items.Count; i++)
        {
            Component item = items[i];
            int j = i - 1;
            while (j >= 0 && Compare(items[j], item) > 0)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
    }
}
