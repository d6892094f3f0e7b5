namespace Axleball.Game;

// What an event-driven match has in play, for the sports cars' skills and drivers to read. The lists outlive scenes;
// a read drops what a scene change has destroyed.
public partial class BasicScene
{
    private static readonly GameLocal<List<Car>> LoadedCars = new(static () => []);
    private static readonly GameLocal<List<Level>?> LoadedLevels = new(static () => null);
    private static readonly GameLocal<List<RigidBody>> Balls = new(static () => []);
    private static readonly GameLocal<List<RigidBody>?> CreatedBalls = new(static () => null);
    private static readonly GameLocal<List<Node>> P1Goals = new(static () => []);
    private static readonly GameLocal<List<Node>> P2Goals = new(static () => []);

    /// <summary>The cars of the match. Each set-up starts a new list.</summary>
    public static List<Car> loadedCars
    {
        get => LoadedCars.Value;
        set => LoadedCars.Value = value;
    }

    /// <inheritdoc cref="loadedCars"/>
    public static List<Car> ActiveCars => LoadedCars.Value;

    /// <summary>The levels of the match; none before the first set-up.</summary>
    public static List<Level>? loadedLevels
    {
        get => LoadedLevels.Value;
        protected set => LoadedLevels.Value = value;
    }

    /// <summary>The level in play, if a match has set one up.</summary>
    public static Level? ActiveLevel => LoadedLevels.Value is [var first, ..] ? first : null;

    /// <summary>The balls in play.</summary>
    public static List<RigidBody> ActiveBalls => Pruned(Balls.Value);

    /// <summary>The balls that the respawn made, oldest first; none before the first respawn.</summary>
    public static List<RigidBody>? createdBalls
    {
        get => CreatedBalls.Value;
        protected set => CreatedBalls.Value = value;
    }

    /// <summary>The goals that player 1 defends.</summary>
    public static List<Node> ActiveP1Goals => Pruned(P1Goals.Value);

    /// <summary>The goals that player 2 defends.</summary>
    public static List<Node> ActiveP2Goals => Pruned(P2Goals.Value);

    private static List<T> Pruned<T>(List<T> list)
        where T : StageObject
    {
        for (var i = list.Count - 1; i >= 0; i--)
            if (!list[i].Exists())
                list.RemoveAt(i);
        return list;
    }
}
