using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Laid over the screen in reference pixels (1920×1080), centre at the origin, drawn above the scene.</summary>
    Screen,
    /// <summary>Placed in the world by its transform; drawn with the scene's sprites at its sorting order.</summary>
    World,
}

/// <summary>Root of a tree of interface widgets.</summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space
    {
        get => _space;
        set
        {
            if (_space == value) return;
            _space = value;
            if (SceneObject != null) Scene.UI.InvalidateCanvasOrder();
        }
    }

    private CanvasSpace _space = CanvasSpace.Screen;

    /// <summary>Order among canvases of the same space (higher on top); world canvases sort with sprites.</summary>
    public int SortingOrder { get; set; }

    internal override void Attach()
    {
        SceneObject.IsCanvas = true;
        Scene.UI.AddCanvas(this);
    }
    internal override void Detach() => Scene.UI.RemoveCanvas(this);
}
