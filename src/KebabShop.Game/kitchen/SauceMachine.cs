using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// A sauce machine: holding a press on it fills a pot under the spout; a full pot is dragged to a board or a bin.
/// Its level gauge shows the portions left; when empty, a refill refills the gauge over the refill time.
/// </summary>
public sealed class SauceMachine : RefillStation, IPointerPressedHandler, IPointerDraggedHandler, IPointerReleasedHandler
{
    public ObjectTemplate SaucePotPrefab;
    public float FillingPotAmountOfTime;
    public float FillingMachineAmountOfTime;
    public Image ImageFilling;
    public Image ImageSaucePotFill;
    public Text TextSaucePotFillAmount;
    public SceneObject SpawningPotPoint;
    public SceneObject WaterFallingAnim;

    private float timerPote;
    private float timerMachine;
    private bool IsFillingUpPote;
    private SaucePot SaucePot;
    private int _shownPercent = -1;

    // Percent texts made once, so the counter never builds a string while a pot fills.
    private static readonly string[] Percents = MakePercents();

    public bool IsPotFilling => IsFillingUpPote;
    public SaucePot PotInHand => SaucePot != null && !SaucePot.IsGone ? SaucePot : null;

    private float GaugeStep => FillingMachineAmountOfTime > 0f ? 1f / FillingMachineAmountOfTime : 1f;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        timerPote = 0f;
        timerMachine = 0f;
    }

    protected override void OnRefillStarted()
    {
        if (ButtonFillUp != null) ButtonFillUp.Interactable = false;
    }

    /// <summary>
    /// A pot that removed itself when the day ended leaves the filling state behind (flag, timer, stream,
    /// progress); the kitchen clears it here before play resumes.
    /// </summary>
    public void ClearLeftPotFilling()
    {
        if (SaucePot != null && SaucePot.IsGone) RemovePot();
    }

    protected override void OnUpdate()
    {
        if (!GameManager.GameController.IsPlaying) return;
        if (IsFillingUpPote) StepPot();
        if (IsRefilling) StepRefill();
    }

    private void StepPot()
    {
        var p = FillingPotAmountOfTime;
        timerPote += Time.DeltaTime;
        if (ImageSaucePotFill != null) ImageSaucePotFill.FillAmount = timerPote / p;
        ShowPercent(100f / p * MathF.Min(timerPote, p)); // the last frame overshoots the pot time: a full pot reads 100
        if (timerPote <= p) return;
        IsFillingUpPote = false;
        timerPote = 0f;
        PotPresent()?.FillUpPot();
        if (ImageFilling != null) ImageFilling.FillAmount -= GaugeStep;
        WaterFallingAnim?.SetActive(false);
        ImageSaucePotFill?.SceneObject.SetActive(false);
        if (ImageSaucePotFill != null) ImageSaucePotFill.FillAmount = 0f;
    }

    private void StepRefill()
    {
        var m = FillingMachineAmountOfTime;
        var dt = Time.DeltaTime;
        timerMachine += dt;
        if (ImageFilling != null) ImageFilling.FillAmount += dt / m;
        if (ImageButtonFill != null) ImageButtonFill.FillAmount = timerMachine / m;
        if (timerMachine <= m) return;
        EndRefill();
        timerMachine = 0f;
        MealProductHolder.FillUp();
        if (ImageFilling != null) ImageFilling.FillAmount = 1f;
        if (ButtonFillUp != null) ButtonFillUp.Interactable = true;
        RestoreLabel();
    }

    public void OnPointerPressed(PointerEventData e)
    {
        var holder = MealProductHolder;
        if (IsRefilling || IsFillingUpPote || holder.CurrentQuantity < 0) return;
        if (Touch.CurrentHandedMealMenu != MealMenus.None || Touch.IsPointerOverUIObject()) return;

        IsFillingUpPote = true;
        SaucePot = Scene.Instantiate(SaucePotPrefab, SpawningPotPoint).GetComponent<SaucePot>();
        SaucePot.Initialize(GameManager);
        SaucePot.MealMenu = MealMenu;
        Touch.CurrentHandedMealMenu = MealMenu;
        WaterFallingAnim?.SetActive(true);
        ImageSaucePotFill?.SceneObject.SetActive(true);
        TextSaucePotFillAmount?.SceneObject.SetActive(true);
        ShowPercent(0f);

        if (TakePortion() && ImageFilling != null) ImageFilling.FillAmount = 0f;
    }

    public void OnPointerDragged(PointerEventData e)
    {
        var pot = PotPresent();
        if (pot == null || IsFillingUpPote) return;
        var world = Touch.GetCurrentWorldPos();
        pot.Transform.Position = new Vector3(world, pot.Transform.Position.Z);
        Touch.Pointer?.SetCursorToGrab();
    }

    public void OnPointerReleased(PointerEventData e)
    {
        var pot = PotPresent();
        if (pot == null) return;
        if (!DropOnBinOrBoard(pot))
        {
            PutPotBack();
            return;
        }
        RemovePot();
        PortionUsed();
    }

    /// <summary>Puts a pot in hand (filling or full) back, as letting it go away from every target does.</summary>
    public void ReturnPotInHand()
    {
        if (PotPresent() != null) PutPotBack();
    }

    private void PutPotBack()
    {
        if (MealProductHolder.CurrentQuantity == -1) RestockOneIntoEmpty();
        else MealProductHolder.CurrentQuantity += 1;
        if (ImageFilling != null) ImageFilling.FillAmount += GaugeStep;
        RemovePot();
        Touch.CurrentHandedMealMenu = MealMenus.None;
    }

    private void RemovePot()
    {
        timerPote = 0f;
        IsFillingUpPote = false;
        ImageSaucePotFill?.SceneObject.SetActive(false);
        TextSaucePotFillAmount?.SceneObject.SetActive(false); // the number belongs to the pot under the spout
        WaterFallingAnim?.SetActive(false);
        if (ImageSaucePotFill != null) ImageSaucePotFill.FillAmount = 0f;
        if (SaucePot != null) Scene.Remove(SaucePot.SceneObject);
        SaucePot = null;
    }

    private SaucePot PotPresent() => SaucePot != null && !SaucePot.IsGone ? SaucePot : null;

    private void ShowPercent(float value)
    {
        if (TextSaucePotFillAmount == null) return;
        var percent = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        TextSaucePotFillAmount.Content = Percents[Math.Clamp(percent, 0, 100)];
    }

    private static string[] MakePercents()
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++) texts[i] = i.ToString();
        return texts;
    }
}
