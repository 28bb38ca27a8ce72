using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// Base of the small widget animations that panels drive: forward, reverse and looping runs with a done callback.
/// The base only stores the callback; the members decide which runs they have and whether they call it back.
/// </summary>
public abstract class UIAnimation : CustomBehaviour
{
    /// <summary>Called when a run of a scaler or colour changer arrives.</summary>
    public delegate void OnAnimationDoneDelegate();

    public bool IsAnimationDone { get; set; }
    public bool IsReverseAnimationDone { get; set; }

    /// <summary>Cleared with the other flags; no member sets it.</summary>
    public bool IsLoopAnimationDone { get; set; }

    public bool IsAnimationStarted
    {
        get => _started;
        set
        {
            _started = value;
            RunsChanged();
        }
    }

    public bool IsReverseAnimationStarted
    {
        get => _reverseStarted;
        set
        {
            _reverseStarted = value;
            RunsChanged();
        }
    }

    public bool IsLoopAnimationStarted
    {
        get => _loopStarted;
        set
        {
            _loopStarted = value;
            RunsChanged();
        }
    }

    private bool _started, _reverseStarted, _loopStarted;

    /// <summary>Whether a forward, reverse or loop run is under way.</summary>
    protected bool IsRunning => _started || _reverseStarted || _loopStarted;

    /// <summary>Called whenever a run starts or ends (a member whose step has nothing to do between runs sleeps).</summary>
    protected virtual void RunsChanged() { }

    public float AnimationSpeed;

    protected Image Image;
    protected Text Text;
    protected Transform Rectangle;

    /// <summary>The done callback of the current run, or null.</summary>
    public OnAnimationDoneDelegate OnAnimationDoneDelegateAction;

    /// <summary>Stores the callback (replacing any earlier one) and, on members that have one, starts the forward run.</summary>
    public virtual void PlayAnimation(OnAnimationDoneDelegate callback) => OnAnimationDoneDelegateAction = callback;

    /// <summary>Stores the callback (replacing any earlier one) and, on members that have one, starts the reverse run.</summary>
    public virtual void PlayAnimationInReverse(OnAnimationDoneDelegate callback) => OnAnimationDoneDelegateAction = callback;

    public virtual void PlayLoopAnimation() { }

    public virtual void EndLoopAnimation() { }

    /// <summary>Starts the forward run without touching the stored callback.</summary>
    public virtual void StartAnimation() { }

    /// <summary>Starts the reverse run without touching the stored callback.</summary>
    public virtual void StartReverseAnimation() { }

    public virtual void ResetAnimationStates() { }

    /// <summary>Calls the stored callback, if any, then clears the slot.</summary>
    public virtual void AnimationDone()
    {
        OnAnimationDoneDelegateAction?.Invoke();
        OnAnimationDoneDelegateAction = null;
    }

    /// <summary>Every flag false.</summary>
    protected void ClearAllFlags()
    {
        IsAnimationDone = false;
        IsReverseAnimationDone = false;
        IsLoopAnimationDone = false;
        IsAnimationStarted = false;
        IsReverseAnimationStarted = false;
        IsLoopAnimationStarted = false;
    }
}
