namespace Axleball.Game;

// What an event-driven match has in play, for the sports cars' skills and drivers to read.
public partial class BasicScene
{
    private static readonly GameLocal<List<Car>> LoadedCars = new(static () => []);
    private static readonly GameLocal<List<RigidBody>> Balls = new(static () => []);
    private static readonly GameLocal<List<Node>> P1Goals = new(static () => []);
    private static readonly GameLocal<List<Node>> P2Goals = new(static () => []);

    /// <summary>The cars of the match; each scene starts a list of its own.</summary>
    public static List<Car> loadedCars
    {
        get => LoadedCars.Value;
        set => LoadedCars.Value = value;
    }

    /// <summary>The balls in play, less any that are gone.</summary>
    public static List<RigidBody> ActiveBalls => Pruned(Balls.Value);

    /// <summary>The goals that player 1 defends, less any that are gone with their level.</summary>
    public static List<Node> ActiveP1Goals => Pruned(P1Goals.Value);

    /// <summary>The goals that player 2 defends.</summary>
    public static List<Node> ActiveP2Goals => Pruned(P2Goals.Value);

    private static List<T> Pruned<T>(List<T> items)
        where T : StageObject
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (!items[i].Exists())
                items.RemoveAt(i);
        return items;
    }
}
