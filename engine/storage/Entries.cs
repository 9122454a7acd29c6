using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Unicode;

namespace Hoverfair.Engine.Storage;

/// <summary>The members of a JSON object. Each value stays as text, so changing one leaves the others exactly as stored.</summary>
internal sealed class Entries : OrderedDictionary<string, byte[]>
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The entries of a file's content, or null when that is not one JSON object.</summary>
    public static Entries? Parse(ReadOnlySpan<byte> content)
    {
        if (content.StartsWith(ByteOrderMark))
            content = content[ByteOrderMark.Length..];
        if (!Utf8.IsValid(content))
            return null;
        try
        {
            Entries entries = [];
            foreach (JsonProperty member in JsonElement.Parse(content).EnumerateObject())
                entries[member.Name] = JsonMarshal.GetRawUtf8Value(member.Value).ToArray();
            return entries;
        }
        catch (Exception exception) when (IsMisfit(exception))
        {
            return null;
        }
    }

    /// <summary>Whether an exception says that JSON is broken or has another shape than the reader expected.</summary>
    public static bool IsMisfit(Exception exception) => exception is JsonException or InvalidOperationException;

    /// <summary>The content of a file with one line for each entry.</summary>
    public byte[] ToContent()
    {
        var buffer = new ArrayBufferWriter<byte>(Values.Sum(value => value.Length) + 1024);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string key, byte[] value) in this)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(value, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
