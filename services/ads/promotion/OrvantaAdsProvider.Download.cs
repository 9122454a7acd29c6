using Hoverfair.Engine.Network;

namespace Orvanta.Services.Ads;

// Fetching a poster from the web into the data folder. The game ships its posters, so nothing starts this.
public sealed partial class OrvantaAdsProvider
{
    private static readonly TimeSpan DownloadTimeLimit = TimeSpan.FromSeconds(30);

    [EditorValue]
    internal bool downloadImageFromWWW = false;

    [EditorValue]
    internal string verticalImageURL = "";

    [EditorValue]
    internal string horizontalImageURL = "";

    /// <summary>Whether a picture that is already in the cache is fetched again.</summary>
    [EditorValue]
    internal bool updateImage = true;

    private string imageURL = "";

    /// <summary>The picture that was last fetched, as the bytes of its file.</summary>
    private byte[]? adWwwImage;

    internal IEnumerator<Wait> DownloadImage()
    {
        imageURL = orientation == Orientation.horizontal ? horizontalImageURL : verticalImageURL;
        var cached = new FileInfo(Path.Combine(Runtime.Platform.DataFolder, "Data", $"{orientation}Image.png"));
        bool isWanted = downloadImageFromWWW && (updateImage || !cached.Exists);
        if (!isWanted || !Uri.TryCreate(imageURL, UriKind.Absolute, out Uri? address))
            yield break;

        Task<WebAnswer> request = Web.Get(address, DownloadTimeLimit);
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        if (!request.Result.IsSuccess)
            yield break;
        adWwwImage = request.Result.Body;
        cached.Directory!.Create();
        File.WriteAllBytes(cached.FullName, adWwwImage);
    }
}
