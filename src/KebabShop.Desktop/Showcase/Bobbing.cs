/*
 * Sets the object's local position and rotation from sines of the scene's time, measured from the
 * position stored on the first frame, so offsets don't accumulate and moves made by other code are
 * overwritten.
 */
using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Desktop.Showcase;

/// <summary>Rocks and bobs its object gently about where it started.</summary>
public sealed class Bobbing : Component
{
    private Vector3 start;

    public float Height { get; set; } = 0.08f;
    public float Degrees { get; set; } = 4f;
    public float Speed { get; set; } = 1.6f;

    protected override void OnFirstFrame() => start = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float t = Time.TimeSinceStartF * Speed;
        Transform.LocalPosition = start + new Vector3(0f, MathF.Sin(t) * Height, 0f);
        // The rotation is replaced, not added to a starting angle; the factor 0.7 keeps rocking
        // and bobbing out of step.
        Transform.LocalRotation = MathF.Sin(t * 0.7f) * Degrees;
    }
}
