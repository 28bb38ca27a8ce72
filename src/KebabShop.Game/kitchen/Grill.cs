using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// A grill on the back wall: cooks one meat, rings when it is done and burns it if it stays on. Cooked meat is
/// dragged off to a board; any meat can be thrown in a bin. Until bought it shows a lock chain and takes no meat.
/// </summary>
public sealed class Grill : MarketProductObject,
    IPointerEnteredHandler, IPointerLeftHandler, IPointerDraggedHandler, IPointerClickedHandler, IPointerReleasedHandler
{
    private const float HandScale = 0.5076317f;

    public Meat CurrentMeat;
    public SceneObject CookingPoint;
    public SceneObject SmokeEffectPoint;
    public SceneObject LockChain;
    public ObjectTemplate PrefabSmokeEffect;

    /// <summary>Puffs parked for use again: a puff lives 1.5 s and asks for the next after 0.6 s, so three overlap.</summary>
    public const int PuffsAtOnce = 3;

    /// <summary>The puffs of <see cref="PrefabSmokeEffect"/> used again (the scene's build sets it; made on first use otherwise).</summary>
    public TemplatePool<SmokeEffect> Puffs;
    public ColourChanger AnimCoal;
    public float CookingMeatTime;
    public float OverCookingMeatTime;
    public float RefDistance;
    public bool IsFull;

    private float timer;
    private bool ShouldStartCook;
    private List<SceneObject> SmokeEffects = new();
    private bool _isSold = true;
    private UIAnimation.OnAnimationDoneDelegate _resetCoal;

    /// <summary>Cooking seconds counted for the meat on the grill.</summary>
    public float CookingTimer => timer;
    public bool IsCooking => ShouldStartCook;
    public int SmokeCount => SmokeEffects.Count;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        timer = 0f;
        ShouldStartCook = false;
        SmokeEffects = new List<SceneObject>();
        _resetCoal = () => AnimCoal?.ResetAnimationStates();
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    public void StartCooking(Meat meat)
    {
        CurrentMeat = meat;
        IsFull = true;
        ShouldStartCook = true;
        timer = 0f;
        SpawnSmokeEffect();
        Audio?.PlayClip("meatinteractswithgrill");
    }

    /// <summary>Makes one smoke puff at the smoke point and swings the coals' glow.</summary>
    public void SpawnSmokeEffect()
    {
        if (PrefabSmokeEffect == null || SmokeEffectPoint == null) return;
        Puffs ??= new TemplatePool<SmokeEffect>(PrefabSmokeEffect, PuffsAtOnce, home: SmokeEffectPoint.Parent);
        var smoke = Puffs.Take(Scene, SmokeEffectPoint.Parent);
        var puff = smoke.SceneObject;
        puff.Transform.LocalScale = SmokeEffectPoint.Transform.LocalScale;
        puff.Transform.LocalPosition = SmokeEffectPoint.Transform.LocalPosition;
        smoke.Begin();
        SmokeEffects.Add(puff);
        if (AnimCoal == null) return;
        if (AnimCoal.IsAnimationDone) AnimCoal.PlayAnimationInReverse(_resetCoal);
        else AnimCoal.PlayAnimation(null);
    }

    /// <summary>A puff that ended is no longer kept: it is parked for the next one.</summary>
    internal void ForgetSmoke(SmokeEffect puff)
    {
        SmokeEffects.Remove(puff.SceneObject);
        GiveBack(puff.SceneObject);
    }

    private void GiveBack(SceneObject puff)
    {
        if (Puffs != null && puff.GetComponent<SmokeEffect>() is { } smoke) Puffs.Give(smoke);
        else Scene.Remove(puff);
    }

    /// <summary>Not bought: chain shown and no meat taken. The grill stays in the kitchen either way.</summary>
    public override void IsSold(bool IsSold)
    {
        _isSold = IsSold;
        LockChain?.SetActive(!IsSold);
        IsFull = !IsSold;
    }

    public void OnGameRestarted()
    {
        ResetGrill();
        timer = 0f;
        ShouldStartCook = false;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    protected override void OnUpdate()
    {
        if (!GameManager.GameController.IsPlaying || CurrentMeat == null || !ShouldStartCook) return;
        timer += Time.DeltaTime;
        if (timer <= CookingMeatTime) return;
        if (!CurrentMeat.IsItCooked)
        {
            Audio?.PlayClip("meatcookedding");
            CurrentMeat.CookIt(true);
            GameManager.AchievementController.ApplyAchievement(AchievementType.FirstGrilledMeat);
        }
        if (timer > CookingMeatTime + OverCookingMeatTime)
        {
            CurrentMeat.OverCookIt(true);
            CurrentMeat.IsItCooked = false;
            timer = 0f;
            ShouldStartCook = false;
        }
    }

    public void OnPointerEntered(PointerEventData e) => GameManager.TouchController.Pointer?.SetCursorToHand();

    public void OnPointerLeft(PointerEventData e) => GameManager.TouchController.Pointer?.SetCursorToMouse();

    public void OnPointerDragged(PointerEventData e)
    {
        var touch = GameManager.TouchController;
        if (!HasMeat || touch.CurrentHandedMealMenu != MealMenus.None) return;
        ShouldStartCook = false;
        var meat = CurrentMeat.SceneObject;
        if (meat.Parent == SceneObject) meat.SetParent(SceneObject.Parent, keepWorldPosition: true);
        var world = touch.GetCurrentWorldPos();
        meat.Transform.Position = new Vector3(world, meat.Transform.Position.Z);
        meat.Transform.LocalScale = new Vector3(HandScale, HandScale, HandScale);
        meat.Transform.LocalEulerAngles = Vector3.Zero;
        touch.Pointer?.SetCursorToGrab();
    }

    /// <summary>Released over the grill itself: the meat always goes back on it.</summary>
    public void OnPointerClicked(PointerEventData e)
    {
        if (HasMeat) PutMeatBack();
    }

    public void OnPointerReleased(PointerEventData e)
    {
        if (ShouldStartCook || GameManager.TouchController.CurrentHandedMealMenu != MealMenus.None || !HasMeat) return;
        var meat = CurrentMeat;
        var kitchen = GameManager.KitchenController;
        var nearest = kitchen.NearestBinOrBoard(Board.WorldXY(meat.SceneObject), out var bin, out var board);
        if (bin != null)
        {
            if (nearest < bin.RefDistance)
            {
                meat.MoveToBin(bin);
                ResetGrill();
            }
            else PutMeatBack();
            return;
        }
        if (board != null && nearest < board.RefDistance && meat.IsItCooked && !meat.IsItOverCooked)
        {
            meat.MoveToBoard(board);
            ResetGrill();
            return;
        }
        PutMeatBack();
    }

    /// <summary>Gives the meat the cooking point's place, turn and scale, with the grill as its parent.</summary>
    internal void PlaceOnCookingPoint(Meat meat)
    {
        var o = meat.SceneObject;
        if (o.Parent != SceneObject) o.SetParent(SceneObject);
        var point = CookingPoint.Transform;
        o.Transform.Position = new Vector3(Board.WorldXY(CookingPoint), o.Transform.Position.Z);
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, point.Rotation - Transform.Rotation);
        o.Transform.LocalScale = point.LocalScale;
    }

    private bool HasMeat => CurrentMeat != null && !CurrentMeat.IsGone;

    /// <summary>A meat being carried off the grill goes back on it, as letting it go away from every target does.</summary>
    public void ReturnMeatInHand()
    {
        if (HasMeat && CurrentMeat.SceneObject.Parent != SceneObject) PutMeatBack(); // carried: lifted off the grill
    }

    // Burnt meat lies on the grill untimed: it is never cooked again.
    private void PutMeatBack()
    {
        ShouldStartCook = !CurrentMeat.IsItOverCooked;
        PlaceOnCookingPoint(CurrentMeat);
    }

    private void ResetGrill()
    {
        CleanSmoke();
        CurrentMeat = null;
        IsFull = !_isSold;
        GameManager.TouchController.CurrentHandedMealMenu = MealMenus.None;
    }

    /// <summary>The day is over: its smoke goes with it (the meat has removed itself; the restart empties the grill).</summary>
    public void ClearForNewDay() => CleanSmoke();

    private void CleanSmoke()
    {
        for (var i = 0; i < SmokeEffects.Count; i++) GiveBack(SmokeEffects[i]);
        SmokeEffects.Clear();
        AnimCoal?.PlayAnimationInReverse(_resetCoal);
    }
}
