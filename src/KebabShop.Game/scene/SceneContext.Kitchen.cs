using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Scene;

public sealed partial class SceneContext
{
    /// <summary>The kitchen front's object container (the view's own, or the kitchen's stand-in while views are not built).</summary>
    public SceneObject KitchenFront { get; set; }

    /// <summary>The kitchen back's (grill side) object container.</summary>
    public SceneObject KitchenBack { get; set; }

    /// <summary>The boards, their points and the bin, at the scene root: shown in both kitchen views.</summary>
    public SceneObject KitchenCounter { get; set; }
}
