/*
 * Ties the game together: on creation it hands itself to each controller, which keeps the
 * reference and reaches the others through it. The fields must be filled before OnCreate runs,
 * because Initialize calls straight into them without null checks. The sequence runs from the game
 * state through the controllers to the interface, animations and special events.
 */
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Localisation;
using KebabShop.Game.Market;
using KebabShop.Game.Online;
using KebabShop.Game.UI;
using KebabShop.Game.Views;

namespace KebabShop.Game.Core;

/// <summary>
/// The composition root: holds every controller and, when it is created, initializes them in a fixed order.
/// Components reach their peers only through it.
/// </summary>
public sealed class GameManager : CustomBehaviour
{
    public UIManager UIManager;
    public AnimationManager AnimationManager;
    public EventManager SpecialEventManager;
    public GameController GameController;
    public TouchController TouchController;
    public MealController MealController;
    public MenuController MenuController;
    public CustomerController CustomerController;
    public OnlineCustomerController OnlineCustomerController;
    public RateController RateController;
    public MoneyController MoneyController;
    public TimeController TimeController;
    public ShopController ShopController;
    public ViewController ViewController;
    public OrderController OrderController;
    public CameraController CameraController;
    public MarketController MarketController;
    public KitchenController KitchenController;
    public DayController DayController;
    public AchievementController AchievementController;
    public LanguageController LanguageController;
    public LightiningController LightiningController;
    public FontController FontController;

    /// <summary>The persistent key/value store of this run.</summary>
    public Engine.Storage.PreferenceStore Preferences => Scene.Platform.Preferences;

    /// <summary>
    /// The root has no manager above it, so it starts the chain with itself.
    /// </summary>
    protected override void OnCreate() => Initialize(this);

    public override void Initialize(GameManager gameManager)
    {
        // Stores this object as its own manager, whatever argument was passed, so the inherited
        // Manager property works here too.
        base.Initialize(this);
        // Goes first and sets the state to PauseGame, so steps that check the state stay idle
        // until a restart or continue.
        GameController.Initialize(this);
        TouchController.Initialize(this);
        CustomerController.Initialize(this);
        OnlineCustomerController.Initialize(this);
        MealController.Initialize(this);
        MenuController.Initialize(this);
        RateController.Initialize(this);
        MoneyController.Initialize(this);
        TimeController.Initialize(this);
        ShopController.Initialize(this);
        ViewController.Initialize(this);
        OrderController.Initialize(this);
        KitchenController.Initialize(this);
        CameraController.Initialize(this);
        MarketController.Initialize(this);
        // Reads or creates the stored day. Until this call DayCount is 0 and DayName is empty, so
        // a controller initialized above must not rely on them in its own Initialize.
        DayController.Initialize(this);
        AchievementController.Initialize(this);
        LanguageController.Initialize(this);
        LightiningController.Initialize(this);
        FontController.Initialize(this);
        // Follows the controllers, so the day is already loaded when the interface is initialized.
        UIManager.Initialize(this);
        AnimationManager.Initialize(this);
        SpecialEventManager.Initialize(this);
    }
}
