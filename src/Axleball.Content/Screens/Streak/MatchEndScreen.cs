/*
 * One node tree serves both results of a match, and components built with a value for a win and a
 * value for a loss decide what shows: the rays, emblem, ribbon, word and introduction each carry
 * one. The nodes are made first, then the animation states that move them, then the single
 * animator that both timeline players share, and last the controller, which receives the two
 * players and the button row. States are named by plain strings, so the names given to the players
 * and to the timeline swap must match those of the states.
 */
namespace Axleball.Content;

/// <summary>
/// What lies over a finished round of the streak: a shade, a ribbon that drops in with the word of the result, a
/// cup that swells on rays after a win or a flag that sinks after a loss, and then the buttons to play again or go on.
/// </summary>
internal static class MatchEndScreen
{
    private const int Order = 8;
    private const float IntroSeconds = 1.1f;
    private const float OutroSeconds = 0.5f;

    /// <summary>Wide enough for the longer words to play again, such as Zagraj ponownie, at the kit's size.</summary>
    private const float ButtonWidth = 150;

    private static readonly Color Gold = Palette.Gold.Light;
    private static readonly Color Grey = Color.Hex(0x8f9ad0);

    public static Node Build()
    {
        var shade = Kit.Cover("Shade", HudStyle.DeepShade).Out(out Image shadeImage);
        // Scales the shade's own alpha, so a share of 0 is clear, 0.5 is half as dense and 1 is
        // the full shade; both introductions drive it.
        void Darken(float share) => shadeImage.Color = HudStyle.DeepShade.WithAlpha(HudStyle.DeepShade.A * share);
        var rays = Kit.Rays(260)
            .At(0, 30)
            .Spinning(16)
            .With(
                new GraphicColorVictoryDefeatElement
                {
                    _victoryColor = Gold.WithAlpha(0.35f),
                    _defeatColor = Grey.WithAlpha(0.12f),
                }
            );
        var emblem = Kit.Symbol(Icon.Trophy, 84)
            .At(0, 30)
            .With(
                new ImageSpriteSwapVictoryDefeatElement
                {
                    _victorySprite = IconArt.SpriteOf(Icon.Trophy),
                    _defeatSprite = IconArt.SpriteOf(Icon.Flag),
                }
            );
        var word = Kit.Title(size: 22)
            .Fill(new Edges(20, 6, 20, 4))
            .With(
                new LocalizedLabelVictoryDefeatElement(),
                new OutlineColorVictoryDefeatElement { _victoryColor = Palette.Ink, _defeatColor = Color.Hex(0x2a0b14) }
            );
        var ribbon = Kit.Picture("Ribbon", "Ui/RibbonGold")
            .Sized(220, 36)
            .At(0, 82)
            .With(
                new ImageSpriteSwapVictoryDefeatElement
                {
                    _victorySprite = ArtCatalogue.Sprites.Get("Ui/RibbonGold"),
                    _defeatSprite = ArtCatalogue.Sprites.Get("Ui/RibbonRed"),
                },
                word
            );
        var replay = Kit.Button("Replay", "play_again", Hue.Blue, ButtonWidth, 30, Icon.Retry);
        var next = Kit.Button("Continue", "continue", Hue.Green, ButtonWidth, 30, Icon.Play);
        // The instance that takes the clicks is also the one added to the screen's root below, so
        // the handlers run on a component that is in the tree.
        var actions = new MatchEndActions();
        replay.OnClick(actions.Replay);
        next.OnClick(actions.Continue).With(new StartKeys());
        var buttons = Kit.Row("ReplayAndContinue", 12).At(0, -78).With(replay, next);

        // Curve keys are shares of the state's 1.1 seconds: the ribbon peaks at 0.3, about 0.33
        // seconds in, just as the emblem starts to grow, and the emblem peaks at 0.66 seconds.
        var victory = new AnimatedState("VictoryIn", IntroSeconds)
            .Scale(ribbon, Curve.Eased((0, 0), (0.3f, 1.15f), (0.45f, 1), (1, 1)))
            .Scale(emblem, Curve.Eased((0, 0), (0.3f, 0), (0.6f, 1.3f), (0.8f, 0.95f), (1, 1)))
            .Scale(rays, Curve.Eased((0, 0), (0.4f, 0), (1, 1)))
            .Track(Curve.EaseOut(0, 1), Darken);
        // The emblem moves here instead of growing: it waits at 90, sinks to 26, rebounds to 34
        // and rests at 30. That last key equals the height it is placed at above, so the two must
        // change together.
        var defeat = new AnimatedState("DefeatIn", IntroSeconds)
            .Scale(ribbon, Curve.Eased((0, 0), (0.35f, 1.05f), (0.5f, 1), (1, 1)))
            .MoveY(emblem, Curve.Eased((0, 90), (0.35f, 90), (0.75f, 26), (0.88f, 34), (1, 30)))
            .Scale(rays, Curve.Eased((0, 0), (0.5f, 0), (1, 1)))
            .Track(Curve.EaseOut(0, 1), Darken);
        // Drives the button row alone, apart from the introduction, so the controller can bring
        // the buttons in at a moment of its own.
        var outro = new AnimatedState("Outro", OutroSeconds).Scale(buttons, Tweens.Overshoot);
        var animator = new Animator { RealTime = true, States = [new("Idle"), victory, defeat, outro] };
        var intro = new TimelinePlayer { Animator = animator, Timeline = "VictoryIn" };
        var introNode = new Node("Introduction").With(
            intro,
            new TimelineSwapVictoryDefeatElement { _victoryTimeline = "VictoryIn", _defeatTimeline = "DefeatIn" }
        );
        var outroNode = new Node("Outro").With(new TimelinePlayer { Animator = animator, Timeline = "Outro" });
        var controller = new MatchEndScreenController
        {
            _introduction = intro,
            _outro = outroNode.Get<TimelinePlayer>(),
            _replayAndContinueGO = buttons,
        };
        return Kit.Screen("MatchEndScreen", Order)
            .With(animator, actions, controller)
            .With(shade, Kit.SafeArea("Safe").With(rays, emblem, ribbon, buttons), introNode, outroNode);
    }
}
