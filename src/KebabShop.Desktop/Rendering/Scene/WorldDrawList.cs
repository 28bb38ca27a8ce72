using KebabShop.Engine.Scenes;

namespace KebabShop.Desktop;

/// <summary>
/// The world's sprites, world canvases and particle effects in drawing order. The list is
/// gathered again only when the scene's objects or components change, and re-sorted every frame
/// (sorting orders may change at any time; a sorted list costs one pass).
/// </summary>
public sealed class WorldDrawList
{
    private readonly List<Component> items = [];
    private SceneChangeWatch watch;

    public IReadOnlyList<Component> Items => items;

    public void Refresh(Scene scene)
    {
        var components = scene.Components;
        if (watch.Changed(scene))
        {
            items.Clear();
            for (int i = 0; i < components.Count; i++)
                if (DrawOrder.IsWorldDrawn(components[i]))
                    items.Add(components[i]);
        }
        DrawOrder.Sort(items);
    }
}
