using KebabShop.Engine.Audio;
using KebabShop.Engine.Platform.Ads;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Audio;
using KebabShop.Game.Core;

namespace KebabShop.Game.Ads;

/// <summary>
/// The shop's own advert, the video of the local ad network: a full-screen clip of the shop's promotion with its
/// music bed, a countdown to the reward and a close button that ends it early without one. Its object is switched
/// off while it does not play. Its clock is real time, like any video's. The game's music pauses while it plays
/// and goes on afterwards.
/// </summary>
public sealed class HouseAdvert : Component, IAdvertClip
{
    /// <summary>Seconds the advert lasts; watched this long, it counts as watched to its end.</summary>
    public float Duration = 15f;

    /// <summary>The music bed's clip (on the music channel).</summary>
    public string MusicClip = "houseadvert";

    public HouseAdvertStage Stage;
    public Image CountdownRing;
    public Text CountdownText;
    public Image ProgressBar;
    public Button ButtonClose;

    private static readonly string[] Seconds = MakeSecondTexts(99);

    private Action<bool> _ended;
    private double _startedAt;
    private readonly List<AudioSource> _pausedMusic = new();

    public bool IsPlaying => _ended != null;

    /// <summary>Real seconds since the advert began.</summary>
    public float Elapsed => IsPlaying ? (float)(Time.RealTimeSinceStart - _startedAt) : 0f;

    private AudioManager Audio => GameSession.Of(Scene).Audio;

    protected override void OnCreate()
    {
        if (ButtonClose != null) ButtonClose.Clicked += ButtonCloseClicked;
    }

    public void Play(Action<bool> ended)
    {
        if (IsPlaying) return;
        _ended = ended;
        _startedAt = Time.RealTimeSinceStart;
        SceneObject.SetActive(true);
        Show(0f);
        PauseGameMusic();
        Audio?.PlayClip(MusicClip);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        var t = Elapsed;
        if (t >= Duration) End(watched: true);
        else Show(t);
    }

    /// <summary>Ends the advert early: no reward.</summary>
    public void ButtonCloseClicked()
    {
        if (!IsPlaying) return;
        Audio?.PlayClip("backbutton");
        End(watched: false);
    }

    private void Show(float t)
    {
        Stage?.Pose(t);
        var left = MathF.Max(0f, Duration - t);
        if (CountdownRing != null) CountdownRing.FillAmount = left / Duration;
        if (CountdownText != null) CountdownText.Content = Seconds[Math.Min(Seconds.Length - 1, (int)MathF.Ceiling(left))];
        if (ProgressBar != null) ProgressBar.FillAmount = t / Duration;
    }

    private void End(bool watched)
    {
        var ended = _ended;
        _ended = null;
        Audio?.StopClip(MusicClip);
        ResumeGameMusic();
        SceneObject.SetActive(false);
        ended?.Invoke(watched);
    }

    private void PauseGameMusic()
    {
        var audio = Audio;
        if (audio == null) return;
        var sources = audio.Sources;
        for (var i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.ClipStyle != ClipStyle.Music || s.Source == null || !s.Source.IsPlaying) continue;
            if (string.Equals(s.Source.Name, MusicClip, StringComparison.OrdinalIgnoreCase)) continue;
            s.Source.Pause();
            _pausedMusic.Add(s.Source);
        }
    }

    private void ResumeGameMusic()
    {
        // Only what is still paused where the advert left it; anything stopped meanwhile stays stopped.
        foreach (var source in _pausedMusic)
            if (source.IsPaused && !source.SceneObject.IsRemoved) source.Play();
        _pausedMusic.Clear();
    }

    private static string[] MakeSecondTexts(int max)
    {
        var texts = new string[max + 1];
        for (var i = 0; i <= max; i++) texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return texts;
    }
}
