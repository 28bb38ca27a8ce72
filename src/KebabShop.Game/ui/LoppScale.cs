using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.UI;

/// <summary>Pulses an object between two scales on fixed steps for as long as <see cref="StartAnimation"/> is set.</summary>
public sealed class LoppScale : Component
{
    private const float ArrivalDistance = 0.01f;

    public Vector3 FromDesiredScale;
    public Vector3 ToDesiredScale;
    public float AnimationSpeed;

    public bool IsAnimationPlaying { get; set; }
    public bool StartAnimation { get; set; }

    private Vector3 pNextScale;
    private Transform _rectangle; // the rectangle and the transform are one here

    protected override void OnFirstFrame()
    {
        _rectangle = Transform;
        _rectangle.LocalScale = FromDesiredScale;
        pNextScale = ToDesiredScale;
    }

    public void PlayAnimation()
    {
        IsAnimationPlaying = false;
        StartAnimation = true;
    }

    /// <summary>Stops the pulse; the scale stays where it is.</summary>
    public void ResetValues()
    {
        IsAnimationPlaying = false;
        StartAnimation = false;
    }

    protected override void OnFixedUpdate()
    {
        if (!StartAnimation)
        {
            IsAnimationPlaying = false;
            return;
        }
        IsAnimationPlaying = true;
        var scale = Approach.Step(_rectangle.LocalScale, pNextScale, Approach.Fraction(Time.FixedDeltaTime, AnimationSpeed));
        _rectangle.LocalScale = scale;
        if (Vector3.Distance(scale, FromDesiredScale) < ArrivalDistance) pNextScale = ToDesiredScale;
        if (Vector3.Distance(scale, ToDesiredScale) < ArrivalDistance) pNextScale = FromDesiredScale;
    }
}
