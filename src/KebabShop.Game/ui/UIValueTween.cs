namespace KebabShop.Game.UI;

/// <summary>
/// An interface animation of one value between <see cref="From"/> and <see cref="To"/>: a forward run, a reverse
/// run back, or a loop between the two. An arriving run calls its callback, clears it and then snaps the value to
/// <see cref="To"/>; ending a loop snaps it to <see cref="From"/>. Each member steps its own value.
/// </summary>
public abstract class UIValueTween<T, TMath> : UIAnimation where TMath : ITweenMath<T>
{
    public T From;
    public T To;
    protected Tween<T, TMath> Ends;

    /// <summary>Sets the animated value at once.</summary>
    protected abstract void Show(T value);

    /// <summary>Takes the member's references on first use; the default needs none.</summary>
    protected virtual void EnsureSetUp() { }

    /// <summary>The current ends become the ends every run starts from.</summary>
    protected void RememberEnds() => Ends.Remember(From, To);

    /// <summary>A loop that has arrived turns to the other end.</summary>
    protected void TurnLoop() => Ends.TurnLoop(From, To);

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
        EnsureSetUp();
        ResetAnimationStates();
        IsAnimationStarted = true;
        Ends.AimForward(out From, out To);
    }

    public override void StartReverseAnimation()
    {
        EnsureSetUp();
        ResetAnimationStates();
        IsReverseAnimationStarted = true;
        Ends.AimReverse(out From, out To);
    }

    /// <summary>Ping-pongs between the two ends, continuing towards the last loop's destination.</summary>
    public override void PlayLoopAnimation()
    {
        EnsureSetUp();
        ResetAnimationStates();
        IsLoopAnimationStarted = true;
    }

    /// <summary>Stops the loop and snaps to the current <see cref="From"/>.</summary>
    public override void EndLoopAnimation()
    {
        EnsureSetUp();
        ResetAnimationStates();
        Show(From);
    }

    public override void ResetAnimationStates() => ClearAllFlags();

    public override void AnimationDone()
    {
        base.AnimationDone();
        Show(To); // To is read after the callback has run
    }
}
