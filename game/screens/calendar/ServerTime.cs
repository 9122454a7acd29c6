using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Hoverfair.Engine.Network;
using Hoverfair.Game.State;
using Hoverfair.Sdk;

namespace Hoverfair.Game.Screens;

/// <summary>The date and time as the world-time service told them at start, so that the device's clock earns no gifts.</summary>
public sealed partial class ServerTime : DontDestroyBehaviour<ServerTime>
{
    private IWorldTime _service = null!;
    private DateTime _currentDateTime;
    private float _fetchedAt;

    /// <summary>The service's address, from the settings; null when its local stand-in answers.</summary>
    public Uri? API_URL { get; private set; }

    public bool IsTimeLoaded { get; private set; }

    private static bool IsOnline => NetworkReachabilityChecker.Instance.CheckNetworkReachability();

    [GeneratedRegex("^[0-9]{4}-[0-9]{2}-[0-9]{2}")]
    private static partial Regex Date { get; }

    [GeneratedRegex("[0-9]{2}:[0-9]{2}:[0-9]{2}")]
    private static partial Regex TimeOfDay { get; }

    /// <summary>Reads the service's local date and time; fractions of a second and the offset are ignored.</summary>
    /// <exception cref="FormatException">The text holds no such date and time.</exception>
    public static DateTime ParseDateTime(string text) =>
        DateTime.ParseExact(
            $"{Date.Match(text)} {TimeOfDay.Match(text)}",
            StoredDates.Pattern,
            CultureInfo.InvariantCulture
        );

    public void Construct(IWorldTime service, LocalSettings settings) =>
        (_service, API_URL) = (service, settings.WorldTimeUrl);

    /// <summary>The smallest date until the time is loaded.</summary>
    public DateTime GetCurrentDateTime()
    {
        if (!IsTimeLoaded)
            return DateTime.MinValue;
        long sinceFetch = TimeSpan.FromSeconds(Clock.RealTime - _fetchedAt).Ticks;
        return new DateTime(Math.Min(_currentDateTime.Ticks + sinceFetch, DateTime.MaxValue.Ticks));
    }

    protected override void OnFirstFrame() => StartRoutine(Fetch());

    private IEnumerator<Wait> Fetch()
    {
        while (IsOnline)
        {
            Task<WebAnswer> request = _service.Fetch();
            while (!request.IsCompleted)
                yield return Wait.NextFrame;
            if (request.Result.IsSuccess)
            {
                Read(request.Result.Text);
                yield break;
            }
        }
    }

    private void Read(string answer)
    {
        // Some servers start the body with a byte-order mark, which the JSON reader refuses.
        if (answer.StartsWith('\uFEFF'))
            answer = answer[1..];
        try
        {
            _currentDateTime = ParseDateTime(JsonSerializer.Deserialize<TimeData>(answer)?.datetime ?? "");
            _fetchedAt = Clock.RealTime;
            IsTimeLoaded = true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            Log.Warning(
                "The world-time service's answer holds no date and time; there are no daily gifts in this run."
            );
        }
    }

    /// <summary>What is read of the service's answer.</summary>
    public sealed record TimeData(string? datetime);
}
