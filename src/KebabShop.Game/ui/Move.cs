using System.Numerics;

namespace KebabShop.Game.UI;

/// <summary>Slides a scene object between two world positions, calling back on arrival.</summary>
public sealed class Move : SceneTween
{
    public delegate void OnAnimationDoneDelegate();

    public OnAnimationDoneDelegate OnAnimationDoneDelegateAction;

    protected override Vector3 Value
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void PlayAnimation(OnAnimationDoneDelegate callback)
    {
        BeginForward();
        OnAnimationDoneDelegateAction = callback;
    }

    public void PlayAnimationInReverse(OnAnimationDoneDelegate callback)
    {
        BeginReverse();
        OnAnimationDoneDelegateAction = callback;
    }

    public override void AnimationDone()
    {
        OnAnimationDoneDelegateAction?.Invoke();
        OnAnimationDoneDelegateAction = null;
    }
}
