/*
 * Maps recipe names to the methods that synthesize them, so that data can choose a sound by text.
 * Names and Exists only consult the table, which lets a caller check a name without rendering
 * anything. Render looks the name up and runs the recipe on the calling thread. No result is kept
 * here, so asking twice for one name does the whole synthesis twice.
 */
using KebabShop.Engine.Audio.Synthesis;
using KebabShop.Game.Content;

namespace KebabShop.Game.Sounds;

/// <summary>Every recipe by the name clips.json gives it. A recipe renders a finished, levelled buffer.</summary>
internal static class SoundRecipes
{
    /// <summary>
    /// Values are method references, so building the table renders nothing. Ordinal comparison
    /// makes names case-sensitive: "woodtok" does not find "WoodTok". A key repeated in this
    /// initializer would silently replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Func<MixBuffer>> ByName = new(StringComparer.Ordinal)
    {
        ["WoodTok"] = ButtonSounds.WoodTok,
        ["SoftTick"] = ButtonSounds.SoftTick,
        ["PaperTap"] = ButtonSounds.PaperTap,
        ["BackTicks"] = ButtonSounds.BackTicks,
        ["OkayBlip"] = ButtonSounds.OkayBlip,
        ["PlayArpeggio"] = ButtonSounds.PlayArpeggio,
        ["GlassTap"] = MiniPadSounds.GlassTap,
        ["PanelChime"] = MiniPadSounds.PanelChime,
        ["PhoneBuzz"] = MiniPadSounds.PhoneBuzz,
        ["OrderNotice"] = MiniPadSounds.OrderNotice,
        ["GrillBellDing"] = KitchenSounds.GrillBellDing,
        ["MeatSizzle"] = KitchenSounds.MeatSizzle,
        ["PutDown"] = KitchenSounds.PutDown,
        ["PickUp"] = KitchenSounds.PickUp,
        ["BoardThock"] = KitchenSounds.BoardThock,
        ["RefillPlip"] = KitchenSounds.RefillPlip,
        ["RefillWhirr"] = KitchenSounds.RefillWhirr,
        ["BinThud"] = KitchenSounds.BinThud,
        ["BagPacking"] = KitchenSounds.BagPacking,
        ["CashTill"] = MoneySounds.CashTill,
        ["CoinsOut"] = MoneySounds.CoinsOut,
        ["UpgradeSparkle"] = MoneySounds.UpgradeSparkle,
        ["DeniedBonk"] = MoneySounds.DeniedBonk,
        ["CoinShower"] = MoneySounds.CoinShower,
        ["ArrivalPop"] = CustomerSounds.ArrivalPop,
        ["LeavingBlip"] = CustomerSounds.LeavingBlip,
        ["HappyJingle"] = CustomerSounds.HappyJingle,
        ["SadJingle"] = CustomerSounds.SadJingle,
        ["WhooshUp"] = ViewSounds.WhooshUp,
        ["WhooshDown"] = ViewSounds.WhooshDown,
        ["QuickWhoosh"] = ViewSounds.QuickWhoosh,
        ["ShopOpening"] = DaySounds.ShopOpening,
        ["ShopClosing"] = DaySounds.ShopClosing,
        ["ClockTicking"] = DaySounds.ClockTicking,
        ["TitleSting"] = DaySounds.TitleSting,
        ["RewardFanfare"] = DaySounds.RewardFanfare,
        ["DayTheme"] = DayTheme.Render,
        ["ShopFrontTune"] = ShopFrontTune.Render,
        ["ShopFrontStreet"] = ShopFrontStreet.Render,
        ["HouseAdvertJingle"] = HouseAdvertJingle.Render,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// The null test comes first because ContainsKey throws on a null key.
    /// </summary>
    public static bool Exists(string name) => name != null && ByName.ContainsKey(name);

    /// <summary>
    /// TryGetValue also throws on null, so a null name is replaced before the lookup and, like an
    /// unknown one, ends in a ContentException, reported as "(no recipe)".
    /// </summary>
    public static MixBuffer Render(string name) =>
        ByName.TryGetValue(name ?? "", out var recipe)
            ? recipe()
            : throw new ContentException(ClipLibrary.File, name ?? "(no recipe)", "no sound recipe has this name");
}
