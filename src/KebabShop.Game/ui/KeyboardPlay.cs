using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Views;

namespace KebabShop.Game.UI;

/// <summary>
/// The keys of a running day, each the way to a mouse action: Space presses the counter's button that is out
/// (Anything else? / OK) or hands the bag over, Tab presses the HUD's stand/kitchen button, Up and Down the kitchen's
/// arrow (at the counter the HUD's button), N chooses the next board, the number row (1–9, then 0, - and = for a shop
/// with more) uses the stations of the kitchen view in their on-screen order (left to right; a sauce fills while its
/// key is held), B packs the chosen board into a bag, P into an online package. Left and Right stay the camera's
/// (with A and D). A ring marks the chosen board and the counter's button, a number each station. Only while the
/// option is on, the day runs and no dialog is open: then the keys do nothing the mouse could not do at that moment.
/// The rings and numbers show once a key of play is pressed and hide again at the next press of the mouse, so a
/// player who only uses the mouse sees the kitchen as it always was.
/// </summary>
public sealed class KeyboardPlay : CustomBehaviour
{
    public const int MaxStations = 12;

    public EscapeOrder Escape;
    public HUDPanel Hud;
    public KitchenPanel KitchenPanel;

    /// <summary>The ring round the chosen board, on the keys' screen canvas.</summary>
    public Image BoardRing;

    /// <summary>A ring on each counter button, shown while Space would press it.</summary>
    public Dictionary<Button, Image> CounterRings = new();

    /// <summary>The station numbers, on the keys' screen canvas.</summary>
    public SceneObject[] Badges = Array.Empty<SceneObject>();
    public Text[] BadgeTexts = Array.Empty<Text>();

    private static readonly Key[] Digits =
    {
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
        Key.Digit0, Key.Minus, Key.Equal,
    };
    private static readonly string[] Numbers = { "1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "-", "=" };

    /// <summary>The key of the station at this place in the on-screen order.</summary>
    public static Key StationKey(int index) => Digits[index];

    /// <summary>Where a station's number stands from the station's centre, in canvas pixels: up and to the left.</summary>
    public Vector2 BadgeOffset = new(-48, 40);

    private readonly Component[] _stations = new Component[MaxStations];
    private readonly float[] _stationX = new float[MaxStations];
    private int _stationCount;
    private KeyGestures _gestures;
    private int _board;
    private SauceMachine _sauceHeld;
    private Key _sauceKey;
    private Button _ringedButton;
    private bool _pointerWasHeld;
    private bool _focusHidden;

    /// <summary>A key of play was pressed since the mouse last was: the rings and numbers show.</summary>
    public bool KeysInUse { get; private set; }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _gestures = new KeyGestures(gameManager);
    }

    /// <summary>The board the number keys fill and B packs.</summary>
    public Board SelectedBoard
    {
        get
        {
            var boards = GameManager.KitchenController.Boards;
            return boards.Length == 0 ? null : boards[Math.Clamp(_board, 0, boards.Length - 1)];
        }
    }

    /// <summary>The stations of the kitchen view now shown, in on-screen order (the first is key 1).</summary>
    public ReadOnlySpan<Component> Stations
    {
        get
        {
            FindStations();
            return _stations.AsSpan(0, _stationCount);
        }
    }

    /// <summary>Whether the keys play now.</summary>
    public bool IsActive =>
        Session.Options.KeyboardPlay && GameManager.GameController.IsPlaying && (Escape == null || Escape.Topmost() == null);

    protected override void OnUpdate()
    {
        var input = Scene.Input;
        if (input.PointerHeld && !_pointerWasHeld) KeysInUse = false;
        _pointerWasHeld = input.PointerHeld;
        var keyDown = KeyOfPlayDown(input);
        // A mouse player's frame with the focus hidden and no board held changes nothing, active or not.
        if (!keyDown && !KeysInUse && _sauceHeld == null && _focusHidden && !FollowTheMouse()) return;
        if (!IsActive)
        {
            DropSauce();
            ShowFocus(false);
            return;
        }
        FollowTheMouse();
        if (keyDown) KeysInUse = true;
        // Only the number keys and the numbers shown use the stations: a mouse player's frame needs no scan.
        if (KeysInUse) FindStations();
        else _stationCount = 0;
        Play(input);
        ShowFocus(KeysInUse);
    }

    // Every key Play answers.
    private static bool KeyOfPlayDown(InputState input)
    {
        if (input.GetKeyDown(Key.Space) || input.GetKeyDown(Key.Tab) || input.GetKeyDown(Key.Up) ||
            input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.N) || input.GetKeyDown(Key.B) || input.GetKeyDown(Key.P))
            return true;
        for (var i = 0; i < Digits.Length; i++)
            if (input.GetKeyDown(Digits[i])) return true;
        return false;
    }

    private void Play(InputState input)
    {
        var views = GameManager.ViewController;
        var front = views.KitchenFrontView != null && views.KitchenFrontView.IsActive;
        var back = views.KitchenBackView != null && views.KitchenBackView.IsActive;
        var kitchen = (front || back) && !views.IsPassing;

        if (_sauceHeld != null && !input.GetKey(_sauceKey))
        {
            var machine = _sauceHeld;
            _sauceHeld = null;
            _gestures.ReleaseStation(machine, SelectedBoard);
        }
        if (input.GetKeyDown(Key.Space)) Counter();
        if (input.GetKeyDown(Key.Tab)) Hud?.ButtonToggleKitchenAndStandView?.Click();
        if (input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.Down))
        {
            if (!front && !back) Hud?.ButtonToggleKitchenAndStandView?.Click();
            else if (!views.IsPassing) KitchenArrow(back);
        }
        if (!kitchen) return;
        var boards = GameManager.KitchenController.Boards.Length;
        if (input.GetKeyDown(Key.N) && boards > 0) _board = (_board + 1) % boards;
        for (var i = 0; i < _stationCount; i++)
        {
            if (!input.GetKeyDown(Digits[i]) || _sauceHeld != null) continue;
            if (_stations[i] is SauceMachine machine)
            {
                _gestures.PressStation(machine);
                if (machine.PotInHand != null) (_sauceHeld, _sauceKey) = (machine, Digits[i]);
            }
            else _gestures.Use(_stations[i], SelectedBoard);
        }
        if (input.GetKeyDown(Key.B)) _gestures.Pack(SelectedBoard, online: false);
        if (input.GetKeyDown(Key.P)) _gestures.Pack(SelectedBoard, online: true);
    }

    /// <summary>Space at the counter: the button that is out, or the bag handed over.</summary>
    private void Counter()
    {
        if (_gestures.HandOverBag()) return;
        CounterButton()?.Click();
    }

    /// <summary>The counter's button a click would reach now (grown out and pressable), or null.</summary>
    public Button CounterButton()
    {
        var views = GameManager.ViewController;
        if (views.StandView == null || !views.StandView.IsActive || views.IsPassing) return null;
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (customer == null) return null;
        if (IsOut(customer.ButtonAnythingElse)) return customer.ButtonAnythingElse;
        return IsOut(customer.ButtonOkay) ? customer.ButtonOkay : null;
    }

    private static bool IsOut(Button b) =>
        b != null && b.SceneObject.ActiveInHierarchy && b.IsInteractable && b.Transform.LocalScale.X > 0.5f;

    private void KitchenArrow(bool back)
    {
        if (KitchenPanel == null) return;
        if (back) KitchenPanel.ButtonGoToFrontKitchenViewClicked(null);
        else KitchenPanel.ButtonGoToBackKitchenViewClicked(null);
    }

    // A board the mouse holds becomes the keys' board too; whether one is held.
    private bool FollowTheMouse()
    {
        var held = false;
        var boards = GameManager.KitchenController.Boards;
        for (var i = 0; i < boards.Length; i++)
            if (boards[i].IsHeld) (_board, held) = (i, true);
        return held;
    }

    private void DropSauce()
    {
        if (_sauceHeld == null) return;
        var machine = _sauceHeld;
        _sauceHeld = null;
        _gestures.ReleaseStation(machine, null); // the day stopped under the key: the pot goes back
    }

    private void FindStations()
    {
        _stationCount = 0;
        var views = GameManager.ViewController;
        View view = views.KitchenBackView != null && views.KitchenBackView.IsActive ? views.KitchenBackView
            : views.KitchenFrontView != null && views.KitchenFrontView.IsActive ? views.KitchenFrontView : null;
        if (view == null || views.IsPassing) return;
        var k = GameManager.KitchenController;
        AddAll(k.BreadBuckets, view);
        AddAll(k.DonerBuckets, view);
        AddAll(k.SaladBuckets, view);
        AddAll(k.Fridges, view);
        AddAll(k.SauceMachines, view);
        AddAll(k.Trays, view);
        AddAll(k.Grills, view);
    }

    private void AddAll<T>(T[] stations, View view) where T : Component
    {
        foreach (var s in stations)
        {
            if (s == null || !s.SceneObject.ActiveInHierarchy || !IsIn(s.SceneObject, view.SceneObject)) continue;
            var x = Board.WorldXY(s.SceneObject).X;
            var at = _stationCount;
            if (at == MaxStations)
            {
                if (x >= _stationX[MaxStations - 1]) continue;
                at = MaxStations - 1; // the rightmost gives way
            }
            else _stationCount++;
            while (at > 0 && _stationX[at - 1] > x)
            {
                _stations[at] = _stations[at - 1];
                _stationX[at] = _stationX[at - 1];
                at--;
            }
            _stations[at] = s;
            _stationX[at] = x;
        }
    }

    private static bool IsIn(SceneObject o, SceneObject root)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    private void ShowFocus(bool on)
    {
        var camera = Scene.MainCamera;
        var board = on && _stationCount > 0 ? SelectedBoard : null;
        SetActive(BoardRing?.SceneObject, board != null && camera != null);
        if (board != null && camera != null) BoardRing.Transform.LocalPosition = new Vector3(CanvasPoint(camera, Board.WorldXY(board.SceneObject)), 0f);

        for (var i = 0; i < Badges.Length; i++)
        {
            var shown = on && i < _stationCount && camera != null;
            SetActive(Badges[i], shown);
            if (!shown) continue;
            Badges[i].Transform.LocalPosition = new Vector3(CanvasPoint(camera, Board.WorldXY(_stations[i].SceneObject)) + BadgeOffset, 0f);
            if (!ReferenceEquals(BadgeTexts[i].Content, Numbers[i])) BadgeTexts[i].Content = Numbers[i];
        }

        _focusHidden = !on;
        var button = on ? CounterButton() : null;
        if (button == _ringedButton) return;
        if (_ringedButton != null && CounterRings.TryGetValue(_ringedButton, out var old)) old.SceneObject.SetActive(false);
        if (button != null && CounterRings.TryGetValue(button, out var ring)) ring.SceneObject.SetActive(true);
        _ringedButton = button;
    }

    // A world point on the keys' canvas (1920 × 1080 about its centre).
    private static Vector2 CanvasPoint(Camera camera, Vector2 world) =>
        camera.WorldToScreen(world) - new Vector2(Camera.ReferenceWidth / 2f, Camera.ReferenceHeight / 2f);

    private static void SetActive(SceneObject o, bool on)
    {
        if (o != null && o.ActiveSelf != on) o.SetActive(on);
    }
}
