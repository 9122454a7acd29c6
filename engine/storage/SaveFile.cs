using System.Buffers;
using System.Text.Json;

namespace Hoverfair.Engine.Storage;

/// <summary>Typed values under keys in one file. A class is written and read by its <see cref="SaveType{T}"/>.</summary>
public sealed class SaveFile
{
    private readonly KeyedFile _file;
    private readonly ArrayBufferWriter<byte> _buffer = new();

    internal SaveFile(KeyedFile file) => _file = file;

    /// <summary>The value under a key, or the backup's if that cannot be read; null when there is none to be had.</summary>
    public T? Load<T>(string key)
        where T : class
    {
        byte[]? stored = _file.Get(key);
        if (Read<T>(stored) is { } value)
            return value;

        // Nothing ever removes a key, so one that only the backup has was lost to damage as well.
        T? spare = Read<T>(_file.GetFromBackup(key));
        if (spare is not null)
            NoteRepair($"\"{key}\" cannot be read and comes from the backup");
        else if (stored is not null)
            NoteRepair($"\"{key}\" cannot be read and starts afresh");
        return spare;
    }

    /// <summary>Stores a value. Once this returns it outlives the process; a failure is logged and made up for by the next write.</summary>
    public void Save<T>(string key, T value)
        where T : class
    {
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer))
            SaveType<T>.Registered.Write(writer, value);
        _file.Set(key, _buffer.WrittenSpan.ToArray());
    }

    /// <summary>Logs that something stored had to be mended, and keeps the file as it was found.</summary>
    public void NoteRepair(string what)
    {
        Log.Warning($"{_file.FilePath}: {what}.");
        _file.KeepAsFound();
    }

    private static T? Read<T>(byte[]? stored)
        where T : class
    {
        SaveType<T> type = SaveType<T>.Registered;
        try
        {
            return stored is null ? null : type.Read(JsonElement.Parse(stored));
        }
        catch (Exception exception) when (Entries.IsMisfit(exception))
        {
            return null;
        }
    }
}
