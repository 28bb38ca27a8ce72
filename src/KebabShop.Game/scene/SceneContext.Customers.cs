using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Scene;

public sealed partial class SceneContext
{
    private SceneObject _standFallback;

    /// <summary>
    /// The container of the stand view, where the customers, the till and the tip jar stand. Before the views exist
    /// (a scene built without them) it is a plain object at the screen centre, and nothing is listed with a view.
    /// </summary>
    public SceneObject StandContainer =>
        Manager.ViewController.StandView?.SceneObject ?? (_standFallback ??= Scene.CreateObject("Stand"));

    /// <summary>Lists an object and its descendants with the stand view, when there is one.</summary>
    public void AddToStandView(SceneObject o)
    {
        var stand = Manager.ViewController.StandView;
        if (stand != null) AddToViewRecursive(stand, o);
    }
}
