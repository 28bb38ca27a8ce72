using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.UI;

/// <summary>
/// A value of a scene object that runs from <see cref="From"/> to <see cref="To"/> or back, calling the stored
/// callback on arrival. It takes its own references at its first frame, or at the first play call before that.
/// </summary>
public abstract class SceneTween : Component
{
    private const float ArrivalDistance = 0.01f;

    public Vector3 From;
    public Vector3 To;
    public float AnimationSpeed;

    public bool IsAnimationStarted { get; set; }
    public bool IsAnimationDone { get; set; }
    public bool IsReverseAnimationStarted { get; set; }
    public bool IsReverseAnimationDone { get; set; }

    private Tween<Vector3, VectorMath> _ends;
    private bool _isSetUp;

    public delegate void OnAnimationDoneDelegate();

    /// <summary>The done callback of the current run, or null.</summary>
    public OnAnimationDoneDelegate OnAnimationDoneDelegateAction;

    /// <summary>The animated value of the own transform.</summary>
    protected abstract Vector3 Value { get; set; }

    /// <summary>Starts the forward run and stores its callback.</summary>
    public void PlayAnimation(OnAnimationDoneDelegate callback)
    {
        BeginForward();
        OnAnimationDoneDelegateAction = callback;
    }

    /// <summary>Starts the reverse run and stores its callback.</summary>
    public void PlayAnimationInReverse(OnAnimationDoneDelegate callback)
    {
        BeginReverse();
        OnAnimationDoneDelegateAction = callback;
    }

    /// <summary>Calls the stored callback, if any, then clears it.</summary>
    public void AnimationDone()
    {
        OnAnimationDoneDelegateAction?.Invoke();
        OnAnimationDoneDelegateAction = null;
    }

    protected override void OnFirstFrame() => EnsureSetUp();

    private void EnsureSetUp()
    {
        if (_isSetUp) return;
        _isSetUp = true;
        Value = From;
        _ends.Remember(From, To);
    }

    /// <summary>The forward set-up and flags; the callback is the caller's to store.</summary>
    private void BeginForward()
    {
        EnsureSetUp();
        _ends.AimForward(out From, out To);
        IsAnimationStarted = true;
        IsAnimationDone = false;
        IsReverseAnimationStarted = false;
        IsReverseAnimationDone = false;
    }

    /// <summary>The reverse set-up and flags; the callback is the caller's to store.</summary>
    private void BeginReverse()
    {
        EnsureSetUp();
        _ends.AimReverse(out From, out To);
        IsAnimationStarted = false;
        IsAnimationDone = false;
        IsReverseAnimationStarted = true;
        IsReverseAnimationDone = false;
    }

    /// <summary>The four flags false; the stored callback stays.</summary>
    public void ResetAnimationStates()
    {
        IsAnimationStarted = false;
        IsAnimationDone = false;
        IsReverseAnimationStarted = false;
        IsReverseAnimationDone = false;
    }

    /// <summary>
    /// Ends the run where the value stands: the four flags false and the stored callback dropped, so nothing of the
    /// run acts later.
    /// </summary>
    public void Stop()
    {
        ResetAnimationStates();
        OnAnimationDoneDelegateAction = null;
    }

    protected override void OnUpdate()
    {
        if (IsAnimationStarted && MoveTowardsTo())
        {
            IsAnimationStarted = false;
            IsAnimationDone = true;
            AnimationDone();
        }
        if (IsReverseAnimationStarted && MoveTowardsTo())
        {
            IsReverseAnimationStarted = false;
            IsReverseAnimationDone = true;
            AnimationDone();
        }
    }

    // The reverse set-up has put the start value into To, so both runs move towards To.
    private bool MoveTowardsTo()
    {
        var value = _ends.Step(Value, To, Time.DeltaTime, AnimationSpeed);
        Value = value;
        return _ends.Distance(value, To) < ArrivalDistance;
    }
}
