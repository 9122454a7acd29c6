namespace Orvanta.Services;

/// <summary>One entry of the order in which the mediation provider loads its adverts at start-up.</summary>
public sealed class AdTypeOrder
{
    /// <summary>Whether the kind is loaded at once, rather than when the entries before it are ready.</summary>
    [EditorValue]
    public bool isStartLoadImmediately;

    [EditorValue]
    public AdType adType;
}
