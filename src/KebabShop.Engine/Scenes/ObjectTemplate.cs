namespace KebabShop.Engine.Scenes;

/// <summary>
/// A prepared object that is copied into the scene at run time: a name and a recipe that adds the object's
/// components and children. The set-up of the new components runs after the whole recipe has run.
/// </summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;
    internal Action<SceneObject> Build { get; } = build;
}
