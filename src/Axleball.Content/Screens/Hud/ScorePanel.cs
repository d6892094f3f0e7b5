/*
 * Builds the scoreboard from two mirrored rows of stars and the score badge between them, all on
 * one board. An animation keyed on MoveStars slides a single share from 0 in play to 1 at the end,
 * and a local function turns that share into the board's place and scale and the rows' distance
 * from the middle. Slots, stars, spinners, texts and curtain are handed to FootballModeUI. The
 * curtain's glitter and the victory stars share one sorting rule, which keeps them under the
 * reward popup.
 */
namespace Axleball.Content;

/// <summary>The scoreboard at the top, which comes down to the middle under the winner's name at the end.</summary>
internal static class ScorePanel
{
    /// <summary>
    /// Seven stars at a pitch of 15 make a row 105 wide.
    /// </summary>
    private const int RowSize = 7;
    private const float Pitch = 15;
    /// <summary>
    /// Measured from the screen's top edge, while FinalHeight is measured from its middle; the
    /// anchor moves along with the value between them.
    /// </summary>
    private const float Top = -17;
    private const float FinalHeight = 8;
    /// <summary>
    /// The winner's name, the curtain's rays, band and glints, and the victory stars are all
    /// centred on this height, so they move together.
    /// </summary>
    private const float WinnerHeight = 60;

    // From the middle to where a row begins, in play and at the end.
    private const float RowGap = 27;
    /// <summary>
    /// Lies inside the board's own scale, so at 1.5 it shows as 45.
    /// </summary>
    private const float FinalRowGap = 30;

    /// <summary>How far a plate reaches past the outer star of its row.</summary>
    private const float PlateEnd = 6;

    public static Node Build()
    {
        // The side is -1 for left and 1 for right, and its sign mirrors the whole row. Both rows
        // must exist before each can be given the other's plate as its partner.
        var blue = new Row("P1", "blue", side: -1);
        var red = new Row("P2", "red", side: 1);
        (blue.Fit.Partner, red.Fit.Partner) = (red.Plate, blue.Plate);
        var figures = Figures(red.Root);
        // The figures come last so that the badge covers the inner ends of the plates, which meet
        // beneath it.
        var board = Kit.Box("Board", 190, 40)
            .Pin(Anchor.Top, 0, Top)
            .With(
                new UiGroup(),
                new SeeThroughForPlay { Faces = [blue.Plate, red.Plate, figures.GetChild("Badge")] },
                blue.Root,
                red.Root,
                figures
            );
        // Back to front: the curtain comes first so that it dims what lies behind the board but
        // not the board, and the winner's name and stars come after both.
        var panel = Kit.Layer("ScorePanel")
            .With(
                Curtain().As(out var fade),
                board,
                Spinner("BlueSpinner", "Hud/Spinner_blue").As(out var blueSpinner),
                Spinner("RedSpinner", "Hud/Spinner_red").As(out var redSpinner),
                Announcement().As(out var scoreText),
                Kit.Title(size: 42).Named("WinText").Sized(340, 50).At(0, WinnerHeight).As(out var winText),
                Victory()
            );
        winText.PopsInAndBreathes(0.1f);

        // Playing holds the share at 0, which also puts the board back up when MoveStars turns
        // false again. Final runs past its goal to 1.06 before settling at 1.
        return panel
            .Plays(
                new AnimatedState("Playing", 0.01f).When("MoveStars", false).Track(Curve.Constant(0), Lower),
                new AnimatedState("Final", 0.6f)
                    .When("MoveStars", true)
                    .Track(Curve.Eased((0, 0), (0.7f, 1.06f), (1, 1)), Lower)
            )
            .With(
                new FootballModeUI
                {
                    p1BlancStars = blue.Slots,
                    p1ScoreStars = blue.Stars,
                    p2BlancStars = red.Slots,
                    p2ScoreStars = red.Stars,
                    blueSpinner = blueSpinner,
                    redSpinner = redSpinner,
                    scoreText = scoreText,
                    winText = winText,
                    fadeScreen = fade,
                }
            );

        // Places everything from one share. Halfway, the board has a scale of 1.25, an offset of
        // -4.5 and a gap of 28.5. The share may pass 1: at 1.06 the scale reaches 1.53, and the
        // overshoot gives the landing its bounce.
        void Lower(float share)
        {
            board.Pin(Vector2.Lerp(Anchor.Top, Anchor.Center, share), 0, float.Lerp(Top, FinalHeight, share));
            board.Scaled(float.Lerp(1, 1.5f, share));
            var gap = float.Lerp(RowGap, FinalRowGap, share);
            // A row is pivoted on its inner edge, so this moves that edge and the stars follow
            // outward.
            blue.Root.Pin(Anchor.Center, -gap);
            red.Root.Pin(Anchor.Center, gap);
        }
    }

    /// <summary>
    /// Takes the red row because ScoreFigures needs it beside the badge and its label.
    /// </summary>
    private static Node Figures(Node redRow)
    {
        var badge = Kit.Picture("Badge", "Hud/Badge")
            .With(
                Kit.Title(size: 15)
                    .Named("Score")
                    .Saying("0 : 0")
                    .Fill(new Edges(4, 4, 4, 3))
                    .With(new KothJumpingScore { scaleCurve = Curve.Eased((0, 0), (0.1f, 1.6f), (0.25f, 1), (1, 1)) })
                    .Out(out Label label)
            );
        return Kit.Box("Figures")
            .With(
                badge,
                new ScoreFigures
                {
                    Badge = badge,
                    Label = label,
                    RedRow = redRow,
                }
            );
    }

    /// <summary>
    /// Starts inactive and is passed to FootballModeUI as its fade screen.
    /// </summary>
    private static Node Curtain() =>
        Kit.Cover("FadeScreen", HudStyle.DeepShade)
            .With(
                Kit.Rays(380).Tinted(Palette.Gold.Light.WithAlpha(0.4f)).At(0, WinnerHeight).Spinning(24),
                HudStyle.Band(WinnerHeight, 58),
                HudStyle.RimGlints(WinnerHeight, 58, 380, 8, BehindDialogs)
            )
            .FadesIn()
            .Inactive();

    private static Node Spinner(string name, string sprite) => Kit.Picture(name, sprite).Spinning(2.4f).Inactive();

    private static Node Announcement()
    {
        // Grows from 0.4 past full size to 1.15, is back at 1 after a quarter of the curve and
        // stays there. It serves as both easings, so the text looks alike whichever is used.
        var zoom = Curve.Eased((0, 0.4f), (0.15f, 1.15f), (0.25f, 1), (1, 1));
        return Kit.Title(size: 11)
            .Named("ScoreText")
            .Sized(160, 15)
            .Pin(Anchor.Top, 0, -40)
            .With(
                new ZoomInText
                {
                    scaleEasing = zoom,
                    scaleEasingAlternative = zoom,
                    scaleSpeed = 1,
                    horizontalOffset = Curve.Eased((0, -1), (0.15f, 0), (1, 0)),
                    horizontalSpeed = 1,
                    maxOffset = 120,
                }
            );
    }

    /// <summary>
    /// Three bursts throw 30, 24 and 18 stars, and the duration of 0.8 has to outlast the last one
    /// at 0.7. The emitter starts out blue, and VictoryStars holds the materials for both teams.
    /// </summary>
    private static Node Victory() =>
        new Node("VictoryStars")
            .At(0, WinnerHeight)
            .With(
                Emitters
                    .Stars(Color.White)
                    .MadeOf("StarBlue")
                    .OnDemand()
                    .Tuned(BehindDialogs)
                    .Tuned(it => (it.Bursts, it.Duration) = ([(0, 30), (0.35f, 24), (0.7f, 18)], 0.8f))
                    .Tuned(it => (it.Area, it.StartSpeed, it.StartLifetime) = (new(220, 10), (120, 380), (1.2f, 2))),
                new VictoryStars
                {
                    blueStarMat = ArtCatalogue.Materials.Get("StarBlue"),
                    redStarMat = ArtCatalogue.Materials.Get("StarRed"),
                }
            );

    /// <summary>Where the curtain's glitter sorts: over the whole HUD, which is one canvas, and under the dialogs.</summary>
    public const int GlitterOrder = 1;

    /// <summary>
    /// The reward popup's canvas sorts one above this order, so raising GlitterOrder lifts the
    /// popup with it.
    /// </summary>
    private static void BehindDialogs(ParticleEmitter emitter) =>
        (emitter.SortingLayer, emitter.SortingOrder, emitter.RealTime) = (SortingLayers.UI, GlitterOrder, true);

    /// <summary>One player's slots and stars. It grows outward from the middle, and both fill from its outer end.</summary>
    private sealed class Row
    {
        public Row(string player, string team, int side)
        {
            // Inner is the edge towards the middle, where the row is pivoted; outer is the edge
            // from which its stars are measured.
            var (inner, outer) = side < 0 ? (Anchor.Right, Anchor.Left) : (Anchor.Left, Anchor.Right);
            Slots = Line(() => Kit.Picture("Slot", "Hud/StarSlot"));
            Stars = Line(() => Star(team));

            // The plate reaches in under the badge, to meet the other row's, or only just past its own stars alone.
            Plate = Kit.Picture("Plate", "Hud/Plate").Fill();
            // The first and third edges are the left and right ends, so they swap with the side.
            // RowGap at the inner end is just the distance from the row to the middle in play.
            var meeting = side < 0 ? new Edges(PlateEnd, 0, RowGap, 0) : new Edges(RowGap, 0, PlateEnd, 0);
            Fit = new StarRowFit
            {
                Slots = Slots,
                Plate = Plate,
                Pitch = Pitch,
                Meeting = meeting,
                Alone = new Edges(PlateEnd, 0, PlateEnd, 0),
            };
            // The plate lies behind the slots and the slots behind the stars, so a lit star covers
            // its slot.
            Root = Kit.Box($"{player}GrayStars", RowSize * Pitch, 23)
                .Pivoted(inner)
                .Pin(Anchor.Center, side * RowGap)
                .With(Plate)
                .With(Slots)
                .With(Kit.Layer($"{player}Stars").With(Stars), Fit);

            // Both arrays run from left to right on screen. Blue's offsets go from 7.5 to 97.5 off
            // the left edge, red's from -97.5 to -7.5 off the right, so index 0 is the outer star
            // for blue but the inner one for red.
            Node[] Line(Func<Node> make) =>
                [
                    .. Enumerable
                        .Range(0, RowSize)
                        .Select(i => make().Pin(outer, Pitch * (i + 0.5f - (side < 0 ? 0 : RowSize)), 0.3f)),
                ];
        }

        public Node Root { get; }

        public Node Plate { get; }

        /// <summary>
        /// Exposed so that Build can set its partner once both rows are made.
        /// </summary>
        public StarRowFit Fit { get; }

        public Node[] Slots { get; }

        public Node[] Stars { get; }

        /// <summary>
        /// Run swells the star from nothing to 2.4 and turns it through 216 degrees, setting off
        /// the sparks on the way. It ends at scale 1 and turn 0, the values that Lit holds, so
        /// going between the two causes no jump.
        /// </summary>
        private static Node Star(string team)
        {
            var star = Kit.Picture("Star", $"Hud/Star_{team}");
            var sparks = Emitters.Sparks(Palette.Gold.Light).OnDemand().OverUi();
            return star.With(new Node("Sparks").Scaled(0.4f).With(sparks))
                .Plays(
                    new AnimatedState("Lit", 0.01f).Scale(star, Curve.Constant(1)).Turn(star, Curve.Constant(0)),
                    new AnimatedState("Run", 0.7f)
                        .On("Run")
                        .Scale(star, Curve.Eased((0, 0), (0.3f, 2.4f), (0.7f, 0.85f), (1, 1)))
                        .Turn(star, Curve.EaseOut(216, 0))
                        .Call(0.45f, () => sparks.Play())
                );
        }
    }
}
