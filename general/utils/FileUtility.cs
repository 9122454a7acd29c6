namespace Module.General.Utils;

/// <summary>Puts file sizes into words.</summary>
public static class FileUtility
{
    private const int BitsPerUnit = 10;

    private static readonly string[] Units = ["KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>A number of bytes in the largest unit that it fills, such as "1.5 MB".</summary>
    public static string GetBytesReadable(long count)
    {
        if (count < 1 << BitsPerUnit)
            return "{0:0 B}".Format(count);
        int unit = (int)long.Log2(count) / BitsPerUnit - 1;
        return "{0:0.### }{1}".Format((count >> unit * BitsPerUnit) / 1024.0, Units[unit]);
    }
}
