using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online;

/// <summary>
/// A tablet lying in the kitchen: a press opens the tablet panel; after a rating it shakes (and buzzes, when the
/// settings app allows) until the reviews app is opened. Bought in the market; each model has its own look for the
/// kitchen's tablet button, the panel's device frame and the frame's home button.
/// </summary>
public sealed class MiniPad : MarketProductObject, IPointerPressedHandler
{
    private const string ShakeCall = "MiniPadShake";
    private const float ShakeInterval = 5f;
    private const float ShakeStepSeconds = 0.2f;
    private static readonly float[] ShakeAngles = [50f, -40f, 30f, -20f, 10f, 0f];

    public float VibrationSpeed = 25f;
    public Sprite SpriteMiniPad;
    public Sprite SpriteMiniPadPanel;
    public Sprite SpriteMiniPadPanelButtonManual;
    public Image ButtonMiniPadImage;
    public Image PanelMiniPadImage;
    public Image PanelButtonManualMiniPadImage;

    private Vector3 nextRotation;
    private Action _shakeStep;

    // The running shake sequence: the index of the next angle (-1 when none runs) and the time since the last one.
    private int _sequenceIndex = -1;
    private float _sequenceTimer;

    public bool IsVibrateOn { get; private set; }

    /// <summary>The current shake target (Euler angles, degrees).</summary>
    public Vector3 NextRotation => nextRotation;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        nextRotation = Transform.LocalEulerAngles;
        IsVibrateOn = false;
        _shakeStep ??= ShakeStep;
    }

    /// <summary>
    /// Starts shaking now and again every few seconds until <see cref="StopVibrate"/>; while it shakes already, the
    /// rhythm starts again from now (one rhythm however many ratings come).
    /// </summary>
    public void Vibrate()
    {
        IsVibrateOn = true;
        _shakeStep ??= ShakeStep;
        CancelScheduled(ShakeCall);
        ScheduleRepeating(ShakeCall, _shakeStep, 0f, ShakeInterval);
    }

    /// <summary>Stops shaking; a sequence under way runs out without moving the tablet.</summary>
    public void StopVibrate()
    {
        IsVibrateOn = false;
        CancelScheduled(ShakeCall);
        nextRotation = new Vector3(nextRotation.X, nextRotation.Y, 0f);
    }

    public void OnPointerPressed(PointerEventData e) => OnMiniPadTouched();

    /// <summary>The press handling, also run by the kitchen: opens the tablet panel unless it is open or the pointer is on the interface.</summary>
    public void OnMiniPadTouched()
    {
        if (GameManager.TouchController.IsPointerOverUIObject()) return;
        var ui = GameManager.UIManager;
        if (ui.GetPanel(UIPanels.MiniPadPanel) is not MiniPadPanel panel || panel.IsPanelActive()) return;
        ui.ShowAnimationallyPanel(UIPanels.MiniPadPanel, UIEntranceAnimationType.ScaleUp);
    }

    /// <summary>Shown or hidden; when in use, this tablet's pictures go on the kitchen button, the panel and its home button.</summary>
    public override void IsSold(bool IsSold)
    {
        base.IsSold(IsSold);
        if (!IsSold) return;
        if (ButtonMiniPadImage != null) ButtonMiniPadImage.Sprite = SpriteMiniPad;
        if (PanelMiniPadImage != null) PanelMiniPadImage.Sprite = SpriteMiniPadPanel;
        if (PanelButtonManualMiniPadImage != null) PanelButtonManualMiniPadImage.Sprite = SpriteMiniPadPanelButtonManual;
    }

    private void ShakeStep()
    {
        StartShakeSequence();
        if (GameManager.Preferences.GetInt(Constants.PLAYER_PREFS_VIBRATIONSOUND) == 1) Audio?.PlayClip("minipadvibration");
        else Audio?.StopClip("minipadvibration");
    }

    // The shake sequence: the target swings to each angle in turn, one every 0.2 s, ending straight.
    private void StartShakeSequence()
    {
        _sequenceIndex = 1;
        _sequenceTimer = 0f;
        SetTargetAngle(ShakeAngles[0]);
    }

    private void StepShakeSequence(float dt)
    {
        if (_sequenceIndex < 0) return;
        _sequenceTimer += dt;
        if (_sequenceTimer <= ShakeStepSeconds) return;
        _sequenceTimer = 0f;
        SetTargetAngle(ShakeAngles[_sequenceIndex]);
        _sequenceIndex = _sequenceIndex + 1 < ShakeAngles.Length ? _sequenceIndex + 1 : -1;
    }

    private void SetTargetAngle(float z) => nextRotation = new Vector3(nextRotation.X, nextRotation.Y, z);

    /// <summary>While shaking, turns towards the shake target; otherwise lies straight.</summary>
    protected override void OnUpdate()
    {
        if (GameManager == null) return;
        StepShakeSequence(Time.DeltaTime);
        if (!GameManager.GameController.IsPlaying) return;
        if (!IsVibrateOn)
        {
            Transform.LocalEulerAngles = Vector3.Zero;
            return;
        }
        var t = Math.Clamp(Time.DeltaTime * VibrationSpeed, 0f, 1f);
        var from = Rotation(Transform.LocalEulerAngles.Z);
        var to = Rotation(nextRotation.Z);
        var q = Quaternion.Lerp(from, to, t); // normalised linear interpolation
        var angle = 2f * MathF.Atan2(q.Z, q.W) * (180f / MathF.PI);
        Transform.LocalEulerAngles = new Vector3(nextRotation.X, nextRotation.Y, angle);
    }

    private static Quaternion Rotation(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
}
