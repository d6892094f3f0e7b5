/*
 * Builds the menu's front page from a swaying logo and a column of three mode buttons. Build makes
 * the buttons first, because the height of the versus button is what the other two leave, and then
 * gives their Button components to a GameModesMenu. MenuScreen.Build slides the logo in from the
 * top and the column from the right. The remaining methods draw the logo and the faces of the
 * missions and versus buttons, scaling their pictures to the height they are given.
 */
namespace Axleball.Content;

/// <summary>The front page: the logo over the demo match on the left, the modes down the right.</summary>
internal static class RootScreen
{
    private const float ColumnHeight = 206;
    /// <summary>
    /// A cap that takes effect only if the other buttons and their gaps leave more than 150 of the
    /// column.
    /// </summary>
    private const float TallestVersus = 150;
    private const float Gap = 5;

    /// <summary>Of power soccer's button, under the two that lead to the missions and to a match.</summary>
    private const float LowHeight = 56;

    public static Node Build()
    {
        // Each is a ModeButton.Build(…) with a MenuButton beside it; versus takes the room that is left.
        var missions = Missions(ModeButton.SmallHeight);
        // Built before versus, whose height is worked out from this button's and that of missions.
        var powerSoccer = PowerSoccerScreen.RootButton(LowHeight);
        Node[] otherModes = [missions, powerSoccer];
        // Adding a gap to each of the other two counts both gaps between three buttons. With
        // heights of 82 and 56 that is 87 + 61 = 148, which leaves versus 206 − 148 = 58.
        var versus = Versus(MathF.Min(TallestVersus, ColumnHeight - otherModes.Sum(mode => mode.Rect.Height + Gap)));
        var menu = new GameModesMenu
        {
            VSButton = versus.Get<Button>(),
            MissionsButton = missions.Get<Button>(),
            PowerSoccer = powerSoccer.Get<Button>(),
            ButtonShowUpAnimation = Tweens.Bump,
        };
        // The column stands 12 in from the right edge, and half the tab bar's height above the
        // middle, which centres it in the room over the bar. Versus gets its click from the menu
        // object, missions from the MenuButton it carries.
        var modes = Kit.Column("Modes", Gap)
            .Pin(Anchor.Right, -ModeButton.Width / 2 - 12, TabBar.Height / 2)
            .With(missions, versus.OnClick(menu.OnClickVS), powerSoccer);
        // The demo's player is added to the finished screen and not among the parts, so it does
        // not slide with them.
        return MenuScreen
            .Build("GameModesMenu", menu, (Anchor.Top, Logo()), (Anchor.Right, modes))
            .With(DemoLayouts.Player());
    }

    private static Node Logo()
    {
        // What the column of modes and its margin of 12 leave free. The logo is centred in it and
        // shrinks once it falls below 258: a room of 240 gives a scale of 0.8.
        var roomOnTheLeft = GameManager.CanvasSize.X - ModeButton.Width - 12;
        // Drawn back to front: the dark glow and the rays, then the emblem, then the glints. Sway
        // goes on this inner box, apart from the outer one that holds the logo's place and scale.
        var swaying = Kit.Box("Sway")
            .With(
                Kit.Glow(420, 220).Tinted(Palette.Ink.WithAlpha(0.75f)),
                Kit.Rays(330).Tinted(Color.White.WithAlpha(0.2f)).At(LogoArt.WheelAt).With(new SpinningElement())
            )
            .With(LogoArt.Emblem(Kit.Picture("Flames", LogoArt.Flames).With(Flicker())))
            .With(Glint(-62, 36), Glint(40, -4), Glint(-44, -6), LogoArt.Sway(3, 6));
        // The coach and the guide's arrows talk beside the logo, never over it.
        swaying.GetChild("Lettering").Add(new GuideKeepsClear { Shown = LogoArt.LetteringShown });
        // Relies, like the line for the lettering, on the emblem having a child of this name.
        swaying.GetChild("Wheel").Add(new GuideKeepsClear());
        return Kit.Box("Logo")
            .Pin(Anchor.TopLeft, roomOnTheLeft / 2, -63)
            .Scaled(MathF.Min(0.86f, roomOnTheLeft / 300))
            .With(swaying);
    }

    /// <summary>The flames flare up once, and then flicker twenty times in each loop.</summary>
    private static WobbleAnimation Flicker() =>
        new()
        {
            startX = Curve.Eased((0, 1), (0.25f, 1.06f), (0.6f, 1)),
            startY = Curve.Eased((0, 1), (0.25f, 1.18f), (0.6f, 1)),
            loopingX = Curve.Eased((0, 1), (0.015f, 1.015f), (0.03f, 0.995f), (0.05f, 1)).Looping(),
            loopingY = Curve.Eased((0, 1), (0.025f, 1.035f), (0.05f, 1)).Looping(),
        };

    private static Node Glint(float x, float y) =>
        Kit.Picture("Glint", "Fx/Twinkle")
            .Sized(18, 18)
            .At(x, y)
            .With(
                new RandomScale
                {
                    curve = Curve.EaseInOut(),
                    minTimeToNextScale = 1,
                    maxTimeToNextScale = 3,
                }
            );

    /// <summary>Three sports' cards fanned out, the soccer card in front.</summary>
    private static Node Missions(float height)
    {
        // Leaves 30 of the button's height free, so at 82 a card is drawn 52 high before it is
        // turned.
        var scale = (height - 30) / SportCards.PictureHeight;
        var fan = Kit.Box("Fan").At(0, -4);
        // The reversed order adds the first card last, which puts it in front and upright in the
        // middle. The third card goes to the right and the second to the left, each 30 out, 3 down
        // and turned by 14 degrees.
        foreach (var (card, place) in SportCards.All.Take(3).Reverse().Zip([1, -1, 0]))
            fan.AddChild(
                Kit.Picture(card.Sport.ToString(), card.Picture)
                    .Scaled(scale)
                    .Turned(-14 * place)
                    .At(30 * place, -3 * MathF.Abs(place))
            );
        return ModeButton
            .Build(
                "Missions",
                "mode_missions",
                Hue.Gold,
                height,
                Kit.Rays(200).Tinted(Color.White.WithAlpha(0.35f)).With(new SpinningElement { Speed = 8 }),
                fan
            )
            .With(new MenuButton { targetMenu = Menus.Main });
    }

    /// <summary>
    /// The clash in the middle is drawn at full size from a height of 132. At 58 its scale is 38 /
    /// 112, about 0.34, so the cars and letters shrink together.
    /// </summary>
    private static Node Versus(float height) =>
        ModeButton.Build(
            "VS",
            "mode_versus",
            Hue.Green,
            height,
            Kit.Picture("Sides", MenuArt.VersusSides),
            Kit.Rays(240).Tinted(Color.White.WithAlpha(0.5f)).With(new SpinningElement { Speed = -10 }),
            Kit.Picture("Bolt", MenuArt.VersusBolt),
            Kit.Box("Clash")
                .Scaled(MathF.Min(1, (height - 20) / 112))
                .With(
                    Leaping("formula_blue_built", -1),
                    Leaping("formula_red_built", 1),
                    Burst(),
                    Kit.Picture("Letters", MenuArt.VersusLetters).At(0, 29)
                )
        );

    /// <summary>
    /// Shares its place with the letters, which are added after it and so lie over it.
    /// </summary>
    private static Node Burst() =>
        Kit.Picture("Burst", MenuArt.VersusBurst)
            .At(0, 29)
            .With(
                new AnimatedGameModeSlot
                {
                    InScaleAnimation = Tweens.PopIn,
                    OutFadeAnimation = Tweens.GraphicOut,
                    StartDelay = 0.2f,
                    DelayBetweenAnimations = 2.2f,
                }
            );

    /// <param name="side">−1 for the car on the left, 1 for the one on the right.</param>
    private static Node Leaping(string sprite, int side)
    {
        // The sign of side mirrors the pair: the left car is turned by 16 and the right one by
        // −16.
        var car = Kit.Picture("Car", sprite).Scaled(1.1f).Turned(-16 * side);
        // The magnitude changes sign with the side too, so that the two cars bob in opposite
        // directions.
        var bob = new SmoothPositionAnimation
        {
            movementCurve = Tweens.Wave,
            movementMagnitude = -4 * side,
            movementSpeed = 0.55f,
        };
        // The box holds the place, (−38, −24) on the left and (38, −20) on the right, and the
        // bobbing goes on the car inside it.
        return Kit.Box("Leap").At(38 * side, -22 + 2 * side).With(car.With(bob));
    }
}
