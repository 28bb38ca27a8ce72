namespace KebabShop.Tests.Sounds;

/// <summary>Every clip name the game's components play, spelt as they pass it.</summary>
public static class GameClipNames
{
    public static readonly string[] All =
    [
        "backbutton", "button", "buyingupgrades", "buyingupgradesfailed", "closingkitchenview",
        "CollectingDailyGiftSound", "countingDown", "customerdown", "customerup", "daytheme", "defaultbutton",
        "defaultbutton2", "endoftheday", "fillingupfoodsforeach", "fillupbutton", "GameOver", "holdfood",
        "houseadvert", "meatcookedding", "meatinteractswithgrill", "minipadappclick", "minipadopenclose", "minipadvibration",
        "okaybutton", "onlineorderarrived", "openingkitchenview", "ordercompleted", "ordernotcompleted", "placefoodback",
        "placingfoodonboard", "playbutton", "quicktransition", "receviedmoney", "rewardPlayer",
        "shopfrontviewloop1", "shopfrontviewloop2", "spendingMoney", "startoftheday", "throwinbin",
        "timesupcustomer",
    ];

    public static readonly string[] Music = ["daytheme", "houseadvert", "shopfrontviewloop1", "shopfrontviewloop2"];

    /// <summary>The music bed of the shop's own advert: it plays once, for exactly the advert's length.</summary>
    public const string AdvertMusic = "houseadvert";

    public static TheoryData<string> Each()
    {
        var data = new TheoryData<string>();
        foreach (var name in All) data.Add(name);
        return data;
    }
}
