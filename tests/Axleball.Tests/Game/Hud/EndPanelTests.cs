/*
 * Checks what follows the end of a match: the stars and reward popup of a challenge, the end
 * panel's buttons, and the offer dialog with its handling of keys. Challenge tests set scores or
 * awards first and then call EndGame, while the others end a normal match by awarding goals. As
 * the end screens arrive over time, each test waits for a caption or a state before it acts. Game
 * phase 6 stands for the guided first run, which has its own reduced panel.
 */
namespace Axleball.Tests;

public sealed class EndPanelTests : HudTestBase
{
    [Fact]
    public void A_challenge_ends_on_its_stars_with_a_way_out_once_its_awards_are_collected()
    {
        var challenges = Game.State.kothChallengeManager;
        Open(mode: GameMode.FootballKoth);
        KickOff();
        (Game.State.oldKothScore, Game.Save.currentKothScore) = (-1, challenges.GetKothChallenge().star2);
        // The score set above is exactly what the second star asks for, so two stars light and the
        // third does not. This flag brings up the reward popup.
        challenges.AwardCoins = true;
        Match.Scene.EndGame();
        Game.WaitFor("Retry");
        Game.Seconds(2.5f);

        var stars = Hud.KothStars.Get<KothStarsEnding>();
        Assert.Equal((true, true, false), (stars.Star1.Active, stars.Star2.Active, stars.Star3.Active));
        Assert.True(stars.RewardPopup.Active);
        // Called directly, as the popup lies in front: retrying must have no effect until the
        // award is collected.
        Hud.panelGameOverMenu.Get<GameOverPanel>().OnClickRetry();
        Assert.True(Hud.panelGameOverMenu.Active);

        Game.Click("Collect");
        Game.Click("Retry");
        Game.WaitFor("Click or press");
    }

    [Fact]
    public void The_reward_popup_opens_with_its_trophy_hidden_and_flashes_the_trophy_only_once_it_is_shown()
    {
        Open(mode: GameMode.FootballKoth);
        KickOff();
        Game.State.kothChallengeManager.AwardTickets = true;
        Match.Scene.EndGame();
        Game.WaitFor("Collect");
        Game.Seconds(1);
        var popup = Stage.Get<KothRewardPopupScript>();
        var glow = popup.Trophy.Node.GetInChildren<FlashWhite>().flash;

        Assert.False(popup.Trophy.Node.Active);
        // Made invisible first, so that a flash would show as a change of alpha.
        glow.Color = Color.White.WithAlpha(0);
        popup.FlashTrophy();
        Assert.Equal(0, glow.Alpha);

        popup.Trophy.Node.Active = true;
        Game.Frames();
        // Showing the trophy does not make it flash by itself; that takes the call to FlashTrophy.
        Assert.Equal(0, glow.Alpha);
        popup.FlashTrophy();
        Assert.Equal(1, glow.Alpha);
    }

    [Fact]
    public void The_reward_popup_lays_its_shade_and_ribbon_over_the_glitter_of_the_winners_curtain()
    {
        Open(mode: GameMode.FootballKoth);
        KickOff();
        Game.State.kothChallengeManager.AwardTickets = true;
        Match.Scene.EndGame();
        Game.WaitFor("Collect");

        var popup = Stage.Get<KothRewardPopupScript>().Node.FindInParents<Canvas>()!;
        var glitter = Hud
            .panelFootballModeUI.FindAllInChildren<ParticleEmitter>(includeInactive: true)
            .Where(emitter => emitter.Node.Parent is { Name: "Sparkle" })
            .ToList();
        // Needed because Assert.All passes on an empty list, which would hide a renamed Sparkle
        // node.
        Assert.NotEmpty(glitter);
        // A lower sorting key is drawn earlier and so lies underneath.
        Assert.All(glitter, emitter => Assert.True(emitter.SortingKey < popup.SortingKey));
    }

    [Fact]
    public void Coins_can_be_announced_on_an_end_screen_that_has_no_meter()
    {
        Play();
        Match.AwardGoals(1, 1, 1);
        Game.RunUntil(() => Hud.CoinCounter.Active);

        // Record.Exception returns null when nothing was thrown, so this only asks that announcing
        // the coins does not fail.
        Assert.Null(Record.Exception(() => Game.State.AddCoins(50)));
    }

    [Fact]
    public void The_guided_first_run_only_lets_the_player_continue()
    {
        Play();
        // Set before the deciding goals, so that the end panel is built for the guided run.
        Game.Save.gamePhase = 6;
        Match.AwardGoals(1, 1, 1);
        Game.WaitFor("Continue");

        Assert.Equal(["Continue"], ScreenView.Buttons.Select(button => button.Node.Name));
    }

    [Fact]
    public void The_guided_first_run_goes_on_with_the_enter_key_as_its_caption_says()
    {
        Play();
        Game.Save.gamePhase = 6;
        Match.AwardGoals(1, 1, 1);
        Game.WaitFor("Click or press Space");

        Game.Press(Key.Enter);
        // The HUD leaving the stage is the sign that the match was really left.
        Game.RunUntil(() => Stage.Find<GameUI>() is null);
    }

    [Fact]
    public void Keys_held_at_the_final_whistle_press_nothing_on_the_offer_until_pressed_anew()
    {
        Play();
        Match.AwardGoals(1, 1);
        Key[] held = [Key.D, Key.Space, Key.Pad1South];
        // The keys go down with the match still undecided, so they are already held when the offer
        // appears.
        foreach (var key in held)
            Controls[key].Press();
        Match.AwardGoals(1);
        Game.WaitFor("No thanks");
        var offer = DialogManager.Instance.ActiveDialog;
        Game.Seconds(3);

        // The steering key has not moved the highlight and the two jump keys have not pressed it,
        // even after three seconds.
        Assert.Equal("No", UiSystem.Current.Focus.Focused?.Node.Name);
        Assert.Same(offer, DialogManager.Instance.ActiveDialog);
        foreach (var key in held)
            Controls[key].Release();
        Game.Frames();
        // Only after a release does the same key count as a new press and answer the offer.
        Game.Press(Key.Space);
        Game.Seconds(1);
        Assert.NotSame(offer, DialogManager.Instance.ActiveDialog);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Pad1South)]
    public void A_jump_tapped_as_the_offer_pops_up_presses_nothing_and_a_tap_after_a_moment_answers_it(Key jump)
    {
        Play();
        Match.AwardGoals(1, 1, 1);
        // The offer's answers come in together, the keys' first pick on its No thanks.
        Game.RunUntil(() => ScreenView.Shows("No thanks"));
        var offer = DialogManager.Instance.ActiveDialog;

        Tap(jump);
        Game.Frames(10);
        Assert.Same(offer, DialogManager.Instance.ActiveDialog);
        // An answer was highlighted already, so the tap was ignored for coming too early and not
        // for lack of a target.
        Assert.NotNull(UiSystem.Current.Focus.Focused);
        // Taps are held off while the focus is calm; once that ends, the same tap goes through.
        Game.RunUntil(() => !UiSystem.Current.Focus.IsCalm);
        Tap(jump);
        Game.Seconds(1);
        Assert.NotSame(offer, DialogManager.Instance.ActiveDialog);
    }

    /// <summary>A quick tap, as a player jumps, which the lab's own hands would hold back until the dialog is in.</summary>
    private void Tap(Key key)
    {
        Controls[key].Press();
        Game.Frames();
        // No frame is run after the release; the caller's next frames take it in.
        Controls[key].Release();
    }
}
