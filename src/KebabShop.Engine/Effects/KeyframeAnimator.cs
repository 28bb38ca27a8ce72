/*
 * Play picks a clip by name, finds the target of each track and applies the pose at time zero;
 * OnUpdate then advances the clock, has Apply write the track values and has FireEvents report the
 * events just passed. The target array runs parallel to the current clip's tracks, so the two must
 * change together. Event receivers run in the middle of this and may start another clip, so the
 * code compares the current clip with the one it began with before going on.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Engine.Effects;

/// <summary>
/// Plays named keyframe states on its object and its children and calls keyframe events on the components of its
/// object that receive them.
/// </summary>
public sealed class KeyframeAnimator : Component
{
    private readonly List<KeyframeClip> _clips = new();
    private KeyframeClip? _current;
    private SceneObject?[] _targets = Array.Empty<SceneObject>();
    private float _time;

    public string? DefaultState { get; set; }
    public bool IsPlaying { get; private set; }
    public string? CurrentState => _current?.Name;
    public float StateTime => _time;

    public KeyframeAnimator AddClip(KeyframeClip clip)
    {
        _clips.Add(clip);
        return this;
    }

    protected override void OnFirstFrame()
    {
        // A state started before the first frame takes precedence over the default.
        if (!string.IsNullOrEmpty(DefaultState) && _current == null) Play(DefaultState);
    }

    /// <summary>Plays a state from its beginning; an unknown name does nothing.</summary>
    public void Play(string state)
    {
        KeyframeClip? clip = null;
        // The first clip added wins when names repeat.
        for (var i = 0; i < _clips.Count; i++)
            if (_clips[i].Name == state) { clip = _clips[i]; break; }
        if (clip == null) return;
        // Must come before Apply, which indexes the targets by track. Replaying the current clip
        // reuses the targets already found.
        if (clip != _current) ResolveTargets(clip);
        _current = clip;
        _time = 0f;
        IsPlaying = true;
        Apply();
        // The lower bound is exclusive, so -1 lets events at time 0 fire.
        FireEvents(-1f, 0f);
    }

    /// <summary>
    /// The pose, clip and time stay as they are; Play starts again from zero.
    /// </summary>
    public void Stop() => IsPlaying = false;

    private void ResolveTargets(KeyframeClip clip)
    {
        _targets = new SceneObject?[clip.Tracks.Length];
        for (var i = 0; i < clip.Tracks.Length; i++)
        {
            var path = clip.Tracks[i].TargetPath;
            // A path that finds nothing leaves null here, and Apply skips that track.
            _targets[i] = path.Length == 0 ? SceneObject : SceneObject.Find(path);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _current == null) return;
        var previous = _time;
        _time += Time.DeltaTime;
        if (_time >= _current.Length)
        {
            if (_current.Loop && _current.Length > 0)
            {
                // Finish the old lap before wrapping. With length 1, time 0.9 and a step of 0.3,
                // this fires (0.9, 1], time becomes 0.2, and the call below fires (-1, 0.2], which
                // includes events at 0.
                FireEvents(previous, _current.Length);
                _time %= _current.Length;
                previous = -1f;
            }
            else
            {
                // Holding the time at the length makes Apply leave the final pose and still fires
                // events placed exactly at the end.
                _time = _current.Length;
                IsPlaying = false;
            }
        }
        var clip = _current;
        Apply();
        // If applying the pose led to another clip being played, that Play has already fired its
        // own opening events, and this time range belongs to the old clip.
        if (clip == _current) FireEvents(previous, _time);
    }

    private void Apply()
    {
        if (_current == null) return;
        var tracks = _current.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            var target = _targets[i];
            if (target == null) continue;
            var v = tracks[i].Evaluate(_time);
            switch (tracks[i].Property)
            {
                case AnimatedProperty.LocalPosition: target.Transform.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
                // A Z of zero counts as 1, so keys that set only X and Y keep a usable depth
                // scale.
                case AnimatedProperty.LocalScale: target.Transform.LocalScale = new Vector3(v.X, v.Y, v.Z == 0 ? 1 : v.Z); break;
                case AnimatedProperty.LocalRotation: target.Transform.LocalRotation = v.X; break;
                case AnimatedProperty.SpriteColor:
                    if (target.GetComponent<SpriteRenderer>() is { } sr) sr.Color = Color.FromVector4(v);
                    break;
                case AnimatedProperty.GraphicColor:
                    if (target.GetComponent<Graphic>() is { } g) g.Color = Color.FromVector4(v);
                    break;
                // On a blended track from 0 to 1 the object switches on halfway between the keys.
                case AnimatedProperty.Active: target.SetActive(v.X >= 0.5f); break;
                case AnimatedProperty.SpriteFrame:
                    // The fraction is cut off and the index clamped: with three frames, 1.7 shows
                    // frame 1 and 9 shows frame 2.
                    var frames = tracks[i].Frames;
                    if (frames.Length > 0 && target.GetComponent<SpriteRenderer>() is { } fr)
                        fr.Sprite = frames[Math.Clamp((int)v.X, 0, frames.Length - 1)];
                    break;
            }
        }
    }

    // Events whose time lies in (from, to].
    private void FireEvents(float from, float to)
    {
        var clip = _current;
        if (clip == null) return;
        var events = clip.Events;
        for (var e = 0; e < events.Length; e++)
        {
            // Leaving out the start and including the end means consecutive updates, such as (0,
            // 0.1] and (0.1, 0.2], do not fire a shared boundary twice.
            if (events[e].Time <= from || events[e].Time > to) continue;
            var list = SceneObject.Components;
            for (var i = 0; i < list.Count; i++)
                if (list[i].IsActiveAndEnabled && list[i] is IKeyframeEventReceiver r) r.OnKeyframeEvent(events[e].Name);
            // A receiver may have switched clips or removed the object, so the old clip's
            // remaining events are dropped.
            if (_current != clip || SceneObject.IsRemoved) return;
        }
    }
}
