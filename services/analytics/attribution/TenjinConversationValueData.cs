namespace Orvanta.Services.Analytics;

/// <summary>The tables of conversion values, with their upper bounds in US dollars as exact decimals.</summary>
public static class TenjinConversationValueData
{
    public static readonly IReadOnlyList<(int Index, decimal Bound)> adImpression =
    [
        .. Steps(first: 1, last: 30, from: 0, step: 0.01m),
        .. Steps(first: 31, last: 40, from: 0.30m, step: 0.02m),
        .. Steps(first: 41, last: 47, from: 0.50m, step: 0.05m),
        (50, decimal.MaxValue),
    ];

    public static readonly IReadOnlyList<(int Index, decimal Bound)> iapRevenue =
    [
        (51, 2),
        (52, 3),
        (53, 6),
        (54, 15),
        (55, decimal.MaxValue),
    ];

    public static readonly IReadOnlyList<(int Index, decimal Bound)> subscription =
    [
        .. Steps(first: 56, last: 62, from: 0, step: 6),
        (63, decimal.MaxValue),
    ];

    private static IEnumerable<(int, decimal)> Steps(int first, int last, decimal from, decimal step) =>
        Enumerable.Range(first, last - first + 1).Select(index => (index, from + (index - first + 1) * step));
}
