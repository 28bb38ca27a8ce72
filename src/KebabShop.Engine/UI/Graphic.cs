using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

/// <summary>A drawn widget: an image or a text. Widgets drawn later lie on top and are hit first.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A colour multiplier set by the widget's button or toggle (hover, press, disabled).</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether this widget takes pointer hits (and so hides what lies behind it).</summary>
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set
        {
            if (_raycastTarget == value) return;
            _raycastTarget = value;
            if (SceneObject != null) Scene.UI.GroupsChanged(SceneObject);
        }
    }

    private bool _raycastTarget = true;

    /// <summary>The canvas this widget is drawn on: the nearest one above it, or null.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    internal override void Attach()
    {
        if (SceneObject.Graphic != null) return;
        SceneObject.Graphic = this;
        Scene.UI.GroupsChanged(SceneObject);
    }
}
