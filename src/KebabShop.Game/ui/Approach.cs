using System.Numerics;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Game.UI;

/// <summary>
/// The one motion rule of the interface and scene tweens: each frame a value moves by the fraction
/// min(1, time × speed) of its remaining distance to the target.
/// </summary>
public static class Approach
{
    /// <summary>Two vectors or colours closer than this count as equal.</summary>
    public const float EqualityTolerance = 0.00001f;

    /// <summary>The fraction of the remaining distance covered in <paramref name="deltaTime"/> seconds, at most 1.</summary>
    public static float Fraction(float deltaTime, float speed) => MathF.Min(1f, deltaTime * speed);

    /// <summary>value + (target − value) × t.</summary>
    public static Vector3 Step(Vector3 value, Vector3 target, float t) => value + (target - value) * t;

    /// <summary>value + (target − value) × t on r, g, b and a.</summary>
    public static Color Step(Color value, Color target, float t) => Color.Lerp(value, target, t);

    public static bool Equal(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < EqualityTolerance;

    public static bool Equal(Color a, Color b) => Color.Distance(a, b) < EqualityTolerance;
}
