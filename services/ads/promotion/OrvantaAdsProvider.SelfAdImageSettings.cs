/*
 * Describes one promoted game and derives from its editor values the store address and the poster
 * for an orientation. OrvantaAdsProvider asks for both when it chooses a game, and passes over an
 * entry for which either is null.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Sdk;

namespace Orvanta.Services.Ads;

public sealed partial class OrvantaAdsProvider
{
    /// <summary>One promoted game.</summary>
    public sealed class SelfAdImageSettings
    {
        public const string IMAGE_VERTICAL = "vertical";
        public const string IMAGE_HORIZONTAL = "horizontal";

        [EditorValue]
        internal string _gameFolderName = "";

        [EditorValue]
        internal string _applicationIdentifier = "";

        [EditorValue]
        internal string _marketGameName = "";

        [EditorValue]
        internal string _marketGameId = "";

        /// <summary>The game's page in the store, or null if it has no identifier.</summary>
        public string? GetGameURL() =>
            string.IsNullOrEmpty(_applicationIdentifier)
                ? null
                : $"{Runtime.Get<IStore>().AppDetailsPage}?id={Uri.EscapeDataString(_applicationIdentifier)}";

        public Sprite? GetSprite(Orientation orientation) => Runtime.Resources.Load<Sprite>(PicturePath(orientation));

        /// <summary>
        /// A folder named Foo gives Orvanta/FakeAd/Foo/horizontal for the horizontal orientation
        /// and Orvanta/FakeAd/Foo/vertical otherwise.
        /// </summary>
        internal string PicturePath(Orientation orientation) =>
            $"Orvanta/FakeAd/{_gameFolderName}/{(orientation == Orientation.horizontal ? IMAGE_HORIZONTAL : IMAGE_VERTICAL)}";
    }
}
