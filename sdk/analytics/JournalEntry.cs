using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hoverfair.Sdk;

/// <summary>One call to an analytics stand-in. Calls that are not the game's own events are named "sdk.…".</summary>
/// <param name="Value">A JSON object, which is stored as it stands, or any other text.</param>
public sealed record JournalEntry(string Service, string Event, string? Value)
{
    internal static JournalEntry Parse(string line)
    {
        JsonElement stored = JsonElement.Parse(line);
        JsonElement value = stored.GetProperty("value");
        return new JournalEntry(
            stored.GetProperty("service").GetString()!,
            stored.GetProperty("event").GetString()!,
            value.ValueKind == JsonValueKind.Object ? value.GetRawText() : value.GetString()
        );
    }

    internal void WriteLine(Stream file)
    {
        using (var writer = new Utf8JsonWriter(file))
        {
            writer.WriteStartObject();
            writer.WriteString("service", Service);
            writer.WriteString("event", Event);
            writer.WritePropertyName("value");
            if (Value is not null && IsObjectOnOneLine(Value))
                writer.WriteRawValue(Value, skipInputValidation: true);
            else
                writer.WriteStringValue(Value);
            writer.WriteEndObject();
        }
        file.WriteByte((byte)'\n');
    }

    private static bool IsObjectOnOneLine(string text)
    {
        try
        {
            return text.StartsWith('{') && !text.AsSpan().ContainsAny('\r', '\n') && JsonNode.Parse(text) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
