using System.Numerics;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// Moves its widget between two local positions, forward or back. It has no loop and never calls a done
/// callback: one handed to it is only stored.
/// </summary>
public sealed class UIMove : UIAnimation
{
    private const float ArrivalDistance = 0.01f;

    public Vector3 From;
    public Vector3 To;
    private Tween<Vector3, VectorMath> _ends;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Rectangle = Transform;
        Rectangle.LocalPosition = From;
        _ends.Remember(From, To);
    }

    public override void StartAnimation()
    {
        ResetAnimationStates();
        IsAnimationStarted = true;
        _ends.AimForward(out From, out To);
    }

    public override void StartReverseAnimation()
    {
        ResetAnimationStates();
        IsReverseAnimationStarted = true;
        _ends.AimReverse(out From, out To);
    }

    /// <summary>Clears the run flags; the loop flags are left.</summary>
    public override void ResetAnimationStates()
    {
        IsAnimationStarted = false;
        IsReverseAnimationStarted = false;
        IsAnimationDone = false;
        IsReverseAnimationDone = false;
    }

    protected override void OnUpdate()
    {
        if (Rectangle == null) return; // not initialized
        if (IsAnimationStarted && MoveTowardsTo())
        {
            IsAnimationStarted = false;
            IsAnimationDone = true;
        }
        if (IsReverseAnimationStarted && MoveTowardsTo())
        {
            IsReverseAnimationStarted = false;
            IsReverseAnimationDone = true;
        }
    }

    // The reverse set-up has put the start position into To, so both runs move towards To.
    private bool MoveTowardsTo()
    {
        var position = _ends.Step(Rectangle.LocalPosition, To, Time.DeltaTime, AnimationSpeed);
        Rectangle.LocalPosition = position;
        return _ends.Distance(position, To) < ArrivalDistance;
    }
}
