using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Brings the gift calendar up to the server's date whenever it becomes active.</summary>
public sealed class DailyGiftsDataHandler : Component
{
    public const int DaysInWeek = 7;

    /// <summary>Staying away for this long ends the week.</summary>
    private static readonly TimeSpan LongAbsence = TimeSpan.FromDays(2);

    [EditorValue]
    internal SceneObject _dailyGiftsButton = null!;

    private static DailyGiftsData Gifts => SaveManager.Instance.DailyGiftsData;

    /// <summary>A text that fits no pattern is reported and reads as the smallest date.</summary>
    public static void ParseToDateTime(string text, out DateTime dateTime)
    {
        foreach (string pattern in StoredDates.Patterns)
        {
            if (StoredDates.TryRead(text, pattern, out dateTime))
                return;
        }
        dateTime = DateTime.MinValue;
        EventSender.Instance.ReportParserError(text, GetFailedFormat(text, StoredDates.Patterns));
    }

    /// <summary>The first pattern that does not fit the text; empty if all do.</summary>
    public static string GetFailedFormat(string text, IEnumerable<string> patterns) =>
        patterns.FirstOrDefault(pattern => !StoredDates.TryRead(text, pattern, out _), "");

    public void HandleDailyGifts()
    {
        if (!ServerTime.Instance.IsTimeLoaded)
        {
            SetOffGiftfunctions();
            return;
        }
        DateTime now = ServerTime.Instance.GetCurrentDateTime();
        if (string.IsNullOrEmpty(Gifts.LastVisitTime))
            Gifts.LastVisitTime = StoredDates.Write(now);

        ParseToDateTime(Gifts.LastVisitTime, out DateTime lastVisit);
        if (now - lastVisit < LongAbsence)
            OnIntervalWithinMaxValue(now, Gifts);
        else
            OnIntervalExceeded(now);
        Gifts.LastVisitTime = StoredDates.Write(now);
    }

    public void OnIntervalWithinMaxValue(DateTime now, DailyGiftsData record)
    {
        if (string.IsNullOrEmpty(record.CutOffDateTime))
            record.CutOffDateTime = StoredDates.Write(now);
        ParseToDateTime(record.CutOffDateTime, out DateTime cutOff);

        int day = Math.Max((now - cutOff).Days, 0) + 1;
        if (day > DaysInWeek)
        {
            record.TakenGifts = new bool[DaysInWeek];
            record.CutOffDateTime = StoredDates.Write(now);
            record.LastVisitTime = StoredDates.Write(now);
            day = 1;
        }
        record.AvailableGiftsCount = day;
    }

    /// <summary>The week starts again, and its first gift is the price of having stayed away.</summary>
    public void OnIntervalExceeded(DateTime now)
    {
        Gifts.CutOffDateTime = StoredDates.Write(now);
        Gifts.LastVisitTime = StoredDates.Write(now);
        Gifts.AvailableGiftsCount = 1;
        Gifts.TakenGifts = [true, .. new bool[DaysInWeek - 1]];
    }

    public void SetOffGiftfunctions() => _dailyGiftsButton.Active = false;

    protected override void OnActivated()
    {
        if (NetworkReachabilityChecker.Instance.CheckNetworkReachability())
            HandleDailyGifts();
    }
}
