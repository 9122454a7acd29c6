using System.Text;

namespace Module.General;

/// <summary>The window that shows what failed at launch, with buttons to copy all of it and to close the window.</summary>
public sealed class GUILogs : Component
{
    /// <summary>The font is the screen's height divided by this on a tall screen, and by <see cref="L_DEL"/> on a wide one.</summary>
    public const float P_DEL = 50;
    public const float L_DEL = 25;

    /// <summary>How many characters are as wide as the font is high.</summary>
    public const float LEN_KOEF = 2;

    private const float TallestAspect = 0.5f;
    private const float WidestAspect = 2;

    private List<string>? messages;
    private GUILogsView view = null!;
    private int size;
    private int maxLenght;

    /// <summary>How far the list of messages is scrolled.</summary>
    public Vector2 scrollPosition => view?.ScrollPosition ?? Vector2.Zero;

    /// <summary>Shows this very list, so that later additions to it appear.</summary>
    public void SetMessages(List<string>? messages) => this.messages = messages;

    public void AddMessage(string message) => (messages ??= []).Add(message);

    /// <summary>Breaks the lines that are longer than a number of characters, wherever that falls.</summary>
    internal static string Wrap(string message, int maxLenght)
    {
        const string Break = " \n";
        var text = new StringBuilder(message);
        for (int i = 0, breakAt = maxLenght; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                breakAt = i + maxLenght;
            }
            else if (i == breakAt)
            {
                text.Insert(i, Break);
                i += Break.Length;
                breakAt = i + maxLenght + 1;
            }
        }
        return text.ToString();
    }

    protected override void OnFirstFrame()
    {
        Vector2 screen = Runtime.Screen.PixelSize;
        float wideness = Scalar.Share(TallestAspect, WidestAspect, screen.X / screen.Y);
        size = Math.Max(1, (int)(screen.Y / Scalar.Blend(P_DEL, L_DEL, wideness)));
        maxLenght = (int)(screen.X * LEN_KOEF / size) - 1;
        view = new GUILogsView(Object, size / Runtime.Screen.PixelsPerUnit, CopyAll, Object.Destroy);
    }

    protected override void OnFrame()
    {
        if (!view.Messages.SequenceEqual(messages ?? []))
            view.Show([.. messages ?? []], message => Wrap(message, maxLenght));
    }

    private void CopyAll() =>
        string.Concat(view.Messages.Select(message => message + Environment.NewLine + Environment.NewLine))
            .CopyToClipboard();
}
