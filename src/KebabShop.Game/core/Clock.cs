/*
 * Adds up frame time into a time of day while the game state is OnGoingGame, and drives two hands,
 * a text and an hour event from it. Day counts whole days, and its fraction gives both the hand
 * angles and the hour, minute and second. Initialize must run first: without a manager the clock
 * stands still, and ResetClock is not tied to the restart event.
 */
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Game.Core;

/// <summary>An analogue wall clock with its own real-time rate, not tied to the shop day.</summary>
public sealed class Clock : CustomBehaviour
{
    public SceneObject HourHand;
    public SceneObject MinuteHand;
    public Text TextTime;
    /// <summary>
    /// Real minutes per clock day: at 24 a day lasts 1440 real seconds, so one real second moves
    /// the clock one minute.
    /// </summary>
    public float BasedOnRealTimeByMinutes = 24f;

    private float _hour;
    private float Day;
    private float MinuteHandRotate;
    private float HourHandRotate;
    private string hour = "", minute = "", second = "";

    public event Action<float> OnHourChanged;

    public float TotalHourSinceStart { get; private set; }
    public float Second { get; private set; }
    public float Minute { get; private set; }

    public float Hour
    {
        get => _hour;
        set
        {
            if (value != _hour)
            {
                // Counts changes of hour, so 23 to 0 adds one too. It is updated with the field
                // before the event, so handlers read the new values.
                TotalHourSinceStart += 1f;
                _hour = value;
                OnHourChanged?.Invoke(value);
            }
        }
    }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.GameController.OnGameRestarted += ResetClock;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= ResetClock;
    }

    protected override void OnUpdate()
    {
        if (GameManager == null || GameManager.GameController.GameState != GameState.OnGoingGame) return;
        Day += Time.DeltaTime / (BasedOnRealTimeByMinutes * 60f);
        var f = Day % 1f;
        // The minute hand turns 24 times a day and the hour hand twice: f = 0.25 (06:00) gives
        // -2160 and -180 degrees.
        MinuteHandRotate = f * -360f * 24f;
        HourHandRotate = f * -360f * 2f;
        if (MinuteHand != null) MinuteHand.Transform.LocalRotation = MinuteHandRotate - 180f;
        if (HourHand != null) HourHand.Transform.LocalRotation = HourHandRotate - 180f;
        Hour = MathF.Floor(f * Constants.TOTALHOURSINADAY);
        Minute = MathF.Floor(f * Constants.TOTALMINUTESINADAY) % 60f;
        Second = MathF.Floor(f * Constants.TOTALSECONDSINADAY) % 60f;
        // The text is rebuilt only when it changes (once a game second), not every frame.
        var h = TwoDigits(Hour);
        var m = TwoDigits(Minute);
        var s = TwoDigits(Second);
        // Comparing references works because TwoDigits returns the same cached string for each
        // whole number from 0 to 59.
        if (ReferenceEquals(h, hour) && ReferenceEquals(m, minute) && ReferenceEquals(s, second)) return;
        hour = h;
        minute = m;
        second = s;
        if (TextTime != null) TextTime.Content = hour + ":" + minute + ":" + second;
    }

    private static readonly string[] Digits = Enumerable.Range(0, 60).Select(i => i < 10 ? "0" + i : i.ToString()).ToArray();

    /// <summary>The number's own text, with "0" in front below 10 (09, 10, 59).</summary>
    public static string TwoDigits(float value)
    {
        var i = (int)value;
        return i >= 0 && i < Digits.Length && i == value ? Digits[i] : (value < 10f ? "0" : "") + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ResetClock()
    {
        // At the default rate this is 525 / 1440 = 0.3646 of a day, so the clock starts at 08:45.
        Day = 525f / (BasedOnRealTimeByMinutes * 60f);
        Hour = 0f;
        Minute = 0f;
        MinuteHandRotate = HourHandRotate = -180f;
        // Cleared after Hour, whose setter may have just added one.
        TotalHourSinceStart = 0f;
        Second = 0f;
    }
}
