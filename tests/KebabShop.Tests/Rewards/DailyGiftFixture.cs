using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Rewards;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Rewards;

/// <summary>The real game with its daily gift dialog, driven by clicks and a clock that tests move.</summary>
internal sealed class DailyGiftFixture : IDisposable
{
    public static readonly TimeSpan JustOverADay = TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1);

    public DailyGiftFixture(GameFixture game = null)
    {
        Game = game ?? new GameFixture();
        Game.Host.Step(); // first frames: the calendar loads, the gifts take their buttons
        Dialog = Game.Host.Scene.Find("DailyGiftDialog").GetComponent<DailyGiftDialog>();
        Controller = Dialog.DailyRewardController;
    }

    public GameFixture Game { get; }

    /// <summary>Deletes the game's save folder.</summary>
    public void Dispose() => Game.Dispose();
    public DailyGiftDialog Dialog { get; }
    public DailyRewardController Controller { get; }
    public DailyGift[] Gifts => Controller.DailyGifts;

    /// <summary>The same save folder and clock, opened again as a program restart would.</summary>
    public DailyGiftFixture Restart() => new(Game.Restart());

    public void Open() => Game.ClickWidget(Dialog.ButtonOpen.SceneObject);

    public void Close() => Game.ClickWidget(Dialog.ButtonClose.SceneObject);

    public void Collect(int index) => Game.ClickWidget(Gifts[index].SceneObject);

    public void Wait(TimeSpan span) => Game.Clock.Advance(span);

    /// <summary>The indices of the gifts a player can press now (through the dialog's group).</summary>
    public int[] Pressable()
    {
        var list = new List<int>();
        for (var i = 0; i < Gifts.Length; i++)
            if (Gifts[i].SceneObject.GetComponent<Button>().IsInteractable) list.Add(i);
        return list.ToArray();
    }

    /// <summary>Per gift, whether it shows the collected look (the capsule keeps its own picture).</summary>
    public bool[] CollectedLooks()
    {
        var looks = new bool[Gifts.Length];
        for (var i = 0; i < Gifts.Length; i++)
            looks[i] = Gifts[i].SceneObject.GetComponent<Image>().Sprite == Gifts[i].Sprites[0] && Gifts[i].DailyGiftType != DailyGiftType.Capsule;
        return looks;
    }

    /// <summary>The save file as it is on disk now.</summary>
    public JsonData SavedFile() =>
        FileManager.ConvertToJson<JsonData>(File.ReadAllText(Path.Combine(Game.Folder.Path, DBController.FolderName, DBController.FileName)));
}
