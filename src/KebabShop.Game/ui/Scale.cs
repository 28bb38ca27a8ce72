using System.Numerics;

namespace KebabShop.Game.UI;

/// <summary>Grows or shrinks a scene object between two local scales, calling back on arrival.</summary>
public sealed class Scale : SceneTween
{
    public delegate void OnAnimationDoneDelegate();

    public OnAnimationDoneDelegate OnAnimationDoneDelegateAction;

    protected override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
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
