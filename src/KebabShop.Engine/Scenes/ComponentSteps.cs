using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace KebabShop.Engine.Scenes;

/// <summary>
/// Which steps a kind of component has of its own: the frame loop calls only those (the base steps do nothing), so
/// the many components without a per-frame step cost nothing per frame.
/// </summary>
internal readonly record struct ComponentSteps(bool Update, bool FixedUpdate)
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> Known = new();

    public static ComponentSteps Of(Component component) => Known.TryGetValue(component.GetType(), out var steps)
        ? steps
        : Known.GetOrAdd(component.GetType(), Find(component.GetType()));

    private static ComponentSteps Find([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        new(Overrides(type, "OnUpdate"), Overrides(type, "OnFixedUpdate"));

    // A step whose method cannot be found is called, as every step once was.
    private static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
