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
        if (SceneObject.Parent?.GetComponentInParent<Grill>() is { } grill) grill.ForgetSmoke(this);
        else Scene.Remove(SceneObject);
    }

    /// <summary>The puff's animation from its start (a puff used again has played it before).</summary>
    internal void Begin()
    {
        var animator = GetComponent<KeyframeAnimator>();
        if (animator?.DefaultState is { } state) animator.Play(state);
    }

    public void OnKeyframeEvent(string name)
    {
        if (name == SpawnEvent) SpawnSmokeEffect();
        else if (name == EndEvent) OnEndOFAnimation();
    }
}
