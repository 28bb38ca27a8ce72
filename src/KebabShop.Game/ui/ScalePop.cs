using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.UI;

/// <summary>
/// A one-shot scale towards <see cref="DesiredScale"/> on fixed steps, run while <see cref="StartAnimation"/> is
/// set; on arrival its flags are reset. Here the object's rectangle and transform are one and the same.
/// </summary>
public abstract class ScalePop : Component
{
    private const float ArrivalDistance = 0.01f;

    public Vector3 DesiredScale;
    public float AnimationSpeed;

    public bool IsAnimationDone { get; set; }
    public bool IsAnimationStartted { get; set; }
    public bool StartAnimation { get; set; }

    private Vector3 pNextScale;
    private Transform _rectangle;

    protected override void OnFirstFrame()
    {
        _rectangle = Transform;
        pNextScale = DesiredScale;
    }

    public void PlayAnimation()
    {
        IsAnimationDone = false;
        IsAnimationStartted = false;
        StartAnimation = true;
    }

    public void ResetValues()
    {
        IsAnimationDone = false;
        IsAnimationStartted = false;
        StartAnimation = false;
    }

    protected override void OnFixedUpdate()
    {
        if (!StartAnimation) return;
        IsAnimationStartted = true;
        _rectangle.LocalScale = Approach.Step(_rectangle.LocalScale, pNextScale, Approach.Fraction(Time.FixedDeltaTime, AnimationSpeed));
        if (Vector3.Distance(_rectangle.LocalScale, DesiredScale) < ArrivalDistance) IsAnimationDone = true;
        if (!IsAnimationDone) return;
        OnArrived();
        ResetValues();
    }

    /// <summary>Runs on arrival, before the flags are reset.</summary>
    protected virtual void OnArrived() { }
}
