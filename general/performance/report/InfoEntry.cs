namespace Module.General.Analytics.Performance;

/// <summary>One titled row of the system information.</summary>
public sealed class InfoEntry
{
    private readonly Func<object?> valueGetter;

    private InfoEntry(string title, Func<object?> getter, bool isPrivate) =>
        (Title, valueGetter, IsPrivate) = (title, getter, isPrivate);

    public string Title { get; set; }

    /// <summary>Whether the row identifies the device or its user.</summary>
    public bool IsPrivate { get; }

    /// <summary>If the value cannot be had, a text that names the error.</summary>
    public object? Value
    {
        get
        {
            try
            {
                return valueGetter();
            }
            catch (Exception exception)
            {
                return $"Error ({exception.GetType().Name})";
            }
        }
    }

    /// <summary>A row whose value is read anew every time.</summary>
    public static InfoEntry Create(string title, Func<object?> getter, bool isPrivate = false) =>
        new(title, getter, isPrivate);

    public static InfoEntry Create(string title, object? value, bool isPrivate = false) =>
        new(title, () => value, isPrivate);
}
