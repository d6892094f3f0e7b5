namespace Axleball.Lab;

/// <summary>Plays one side through that player's keys, changing its mind only every few frames as a person does.</summary>
public abstract class Driver(int player, RandomSource chance)
{
    private readonly (Key Left, Key Right, Key Jump) _keys =
        player == 1 ? (Key.A, Key.D, Key.W) : (Key.Left, Key.Right, Key.Up);

    private int _framesToNextMove;

    protected int Player => player;

    protected RandomSource Chance => chance;

    /// <summary>The driver of that kind, or none for a kind that presses no keys.</summary>
    /// <param name="sports">It drives a sports car, in a scene of the sports cars.</param>
    public static Driver[] For(DriverKind kind, int player, RandomSource chance, bool sports = false) =>
        kind switch
        {
            DriverKind.Bot when sports => [new SportsBot(player, chance)],
            DriverKind.Bot => [new Bot(player, chance)],
            DriverKind.Random => [new RandomDriver(player, chance)],
            DriverKind.Hold => [new HoldingDriver(player, chance)],
            _ => [],
        };

    /// <summary>Call once a frame, with the classic match's scene, if it is one.</summary>
    public void Drive(FootballScene? scene)
    {
        if (--_framesToNextMove > 0)
            return;
        _framesToNextMove = ReactionFrames();
        // Under the end panel the same keys would press its buttons.
        var move = GameManager.Instance.gameEnded ? default : Decide(scene);
        Controls[_keys.Left].Set(move.Steer < 0);
        Controls[_keys.Right].Set(move.Steer > 0);
        Controls[_keys.Jump].Set(move.Jump && !Controls[_keys.Jump].IsHeld);
    }

    protected abstract int ReactionFrames();

    protected abstract Move Decide(FootballScene? scene);
}
