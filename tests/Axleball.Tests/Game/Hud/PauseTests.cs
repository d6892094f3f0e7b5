/*
 * Checks when a match can be paused, by back key, pause button, pad or a minimised window, and how
 * the pause panel looks and resumes. Tests lead a match through splash, play, goal and ending,
 * then read Hud.panelPauseMenu and Time.Scale. Time.Scale is 0 at the waiting splash as well as in
 * a pause, so where the two could be confused the panel or its text has to decide.
 */
namespace Axleball.Tests;

public sealed class PauseTests : HudTestBase
{
    [Fact]
    public void The_back_key_pauses_and_the_keys_then_work_the_panel()
    {
        Play();
        Game.Press(Key.Escape);
        Game.WaitFor("Resume");
        Assert.Equal(0, Time.Scale);

        // Enter alone has to work the panel; after both presses it must be closed and stay closed.
        Game.Press(Key.Enter);
        Game.Press(Key.Enter);
        Assert.False(Hud.panelPauseMenu.Active);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(GameMode.Football, false)]
    [InlineData(GameMode.SecretSoccer, false)]
    [InlineData(GameMode.SecretSoccer, true)]
    public void The_pause_button_names_its_key_and_the_back_key_pauses_in_every_match(GameMode mode, bool twoPlayers)
    {
        Open(twoPlayers, mode);
        KickOff();
        Game.Seconds(0.5f);
        var controls = twoPlayers ? Hud.panel2PControls : Hud.panel1PControls;
        // The key's name may sit on any label inside the button, so the whole subtree is searched.
        var legends = controls.GetChild("Pause").SelfAndDescendants().SelectMany(node => node.FindAll<Label>());
        Assert.Contains("Esc", legends.Select(label => label.Text));

        Game.Press(Key.Escape);
        Game.WaitFor("Resume");
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_pause_shade_covers_the_score_and_the_timers_and_only_the_panel_lies_over_it()
    {
        Play();
        Game.Press(Key.Escape);
        Game.WaitFor("Resume");
        Game.Seconds(1);

        // The shade is the panel's own Image, and its alpha tells FrameOverDim how strong a
        // dimming to look for.
        var frame = new FrameOverDim(Hud.panelPauseMenu.Get<Image>().Color.A);
        var panel = FrameOverDim.PicturesOf(Hud.panelPauseMenu);
        // The back key opened it, so the keys' highlight shows on its first button, in that button's lit face.
        var focused = UiSystem.Current.Focus.Focused!;
        Assert.True(focused.Node.IsWithin(Hud.panelPauseMenu), focused.Node.Path);
        // The focus mark and the lit face also lie over the shade, so they join the permitted
        // pictures before the check.
        panel.Add("Ui/Focus");
        if (focused.SpriteState.Highlighted is { } lit)
            panel.Add(lit.Name);

        Assert.Contains("Hud/Plate", frame.Under);
        Assert.All(frame.Over, picture => Assert.Contains(picture, panel));
    }

    [Fact]
    public void Nothing_pauses_the_splash_a_goal_or_the_ending_and_a_retry_brings_the_back_key_back()
    {
        Open();
        AssertCannotPause();
        KickOff();
        // One goal tests the pause between rounds; the two after it make three, which ends the
        // match.
        Match.AwardGoals(1);
        AssertCannotPause();
        Match.AwardGoals(1, 1);
        AssertCannotPause();

        Match.ReachEndPanel();
        Game.Click("Retry");
        KickOff();
        Game.Press(Key.Escape);
        Assert.True(Hud.panelPauseMenu.Active);
    }

    [Fact]
    public void Minimising_pauses_play_and_leaves_a_paused_match_paused()
    {
        Play();
        // The second pass minimises a match that the first has already paused. If minimising
        // toggled the pause, it would resume there.
        for (var time = 0; time < 2; time++)
        {
            MinimiseAndRestore();
            Assert.True(Hud.panelPauseMenu.Active);
            Assert.Equal(0, Time.Scale);
        }
    }

    [Fact]
    public void A_match_in_play_puts_its_pause_up_as_the_window_goes_and_is_still_paused_when_it_comes_back()
    {
        Play();
        // No frame runs between this call and the checks, so the pause has to go up as the window
        // goes, not when it returns.
        Game.Engine.SetPaused(true);

        Assert.True(Hud.panelPauseMenu.Active, "The match stood still without its pause.");
        Assert.Equal(0, Time.Scale);
        Game.Engine.SetPaused(false);
        Game.Frames(2);
        Assert.True(Hud.panelPauseMenu.IsActiveOnStage);
        Assert.Equal(0, Time.Scale);
        Game.Press(Key.Escape);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Minimising_neither_starts_a_waiting_match_nor_hangs_a_goal_or_the_ending()
    {
        Open();
        MinimiseAndRestore();
        Assert.Equal(0, Time.Scale);

        KickOff();
        // The third goal ends the match, so the loop minimises during two goals and once during
        // the ending. Reaching the end panel afterwards shows that the sequence carried on.
        for (var goal = 0; goal < 3; goal++)
        {
            Match.AwardGoals(1);
            MinimiseAndRestore();
            Assert.False(Hud.SceneScript.IsPaused);
        }
        Match.ReachEndPanel();
    }

    [Fact]
    public void Restarting_from_the_pause_waits_at_the_splash_at_nil_all()
    {
        Play();
        // A goal for the second player makes the score differ from nil all, so the 0 : 0 found
        // later can only come from the restart.
        Match.AwardGoals(2);
        Match.WaitForRound();
        Game.Choose("Pause");
        Game.Choose("Restart");

        Game.WaitFor("Score 3 goals to win!");
        Assert.Contains("0 : 0", ScreenView.Texts);
        Assert.False(ScreenView.Shows("Paused"));
        // Time stands still here because of the splash; the missing "Paused" text rules out the
        // pause.
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(GameMode.Football, true)]
    [InlineData(GameMode.Tournament, false)]
    public void The_pauses_buttons_below_resume_fill_its_width_whether_or_not_a_restart_is_offered(
        GameMode mode,
        bool restarts
    )
    {
        Open(mode: mode);
        KickOff();
        Game.Seconds(0.5f);
        Game.Choose("Pause");
        Game.Seconds(1);

        var restart = Hud.pauseRestartButton;
        var resume = Area(Hud.panelPauseMenu.GetChild("Resume"));
        var quit = Area(restart.Parent!.GetChild("Quit"));
        Assert.Equal(restarts, restart.IsActiveOnStage);
        // With a restart on offer, Quit and Restart together must span Resume's width. In the
        // tournament Quit has to span it alone.
        var row = restarts ? quit.Union(Area(restart)) : quit;
        Assert.Equal(resume.Min.X, row.Min.X, 0.5f);
        Assert.Equal(resume.Max.X, row.Max.X, 0.5f);
        // Screen Y grows upwards, so a lower row has its top edge below Resume's bottom edge.
        Assert.True(row.Max.Y < resume.Min.Y, $"The buttons at {row} are not under Resume at {resume}");
    }

    /// <summary>
    /// Throws if the node has no screen rectangle, so a missing one fails the test at once.
    /// </summary>
    private static Rect Area(Node node) => UiSystem.ScreenRect(node)!.Value;

    /// <summary>
    /// Tries the back key and then the pad's start button; the panel must stay closed after both.
    /// </summary>
    private void AssertCannotPause()
    {
        Game.Press(Key.Escape);
        Assert.False(Hud.panelPauseMenu.Active);
        Game.Press(Key.Pad1Start);
        Game.Frames(2);
        Assert.False(Hud.panelPauseMenu.Active);
    }

    /// <summary>
    /// Goes away and returns without a frame in between, then gives the game two frames to react
    /// before the caller looks.
    /// </summary>
    private void MinimiseAndRestore()
    {
        Game.Engine.SetPaused(true);
        Game.Engine.SetPaused(false);
        Game.Frames(2);
    }
}
