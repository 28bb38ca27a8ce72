/*
 * Builds its decorations from random draws: the first-frame loop passes one draw per item to
 * Spawn, which creates a child object with its own sprite, pulse, place and angle. The public
 * fields are read at that moment, so they must be set before the first frame. No reference is kept
 * afterwards; LoppScale carries the pulsing.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Game.UI;

namespace KebabShop.Game.Decorations;

/// <summary>Scatters softly pulsing hearts and paw prints behind the rest of the scene, once, at its first frame.</summary>
public sealed class BackGroundLoop : Component
{
    public const int SortingOrder = -99;

    public Sprite Heart;
    public Sprite CatFeedMark;
    public Color HeartColour = Color.White;
    public Color CatFeetMarkColour = Color.White;
    public float XMinSpawnPos;
    public float XMaxSpawnPos;
    public float YMinSpawnPos;
    public float YMaxSpawnPos;
    public float MaxScale = 1f;
    /// <summary>
    /// Zero or less spawns nothing.
    /// </summary>
    public int MaxSpawnCountForOnce;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < MaxSpawnCountForOnce; i++) Spawn(Scene.Random.Range(0, 100));
    }

    /// <summary>Makes one decoration under this object; a draw above 50 makes a heart, otherwise a paw print.</summary>
    public SceneObject Spawn(int draw)
    {
        var random = Scene.Random;
        var isHeart = draw > 50;
        var o = Scene.CreateObject(isHeart ? "Heart" : "CatFeetMark", SceneObject);
        o.AddComponent(new SpriteRenderer
        {
            Sprite = isHeart ? Heart : CatFeedMark,
            Color = isHeart ? HeartColour : CatFeetMarkColour,
            SortingOrder = SortingOrder,
        });
        // MaxScale 1 gives s from 0.2 to 0.5 and t from 0.2 to 1, so t may be the smaller; below
        // 0.4 the bounds of s would cross.
        var s = random.Range(0.2f, MaxScale * 0.5f);
        var t = random.Range(0.2f, MaxScale);
        var pulse = o.AddComponent(new LoppScale
        {
            FromDesiredScale = new Vector3(s, s, s),
            ToDesiredScale = new Vector3(t, t, t),
            AnimationSpeed = random.Range(1f, 7f),
        });
        pulse.StartAnimation = true;
        // Sets the world position, so the spawn limits are scene coordinates, not offsets from
        // this object.
        o.Transform.Position = new Vector3(random.Range(XMinSpawnPos, XMaxSpawnPos), random.Range(YMinSpawnPos, YMaxSpawnPos), 0f);
        o.Transform.LocalRotation = random.Range(0, 360);
        return o;
    }
}
