namespace Hoverfair.Engine.Network;

/// <summary>Fetches things over HTTP without holding up a frame.</summary>
public static class Web
{
    private const int LargestAnswerBytes = 4 << 20;

    private static readonly HttpClient Client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswerBytes,
    };

    /// <summary>Gets a resource. The task never faults: a network error, an HTTP error and the time limit all end in a failed answer.</summary>
    public static Task<WebAnswer> Get(Uri address, TimeSpan timeLimit) =>
        // The first request of a process spends a while setting the client up before it yields.
        Task.Run(async () =>
        {
            using var deadline = new CancellationTokenSource(timeLimit);
            try
            {
                return new WebAnswer(await Client.GetByteArrayAsync(address, deadline.Token));
            }
            catch (OperationCanceledException)
            {
                return WebAnswer.Failed($"No answer within {timeLimit.TotalSeconds} s.");
            }
            catch (Exception exception) when (exception is HttpRequestException or InvalidOperationException)
            {
                return WebAnswer.Failed(exception.Message);
            }
        });
}
