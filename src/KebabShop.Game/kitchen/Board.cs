using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// A serving board: items dropped on it show in its food, sauce or drink area and are listed in placing order.
/// Dragged and released, it goes into a bin, is packed by the bag or package machine, or parks at a board point.
/// </summary>
public sealed class Board : CustomBehaviour,
    IPointerEnteredHandler, IPointerLeftHandler, IPointerDraggedHandler, IPointerReleasedHandler
{
    private const float FarAway = 1_000_000f;
    private const float ArrivedDistance = 0.1f;
    private const float PointTakenDistance = 0.5f;
    private const float SamePlace = 0.00001f;

    public float MoveSpeed;
    public float RefDistance;
    public Button ButtonSeeDetails;
    public MiddlePartOfBoard[] MiddlePartOfBoards = Array.Empty<MiddlePartOfBoard>();
    public RightPartOfBoard[] RightPartOfBoards = Array.Empty<RightPartOfBoard>();
    public LeftPartOfBoard[] LeftPartOfBoards = Array.Empty<LeftPartOfBoard>();
    public List<MealMenus> PreparedMeals = new();

    private Vector2 CurrentBoardPos;
    private bool IsMovingBackAfterPackingStuff;
    private bool IsHolding;

    /// <summary>The parking place the board glides to, in its parent's frame.</summary>
    public Vector2 TargetPlace => CurrentBoardPos;
    public bool IsHeld => IsHolding;

    /// <summary>The board is let go where it is, without landing anywhere: it glides back to its place once play goes on.</summary>
    public void LetGo() => IsHolding = false;
    public bool IsReturningAfterPacking => IsMovingBackAfterPackingStuff;

    private KitchenController Kitchen => GameManager.KitchenController;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        CurrentBoardPos = NearestBoardPointPlace();
        ClearBoard();
        IsMovingBackAfterPackingStuff = false;
        IsHolding = false;
        if (ButtonSeeDetails != null) ButtonSeeDetails.Clicked += ButtonSeeDetailsClicked;
    }

    public void PlaceFood(MealMenus m)
    {
        if (Place(MiddlePartOfBoards, m)) Audio?.PlayClip("placingfoodonboard");
    }

    public void PlaceSauce(MealMenus m) => Place(RightPartOfBoards, m);

    public void PlaceDrink(MealMenus m) => Place(LeftPartOfBoards, m);

    /// <summary>
    /// Packing took the list: start a fresh one and glide to the first board point that no other board rests on or
    /// is gliding to (this board's own point counts as free), so two boards never lie on one point.
    /// </summary>
    public void MoveAfterPackingStuffs()
    {
        ClearBoard();
        IsMovingBackAfterPackingStuff = true;
        foreach (var point in Kitchen.BoardPoints)
        {
            var place = PlaceOf(point);
            if (IsTakenByAnotherBoard(place)) continue;
            TakeTarget(place);
            return;
        }
        TakeTarget(CurrentBoardPos); // more boards than points: stay on its own
    }

    private bool IsTakenByAnotherBoard(Vector2 place)
    {
        foreach (var b in Kitchen.Boards)
            if (b != this && Vector2.Distance(b.CurrentBoardPos, place) < PointTakenDistance) return true;
        return false;
    }

    /// <summary>The day is over: whatever lies on the board goes with it, and the board rests on its point again.</summary>
    public void ClearForNewDay()
    {
        ClearBoard();
        IsMovingBackAfterPackingStuff = false;
        IsHolding = false;
        Transform.LocalPosition = new Vector3(CurrentBoardPos, 0f);
        TakeTarget(CurrentBoardPos);
    }

    /// <summary>The magnifier: lists what lies on the board, with pictures.</summary>
    public void ButtonSeeDetailsClicked()
    {
        (GameManager.UIManager.GetPanel(UI.UIPanels.BoardDetailsPanel) as BoardDetailsPanel)?.ShowBoard(this);
        Audio?.PlayClip("defaultbutton");
    }

    protected override void OnUpdate()
    {
        if (!GameManager.GameController.IsPlaying || IsHolding) return;
        var local = Transform.LocalPosition;
        var here = new Vector2(local.X, local.Y);
        var step = MoveSpeed * Time.DeltaTime;
        var toTarget = CurrentBoardPos - here;
        var distance = toTarget.Length();
        here = distance <= step || distance < 1e-6f ? CurrentBoardPos : here + toTarget / distance * step;
        Transform.LocalPosition = new Vector3(here, 0f);
        if (IsMovingBackAfterPackingStuff && Vector2.Distance(here, CurrentBoardPos) < ArrivedDistance)
            IsMovingBackAfterPackingStuff = false;
    }

    public void OnPointerEntered(PointerEventData e)
    {
        GameManager.TouchController.Pointer?.SetCursorToHand();
        IsMovingBackAfterPackingStuff = false;
        IsHolding = true;
    }

    public void OnPointerLeft(PointerEventData e) => GameManager.TouchController.Pointer?.SetCursorToMouse();

    public void OnPointerDragged(PointerEventData e)
    {
        var touch = GameManager.TouchController;
        if (touch.IsPointerOverUIObject()) return;
        ButtonSeeDetails?.SceneObject.SetActive(false);
        var world = touch.GetCurrentWorldPos();
        Transform.Position = new Vector3(world, Transform.Position.Z);
    }

    public void OnPointerReleased(PointerEventData e)
    {
        IsHolding = false;
        var kitchen = Kitchen;
        var best = FarAway;
        var newPlace = Vector2.Zero;
        var kind = Target.None;
        Bin bin = null;
        var here = WorldXY(SceneObject);

        foreach (var b in kitchen.Bins)
        {
            var d = Vector2.Distance(here, WorldXY(b.SceneObject));
            if (d < best) { best = d; kind = Target.Bin; bin = b; }
        }
        foreach (var p in kitchen.BoardPoints)
        {
            var d = Vector2.Distance(here, WorldXY(p));
            if (d < best) { best = d; kind = Target.BoardPoint; newPlace = PlaceOf(p); }
        }
        if (kitchen.BagMachine != null)
        {
            var d = Vector2.Distance(here, WorldXY(kitchen.BagMachine.SceneObject));
            if (d < best) { best = d; kind = Target.BagMachine; }
        }
        // a package machine not owned yet is not in the kitchen
        if (kitchen.PackageMachine != null && kitchen.PackageMachine.SceneObject.ActiveInHierarchy)
        {
            var d = Vector2.Distance(here, WorldXY(kitchen.PackageMachine.SceneObject));
            if (d < best) { best = d; kind = Target.PackageMachine; }
        }

        switch (kind)
        {
            case Target.PackageMachine when !IsMovingBackAfterPackingStuff:
                kitchen.PackageMachine.PackStuff(this);
                return;
            case Target.BagMachine when !IsMovingBackAfterPackingStuff:
                kitchen.BagMachine.PackStuff(this);
                return;
            case Target.Bin:
                if (best < bin.RefDistance) ThrowInBin();
                else TakeTarget(CurrentBoardPos);
                return;
        }

        foreach (var b in kitchen.Boards)
        {
            if (Vector2.DistanceSquared(b.CurrentBoardPos, newPlace) < SamePlace * SamePlace)
            {
                TakeTarget(CurrentBoardPos);
                return;
            }
        }
        TakeTarget(newPlace);
    }

    private enum Target { None, Bin, BoardPoint, BagMachine, PackageMachine }

    private bool Place<T>(T[] area, MealMenus m) where T : IBoardPart
    {
        for (var i = 0; i < area.Length; i++)
            if (area[i].MealMenu == m) area[i].MealMenuGo?.SetActive(true);
        if (m != MealMenus.None)
        {
            PreparedMeals.Add(m);
            return true;
        }
        for (var i = 0; i < area.Length; i++) area[i].MealMenuGo?.SetActive(false);
        return false;
    }

    private void ThrowInBin()
    {
        Audio?.PlayClip("throwinbin");
        ClearBoard();
        TakeTarget(CurrentBoardPos);
    }

    private void ClearBoard()
    {
        PreparedMeals = new List<MealMenus>();
        PlaceFood(MealMenus.None);
        PlaceSauce(MealMenus.None);
        PlaceDrink(MealMenus.None);
    }

    private void TakeTarget(Vector2 place)
    {
        CurrentBoardPos = place;
        ButtonSeeDetails?.SceneObject.SetActive(true);
    }

    private Vector2 NearestBoardPointPlace()
    {
        var best = 100_000_000f;
        var place = Vector2.Zero;
        var here = WorldXY(SceneObject);
        foreach (var p in Kitchen.BoardPoints)
        {
            var d = Vector2.Distance(here, WorldXY(p));
            if (d < best) { best = d; place = PlaceOf(p); }
        }
        return place;
    }

    /// <summary>A board point's place in the frame of the board's parent.</summary>
    private Vector2 PlaceOf(SceneObject point)
    {
        var world = WorldXY(point);
        var parent = SceneObject.Parent;
        return parent == null ? world : parent.Transform.WorldToLocal(world);
    }

    internal static Vector2 WorldXY(SceneObject o)
    {
        var p = o.Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
