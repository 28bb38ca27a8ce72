using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// A sauce machine: holding a press on it fills a pot under the spout; a full pot is dragged to a board or a bin.
/// Its level gauge shows the portions left; when empty, a refill refills the gauge over the refill time.
/// </summary>
public sealed class SauceMachine : MarketProductObject,
    IPointerEnteredHandler, IPointerLeftHandler, IPointerPressedHandler, IPointerDraggedHandler, IPointerReleasedHandler
{
    public MealProductHolder MealProductHolder;
    public MealMenus MealMenu;
    public ObjectTemplate SaucePotPrefab;
    public float FillingPotAmountOfTime;
    public float FillingMachineAmountOfTime;
    public Button ButtonFillUp;
    public Image ImageButtonFill;
    public UIAnimation AnimButtonFillUp;
    public ColourChanger AnimImageFillUp;
    public ColourChanger AnimTextFillUp;
    public Image ImageFilling;
    public Image ImageSaucePotFill;
    public Text TextSaucePotFillAmount;
    public SceneObject SpawningPotPoint;
    public SceneObject WaterFallingAnim;

    private float timerPote;
    private float timerMachine;
    private bool IsFillingUpPote;
    private bool IsFillingUpMachine;
    private SaucePot SaucePot;
    private int _shownPercent = -1;
    private UIAnimation.OnAnimationDoneDelegate _labelRestored;

    // Percent texts made once, so the counter never builds a string while a pot fills.
    private static readonly string[] Percents = MakePercents();

    public bool IsPotFilling => IsFillingUpPote;
    public bool IsRefilling => IsFillingUpMachine;
    public SaucePot PotInHand => SaucePot != null && !SaucePot.IsGone ? SaucePot : null;

    private TouchController Touch => GameManager.TouchController;
    private float GaugeStep => FillingMachineAmountOfTime > 0f ? 1f / FillingMachineAmountOfTime : 1f;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        timerPote = 0f;
        timerMachine = 0f;
        _labelRestored = LabelRestored;
        if (ButtonFillUp != null) ButtonFillUp.Clicked += ButtonFillUpClicked;
        MealProductHolder?.Initialize(gameManager);
    }

    public void ButtonFillUpClicked()
    {
        if (IsFillingUpMachine) return;
        IsFillingUpMachine = true;
        if (ImageButtonFill != null) ImageButtonFill.FillAmount = 0f;
        AnimImageFillUp?.PlayAnimationInReverse(null);
        if (ButtonFillUp != null) ButtonFillUp.Interactable = false;
        Audio?.PlayClip("fillupbutton");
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
        if (IsFillingUpMachine) StepRefill();
    }

    private void StepPot()
    {
        var p = FillingPotAmountOfTime;
        timerPote += Time.DeltaTime;
        if (ImageSaucePotFill != null) ImageSaucePotFill.FillAmount = timerPote / p;
        ShowPercent(100f / p * timerPote);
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
        IsFillingUpMachine = false;
        timerMachine = 0f;
        MealProductHolder.FillUp();
        if (ImageFilling != null) ImageFilling.FillAmount = 1f;
        if (ButtonFillUp != null) ButtonFillUp.Interactable = true;
        if (AnimTextFillUp != null) AnimTextFillUp.PlayAnimationInReverse(_labelRestored);
        else LabelRestored();
    }

    private void LabelRestored()
    {
        MealProductHolder.FillUp();
        AnimButtonFillUp?.StartReverseAnimation();
    }

    public void OnPointerEntered(PointerEventData e) => Touch.Pointer?.SetCursorToHand();

    public void OnPointerLeft(PointerEventData e) => Touch.Pointer?.SetCursorToMouse();

    public void OnPointerPressed(PointerEventData e)
    {
        var holder = MealProductHolder;
        if (IsFillingUpMachine || IsFillingUpPote || holder.CurrentQuantity < 0) return;
        if (Touch.CurrentHandedMealMenu != MealMenus.None || Touch.IsPointerOverUIObject()) return;

        IsFillingUpPote = true;
        SaucePot = Scene.Instantiate(SaucePotPrefab, SpawningPotPoint).GetComponent<SaucePot>();
        SaucePot.Initialize(GameManager);
        SaucePot.MealMenu = MealMenu;
        Touch.CurrentHandedMealMenu = MealMenu;
        WaterFallingAnim?.SetActive(true);
        ImageSaucePotFill?.SceneObject.SetActive(true);
        ShowPercent(0f);

        holder.CurrentQuantity -= 1;
        if (holder.CurrentQuantity == 0)
        {
            AnimButtonFillUp?.StartAnimation();
            AnimImageFillUp?.PlayAnimation(null);
            AnimTextFillUp?.PlayAnimation(null);
            holder.CurrentQuantity = -1;
            if (ImageFilling != null) ImageFilling.FillAmount = 0f;
        }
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
        var nearest = GameManager.KitchenController.NearestBinOrBoard(Board.WorldXY(pot.SceneObject), out var bin, out var board);
        if (bin != null && nearest < bin.RefDistance) pot.MoveToBin(bin);
        else if (bin == null && board != null && nearest < board.RefDistance) pot.MoveToBoard(board);
        else
        {
            PutPotBack();
            return;
        }
        RemovePot();
        Touch.CurrentHandedMealMenu = MealMenus.None;
        GameManager.MoneyController.TotalSpendMoneyDaily += GameManager.MealController.GetPriceOfSingleMeal(MealMenu) * 0.5f;
    }

    private void PutPotBack()
    {
        var holder = MealProductHolder;
        if (holder.CurrentQuantity == -1)
        {
            holder.CurrentQuantity = 1;
            AnimButtonFillUp?.StartReverseAnimation();
        }
        else holder.CurrentQuantity += 1;
        if (ImageFilling != null) ImageFilling.FillAmount += GaugeStep;
        RemovePot();
        Touch.CurrentHandedMealMenu = MealMenus.None;
    }

    private void RemovePot()
    {
        timerPote = 0f;
        IsFillingUpPote = false;
        ImageSaucePotFill?.SceneObject.SetActive(false);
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
        TextSaucePotFillAmount.Content = percent >= 0 && percent < Percents.Length ? Percents[percent] : percent.ToString();
    }

    private static string[] MakePercents()
    {
        var texts = new string[201];
        for (var i = 0; i < texts.Length; i++) texts[i] = i.ToString();
        return texts;
    }
}
