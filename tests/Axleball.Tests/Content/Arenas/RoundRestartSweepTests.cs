namespace Axleball.Tests;

public sealed class RoundRestartSweepTests : ArenaSweep
{
    private const int Restarts = 20;

    [Theory]
    [MemberData(nameof(Playable))]
    public void Nothing_made_for_a_round_outlives_it(LevelID arena)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, RandomPlay(arena));
        var firstRound = Everything();
        Restart(match);
        // What the first round leaves behind belongs to the scene; later rounds must add nothing to it.
        var scene = firstRound.Where(node => node.Exists()).ToHashSet();
        HashSet<Node> made = [];

        for (var round = 1; round < Restarts; round++)
        {
            // Most rounds are cut short, and a few last until balls, splashes and blasts are about.
            match.Play(round % 10 == 1 ? 6 : 0.1f);
            made.UnionWith(Everything().Except(scene));
            Restart(match);
        }
        // Passing effects may burn out in the next round.
        game.Seconds(4);

        Assert.NotEmpty(made);
        Assert.Empty(made.Where(node => node.Exists()).Select(node => node.ToString()).Distinct());
    }

    private static void Restart(LiveMatch match)
    {
        match.WaitForRound();
        GameManager.Instance.footballScore1 = GameManager.Instance.footballScore2 = 0;
        match.Scene.ReloadGameAfterGoal();
        match.Play(0.05f);
    }

    private static List<Node> Everything()
    {
        List<Node> nodes = [.. Stage.Roots];
        for (var i = 0; i < nodes.Count; i++)
            // The pool of voices grows to what the noisiest moment needs, and keeps them for the next.
            if (nodes[i] != AudioManager.Instance.Node)
                nodes.AddRange(nodes[i].Children);
        return nodes;
    }
}
