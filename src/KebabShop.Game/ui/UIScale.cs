using System.Numerics;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// Scales its widget between two local scales: a forward run to <see cref="UIValueTween{T,TMath}.To"/>, a reverse
/// run back, or a loop between the two. An arriving run calls its callback, clears it and then snaps the scale to To.
/// </summary>
public sealed class UIScale : UIValueTween<Vector3, VectorMath>
{
    private const float ArrivalDistance = 0.001f;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Rectangle = Transform;
        Rectangle.LocalScale = From;
        RememberEnds();
        RunsChanged();
    }

    // Between runs the step does nothing (most of the interface's scalers wait so all day).
    protected override void RunsChanged() => Asleep = Rectangle == null || !IsRunning;

    private Vector3 _builtStart, _builtEnd;
    private float _sizedBy = 1f;

    /// <summary>
    /// Both ends, and the scale shown now, become the ends as built times a factor (the interface size), so a run
    /// under way goes on to its sized end.
    /// </summary>
    public void SizeBy(float factor)
    {
        if (Rectangle == null || factor <= 0f || factor == _sizedBy) return;
        if (_sizedBy == 1f) Ends.AimForward(out _builtStart, out _builtEnd);
        var reverse = IsReverseAnimationStarted || IsReverseAnimationDone;
        Ends.Remember(_builtStart * factor, _builtEnd * factor);
        if (reverse) Ends.AimReverse(out From, out To);
        else Ends.AimForward(out From, out To);
        Rectangle.LocalScale *= factor / _sizedBy;
        _sizedBy = factor;
    }

    protected override void Show(Vector3 value)
    {
        if (Rectangle != null) Rectangle.LocalScale = value;
    }

    protected override void OnUpdate()
    {
        if (Rectangle == null) return; // not initialized
        if (IsLoopAnimationStarted && MoveTowards(Ends.LoopTarget)) TurnLoop();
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
        var scale = Ends.Step(Rectangle.LocalScale, target, Time.DeltaTime, AnimationSpeed);
        Rectangle.LocalScale = scale;
        return Ends.Distance(scale, target) < ArrivalDistance;
    }
}
