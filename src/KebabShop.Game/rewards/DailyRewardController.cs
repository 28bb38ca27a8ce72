using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Rewards;

/// <summary>
/// The daily gift calendar: one gift per real day, the next in the row each time more than 24 hours have passed
/// since the last was collected, starting again from the first after the last. Its state lives in the JSON save file.
/// </summary>
public sealed class DailyRewardController : CustomBehaviour
{
    private const double HoursBetweenGifts = 24.0;

    /// <summary>The calendar, in order.</summary>
    public DailyGift[] DailyGifts;

    /// <summary>Revealed when the capsule gift is collected.</summary>
    public SceneObject Capsule;

    private DailyRewardData DailyRewardData;
    private DateTime CurrentTime;
    private DateTime LastWatchedTime;
    private TimeSpan TimeDiff;

    protected override void OnCreate() => Session.DailyRewards ??= this;

    protected override void OnFirstFrame() => Initialize();

    public void Initialize() => RetrieveDataFromDB();

    /// <summary>Lays the calendar out for now; the screen that shows it calls this when it opens.</summary>
    public void CheckDailyRewards()
    {
        if (DailyRewardData == null) RetrieveDataFromDB();
        if (string.IsNullOrWhiteSpace(DailyRewardData.LastWatchedTime))
        {
            SetUpRewards(null, false);
            return;
        }
        CurrentTime = Scene.Platform.Clock.Now;
        // A time that does not parse counts as long ago, so the next gift is offered rather than none ever again.
        LastWatchedTime = StoredDate.TryParse(DailyRewardData.LastWatchedTime, out var last) ? last : DateTime.MinValue;
        TimeDiff = CurrentTime - LastWatchedTime;
        SetUpRewards(DailyRewardData.TotalTakenRewardCount, TimeDiff.TotalHours > HoursBetweenGifts);
    }

    /// <summary>Books a collected gift: the next index (back to 0 after the last), the time, then a fresh layout.</summary>
    public void PlayerRewarded()
    {
        if (DailyRewardData == null) RetrieveDataFromDB();
        if (DailyGifts.Length == DailyRewardData.TotalTakenRewardCount + 1)
            DailyRewardData.TotalTakenRewardCount = 0;
        else
            DailyRewardData.TotalTakenRewardCount++;
        DailyRewardData.LastWatchedTime = StoredDate.Format(Scene.Platform.Clock.Now);
        SaveDataToLocal();
        RetrieveDataFromDB();
        CheckDailyRewards();
    }

    private void SetUpRewards(int? count, bool dayFlag)
    {
        for (var i = 0; i < DailyGifts.Length; i++)
        {
            var collected = count.HasValue && i < count.Value;
            DailyGifts[i].SetUp(false, collected, this);
        }
        if (dayFlag && count.Value < DailyGifts.Length)
            DailyGifts[count.Value].SetUp(true, false, this);
        else if (!count.HasValue && DailyGifts.Length > 0)
            DailyGifts[0].SetUp(true, false, this);
    }

    private void RetrieveDataFromDB()
    {
        var session = Session;
        if (session.SaveFolder.IsOnDisk && !FileManager.IsFileExist(session.SaveFolder, DBController.FileName, DBController.FolderName))
        {
            session.SaveFile = new JsonData();
            SaveDataToLocal();
        }
        var data = DBController.Load(session, Scene.Platform.Log);
        if (StoredValueRules.Apply(data, DailyGifts.Length, Scene.Platform.Log, Scene.Platform.Clock)) SaveDataToLocal();
        DailyRewardData = data.DailyRewardData;
    }

    private void SaveDataToLocal() => DBController.Save(Session, Scene.Platform.Log);
}
