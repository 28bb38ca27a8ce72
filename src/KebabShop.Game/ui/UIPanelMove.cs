using System.Numerics;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// A panel that slides between two local positions. Showing it slides it to <see cref="To"/> and pauses the game;
/// hiding it slides it back. Its display group is left to whoever opens and closes it.
/// </summary>
public class UIPanelMove : UIPanel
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

    /// <summary>Slides towards the end position and pauses the game, even when the panel is already there.</summary>
    public override void Show()
    {
        IsAnimationDone = false;
        IsReverseAnimationDone = false;
        IsAnimationStarted = true;
        IsReverseAnimationStarted = false;
        _ends.AimForward(out From, out To);
        GameManager?.GameController?.PauseGame();
    }

    /// <summary>Slides back to the start position; the game is not resumed.</summary>
    public override void Hide()
    {
        IsAnimationDone = false;
        IsReverseAnimationDone = false;
        IsAnimationStarted = false;
        IsReverseAnimationStarted = true;
        _ends.AimReverse(out From, out To);
    }

    public void ResetAnimationStates()
    {
        IsAnimationDone = false;
        IsReverseAnimationDone = false;
        IsAnimationStarted = false;
        IsReverseAnimationStarted = false;
    }

    /// <summary>Replaces the base step: only the slide, no colour, scale or group handling.</summary>
    protected override void PanelUpdate()
    {
        if (IsAnimationStarted && SlideTowardsTo())
        {
            IsAnimationStarted = false;
            IsAnimationDone = true;
        }
        if (IsReverseAnimationStarted && SlideTowardsTo())
        {
            IsReverseAnimationStarted = false;
            IsReverseAnimationDone = true;
        }
    }

    // Hide has put the start position into To, so both directions slide towards To.
    private bool SlideTowardsTo()
    {
        Rectangle.LocalPosition = _ends.Step(Rectangle.LocalPosition, To, Time.DeltaTime, AnimationSpeed);
        return _ends.Distance(Rectangle.LocalPosition, To) < ArrivalDistance;
    }
}
