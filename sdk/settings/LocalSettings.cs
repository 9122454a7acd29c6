using System.Text.Json;

namespace Hoverfair.Sdk;

/// <summary>The optional, hand-written <c>settings.json</c> in the data folder. With the defaults nothing leaves the machine.</summary>
public sealed record LocalSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Dialect = new(DataJson.Options)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public NetworkMode Network { get; init; }

    /// <summary>The world-time resource to ask; without one the device's clock answers.</summary>
    public Uri? WorldTimeUrl { get; init; }

    /// <summary>What a fetch of the remote configuration brings, by name.</summary>
    public Dictionary<string, JsonElement> RemoteConfig { get; init; } = [];

    public ServiceKeys Keys { get; init; } = new();
    public PlaceholderOptions Ads { get; init; } = new();

    /// <summary>Reads the file in a data folder; without one the defaults hold.</summary>
    /// <exception cref="SettingsException">The file cannot be used.</exception>
    public static LocalSettings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return new LocalSettings();
        try
        {
            LocalSettings? settings = JsonSerializer.Deserialize<LocalSettings>(File.ReadAllText(path), Dialect);
            string? fault = settings is null ? "it must hold one JSON object" : settings.FindFault();
            return fault is null ? settings! : throw new SettingsException(path, fault);
        }
        catch (JsonException exception)
        {
            // The reader's own message may quote the text at fault, and that may be a key.
            string place = $"line {exception.LineNumber + 1}, at {exception.Path}";
            throw new SettingsException(path, $"{place}: not valid JSON, an unknown name or a wrong kind of value");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(path, exception.Message);
        }
    }

    private static bool IsSafe(Uri address) =>
        address is { IsAbsoluteUri: true } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });

    private string? FindFault() =>
        this switch
        {
            _ when !Enum.IsDefined(Network) => "\"network\" must be \"system\", \"online\" or \"offline\"",
            { WorldTimeUrl: { } address } when !IsSafe(address) => "\"worldTimeUrl\" must be an https address",
            { Ads: { RevenuePerImpression: < 0 } or { InterstitialSeconds: < 0 } or { RewardedSeconds: < 0 } } =>
                "the numbers in \"ads\" cannot be negative",
            _ => null,
        };
}
