/*
 * Builds the end-of-match layer: a row of buttons that slides in, an info line, and a plate that
 * reveals the stars of a challenge. The property initializers make the nodes first; the
 * constructor then arranges them and hands them to a GameOverPanel, which receives the clicks.
 * Three sets of empty place markers at different heights go to that panel as its button layouts.
 * The coin balance is made by the caller and only passed on.
 */
namespace Axleball.Content;

/// <summary>The ways on from a finished match, under the final score.</summary>
internal sealed class EndPanel
{
    private const float Width = 112;
    private const float Height = 36;

    public EndPanel(Node coinBalance)
    {
        var back = Kit.Box("BackButtons").With(Back, Continue, Prompt);
        // Still comes first, so the buttons rest when they are shown; the breathing state depends
        // on the Pulse condition.
        back.Plays(new AnimatedState("Still"), back.Breath().When("Pulse", true));
        var setup = Kit.Box("Setup");
        // The three layouts have the same columns and differ only in height. Their order matters,
        // as they are handed to the panel by index below.
        Node[] layouts = [Places("Layout1", -56), Places("Layout2", -72), Places("Layout3", -90)];
        var row = Kit.Layer("ButtonRow").With(layouts).With(setup, Skip, Retry, back, WatchReplay, Info);
        // The row spans a whole layer, so y = -1 puts it one full height below the screen. It
        // rises 0.02 too far at 70% of the 0.45 seconds, then settles at 0.
        row.Plays(
            new AnimatedState("In", 0.45f).Track(
                Curve.Eased((0, -1), (0.7f, 0.02f), (1, 0)),
                y => row.Span(new Vector2(0, y), new Vector2(1, y + 1))
            )
        );

        var panel = new GameOverPanel
        {
            buttonPanelObj = row,
            buttonSetupObj = setup,
            skipButton = Skip,
            retryButton = Retry,
            buttonBackObj = back,
            watchReplayButton = WatchReplay,
            coinCountObj = coinBalance,
            infoText = Info.Get<Label>(),
            ResultPlace = new Vector2(0, 8),
            ResultPlaceUnderScore = new Vector2(0, -27),
            ButtonLayout1 = layouts[0],
            ButtonLayout2 = layouts[1],
            ButtonLayout3 = layouts[2],
        };
        Retry.OnClick(panel.OnClickRetry);
        Back.OnClick(panel.OnClickBack);
        // Continue and Back share one handler, so they leave the match in the same way and differ
        // only in look and place.
        Continue.OnClick(panel.OnClickBack);
        WatchReplay.OnClick(panel.OnClickWatchReplay);
        // The reward popup is added beside the star plate and not inside it, after the row, so it
        // isn't bound to the plate's own scaling.
        Root = Kit.Layer("EndPanel")
            .With(panel, ChallengeStars, row, ChallengeStars.Get<KothStarsEnding>().RewardPopup);
    }

    public Node Root { get; }

    public Node Retry { get; } = Kit.Button("Retry", "retry", Hue.Green, Width, Height, Icon.Retry);

    /// <summary>
    /// Back's place is at -62 and Retry's at 62. With a width of 112 that leaves 12 between them.
    /// Continue, offset by 62 inside the same box, lands at -62 + 62 = 0, the middle.
    /// </summary>
    public Node Back { get; } = Kit.Button("Back", "to_menu", Hue.Blue, Width, Height, Icon.Home);

    /// <summary>It stands alone, so in the middle between the places of the other two.</summary>
    public Node Continue { get; } = Kit.Button("Continue", "continue", Hue.Green, 130, Height, Icon.Play).At(62, 0);

    public Node Prompt { get; } = Kit.Caption("press_to_continue", 9).Sized(200, 12).At(62, -28).Inactive();

    public Node WatchReplay { get; } = Kit.IconButton("WatchReplay", Icon.Video, Hue.Purple, Height, Height);

    /// <summary>The result in a line, between the verdict and the buttons; the panel puts it where the score leaves room.</summary>
    public Node Info { get; } = Kit.Title(size: 16).Named("Info").Sized(300, 20);

    /// <summary>Missions cannot be skipped, so this place stays empty.</summary>
    public Node Skip { get; } = Kit.Box("Skip");

    public Node ChallengeStars { get; } = Stars();

    /// <summary>Set-up, skip, retry, back and replay.</summary>
    private static Node Places(string name, float y) =>
        Kit.Box(name).At(0, y).With(new float[] { -146, -186, 62, -62, 146 }.Select(x => Kit.Box("Place").At(x, 0)));

    /// <summary>Right of the middle, which leaves room for the commentator and his verdict.</summary>
    private static Node Stars()
    {
        var node = Kit.Picture("KothStars", "Hud/Plate").Sized(170, 60).At(106, -6);
        var result = Kit.Title(size: 11).Named("Result").Sized(160, 14).Pin(Anchor.Bottom, 0, -9);
        node.AddChild(result);
        var ending = new KothStarsEnding
        {
            Star1 = Star(-52, 42),
            Star2 = Star(0, 52),
            Star3 = Star(52, 42),
            RewardPopup = RewardPopup.Build(),
            Result = result.Get<Label>(),
        };
        // Pop hands over to the state named Reveal, so the two names must match. The stars come at
        // 0.1, 0.5 and 0.9, the pause is asked for at 1, and the awards wait for the end of the
        // state.
        return node.With(ending, new AnimationUtilities().As(out var timing))
            .Plays(
                node.Pop().Then("Reveal"),
                new AnimatedState("Reveal", 1.1f)
                    .Call(0.1f, ending.ShowStar1)
                    .Call(0.5f, ending.ShowStar2)
                    .Call(0.9f, ending.ShowStar3)
                    .Call(1, () => timing.PauseAnimation(0.6f))
                    .CallAtEnd(ending.ShowAwards)
            )
            .Inactive();

        // Besides returning the star, this adds it to the plate, so the calls in the initializer
        // above also build the picture.
        Node Star(float x, float size)
        {
            var star = Kit.Symbol(Icon.Star, size)
                .At(x, 0)
                .With(Kit.Glow(size * 1.6f, size * 1.6f).Out(out Image flash), new FlashWhite { flash = flash })
                .PopsIn()
                .Inactive();
            // The empty slot goes in before the star, so that the star covers it once it is shown.
            node.With(Kit.Symbol(Icon.StarEmpty, size).At(x, 0), star);
            return star;
        }
    }
}
