namespace Hoverfair.Engine.Navigation;

/// <summary>One strip across the road: for each column, how high the ground is and how unwelcome a place it is.</summary>
internal sealed class RoadRow
{
    /// <summary>The same for a void as for an obstacle, so that a wall across the road sends nobody over the edge.</summary>
    public const float ClosedCost = 50;

    /// <summary>What an open cell costs by how many columns it is from an edge or an obstacle.</summary>
    private static readonly float[] MarginCosts = [0, 14, 5, 1.2f];

    private readonly int _firstColumn;
    private readonly float[] _heights;
    private readonly float[] _costs;

    /// <param name="heights">NaN where there is no ground.</param>
    public RoadRow(int firstColumn, float[] heights, bool[] blocked)
    {
        (_firstColumn, _heights) = (firstColumn, heights);
        _costs = new float[heights.Length];
        for (int i = 0; i < heights.Length; i++)
            _costs[i] = IsOpen(i) ? MarginCost(i) : ClosedCost;

        float MarginCost(int cell)
        {
            for (int away = 1; away < MarginCosts.Length; away++)
            {
                if (!IsOpen(cell - away) || !IsOpen(cell + away))
                    return MarginCosts[away];
            }
            return 0;
        }

        bool IsOpen(int cell) => cell >= 0 && cell < heights.Length && !float.IsNaN(heights[cell]) && !blocked[cell];
    }

    public bool IsGap => _heights.Length == 0;

    /// <summary>The column of a lane, from -1 at the lowest Z to 1 at the highest.</summary>
    public float ColumnOf(float lane) => _firstColumn + (_heights.Length - 1) * (lane + 1) / 2;

    public float CostAt(int column) => Holds(column) ? _costs[column - _firstColumn] : ClosedCost;

    public float HeightAt(int column) => Holds(column) ? _heights[column - _firstColumn] : float.NaN;

    private bool Holds(int column) => (uint)(column - _firstColumn) < _heights.Length;
}
