/*
 * Creates the object "Controllers" and, below it, one child object for each controller component,
 * then returns the components gathered in a GameManager. Tuned numbers are copied out of the
 * content's Tuning, while the meals, words and patterns come from the same content object. The
 * GameManager is not attached to an object here: GameScene.Build stores it in ctx.Manager, lets
 * later builders fill its controllers, and adds it to the scene near the end. A builder that
 * reaches through ctx.Manager therefore has to run after this one.
 */
using KebabShop.Engine.Scenes;
using KebabShop.Game.Art;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Localisation;
using KebabShop.Game.Market;
using KebabShop.Game.Online;
using KebabShop.Game.UI;
using KebabShop.Game.Views;

namespace KebabShop.Game.Scene;

/// <summary>Makes one object per controller and fills the composition root's references (not yet in the scene).</summary>
public static class ControllersBuilder
{
    /// <summary>
    /// Reads the scene, the content and the art from the context, so those must be set before the
    /// call. The controllers are already attached to objects when it returns, but other values,
    /// such as the kitchen's stations, are still unset.
    /// </summary>
    public static GameManager Build(SceneContext ctx)
    {
        var scene = ctx.Scene;
        var content = ctx.Content;
        var holder = scene.CreateObject("Controllers");
        // Attaches a component and gives the same instance back, so the initializer below can
        // create, attach and assign a controller in one expression. The child object takes its
        // name from the type, so the EventManager's object is called "EventManager" although it is
        // assigned to SpecialEventManager.
        T Add<T>(T component) where T : Component
        {
            scene.CreateObject(typeof(T).Name, holder).AddComponent(component);
            return component;
        }

        // Tuning is read here once; the controllers receive copies of its numbers.
        var t = content.Tuning;
        return new GameManager
        {
            GameController = Add(new GameController()),
            TouchController = Add(new TouchController()),
            CustomerController = Add(new CustomerController
            {
                CustomerSpawnRateFirstDay = t.CustomerSpawnRateFirstDay,
                CustomerSpawnRateSecondDay = t.CustomerSpawnRateSecondDay,
                CustomerSpawnRateThirdDay = t.CustomerSpawnRateThirdDay,
                CustomerSpawnRateBase = t.CustomerSpawnRateBase,
                CustomerPatienceTimeBase = t.CustomerPatienceTimeBase,
                CustomerTipScaleBase = t.CustomerTipScaleBase,
            }),
            OnlineCustomerController = Add(new OnlineCustomerController
            {
                OnlineCustomerSpawnRateBase = t.OnlineCustomerSpawnRateBase,
                OnlineCustomerSpawnRate = t.OnlineCustomerSpawnRate,
                OnlineCustomerPatienceTimeBase = t.OnlineCustomerPatienceTimeBase,
            }),
            MealController = Add(new MealController { Meals = content.Meals.ToMeals(id => ctx.Art[MealPicture(id)]) }),
            MenuController = Add(new MenuController()),
            RateController = Add(new RateController()),
            MoneyController = Add(new MoneyController()),
            TimeController = Add(new TimeController { DayTimeByRealTimeMinute = t.DayTimeByRealTimeMinute }),
            ShopController = Add(new ShopController
            {
                DailyRentPrice = t.DailyRentPrice, DailyRentPriceBase = t.DailyRentPrice,
                DailyRentPriceFirstDay = t.DailyRentPriceFirstDay, DailyRentPriceSecondDay = t.DailyRentPriceSecondDay,
            }),
            ViewController = Add(new ViewController()),
            OrderController = Add(new OrderController()),
            KitchenController = Add(new KitchenController()),
            CameraController = Add(new CameraController()),
            MarketController = Add(new MarketController()),
            DayController = Add(new DayController()),
            AchievementController = Add(new AchievementController()),
            LanguageController = Add(new LanguageController { WordTrasnlates = content.Words, Patterns = content.Patterns }),
            LightiningController = Add(new LightiningController()),
            FontController = Add(new FontController()),
            UIManager = Add(new UIManager()),
            AnimationManager = Add(new AnimationManager()),
            SpecialEventManager = Add(new EventManager()),
        };
    }

    /// <summary>The icon of a catalogue entry: a composed meal's own, or the ingredient's picture in the kitchen.</summary>
    private static string MealPicture(MealMenus id) => MealGroups.IsComposedMeal(id) ? MealArt.IconName(id) : KitchenIngredients.Of(id).Picture;
}
