using KebabShop.Engine.Effects;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>Replays a keyframe state from its beginning every time more than <see cref="FrequentSecond"/> seconds have passed.</summary>
public sealed class UIIdle : UIAnimation
{
    public KeyframeAnimator Animator;
    public float FrequentSecond;
    public string AnimationName;
    private float timer;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        timer = 0f;
    }

    protected override void OnUpdate()
    {
        timer += Time.DeltaTime;
        if (timer > FrequentSecond)
        {
            Animator?.Play(AnimationName);
            timer = 0f; // the overshoot is dropped
        }
    }
}
