namespace Axleball.Tests;

/// <summary>
/// The offer of coins after a match does what its buttons say: Watch pays what it shows once its advert has played,
/// and the key that turns it down, or that comes as it runs out, goes no further than the offer.
/// </summary>
public sealed class EndOfferTests
{
    private const int FirstKick = 101;

    public enum Road
    {
        Versus,
        Mission,
    }

    public enum Hands
    {
        Pointer,
        Keys,
    }

    [Theory]
    [InlineData(Road.Versus, false, false, Hands.Pointer, "+45")]
    [InlineData(Road.Versus, true, false, Hands.Keys, "+250")]
    [InlineData(Road.Versus, true, true, Hands.Pointer, "+60")]
    [InlineData(Road.Mission, false, false, Hands.Keys, "+45")]
    [InlineData(Road.Mission, true, false, Hands.Pointer, "+250")]
    public void Watch_plays_the_advert_and_pays_what_the_offer_shows_once(
        Road road,
        bool won,
        bool wonToday,
        Hands hands,
        string offer
    )
    {
        using var game = new TestGame();
        if (wonToday)
            game.Save.firstWinOfTheDayClaimed = GameManager.GetServerUtcTime();
        var match = road == Road.Versus ? LiveMatch.Start(game) : StartFirstKick(game);
        for (var goals = 0; goals < 10 && !match.IsOver; goals++)
            match.AwardGoal(won ? 1 : 2);
        game.WaitFor(offer);
        game.WaitFor("Watch");
        var coins = game.Save.coins;

        if (hands == Hands.Pointer)
            game.Click("Watch");
        else
        {
            // The first key, once the offer has come in, brings the highlight up on what costs nothing; the next
            // steers to the advert.
            game.RunUntil(() => !UiSystem.Current.Focus.IsCalm);
            game.Press(Key.Right);
            Assert.Equal("No", UiSystem.Current.Focus.Focused?.Node.Name);
            game.Press(Key.Right);
            Assert.Equal("Yes", UiSystem.Current.Focus.Focused?.Node.Name);
            game.Press(Key.Enter);
        }
        game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
        Assert.Equal(coins, game.Save.coins);
        game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the advert's end");
        game.Seconds(3);

        Assert.Equal(coins + int.Parse(offer[1..]), game.Save.coins);
        Assert.True(match.IsOver, "The advert's end restarted the match.");
        Assert.False(DialogManager.Instance.IsShowingDialog);
    }

    [Theory]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Enter, true)]
    public void A_key_meant_for_the_offer_after_a_lost_mission_leaves_the_player_at_the_end_panel(
        Key key,
        bool asItRunsOut
    )
    {
        using var game = new TestGame();
        var match = StartFirstKick(game);
        for (var goals = 0; goals < 10 && !match.IsOver; goals++)
            match.AwardGoal(2);
        game.WaitFor("No thanks");
        var offer = (BasicMatchEndDialog)DialogManager.Instance.ActiveDialog!;
        // The keys wait for the whole offer to have come in.
        game.RunUntil(() => !UiSystem.Current.Focus.IsCalm);
        game.Press(Key.Left);
        Assert.Equal("No", UiSystem.Current.Focus.Focused?.Node.Name);
        if (asItRunsOut)
        {
            offer.timeinseconds = 0.1f;
            game.RunUntil(() => offer.timeinseconds < 0);
            game.Seconds(0.2f);
        }

        // Held as a person holds a key, over several frames.
        Controls[key].Press();
        game.Seconds(0.12f);
        Controls[key].Release();
        game.Seconds(2);

        Assert.True(match.IsOver, "The key went on to restart the mission.");
        Assert.Equal("Retry", UiSystem.Current.Focus.Focused?.Node.Name);
        Assert.False(DialogManager.Instance.IsShowingDialog);
        game.Press(key);
        game.RunUntil(() => !match.IsOver, awaited: "the retry that a fresh press asks for");
    }

    /// <summary>The first mission of the soccer tree, from its popup, as a player who has been through the guide.</summary>
    private static LiveMatch StartFirstKick(TestGame game)
    {
        game.OpenTree();
        game.Click($"Node{FirstKick}");
        game.WaitFor("Play");
        return LiveMatch
            .Load(game, new MatchSetup { Mode = GameMode.FootballMission }, () => game.Click("Play"))
            .KickOff();
    }
}
