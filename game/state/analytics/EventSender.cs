/*
 * Turns moments of play into named events with JSON text values, which EventValues writes, and
 * hands them to an IAppAnalytics. Send only reports an event; SendNow also has the buffer sent,
 * and SendWithSnapshot follows the event with ReportCommonData, so that one flush comes after
 * both. Some reports also go to the cloud analytics through the static CheckIfReady, which does
 * not use the injected field. Construct has to run before the reports, because Send goes through
 * that field.
 */
using Hoverfair.Sdk;
using static Hoverfair.Game.State.EventValues;

namespace Hoverfair.Game.State;

/// <summary>Reports what the player does. Most reports are followed by a snapshot of progress, wallet and shop.</summary>
[ExecutionOrder(-100)]
public sealed class EventSender : DontDestroyBehaviour<EventSender>
{
    private const string Placement = "Placement";
    private const string CheckpointProgress = "Checkpoint Progress";

    /// <summary>
    /// The names sent for bought items. TemporaryGifts goes out in the singular, so the enum's own
    /// name cannot replace the table; a type missing here does fall back to that name in
    /// ReportMarketBuyData.
    /// </summary>
    private static readonly Dictionary<ItemType, string> _itemTypes = new()
    {
        [ItemType.Character] = "Charcter",
        [ItemType.Board] = "Board",
        [ItemType.Trail] = "Trail",
        [ItemType.Hair] = "Hair",
        [ItemType.HeadAccessory] = "HeadAccessory",
        [ItemType.BackAccessory] = "BackAccessory",
        [ItemType.BeltAccessory] = "BeltAccessory",
        [ItemType.SetAccessory] = "SetAccessory",
        [ItemType.DailyGift] = "DailyGift",
        [ItemType.WeeklyGift] = "WeeklyGift",
        [ItemType.Expendables] = "Expendables",
        [ItemType.Bonus] = "Bonus",
        [ItemType.TemporaryGifts] = "TemporaryGift",
    };

    /// <summary>The name under which the cloud analytics hear of the shop being opened.</summary>
    private readonly string _placement = Placement;

    private IAppAnalytics _analytics = null!;

    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    /// <summary>The tutorial is reported as level 0.</summary>
    private static int Level => BuildList.IsInTutorial ? 0 : Progress.LevelId;

    /// <summary>Logs an event to the cloud analytics once their dependencies have been found, on whichever thread that is.</summary>
    public static void CheckIfReady(string message, params EventParameter[] parameters)
    {
        // Taken once by the caller and captured, so the callback needs no lookup of its own.
        ICloudAnalytics cloud = Runtime.Get<ICloudAnalytics>();
        cloud.CheckDependencies(status =>
        {
            // An event whose check fails is dropped, not kept for a retry; IsAvailable has already
            // logged the status.
            if (!FirebaseSetup.IsAvailable(status))
                return;
            // Asking for the application is what starts a service that nobody has used yet.
            _ = cloud.DefaultApp;
            cloud.LogEvent(message, parameters);
        });
    }

    public void Construct(IAppAnalytics analytics) => _analytics = analytics;

    /// <summary>
    /// Counts the start before writing it, so the event includes the present one: a saved count of
    /// 4 goes out as StartsCount 5. PrestigeOnLevel needs an entry at Level, which in the tutorial
    /// is entry 0.
    /// </summary>
    public void ReportLevelStart()
    {
        Progress.LevelStartsCount++;
        SendNow("LevelStart", LevelStart(Level, Progress.PrestigeOnLevel[Level], Progress.LevelStartsCount));
    }

    public void ReportLevelFinish() => SendNow("LevelFinish", LevelFinish(Level, Progress.PrestigeOnLevel[Level]));

    public void ReportCheckpoint(int levelID, int checkpointID) =>
        SendWithSnapshot(CheckpointProgress, Place(levelID, checkpointID));

    public void ReportTutorialSteps(int tutorialStep) => Send(CheckpointProgress, Pair("Tutorial", tutorialStep));

    public void ReportRespawn(int levelID, int checkpointID) =>
        SendWithSnapshot("Respawn", Place(levelID, checkpointID));

    public void ReportMarketBuyData(ItemData itemData) =>
        SendWithSnapshot(
            "Market",
            Product(_itemTypes.GetValueOrDefault(itemData.ItemType, $"{itemData.ItemType}"), itemData.ID)
        );

    public void ReportBonusUse(string bonusType)
    {
        Send("Bonus use", Pair("Bonus type", bonusType));
        CheckIfReady("Bonus use", new EventParameter("Bonus type", bonusType));
        ReportCommonData();
    }

    /// <summary>
    /// Both services get the same JSON text: the placement Menu gives {"Placement" : "Menu"}, which
    /// the cloud receives whole as the value of one parameter.
    /// </summary>
    public void ReportOpenMarket(string placement)
    {
        string value = Pair(Placement, placement);
        Send("Open market", value);
        CheckIfReady(_placement, new EventParameter("Open market", value));
        ReportCommonData();
    }

    /// <param name="placement">Is not sent.</param>
    public void ReportPickerWheelActivity(string placement, string action) =>
        SendWithSnapshot("PickerWheelActivity", Pair("Action", action));

    public void ReportCheckpointAdBreak(bool isGet) =>
        Send("CheckpointBreak", isGet ? """{"Action": "Get"}""" : """{"Action": "Unlock"}""");

    public void ReportVideoAdsAvailable(string adType, string placement, string result, bool connection) =>
        Send("VideoAdsAvailable", VideoAd(adType, placement, result, connection));

    public void ReportVideoAdsStarted(string adType, string placement, string result, bool connection) =>
        Send("VideoAdsStarted", VideoAd(adType, placement, result, connection));

    public void ReportVideoAdsSuccess(string adType, string placement, string result, bool connection) =>
        SendWithSnapshot("VideoAdsSuccess", VideoAd(adType, placement, result, connection));

    public void ReportAdIntervalGroup(int adIntervalGroup) =>
        Send("AdIntervalGroup", Pair("Interval", adIntervalGroup));

    /// <summary>
    /// The JSON carries both texts, and the cloud event holds all of it under Placement,
    /// description included.
    /// </summary>
    public void ReportError(string placement, string description)
    {
        string value = Pairs(Placement, placement, "Description", description);
        Send("PlacementError", value);
        CheckIfReady("PlacementError", new EventParameter(Placement, value));
        ReportCommonData();
    }

    /// <summary>
    /// The colon is part of the key, so each key ends with one inside its quotes, before the
    /// separator that Pairs adds.
    /// </summary>
    public void ReportParserError(string dateTimeString, string format) =>
        Send("ParserError", Pairs($"{LostWords(8, 6, 6)}:", dateTimeString, $"{LostWords(9, 6)}:", format));

    /// <summary>
    /// Sends a bare number as the value, not an object: mission 7 gives 7.
    /// </summary>
    public void ReportProgressLevels(int missionNumber) => Send(LostWords(8, 6), Number(missionNumber));

    /// <summary>
    /// Reads the saved data at the moment of the call, so a change to progress, wallet or shop must
    /// be made before the report to show in it.
    /// </summary>
    public void ReportCommonData() =>
        SendNow("CommonData", Snapshot(Progress, SaveManager.Instance.WalletData, SaveManager.Instance.MarketData));

    public void ReportGlobalData() => ReportCommonData();

    private void Send(string name, string value) => _analytics.ReportEvent(name, value);

    private void SendNow(string name, string value)
    {
        Send(name, value);
        _analytics.SendEventsBuffer();
    }

    private void SendWithSnapshot(string name, string value)
    {
        Send(name, value);
        ReportCommonData();
    }
}
