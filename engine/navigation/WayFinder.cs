using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Navigation;

/// <summary>Finds the best line through the next stretch of a road map: on the ground, round obstacles, hazards and traffic, near a lane.</summary>
/// <remarks>A gap or a hurdle that spans the road costs the same everywhere, so the line goes straight over it.</remarks>
public sealed class WayFinder(RoadMap map)
{
    private const int Rows = 20;
    private const int HalfColumns = 24;
    private const int Columns = 2 * HalfColumns + 1;

    /// <summary>The most columns that the line may cross from one row to the next.</summary>
    private const int WidestShift = 2;
    private const int AimRows = 4;

    /// <summary>A cell passes a share of its cost to this many rows before and behind it, so that the line swings wide in time.</summary>
    private const int SpreadRows = 2;
    private const float SpreadShare = 0.2f;

    private const float SteepestRise = 0.6f * RoadMap.RowLength;
    private const float LaneCost = 0.09f;
    private const float ShiftCost = 0.12f;

    /// <summary>Nobody steers in the air, so the line has to be right before the edge.</summary>
    private const float AirShiftCost = 4;
    private const float TrafficCost = 8;
    private const float TrafficWidth = 10;
    private const float TrafficAhead = 45;
    private const float TrafficBehind = 10;

    private const float HazardCost = 40;
    private const float HazardMargin = 7.5f;

    /// <summary>A rider slower than this is taken to be about to speed up.</summary>
    private const float LeastPace = 55;

    // The cost of the best line from each cell to the far end, and the shift with which that line begins.
    private readonly float[] _costs = new float[Rows * Columns];
    private readonly int[] _shifts = new int[Rows * Columns];

    /// <summary>The level direction in which to go on.</summary>
    /// <param name="lane">The place across the road to keep to where nothing else matters, from -1 to 1 along Z.</param>
    /// <param name="sense">1 to travel along +X, -1 along -X.</param>
    public Vector3 Heading(RigidBody rider, float lane, int sense = 1, bool mindsHazards = true)
    {
        Vector3 position = rider.Position;
        int firstRow = (int)MathF.Round(position.X / RoadMap.RowLength);
        int firstColumn = (int)MathF.Round(position.Z / RoadMap.ColumnWidth) - HalfColumns;

        Array.Clear(_costs);
        AddTraffic(rider, firstColumn, sense);
        for (int row = -SpreadRows; row < Rows; row++)
            AddRoad(row, map.RowAt(firstRow + row * sense), firstColumn, lane);
        foreach (Hazard hazard in mindsHazards ? map.Hazards : [])
            AddHazard(hazard, rider, firstRow, firstColumn, sense);
        for (int row = Rows - 2; row >= 0; row--)
            Relax(row, map.RowAt(firstRow + row * sense), map.RowAt(firstRow + (row + 1) * sense), firstColumn);

        // The mean of the first few cells, which smooths the grid's steps away.
        Vector3 aim = default;
        for (int row = 0, cell = HalfColumns; row < AimRows; row++)
        {
            cell += _shifts[row * Columns + cell];
            aim += new Vector3(
                (row + 1) * sense * RoadMap.RowLength,
                0,
                (firstColumn + cell) * RoadMap.ColumnWidth - position.Z
            );
        }
        return aim.Unit();
    }

    private void AddTraffic(RigidBody rider, int firstColumn, int sense)
    {
        foreach (RigidBody other in map.Traffic)
        {
            float ahead = (other.Position.X - rider.Position.X) * sense;
            if (other == rider || ahead is < -TrafficBehind or > TrafficAhead)
                continue;
            for (int cell = 0; cell < Columns; cell++)
            {
                float apart = MathF.Abs((firstColumn + cell) * RoadMap.ColumnWidth - other.Position.Z);
                float cost = TrafficCost * Scalar.Share(TrafficWidth, 0, apart);
                for (int row = 0; cost > 0 && row < Rows / 2; row++)
                    _costs[row * Columns + cell] += cost;
            }
        }
    }

    private void AddHazard(Hazard hazard, RigidBody rider, int firstRow, int firstColumn, int sense)
    {
        float pace = MathF.Max(LeastPace, MathF.Abs(rider.Velocity.X));
        float middle = (hazard.X / RoadMap.RowLength - firstRow) * sense;
        float span = (hazard.Reach + HazardMargin) / RoadMap.RowLength;
        for (int row = Math.Max(0, (int)MathF.Ceiling(middle - span)); row < Rows && row <= middle + span; row++)
        {
            RoadRow road = map.RowAt(firstRow + row * sense);
            float x = (firstRow + row * sense) * RoadMap.RowLength;
            hazard.Foresee(Runtime.Current.Clock.Time + (x - rider.Position.X) * sense / pace);
            for (int cell = 0; cell < Columns; cell++)
            {
                float height = road.HeightAt(firstColumn + cell);
                if (float.IsNaN(height))
                    continue;
                var point = new Vector3(x, height + RoadMap.RiderMiddle, (firstColumn + cell) * RoadMap.ColumnWidth);
                AddCost(row, cell, HazardCost * Scalar.Share(HazardMargin, 0, hazard.DistanceTo(point)));
            }
        }
    }

    private void AddCost(int row, int cell, float cost)
    {
        if (cost == 0)
            return;
        for (int near = Math.Max(0, row - SpreadRows); near <= Math.Min(Rows - 1, row + SpreadRows); near++)
            _costs[near * Columns + cell] += near == row ? cost : cost * SpreadShare;
    }

    private void AddRoad(int row, RoadRow road, int firstColumn, float lane)
    {
        if (road.IsGap)
            return;
        float laneColumn = road.ColumnOf(lane);
        for (int cell = 0; cell < Columns; cell++)
        {
            AddCost(row, cell, road.CostAt(firstColumn + cell));
            if (row >= 0)
                _costs[row * Columns + cell] += LaneCost * MathF.Abs(firstColumn + cell - laneColumn);
        }
    }

    private void Relax(int row, RoadRow here, RoadRow next, int firstColumn)
    {
        for (int cell = 0; cell < Columns; cell++)
            _costs[row * Columns + cell] += BestOnward(row, cell, firstColumn + cell, here, next);
    }

    private float BestOnward(int row, int cell, int column, RoadRow here, RoadRow next)
    {
        float height = here.HeightAt(column);
        float shiftCost = float.IsNaN(height) ? AirShiftCost : ShiftCost;
        float best = float.PositiveInfinity;
        for (int shift = Math.Max(-WidestShift, -cell); shift <= Math.Min(WidestShift, Columns - 1 - cell); shift++)
        {
            float cost = _costs[(row + 1) * Columns + cell + shift] + shiftCost * shift * shift;
            if (next.HeightAt(column + shift) - height > SteepestRise)
                cost += RoadRow.ClosedCost;
            if (cost < best)
                (best, _shifts[row * Columns + cell]) = (cost, shift);
        }
        return best;
    }
}
