/*
 * Answers a time request with one task, completed from a callback handed to Replies whether the
 * web or the device's clock supplies the answer.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Hoverfair.Engine.Network;

namespace Hoverfair.Sdk;

/// <summary>Asks the world-time address of the settings, or without one makes the same answer from the device's clock.</summary>
public sealed class LocalWorldTime(LocalSettings settings, IPlatform platform, Replies replies) : IWorldTime
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    public Task<WebAnswer> Fetch()
    {
        var fetch = new TaskCompletionSource<WebAnswer>();
        // The continuation may run on a pool thread, so it only queues the delivery.
        if (settings.WorldTimeUrl is { } address)
            Web.Get(address, TimeLimit).ContinueWith(request => replies.Soon(() => Deliver(request.Result, fetch)));
        else
            replies.Soon(() => fetch.SetResult(FromDeviceClock()));
        return fetch.Task;
    }

    /// <summary>
    /// A failed answer also completes the task as a result, only later, so callers must check
    /// IsSuccess.
    /// </summary>
    private void Deliver(WebAnswer answer, TaskCompletionSource<WebAnswer> fetch)
    {
        if (answer.IsSuccess)
            fetch.SetResult(answer);
        else
            replies.After(Replies.FailureSeconds, () => fetch.SetResult(answer));
    }

    private WebAnswer FromDeviceClock()
    {
        // The round-trip format is ISO 8601 in any culture and keeps the local offset, such as
        // +02:00.
        string now = platform.Calendar.GetLocalNow().ToString("O", CultureInfo.InvariantCulture);
        return WebAnswer.Of(new JsonObject { ["datetime"] = now }.ToJsonString());
    }
}
