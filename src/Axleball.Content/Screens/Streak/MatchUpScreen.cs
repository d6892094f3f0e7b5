/*
 * Builds two separate roots: the match-up's canvas, and an inactive fade that sorts above the
 * dialogs. One timeline slides the two sides in and scales the versus mark and ribbon, while the
 * controller holds the loading bar, the labels, the timeline player, the fade and both car
 * previews. A press anywhere on the cover goes to the controller. The controller collects its
 * parts with Get, so each component must be on its node before the controller is made.
 */
namespace Axleball.Content;

/// <summary>
/// The match-up before a round of the streak: the two drivers' cars slide in face to face over a burst, the versus
/// mark lands between them, the round's ribbon drops above, and a bar fills while the match waits; then a tap starts
/// it.
/// </summary>
internal static class MatchUpScreen
{
    private const float TimelineSeconds = 0.9f;
    private const float BarWidth = 180;

    /// <summary>The screen's canvas, and the fade to the match over everything.</summary>
    public static Node[] Build()
    {
        var room = StreakParts.Room;
        // Each card is capped at 170 by 124 and shrinks with the room. The 90 is the 60 between
        // the cards plus 15 at each outer side: a room 400 wide gives cards of 155, and one of 430
        // or more gives the full 170.
        var cardSize = new Vector2(MathF.Min(170, (room.X - 90) / 2), MathF.Min(124, room.Y - 100));
        var cards = FaceOff.Build(cardSize, 13);
        // Half a card plus 30 puts each inner edge 30 from the middle. The versus mark is 66 wide,
        // so it overlaps each card by 3.
        var x = cardSize.X / 2 + 30;
        var y = 8f;
        // Card and plate share a layer so that one offset slides both; the plate's centre lies 12
        // below the card's lower edge.
        var left = Kit.Layer("Left")
            .With(cards.PlayerCard.At(-x, y), cards.PlayerPlate.At(-x, y - cardSize.Y / 2 - 12));
        var right = Kit.Layer("Right")
            .With(cards.OpponentCard.At(x, y), cards.OpponentPlate.At(x, y - cardSize.Y / 2 - 12));
        var versus = Kit.Picture("Versus", StreakArt.Versus).Sized(66, 45).At(0, y);
        var ribbon = Kit.Picture("Round", "Ui/RibbonPurple")
            .Sized(180, 26)
            .Pin(Anchor.Top, 0, -Kit.TopBarHeight - 16)
            .With(
                Kit.Title(size: 13)
                    .Tinted(Palette.Gold.Light)
                    .Fill(new Edges(14, 5, 14, 3))
                    .With(new StreakRoundLabel())
            );
        var bar = Kit.Bar("LoadingBar", Hue.Gold, BarWidth, out var fill, height: 10).Pin(Anchor.Bottom, 0, 34);
        // The bar starts empty, and its driver sits on the fill's own node, where the controller
        // looks it up below.
        fill.FillAmount = 0;
        fill.Node.Add(new TournamentLoadingBar());
        var loading = Kit.Caption("loading", 8).Sized(BarWidth, 10).Pin(Anchor.Bottom, 0, 46).Pops();
        var tap = Kit.Title("tap_to_start_space", 14)
            .Sized(240, 20)
            .Pin(Anchor.Bottom, 0, 14)
            .With(
                new AnimatedElement
                {
                    InAnimation = Tweens.PopIn,
                    OutAnimation = Tweens.PopOut,
                    IdleAnimation = Tweens.Pulse,
                }
            );

        // The curves give shares of 300 units: the left side starts at -300, overshoots to 12 at
        // 0.45 of the time and settles at 0, with the right side mirrored. The versus mark stays
        // at zero scale until that same 0.45, so it appears only as the cars meet.
        var timeline = new AnimatedState("MatchUp", TimelineSeconds)
            .Track(
                Curve.Eased((0, -1), (0.45f, 0.04f), (0.6f, 0), (1, 0)),
                share => left.LocalPosition = new(share * 300, 0)
            )
            .Track(
                Curve.Eased((0, 1), (0.45f, -0.04f), (0.6f, 0), (1, 0)),
                share => right.LocalPosition = new(share * 300, 0)
            )
            .Scale(versus, Curve.Eased((0, 0), (0.45f, 0), (0.75f, 1.35f), (1, 1)))
            .Scale(ribbon, Curve.Eased((0, 0), (0.5f, 0), (0.85f, 1.1f), (1, 1)));
        var animator = new Animator { RealTime = true, States = [new("Idle"), timeline] };
        var director = new TimelinePlayer { Animator = animator, Timeline = "MatchUp" };
        // Starts as fully transparent white, so activating the node covers nothing until the alpha
        // is raised.
        var fade = Kit.Screen("Fade", DialogManager.DialogSortingOrder + 5)
            .With(new Image { Color = Color.White.WithAlpha(0) }.As(out var white));
        var fadeScreen = new FadeScreen { Background = white };
        fade.Add(fadeScreen);
        var press = Kit.Cover("Press").With(new SoundButton { onButtonUpSound = "ButtonUp" });
        var controller = new MatchUpController
        {
            _loadingBar = fill.Node.Get<TournamentLoadingBar>(),
            _playableDirector = director,
            _tapToContinue = tap.Get<AnimatedElement>(),
            _loadingLabel = loading.Get<AnimatedElement>(),
            _fadeScreen = fadeScreen,
            _p1SkinPreview = cards.Player,
            _p2SkinPreview = cards.Opponent,
        };
        press.OnClick(controller.OnPointerDown).With(new StartKeys());
        var element = StreakParts.Element(
            Kit.Layer("MatchUp")
                .With(
                    Kit.Rays(420).Tinted(Palette.Gold.Light.WithAlpha(0.1f)).Spinning(30).At(0, y),
                    press,
                    left,
                    right,
                    versus,
                    ribbon,
                    loading,
                    bar,
                    tap,
                    controller,
                    animator,
                    director
                )
        );
        var screen = new Game.MenuScreen { _menuScreenElements = [element.Get<MenuScreenElement>()] };
        return [StreakParts.Canvas(SceneNames.MatchUp, screen, element), fade.Inactive()];
    }
}
