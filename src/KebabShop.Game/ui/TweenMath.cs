using System.Numerics;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Game.UI;

/// <summary>The arithmetic a tween needs of the value it runs: one step of the approach and a distance.</summary>
public interface ITweenMath<T>
{
    /// <summary>value + (target − value) × t.</summary>
    static abstract T Step(T value, T target, float t);

    static abstract float Distance(T a, T b);
}

/// <summary>Positions and scales.</summary>
public readonly struct VectorMath : ITweenMath<Vector3>
{
    public static Vector3 Step(Vector3 value, Vector3 target, float t) => Approach.Step(value, target, t);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

/// <summary>Colours, on r, g, b and a.</summary>
public readonly struct ColourMath : ITweenMath<Color>
{
    public static Color Step(Color value, Color target, float t) => Approach.Step(value, target, t);

    public static float Distance(Color a, Color b) => Color.Distance(a, b);
}
