using KebabShop.Engine.UI;

namespace KebabShop.Game.Scene;

// What the rewards builder takes from the other builders.
public sealed partial class SceneContext
{
    /// <summary>The shop front's round button that opens the daily gift calendar.</summary>
    public Button ButtonDailyGift { get; set; }
}
