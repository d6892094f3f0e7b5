/*
 * Checks the curtain drawn between scenes, the sounds and icons of buttons, and how the camera and
 * a panel adapt to the screen. The game tests build a TestGame of their own, while the two layout
 * tests need no game and use a bare TestHost. Several tests set Time.Scale to zero or interrupt a
 * running animation, then let frames pass and look at where things came to rest.
 */
namespace Axleball.Tests;

public sealed class CurtainAndButtonTests
{
    [Fact]
    public void The_curtain_shuts_with_a_tip_blocks_clicks_and_opens_in_real_time()
    {
        using var game = new TestGame();
        var curtain = SceneController.Instance.TransitionScreen!;
        Assert.False(curtain.Node.Active);
        // With game time stopped, the shutting and the opening can finish only if they advance by
        // real time.
        Time.Scale = 0;

        var closing = SceneController.Instance.StartRoutine(curtain.GetTransitionOutRoutine());
        game.Frames();
        // Checked one frame into the shutting, so clicks are already blocked before the curtain
        // has closed.
        Assert.True(UiSystem.Current.HitTest(Vector2.One)!.IsWithin(curtain.Node));
        game.RunUntil(() => !closing.IsRunning);
        // Tips holds localization keys, so they are translated before the label's text is compared
        // with them.
        Assert.Contains(curtain.TipLabel.Text, curtain.Tips.Select(tip => LocalizationManager.Instance.GetString(tip)));
        Assert.All(curtain.Pieces, piece => Assert.Equal(Vector2.One, piece.AnimatedElement.Node.LocalScale));

        curtain.TransitionIn();
        game.RunUntil(() => !curtain.Node.Active);
    }

    [Theory]
    [InlineData(LevelID.high_speed_track, "tip_race_hurdle", "tip_defend")]
    [InlineData(LevelID.faceoff, "tip_defend", "tip_race_hurdle")]
    public void Before_a_match_the_curtain_tips_are_for_its_sport(LevelID arena, string expected, string foreign)
    {
        using var game = new TestGame();
        var curtain = SceneController.Instance.TransitionScreen!;
        (SceneController.Instance.NextScene, GameManager.Instance.matchSettings.level) = (SceneNames.Game, (int)arena);
        var text = LocalizationManager.Instance.GetString;

        // Asking for the routine is enough to set the tip; it is not started here. One call shows
        // one tip, so sixty are gathered into a set to give the expected one a chance to turn up
        // and a foreign one a chance to be caught.
        var tips = Enumerable
            .Range(0, 60)
            .Select(_ =>
            {
                curtain.GetTransitionOutRoutine();
                return curtain.TipLabel.Text;
            })
            .ToHashSet();

        Assert.Contains(text(expected), tips);
        Assert.DoesNotContain(text(foreign), tips);
    }

    [Fact]
    public void An_opening_that_was_cut_off_does_not_hide_the_shut_curtain()
    {
        using var game = new TestGame();
        var scenes = SceneController.Instance;
        var curtain = scenes.TransitionScreen!;
        scenes.NextScene = SceneNames.CommercialBreak;

        scenes.StartRoutine(curtain.GetTransitionInRoutine());
        // Leaves the opening partway, so that the shutting starts over it. The two seconds
        // afterwards would let a leftover opening reach its end and hide the curtain.
        game.Seconds(0.35f);
        scenes.StartRoutine(curtain.GetTransitionOutRoutine());
        game.Seconds(2);

        Assert.True(curtain.Node.Active);
        Assert.Equal("To be continued…", curtain.TipLabel.Text);
    }

    [Fact]
    public void A_quick_click_leaves_the_press_sound_its_time_and_puts_the_face_back()
    {
        using var game = new TestGame();
        var button = Stage.Add(Kit.Screen(order: 9).With(Kit.Button("Probe", null))).GetInChildren<SoundButton>();
        var rest = button.buttonContent!.LocalPosition;
        Dictionary<string, float> heard = [];
        // Sounds are stamped in real time because game time is stopped. The release sound must
        // follow the press sound by 0.13 to 0.17 seconds, however quick the click.
        game.Engine.System<SoundSystem>().Played += clip => heard[clip.Name] = Time.RealNow;
        Time.Scale = 0;

        game.Click("Probe");
        game.Seconds(0.5f);

        Assert.Equal(0.15, heard["ButtonUp"] - heard["ButtonDown"], 0.02);
        Assert.Equal(rest, button.buttonContent.LocalPosition);
    }

    [Fact]
    public void A_play_icon_comes_back_when_its_button_opens_under_the_pointer()
    {
        using var game = new TestGame();
        game.HushMascot();
        var button = Stage.Get<GameModesMenu>().PowerSoccer!;
        var icon = button.Node.FindInChildren<AnimatedPlayIcon>()!.Node;
        // The pointer is placed once and then left alone, so the icon has to return because the
        // button became interactable, without a fresh move onto it.
        Controls.Pointer.MoveTo(ScreenView.CenterOf(button.Node));
        game.Frames(2);

        button.Interactable = false;
        game.Frames(2);
        Assert.Equal(Vector2.Zero, icon.LocalScale);
        button.Interactable = true;
        game.Seconds(1);

        // Half size is enough to prove the icon is back, without tying the test to its exact
        // scale.
        Assert.True(icon.LocalScale.X > 0.5f, $"the icon's scale is {icon.LocalScale}");
    }

    [Fact]
    public void A_play_icon_stays_hidden_on_a_shut_button_when_its_screen_comes_back()
    {
        // Midway through the guided run, power soccer is still shut.
        using var game = MascotBubbleTests.Guided(atPhase: 21);
        var menu = Stage.Get<GameModesMenu>();
        var icon = menu.PowerSoccer!.Node.FindInChildren<AnimatedPlayIcon>()!.Node;
        game.Frames(2);
        Assert.False(menu.PowerSoccer.Interactable);

        // Switching the menu's node off and on again must not bring the icon back while its button
        // is shut.
        menu.Node.Active = false;
        game.Frames(2);
        menu.Node.Active = true;
        game.Seconds(1);

        Assert.Equal(Vector2.Zero, icon.LocalScale);
    }

    /// <summary>
    /// The two wider screens keep the same half width: 104.83 × 2436 / 1125 and 127.69 × 1920 /
    /// 1080 both come to about 227. At 2048 by 1536 that rule would give a half height of 170.25,
    /// but 153.5 is expected, so the width alone does not decide there.
    /// </summary>
    [Theory]
    [InlineData(2436, 1125, 104.83)]
    [InlineData(1920, 1080, 127.69)]
    [InlineData(2048, 1536, 153.5)]
    public void The_camera_fits_the_arena_to_the_screen(int width, int height, double halfHeight)
    {
        using var host = new TestHost(options => options with { ScreenSize = new Vector2(width, height) });
        var camera = host.Spawn(new Camera(), new CameraResizer()).Get<Camera>();
        host.Frames();

        Assert.Equal(halfHeight, camera.Size, 0.01);
    }

    /// <summary>
    /// ForceDeviceModel is set in both cases, so the build flag alone makes the difference between
    /// insets of 132 and 63 and none.
    /// </summary>
    [Theory]
    [InlineData(true, 132, 63)]
    [InlineData(false, 0, 0)]
    public void Only_a_development_build_may_pretend_to_have_a_notch(bool development, float left, float bottom)
    {
        using var host = new TestHost(options => options with { IsDevelopmentBuild = development });
        var panel = Kit.Layer("Panel").With(new SafeZoneRect { ForceDeviceModel = true });
        Stage.Add(Kit.Box("Screen", 2436, 1125).With(panel));
        host.Frames();

        Assert.InRange(Vector2.Distance(new Vector2(left, bottom), panel.Rect.OffsetMin), 0, 0.01f);
    }
}
