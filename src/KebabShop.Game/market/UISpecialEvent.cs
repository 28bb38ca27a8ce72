using System.Globalization;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>A special event's button on the day's screen, with its countdown ring (full while the whole time is left).</summary>
public sealed class UISpecialEvent : CustomBehaviour
{
    public Button ButtonSelf;
    public Image ImageFill;
    public SpecialEventType SpecialEventType;

    /// <summary>How many free runs are left, on a badge (hidden when none is).</summary>
    public SceneObject FreeRunsBadge;
    public Text TextFreeRuns;

    public bool isTimerStarted;
    public float timer;

    private float _time;
    private bool _attached;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        isTimerStarted = false;
        if (ImageFill != null) ImageFill.FillAmount = 0f;
        if (!_attached && ButtonSelf != null)
        {
            ButtonSelf.Clicked += OnButtonSelfClicked;
            _attached = true;
        }
        ShowFreeRuns(GameManager.SpecialEventManager.FreeRunsLeft(SpecialEventType));
    }

    public void OnButtonSelfClicked() => GameManager.SpecialEventManager.ShowEventInfo(this);

    /// <summary>The ring fills and empties over the event's time; the button takes no press meanwhile.</summary>
    public void StartTimer()
    {
        var e = GameManager.SpecialEventManager.CurrentSpecialEvent;
        _time = e?.Time ?? 0f;
        timer = _time;
        if (ImageFill != null) ImageFill.FillAmount = 1f;
        isTimerStarted = true;
        if (ButtonSelf != null) ButtonSelf.Interactable = false;
        ShowFreeRuns(e?.FreeUsageAmount ?? 0);
    }

    protected override void OnUpdate()
    {
        if (!isTimerStarted) return;
        timer -= Time.DeltaTime;
        if (timer < 0f)
        {
            timer = 0f;
            isTimerStarted = false;
        }
        if (ImageFill != null) ImageFill.FillAmount = _time > 0f ? timer / _time : 0f;
    }

    private void ShowFreeRuns(int left)
    {
        FreeRunsBadge?.SetActive(left > 0);
        if (TextFreeRuns != null) TextFreeRuns.Content = left.ToString(CultureInfo.InvariantCulture);
    }
}
