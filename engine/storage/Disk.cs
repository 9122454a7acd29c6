using Microsoft.Win32.SafeHandles;

namespace Hoverfair.Engine.Storage;

/// <summary>The file operations that storage is made of. They are virtual so that a test can fail each in turn.</summary>
internal class Disk
{
    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual bool Exists(string path) => Path.Exists(path);

    /// <summary>The file's content, or null when there is no such file.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public virtual void Write(string path, byte[] content) => File.WriteAllBytes(path, content);

    /// <summary>Waits until the file's content would survive a power cut.</summary>
    public virtual void Flush(string path)
    {
        using SafeFileHandle file = File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        RandomAccess.FlushToDisk(file);
    }

    public virtual void Move(string from, string to)
    {
        // Freeing the replaced file can wait milliseconds for the disk, and whoever closes it last does that waiting.
        // Windows refuses to replace a file that is open.
        SafeFileHandle? replaced = OperatingSystem.IsWindows() || !File.Exists(to) ? null : File.OpenHandle(to);
        try
        {
            File.Move(from, to, overwrite: true);
        }
        finally
        {
            if (replaced is not null)
                InBackground(replaced.Dispose);
        }
    }

    /// <summary>Does work that waits for the disk away from the frame's thread.</summary>
    public virtual Task InBackground(Action work) => Task.Run(work);

    /// <summary>Gives a file new content in one step: whenever this is cut short, the file holds the old content or the new.</summary>
    public void Replace(string path, byte[] content, bool waitsForDisk)
    {
        string draft = path + ".tmp";
        Write(draft, content);
        if (waitsForDisk)
            Flush(draft);
        Move(draft, path);
    }
}
