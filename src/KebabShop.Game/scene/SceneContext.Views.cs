using System.Numerics;

namespace KebabShop.Game.Scene;

/// <summary>
/// The places the view backgrounds are drawn for, in each view's local world units ((0, 0) is the screen centre
/// while the view shows). The builders of the customers and the kitchen put their objects there.
/// </summary>
public sealed partial class SceneContext
{
    /// <summary>Distance a view container slides to leave the screen; wider than any view's background.</summary>
    public const float ViewSlideDistance = 22.4f;

    /// <summary>Where things rest on the counter top (till, tip jar, bell) in the stand view: y of their feet.</summary>
    public const float StandCounterTopY = -2.35f;

    /// <summary>Where a walk-in customer stands behind the counter in the stand view (feet hidden by the counter).</summary>
    public static readonly Vector2 StandCustomerSpot = new(0f, -2.2f);

    /// <summary>The kitchen front's worktop: its back edge, where the five stations stand (y of their feet).</summary>
    public const float KitchenStationsBaseY = -0.55f;

    /// <summary>Centres of the five stations along the back of the worktop, left to right.</summary>
    public static readonly Vector2 KitchenBreadSpot = new(-7.4f, -0.55f);
    public static readonly Vector2 KitchenDonerSpot = new(-3.7f, -0.55f);
    public static readonly Vector2 KitchenSaladsSpot = new(0f, -0.55f);
    public static readonly Vector2 KitchenDrinksFridgeSpot = new(3.7f, -0.55f);
    public static readonly Vector2 KitchenSauceMachinesSpot = new(7.4f, -0.55f);

    /// <summary>The two board places on the front of the worktop.</summary>
    public static readonly Vector2 KitchenBoardSpotLeft = new(-2.5f, -2.7f);
    public static readonly Vector2 KitchenBoardSpotRight = new(2.5f, -2.7f);

    public static readonly Vector2 KitchenTabletSpot = new(-6.4f, -2.8f);
    public static readonly Vector2 KitchenBinSpot = new(-8.9f, -2.9f);
    public static readonly Vector2 KitchenPackageMachineSpot = new(6.3f, -2.7f);
    public static readonly Vector2 KitchenBagMachineSpot = new(8.9f, -2.7f);

    /// <summary>The kitchen back: the two grills on the steel bench and the raw-meat tray on the side table.</summary>
    public static readonly Vector2 KitchenGrillSpotLeft = new(-3.3f, -1.1f);
    public static readonly Vector2 KitchenGrillSpotRight = new(3.3f, -1.1f);
    public static readonly Vector2 KitchenRawMeatTraySpot = new(-8.2f, -1.5f);
}
