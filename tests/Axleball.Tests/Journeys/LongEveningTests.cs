/*
 * Plays a bot against the computer in five arenas, takes a census of nodes and event handlers, and
 * expects the same census after a second round.
 */
namespace Axleball.Tests;

public sealed class LongEveningTests
{
    private static readonly LevelID[] Arenas =
    [
        LevelID.soccerfield,
        LevelID.faceoff,
        LevelID.two_islands,
        LevelID.beachvolley,
        LevelID.minefield,
    ];

    [Fact]
    public void Match_after_match_leaves_no_nodes_handlers_or_old_scenes_behind()
    {
        using var game = new TestGame();
        var firstMatch = PlayEveryArena(game);
        // The baseline follows a whole round, so whatever is created once on first use is already
        // counted in it.
        var afterFirstRound = Census();

        PlayEveryArena(game);

        Assert.Equal(afterFirstRound, Census());
        // Collecting first makes IsAlive tell whether something still refers to the match, not
        // whether the collector has happened to run.
        GC.Collect();
        Assert.False(firstMatch.IsAlive, "Something still holds on to the first match.");
    }

    /// <summary>Ends at the root menu, and returns the first match's controller.</summary>
    private static WeakReference PlayEveryArena(GameSession game)
    {
        WeakReference? first = null;
        foreach (var arena in Arenas)
        {
            var match = LiveMatch.Start(game, new() { Arena = (int)arena, Drivers = (DriverKind.Bot, DriverKind.Ai) });
            // Only a weak reference leaves this method, so the test itself does not keep the
            // controller alive.
            first ??= new WeakReference(match.Scene);
            match.Play(8);
            match.Scene.Back();
            game.WaitFor("VS");
        }
        game.Seconds(5);
        return first!;
    }

    private static (int Nodes, int Handlers) Census()
    {
        // The pool of voices grows to the loudest moment so far.
        var voices = AudioManager.Instance.Node;
        var nodes = Stage.Roots.SelectMany(root => root.SelfAndDescendants()).Count(node => !node.IsWithin(voices));
        return (nodes, GameEvents.HandlerCount + SportsEventManager.ObserverCount);
    }
}
