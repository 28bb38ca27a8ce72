using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Platform.Ads;

/// <summary>Where the local network's one video stands.</summary>
public enum LocalVideoState { Empty, Loading, Loaded, Showing }

/// <summary>
/// An ad network that contacts nothing: its video is an advert the game plays itself. A load completes after
/// <see cref="LoadDelay"/> real seconds and fills with the chance <see cref="FillRate"/> (otherwise it fails with
/// <see cref="NoFillMessage"/>); a shown video is used up. It keeps what it was last asked, for tools and tests.
/// </summary>
public sealed class LocalRewardedVideoNetwork : Component, IRewardedVideoNetwork, IRewardedVideo
{
    public const string NoFillMessage = "rewarded video failed to load: no fill";
    public const string NoAdUnitMessage = "rewarded video failed to load: no ad-unit identifier";

    private float _fillRate = 1f;
    private float _loadDelay = 1f;
    private double _loadDue;
    private Random _random = new();
    private readonly Action<bool> _ended;

    public LocalRewardedVideoNetwork() => _ended = ClipEnded;

    public event Action? Closed;
    public event Action<string>? FailedToLoad;
    public event Action<AdReward>? Rewarded;

    /// <summary>The chance, 0…1, that a load brings a video.</summary>
    public float FillRate
    {
        get => _fillRate;
        set => _fillRate = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Real seconds from a load request to its outcome.</summary>
    public float LoadDelay
    {
        get => _loadDelay;
        set => _loadDelay = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>Seeds the fill draws (they use their own source, never the game's).</summary>
    public int Seed { set => _random = new Random(value); }

    /// <summary>The advert shown as the video.</summary>
    public IAdvertClip? Clip { get; set; }

    /// <summary>What a watched video grants.</summary>
    public AdReward Reward { get; set; } = new("coins", 10);

    public IRewardedVideo RewardedVideo => this;

    public LocalVideoState State { get; private set; }
    public bool IsInitialized { get; private set; }
    public int LoadCount { get; private set; }
    public int ShowCount { get; private set; }
    public string? LastAdUnitId { get; private set; }
    public AdRequest? LastRequest { get; private set; }

    /// <summary>Real time (seconds since start) of the last load request.</summary>
    public double LastLoadStartedAt { get; private set; } = double.NaN;

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed?.Invoke();
    }

    public void Load(AdRequest request, string adUnitId)
    {
        if (State == LocalVideoState.Showing) return;
        LoadCount++;
        LastRequest = request;
        LastAdUnitId = adUnitId;
        LastLoadStartedAt = Time.RealTimeSinceStart;
        _loadDue = LastLoadStartedAt + _loadDelay;
        State = LocalVideoState.Loading;
    }

    public bool IsLoaded() => State == LocalVideoState.Loaded;

    public void Show()
    {
        if (State != LocalVideoState.Loaded || Clip == null) return;
        State = LocalVideoState.Showing;
        ShowCount++;
        Clip.Play(_ended);
    }

    protected override void OnUpdate()
    {
        if (State == LocalVideoState.Loading && Time.RealTimeSinceStart + Scenes.TaskScheduler.TimeTolerance >= _loadDue) FinishLoad();
    }

    private void FinishLoad()
    {
        if (string.IsNullOrWhiteSpace(LastAdUnitId)) Fail(NoAdUnitMessage);
        else if (_random.NextDouble() < _fillRate) State = LocalVideoState.Loaded;
        else Fail(NoFillMessage);
    }

    private void Fail(string message)
    {
        State = LocalVideoState.Empty;
        FailedToLoad?.Invoke(message);
    }

    private void ClipEnded(bool watched)
    {
        if (State != LocalVideoState.Showing) return;
        State = LocalVideoState.Empty;
        if (watched) Rewarded?.Invoke(Reward);
        Closed?.Invoke();
    }
}
