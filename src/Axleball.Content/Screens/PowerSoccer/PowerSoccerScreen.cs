/*
 * Builds power soccer's menu and the button that leads to it from the root screen. The sizes flow
 * from the canvas: what the top bar and margins leave is split between the column of three
 * launches and, in the width that remains, the showcase above the streak. The launches for one and
 * two players carry the match mode to start, while the tournament's button opens another menu. The
 * same poster serves the root button and the showcase, at a scale and tilt that each caller picks.
 */
namespace Axleball.Content;

/// <summary>Power soccer's screen: a poster over the streak on the left, the two ways to play on the right.</summary>
internal static class PowerSoccerScreen
{
    private const float Margin = 9;
    private const float StreakHeight = 44;

    /// <summary>Three launches share the column.</summary>
    private static float LaunchHeight => (Room.Y - 2 * (Margin - 2)) / 3;

    /// <summary>
    /// Read anew from the canvas size at each use, less the top bar and a margin of 9 on all four
    /// sides.
    /// </summary>
    private static Vector2 Room => GameManager.CanvasSize - new Vector2(0, Kit.TopBarHeight) - new Vector2(2 * Margin);

    /// <summary>The mode's button on the root screen.</summary>
    public static Node RootButton(float height) =>
        ModeButton
            .Build(
                "PowerSoccer",
                "mode_power_soccer",
                Hue.Purple,
                height,
                Poster(MathF.Min(0.95f, (height - 24) / 56), tilt: 4)
            )
            .With(new MenuButton { targetMenu = Menus.PowerSoccerMenu });

    public static Node Build()
    {
        var alone = Launch(
            "OnePlayer",
            "power_one_player",
            Hue.Green,
            LaunchSecretSoccer.SecretSoccerMode.OnePlayer,
            Computer()
        );
        var together = Launch(
            "TwoPlayers",
            "power_two_players",
            Hue.Red,
            LaunchSecretSoccer.SecretSoccerMode.TwoPlayer,
            Racer("red", 1)
        );
        var tournament = ModeButton
            .Build("Tournament", "tournament_title", Hue.Gold, LaunchHeight, Cup())
            .With(new MenuButton { targetMenu = Menus.PowerSoccer1PTournament });
        // Made after the buttons it refers to and before the info button, whose click is bound to
        // this very instance.
        var menu = new PowerSoccerModeMenu { firstSelectedButton = alone.Get<Button>(), TournamentButton = tournament };
        var odds = Kit.IconButton("Odds", Icon.Info, Hue.Blue, 26, 22).OnClick(menu.OnClickInfo);
        var header = MenuScreen
            .Header("mode_power_soccer", out var back)
            .With(Counters.Row(odds, Counters.Coins(opensShop: false)));
        back.With(new MenuBackButton());
        // The gap between the buttons is the one that LaunchHeight subtracts twice for three
        // buttons; a fourth button or another gap means changing both places.
        var launches = Kit.Column("Launches", Margin - 2)
            .Pin(Anchor.Right, -Margin - ModeButton.Width / 2, -Kit.TopBarHeight / 2)
            .With(tournament, alone, together);
        // One more margin comes off for the space between the left panels and the column.
        var width = Room.X - ModeButton.Width - Margin;
        // The showcase gets the room's height less 44 for the streak and 9 - 2 = 7 for the gap,
        // the same 7 that parts the launches.
        return MenuScreen.Build(
            "PowerSoccerMenu",
            menu,
            (Anchor.Left, Showcase(width, Room.Y - StreakHeight - Margin + 2)),
            (Anchor.Bottom, Streak(width)),
            (Anchor.Right, launches),
            (Anchor.Top, header)
        );
    }

    /// <summary>The car in full flight behind a burning ball, round the middle of its parent.</summary>
    private static Node[] Poster(float scale, float tilt)
    {
        // The jet is a child of the car, so it follows the car's bobbing while its own scale
        // flickers.
        var jet = Kit.Picture("Jet", PowerSoccerArt.Jet).At(-31, 3.5f);
        var car = Kit.Box("Car").At(-36, -6).With(jet, Kit.Picture("Racer", $"{PowerSoccerArt.Racer}_blue"));
        var ball = Kit.Picture("Fireball", PowerSoccerArt.Fireball).At(54, 0);
        // The car's height swings by one round its resting -6. Each curve ends on the value it
        // starts with, so the loop of 1.2 seconds shows no jump.
        var flight = new AnimatedState("Flight", 1.2f)
            .MoveY(car, Curve.Eased((0, -7), (0.5f, -5), (1, -7)))
            .Scale(jet, Flutter(0.25f), Flutter(-0.1f))
            .Scale(ball, Flutter(0.025f), Flutter(0.03f))
            .Looping();
        // The sky stays outside the flight's box and so is neither scaled, tilted nor animated
        // with it.
        return
        [
            Kit.Picture("Storm", PowerSoccerArt.Storm),
            Kit.Box("Flight")
                .Scaled(scale)
                .Turned(tilt)
                .With(
                    new Animator { RealTime = true, States = [flight] },
                    Kit.Rays(260)
                        .Tinted(Palette.Gold.Light.WithAlpha(0.5f))
                        .At(54, 0)
                        .With(new SpinningElement { Speed = -14 }),
                    Kit.Glow(90, 90).Tinted(Palette.Gold.Light.WithAlpha(0.7f)).At(54, 0),
                    ball,
                    car
                ),
        ];
    }

    /// <summary>
    /// Nine evenly spaced keys alternate between 1 and 1 + by: for 0.25 they run 1, 1.25, 1 and so
    /// on. Both ends have an even index and are 1, which closes the loop after four flickers; an
    /// even count of keys would break that.
    /// </summary>
    private static Curve Flutter(float by) =>
        Curve.Eased([.. Enumerable.Range(0, 9).Select(i => (i / 8f, 1 + by * (i % 2)))]);

    /// <summary>
    /// Pins give the panel's middle, hence the half width and height. The picture leaves 38 below
    /// it for the words and the button, and the frame lies 1.5 outside it all round. The button's
    /// left edge is 107 from the panel's right, so the words stop at 112. The clip cuts off what
    /// the scaled and tilted poster lays beyond the picture.
    /// </summary>
    private static Node Showcase(float width, float height) =>
        Kit.Panel("Showcase", width, height)
            .Pin(Anchor.TopLeft, Margin + width / 2, -Kit.TopBarHeight - Margin - height / 2)
            .With(
                Kit.Layer("Picture")
                    .Fill(new Edges(6.5f, 38, 6.5f, 6.5f))
                    .With(new RectClip())
                    .With(Poster(width / 175, tilt: 14)),
                Kit.Picture("Frame", MenuArt.PictureFrame).Fill(new Edges(5, 36.5f, 5, 5)),
                Kit.Body("power_pitch", 9.5f)
                    .Aligned(TextAlign.Left)
                    .Span(Anchor.BottomLeft, Anchor.BottomRight, new Edges(11, 8, 112, -34)),
                Kit.Button("Info", "power_how_to_play", Hue.Blue, 100, 25, Icon.Info)
                    .Pin(Anchor.BottomRight, -57, 21)
                    .With(new SecretSoccerInfoButton())
            );

    /// <summary>
    /// The title ends 55 from the panel's left and the well runs from 58 to 8 short of the right
    /// edge. The number of slots and the gap between them both come from LongestStreak: a width of
    /// 236 with 8 slots, say, would give 160 / 8 - 16 = 4.
    /// </summary>
    private static Node Streak(float width) =>
        Kit.Panel("Streak", width, StreakHeight)
            .Pin(Anchor.BottomLeft, Margin + width / 2, Margin + StreakHeight / 2)
            .With(
                Kit.Title("power_streak", 10).Tinted(Palette.Gold.Light).Sized(46, 16).Pin(Anchor.Left, 32, 1.5f),
                Kit.Well("Slots", width - 66, 28)
                    .Pin(Anchor.Center, 25, 1.2f)
                    .With(
                        new SecretSoccerProgressionSlotController(),
                        Kit.Row("Row", (width - 76) / LaunchSecretSoccer.LongestStreak - 16)
                            .With(Enumerable.Range(0, LaunchSecretSoccer.LongestStreak).Select(_ => Slot()))
                    )
            );

    /// <summary>
    /// Starts out empty and hands the component both sprites, so that it can show either state.
    /// </summary>
    private static Node Slot() =>
        Kit.Picture("Slot", PowerSoccerArt.EmptySlot)
            .With(
                new ProgressionSlot
                {
                    FullSlotSprite = ArtCatalogue.Sprites.Get(PowerSoccerArt.FullSlot),
                    EmptySlotSprite = ArtCatalogue.Sprites.Get(PowerSoccerArt.EmptySlot),
                }
            );

    /// <summary>Both matches are free: they pay no coins either.</summary>
    private static Node Launch(
        string name,
        string key,
        Hue hue,
        LaunchSecretSoccer.SecretSoccerMode mode,
        Node rival
    ) =>
        ModeButton
            .Build(
                name,
                key,
                hue,
                LaunchHeight,
                Kit.Picture("Sides", MenuArt.VersusSides),
                Kit.Picture("Bolt", MenuArt.VersusBolt),
                Racer("blue", -1),
                rival
            )
            .With(new LaunchSecretSoccer { Mode = mode });

    /// <param name="side">−1 for the car on the left, 1 for the one on the right.</param>
    private static Node Racer(string team, int side)
    {
        // The side mirrors place, turn and picture together, so that the two cars face each other:
        // the left one stands at -39 unmirrored, the right one at 39 with a negative x scale. Only
        // -1 and 1 make sense, as 0 would flatten the car to no width.
        var car = Kit.Picture("Racer", $"{PowerSoccerArt.Racer}_{team}").At(39 * side, -6).Turned(-14 * side);
        car.LocalScale = new Vector2(-side, 1) * 0.92f;
        return car;
    }

    /// <summary>The tournament's trophy in the light, between the two halves of a bracket.</summary>
    private static Node[] Cup() =>
        [
            Kit.Picture("Storm", PowerSoccerArt.Storm),
            Kit.Rays(170).Tinted(Palette.Gold.Light.WithAlpha(0.4f)).With(new SpinningElement { Speed = -12 }),
            Kit.Picture("Bracket", TournamentArt.Mini),
            Kit.Picture("Trophy", TournamentArt.Trophy).Scaled(0.95f).At(0, 1),
        ];

    /// <summary>
    /// Fills the rival's place at the size of the racer it stands in for, with no mirroring.
    /// </summary>
    private static Node Computer() => Kit.Picture("Computer", MenuArt.Computer).Scaled(0.92f).At(40, -1);
}
