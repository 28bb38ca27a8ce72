using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Game.Ads;

/// <summary>
/// The picture of the shop's advert at any moment: every widget's place, size, turn and colour is a function of
/// the time since the advert began, so a moment always looks the same. The timeline keeps to the bars of its
/// music: the sign lights on bar 2, the slogan pops on bar 3, the food arrives on bar 4, the banner on bar 5,
/// and the last bar zooms in for the close.
/// </summary>
public sealed class HouseAdvertStage
{
    public SceneObject Root;
    public Image Cover;
    public SceneObject Sunburst;
    public Image Doner;
    public Sprite[] DonerFrames = Array.Empty<Sprite>();
    public Image DonerGlow;
    public Image[] Steam = Array.Empty<Image>();
    public Image SignNeon;
    public Image SignGlow;
    public Text SignText;
    public Text Slogan;
    public SceneObject Wrap;
    public SceneObject Drink;
    public Image[] Sparkles = Array.Empty<Image>();
    public SceneObject Ribbon;

    /// <summary>Seconds of one bar of the music; the timeline's unit.</summary>
    public float Bar = 60f / 112f * 4f;

    /// <summary>Doner pictures shown per second (one picture turns the spit by a part of a strip).</summary>
    public float DonerFramesPerSecond = 10f;

    public static readonly Color NeonOff = new(0.32f, 0.22f, 0.3f, 1f);
    public static readonly Color NeonOn = Color.Hex("#ff5fb8");
    public static readonly Color SignTextOff = Color.Hex("#6b5a66");
    public static readonly Color SignTextOn = Color.Hex("#ffe46b");
    public static readonly Color SignOutlineOff = Color.Hex("#2b1a22");
    public static readonly Color SignOutlineOn = Color.Hex("#ff6a1a");

    private Vector3 _wrapHome, _drinkHome, _ribbonHome, _steamHome;
    private Vector3[] _sparkleHomes = Array.Empty<Vector3>();
    private Color _sloganColour, _signGlowColour, _donerGlowColour;
    private bool _prepared;

    private float Beat => Bar / 4f;

    /// <summary>Notes where each moving widget stands in the layout; the timeline moves them about these places.</summary>
    public void Prepare()
    {
        _wrapHome = Wrap.Transform.LocalPosition;
        _drinkHome = Drink.Transform.LocalPosition;
        _ribbonHome = Ribbon.Transform.LocalPosition;
        _steamHome = Steam.Length > 0 ? Steam[0].Transform.LocalPosition : Vector3.Zero;
        _sparkleHomes = new Vector3[Sparkles.Length];
        for (var i = 0; i < Sparkles.Length; i++) _sparkleHomes[i] = Sparkles[i].Transform.LocalPosition;
        _sloganColour = Slogan.Color;
        _signGlowColour = SignGlow.Color;
        _donerGlowColour = DonerGlow.Color;
        _prepared = true;
    }

    /// <summary>Poses every widget for the moment <paramref name="t"/> seconds into the advert.</summary>
    public void Pose(float t)
    {
        if (!_prepared) Prepare();
        Cover.Color = Color.Black.WithAlpha(1f - Easing.Window(t, 0f, 0.4f));

        var lit = SignLight(t);
        Sunburst.Transform.LocalRotation = -10f * t;
        Sunburst.Transform.LocalScale = Uniform(1f + 0.04f * lit * Easing.BeatPulse(t, Beat));

        Doner.Sprite = DonerFrames.Length == 0 ? Doner.Sprite : DonerFrames[(int)(t * DonerFramesPerSecond) % DonerFrames.Length];
        DonerGlow.Color = _donerGlowColour.WithAlpha(_donerGlowColour.A * (0.85f + 0.1f * MathF.Sin(t * 7.3f) + 0.05f * MathF.Sin(t * 13.1f)));
        PoseSteam(t);

        SignNeon.Color = Color.Lerp(NeonOff, NeonOn, lit);
        SignGlow.Color = _signGlowColour.WithAlpha(_signGlowColour.A * lit * (0.9f + 0.1f * MathF.Sin(t * 9f)));
        SignText.Color = Color.Lerp(SignTextOff, SignTextOn, lit);
        SignText.OutlineColor = Color.Lerp(SignOutlineOff, SignOutlineOn, lit);

        var slogan = Easing.Window(t, 2 * Bar, 0.5f);
        Slogan.Transform.LocalScale = Uniform(Easing.OutBack(slogan));
        Slogan.Color = _sloganColour.WithAlpha(_sloganColour.A * Easing.Window(t, 2 * Bar, 0.25f));

        PoseFood(t);
        PoseSparkles(t);

        var ribbon = Easing.OutBack(Easing.Window(t, 4 * Bar, 0.5f));
        Ribbon.Transform.LocalPosition = _ribbonHome + new Vector3(0f, -320f * (1f - ribbon), 0f);

        Root.Transform.LocalScale = Uniform(1f + 0.06f * Easing.SmoothStep(Easing.Window(t, 6 * Bar, 1.2f)));
    }

    /// <summary>The sign's light, 0…1: dark, a few flickers as the tubes warm up, then lit on bar 2 with a soft hum.</summary>
    public float SignLight(float t)
    {
        if (t >= Bar) return 0.92f + 0.08f * MathF.Sin(t * 11f);
        if (t is >= 1.2f and < 1.28f or >= 1.45f and < 1.52f) return 1f;
        if (t is >= 1.7f and < 1.9f) return 0.55f;
        return 0f;
    }

    private void PoseSteam(float t)
    {
        for (var i = 0; i < Steam.Length; i++)
        {
            var u = (t / 2.4f + i / (float)Steam.Length) % 1f;
            var o = Steam[i].Transform;
            o.LocalPosition = _steamHome + new Vector3((i - 1) * 46f + 18f * MathF.Sin(u * 3f + i), 150f * u, 0f);
            o.LocalScale = Uniform(0.7f + 0.6f * u);
            Steam[i].Color = Color.White.WithAlpha(0.7f * MathF.Sin(MathF.PI * u));
        }
    }

    private void PoseFood(float t)
    {
        var wrapAt = 3 * Bar;
        var wrap = Easing.Window(t, wrapAt, 0.6f);
        var settled = t - wrapAt;
        Wrap.Transform.LocalPosition = _wrapHome + new Vector3(1000f * (1f - Easing.OutBack(wrap)), 10f * MathF.Sin(settled * 3f) * wrap, 0f);
        Wrap.Transform.LocalRotation = 8f * MathF.Sin(settled * 2.5f) * wrap;

        var drinkAt = wrapAt + 2 * Beat;
        var drink = Easing.Window(t, drinkAt, 0.55f);
        Drink.Transform.LocalPosition = _drinkHome + new Vector3(0f, -620f * (1f - Easing.OutBack(drink)) + 8f * MathF.Sin((t - drinkAt) * 3.4f) * drink, 0f);
        Drink.Transform.LocalRotation = -5f * MathF.Sin((t - drinkAt) * 2.2f) * drink;
    }

    private void PoseSparkles(float t)
    {
        var from = 3 * Bar + 1f;
        for (var i = 0; i < Sparkles.Length; i++)
        {
            var twinkle = t < from ? 0f : MathF.Max(0f, MathF.Sin((t - from) * 2.6f + i * 1.9f));
            var o = Sparkles[i].Transform;
            o.LocalScale = Uniform(twinkle * (i % 2 == 0 ? 1f : 0.7f));
            o.LocalRotation = 70f * t + i * 25f;
            o.LocalPosition = _sparkleHomes[i];
        }
    }

    private static Vector3 Uniform(float s) => new(s, s, 1f);
}
