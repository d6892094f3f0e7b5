/*
 * Reads the two star rows as short texts and checks them after goals, restarts and retries, along
 * with the prompts, pay, statistics and plates that belong to the same panel. Rows joins one Row
 * per player, and Row pairs slots and stars by index, so both arrays must list their places in the
 * same order.
 */
namespace Axleball.Tests;

public sealed class ScorePanelTests : HudTestBase
{
    /// <summary>Both rows: a star is lit, a dot is an empty slot.</summary>
    private static string Rows =>
        $"{Row(StarPanel.p1BlancStars, StarPanel.p1ScoreStars)} {Row(StarPanel.p2BlancStars, StarPanel.p2ScoreStars)}";

    [Fact]
    public void Stars_fill_from_the_outer_ends_and_last_from_round_to_round()
    {
        Play();
        Assert.Equal("... ...", Rows);
        Match.AwardGoals(1, 2, 1);
        // Player one's two goals fill from the left and player two's single goal from the right,
        // so 1, 2, 1 gives "**. ..*". Waiting for the next round must not change that.
        Assert.Equal("**. ..*", Rows);
        Match.WaitForRound();
        Assert.Equal("**. ..*", Rows);
    }

    [Fact]
    public void A_match_as_long_as_the_rows_shows_slots_that_a_shorter_one_hid()
    {
        Play();
        // The new length is taken up when the match restarts, so the test goes through the pause
        // and Restart before it counts seven slots a side.
        Game.State.overrideMatchLength = 7;
        Game.Press(Key.Escape);
        Game.Choose("Restart");

        Assert.Equal("....... .......", Rows);
        Game.WaitFor("Score 7 goals to win!");
    }

    /// <summary>
    /// The noun changes with the number: "goal" for 1, "гола" for 2 and "goli" for 5.
    /// </summary>
    [Theory]
    [InlineData("English", 1, "Score 1 goal to win!")]
    [InlineData("Russian", 2, "Забей 2 гола для победы!")]
    [InlineData("Polish", 5, "Strzel 5 goli, by wygrać!")]
    public void The_start_asks_for_the_goals_in_the_form_of_their_count(string language, int length, string asks)
    {
        Play();
        LocalizationManager.Instance.LoadLanguage(language);
        Game.State.overrideMatchLength = length;
        Game.Press(Key.Escape);
        // The language changed in mid-match, so the button has to be looked up by its translated
        // caption.
        Game.Choose(LocalizationManager.Instance.GetString("restart"));

        Game.WaitFor(asks);
    }

    [Theory]
    [InlineData(false, 1, "Blue wins!", 10)]
    [InlineData(false, 2, "Red wins!", 5)]
    [InlineData(true, 1, "Blue wins!", 5)]
    public void The_winner_is_paid_counted_and_named_until_the_retry(bool twoPlayers, int winner, string text, int pay)
    {
        var coins = Game.Save.coins;
        Play(twoPlayers);
        Match.AwardGoals(winner, winner, winner);
        Match.ReachEndPanel();

        Assert.True(ScreenView.Shows(text));
        // Against the computer a win pays 10 and a defeat 5; a two-player match pays 5 even though
        // blue wins it.
        Assert.Equal(coins + pay, Game.Save.coins);
        Assert.Equal(winner == 1 ? 1 : 0, Game.Save.statistics.footballMatchesWon);
        Assert.Equal(twoPlayers ? 1 : 0, Game.Save.statistics.football2PMatchesPlayed);

        Game.Click("Retry");
        Assert.False(StarPanel.winText.Active);
        Assert.Equal("... ...", Rows);
    }

    [Fact]
    public void A_row_without_a_rival_keeps_its_plate_to_its_own_stars_and_two_rows_plates_meet()
    {
        Play();
        var (blue, red) = (Plate(StarPanel.p1BlancStars), Plate(StarPanel.p2BlancStars));
        Game.Frames(2);
        // Plates that overlap count as meeting: blue's right edge has only to reach red's left
        // one.
        Assert.True(Area(blue).Max.X >= Area(red).Min.X, $"The plates at {Area(blue)} and {Area(red)} do not meet");

        StarPanel.HideRedStars();
        Game.Frames(2);
        // Only slots in use are measured. They run from left to right, so the first and last give
        // the row's outer edges, and the plate may reach past each by at most one star's width.
        var stars = StarPanel.p1BlancStars.Where(slot => slot.Active).Select(Area).ToList();
        var (plate, reach) = (Area(blue), stars[0].Width);
        Assert.InRange(plate.Min.X, stars[0].Min.X - reach, stars[0].Min.X);
        Assert.InRange(plate.Max.X, stars[^1].Max.X, stars[^1].Max.X + reach);
    }

    private static Node Plate(Node[] slots) => slots[0].Parent!.GetChild("Plate");

    private static Rect Area(Node node) => UiSystem.ScreenRect(node)!.Value;

    /// <summary>
    /// A lit star wins over its slot, and a place with neither adds nothing, so hidden slots
    /// shorten the text: three slots with two stars lit give "**.".
    /// </summary>
    private static string Row(Node[] slots, Node[] stars) =>
        string.Concat(
            slots.Zip(
                stars,
                (slot, star) =>
                    star.Active ? "*"
                    : slot.Active ? "."
                    : ""
            )
        );
}
