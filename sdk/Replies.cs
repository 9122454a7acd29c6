namespace Hoverfair.Sdk;

/// <summary>Delivers the stand-ins' answers as a real service does: later, on the main thread, also while the game is suspended.</summary>
public sealed class Replies
{
    /// <summary>No failure is reported sooner than this, so a caller that retries at once cannot spin.</summary>
    public const float FailureSeconds = 1;

    private readonly List<(float Due, Action Reply)> _waiting = [];
    private readonly Runtime _runtime;

    public Replies(Runtime runtime)
    {
        _runtime = runtime;
        runtime.HostFrame += DeliverDue;
    }

    /// <summary>Replies at the start of the next frame. Any thread may ask.</summary>
    public void Soon(Action reply) => _runtime.Post(reply);

    /// <summary>Replies after some real time.</summary>
    public void After(float seconds, Action reply) => _waiting.Add((_runtime.Clock.RealTime + seconds, reply));

    private void DeliverDue(float frameSeconds)
    {
        for (int i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i].Due > _runtime.Clock.RealTime)
                continue;
            Soon(_waiting[i].Reply);
            _waiting.RemoveAt(i--);
        }
    }
}
