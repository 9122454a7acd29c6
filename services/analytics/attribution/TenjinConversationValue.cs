namespace Orvanta.Services.Analytics;

/// <summary>A conversion value and the highest total, in US dollars, that it stands for.</summary>
public readonly record struct TenjinConversationValue(int conversionValueIndex, float usdRange);
