using System.Numerics;

namespace KebabShop.Engine.Effects;

/// <summary>What a keyframe track animates on its target object.</summary>
public enum AnimatedProperty { LocalPosition, LocalScale, LocalRotation, SpriteColor, GraphicColor, Active, SpriteFrame }

public readonly record struct Keyframe(float Time, Vector4 Value);

/// <summary>Keyframes of one property of one object (the animator's own object when the path is empty).</summary>
public sealed class KeyframeTrack(string targetPath, AnimatedProperty property, params Keyframe[] keys)
{
    public string TargetPath { get; } = targetPath ?? "";
    public AnimatedProperty Property { get; } = property;
    public Keyframe[] Keys { get; } = keys;

    /// <summary>Pictures for <see cref="AnimatedProperty.SpriteFrame"/>: a key's X picks one.</summary>
    public Rendering.Sprite[] Frames { get; init; } = Array.Empty<Rendering.Sprite>();

    /// <summary>Step from key to key instead of blending.</summary>
    public bool Stepped { get; init; }

    public Vector4 Evaluate(float time)
    {
        if (Keys.Length == 0) return default;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time > Keys[i].Time) continue;
            var a = Keys[i - 1];
            var b = Keys[i];
            if (Stepped) return a.Value;
            var span = b.Time - a.Time;
            var t = span <= 0 ? 1f : (time - a.Time) / span;
            return Vector4.Lerp(a.Value, b.Value, t);
        }
        return Keys[^1].Value;
    }
}

/// <summary>A named call made when the animation passes its time.</summary>
public readonly record struct KeyframeEvent(float Time, string Name);

/// <summary>A named animation state: tracks, events, a length and whether it loops.</summary>
public sealed class KeyframeClip(string name, float length, bool loop, KeyframeTrack[] tracks, KeyframeEvent[]? events = null)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public KeyframeTrack[] Tracks { get; } = tracks;
    public KeyframeEvent[] Events { get; } = events ?? Array.Empty<KeyframeEvent>();
}

/// <summary>A component that receives the keyframe events of an animator on its object.</summary>
public interface IKeyframeEventReceiver
{
    void OnKeyframeEvent(string name);
}
