using KebabShop.Engine.Effects;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// One smoke puff over a grill. Its animation asks the grill for the next puff part-way through and removes the
/// puff at its end, so puffs follow one another for as long as the grill keeps them.
/// </summary>
public sealed class SmokeEffect : Component, IKeyframeEventReceiver
{
    public const string SpawnEvent = "SpawnSmokeEffect";
    public const string EndEvent = "OnEndOFAnimation";

    public void SpawnSmokeEffect() => SceneObject.Parent?.GetComponentInParent<Grill>()?.SpawnSmokeEffect();

    public void OnEndOFAnimation()
    {
        SceneObject.Parent?.GetComponentInParent<Grill>()?.ForgetSmoke(SceneObject);
        Scene.Remove(SceneObject);
    }

    public void OnKeyframeEvent(string name)
    {
        if (name == SpawnEvent) SpawnSmokeEffect();
        else if (name == EndEvent) OnEndOFAnimation();
    }
}
