namespace Axleball.Game;

/// <summary>Looks for room to put a car down: upwards first, then column by column towards the middle.</summary>
public static class SpawnSearch
{
    private const float Clearance = 30;
    private const int Columns = 50;
    private const int HeightsPerColumn = 4;
    private const float ColumnWidth = 15;
    private const float FirstStep = 15;
    private const float StepGrowth = 3;

    private static readonly int Obstacles = Layers.Mask(
        Layers.Cars,
        Layers.Helmets,
        Layers.FloatingVehicle,
        Layers.Football,
        Layers.Level
    );

    /// <summary>The first free place at or near the initial point; null if all are taken.</summary>
    public static Vector2? GetSpawnPointForCar(Vector2 initialPoint, int player)
    {
        var inwards = player == 1 ? ColumnWidth : -ColumnWidth;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < HeightsPerColumn; row++)
            {
                var place = initialPoint + new Vector2(column * inwards, row * (FirstStep + column * StepGrowth));
                if (IsFree(place))
                    return place;
            }
        }
        return null;
    }

    /// <summary>What the last round left behind is still there until the frame ends, and does not count.</summary>
    private static bool IsFree(Vector2 place) =>
        Physics.OverlapCircle(place, Clearance, Obstacles).TrueForAll(static other => other.Node.Root.IsDoomed);
}
