namespace KebabShop.Game.UI;

/// <summary>
/// The one tween core under every interface and scene tween: the two ends the tween was built with, a run aimed
/// forward (from the start to the end) or back, the end a loop heads for, and one step of the
/// <see cref="Approach"/> rule. The tweens keep their own public from/to values and flags; this keeps the rest.
/// </summary>
public struct Tween<T, TMath> where TMath : ITweenMath<T>
{
    private T _start;
    private T _end;
    private T _loopTarget;

    /// <summary>Takes the ends as built; a loop first heads for the end.</summary>
    public void Remember(T from, T to)
    {
        _start = from;
        _end = to;
        _loopTarget = to;
    }

    /// <summary>A forward run: from the start towards the end.</summary>
    public readonly void AimForward(out T from, out T to)
    {
        from = _start;
        to = _end;
    }

    /// <summary>A reverse run: from the end back towards the start, so every run moves towards its own "to".</summary>
    public readonly void AimReverse(out T from, out T to)
    {
        from = _end;
        to = _start;
    }

    /// <summary>The end a loop is heading for.</summary>
    public readonly T LoopTarget => _loopTarget;

    /// <summary>A loop that has arrived heads for the other end of the current run.</summary>
    public void TurnLoop(T from, T to) => _loopTarget = TMath.Distance(_loopTarget, to) < Approach.EqualityTolerance ? from : to;

    /// <summary>The value moved by the fraction min(1, time × speed) of its distance to the target.</summary>
    public readonly T Step(T value, T target, float deltaTime, float speed) =>
        TMath.Step(value, target, Approach.Fraction(deltaTime, speed));

    public readonly float Distance(T a, T b) => TMath.Distance(a, b);
}
