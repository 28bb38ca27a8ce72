using System.Numerics;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// Scales its widget between two local scales: a forward run to <see cref="To"/>, a reverse run back, or a loop
/// between the two. An arriving run calls its callback, clears it and then snaps the scale to <see cref="To"/>.
/// </summary>
public sealed class UIScale : UIAnimation
{
    private const float ArrivalDistance = 0.001f;

    public Vector3 From;
    public Vector3 To;
    private Vector3 FromClone;
    private Vector3 ToClone;
    private Vector3 LoopDest;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Rectangle = Transform;
        Rectangle.LocalScale = From;
        FromClone = From;
        ToClone = To;
        LoopDest = To;
    }

    public override void PlayAnimation(OnAnimationDoneDelegate callback)
    {
        base.PlayAnimation(callback);
        StartAnimation();
    }

    public override void PlayAnimationInReverse(OnAnimationDoneDelegate callback)
    {
        base.PlayAnimationInReverse(callback);
        StartReverseAnimation();
    }

    public override void StartAnimation()
    {
        ResetAnimationStates();
        IsAnimationStarted = true;
        From = FromClone;
        To = ToClone;
    }

    public override void StartReverseAnimation()
    {
        ResetAnimationStates();
        IsReverseAnimationStarted = true;
        From = ToClone;
        To = FromClone;
    }

    /// <summary>Ping-pongs between the two scales, continuing towards the last loop's destination.</summary>
    public override void PlayLoopAnimation()
    {
        ResetAnimationStates();
        IsLoopAnimationStarted = true;
    }

    /// <summary>Stops the loop and snaps to the current <see cref="From"/>.</summary>
    public override void EndLoopAnimation()
    {
        ResetAnimationStates();
        if (Rectangle != null) Rectangle.LocalScale = From;
    }

    public override void ResetAnimationStates() => ClearAllFlags();

    public override void AnimationDone()
    {
        base.AnimationDone();
        if (Rectangle != null) Rectangle.LocalScale = To; // To is read after the callback has run
    }

    protected override void OnUpdate()
    {
        if (Rectangle == null) return; // not initialized
        if (IsLoopAnimationStarted && MoveTowards(LoopDest))
            LoopDest = Approach.Equal(LoopDest, To) ? From : To;
        if (IsAnimationStarted && MoveTowards(To))
        {
            IsAnimationStarted = false;
            IsAnimationDone = true;
            AnimationDone();
        }
        // A callback above may have started the reverse run; it is stepped in this same frame.
        if (IsReverseAnimationStarted && MoveTowards(To))
        {
            IsReverseAnimationStarted = false;
            IsReverseAnimationDone = true;
            AnimationDone();
        }
    }

    private bool MoveTowards(Vector3 target)
    {
        var scale = Approach.Step(Rectangle.LocalScale, target, Approach.Fraction(Time.DeltaTime, AnimationSpeed));
        Rectangle.LocalScale = scale;
        return Vector3.Distance(scale, target) < ArrivalDistance;
    }
}
