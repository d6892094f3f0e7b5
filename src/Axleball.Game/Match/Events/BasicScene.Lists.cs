namespace Axleball.Game;

// What an event-driven match has in play, for the sports cars' skills and drivers to read.
public partial class BasicScene
{
    private static readonly GameLocal<List<Car>> LoadedCars = new(static () => []);
    private static readonly GameLocal<List<RigidBody>> Balls = new(static () => []);
    private static readonly GameLocal<List<Node>> P1Goals = new(static () => []);
    private static readonly GameLocal<List<Node>> P2Goals = new(static () => []);

    /// <summary>The cars of the match.</summary>
    public static List<Car> loadedCars => LoadedCars.Value;

    /// <summary>The balls in play.</summary>
    public static List<RigidBody> ActiveBalls => Balls.Value;

    /// <summary>The goals that player 1 defends.</summary>
    public static List<Node> ActiveP1Goals => P1Goals.Value;

    /// <summary>The goals that player 2 defends.</summary>
    public static List<Node> ActiveP2Goals => P2Goals.Value;
}
