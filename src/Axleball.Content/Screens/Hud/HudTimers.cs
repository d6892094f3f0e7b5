/*
 * Builds the Timers layer: a clock plate, a collection counter below it, the sudden-death count
 * and the start countdown. The four displays start hidden, while the two scripts that receive them
 * sit on the layer itself, which is left active. SportsHudScript gets the clock and the counter,
 * HudUI the two large counts, and both get the same pause title. The caller receives the layer
 * and, through the out parameter, the first script.
 */
namespace Axleball.Content;

/// <summary>The clocks and counters of missions and challenges, the sudden-death count and the start countdown.</summary>
internal static class HudTimers
{
    private const float SlideDistance = 90;

    /// <param name="paused">The pause panel's title, which the timers show while the match is paused.</param>
    public static Node Build(Node paused, out SportsHudScript script)
    {
        // The clock is pinned at 44 - 90 = -46; being 74 wide, it ends at -9, just off the screen.
        // MoveOnActivation then carries it 90 to the right, to 44. Pin and move share
        // SlideDistance, so a new distance still ends at the same place.
        var clock = Kit.Picture("Clock", "Hud/Plate")
            .Sized(74, 30)
            .Pin(Anchor.TopLeft, 44 - SlideDistance, -20)
            .With(
                new MoveOnActivation
                {
                    moveVector = new Vector2(SlideDistance, 0),
                    moveTime = 0.3f,
                    curve = Tweens.Overshoot,
                },
                Kit.Symbol(Icon.Clock, 17)
                    .Named("Symbol")
                    .Pin(Anchor.Left, 13, 0)
                    .With(
                        new Appear
                        {
                            onStart = true,
                            timeInSeconds = 0.6f,
                            AppearingCurve = Curve.Lines((0, 0), (0.8f, 1), (1, 1)),
                        }
                    ),
                Kit.Caption(size: 6.5f).Fill(new Edges(23, 18, 5, 3)).Out(out Label description),
                Kit.Title(size: 13).Named("Time").Fill(new Edges(23, 3, 5, 11)).Out(out Label time)
            );
        // Unlike the clock, it is pinned at its final place, because SlidesIn takes the pinned
        // position as the end of its movement. Pin it before that call.
        var collection = Kit.Picture("Collection", "Hud/Plate")
            .Sized(74, 23)
            .Pin(Anchor.TopLeft, 44, -49)
            .With(
                Kit.Symbol(Icon.Trophy, 16).Pin(Anchor.Left, 13, 0),
                Kit.Title(size: 12).Named("Count").Fill(new Edges(23, 3, 5, 3)).Out(out Label count)
            );
        var suddenDeath = Kit.Title(size: 30)
            .Named("SuddenDeathTimer")
            .Sized(300, 38)
            .Pin(Anchor.Top, 0, -66)
            .With(
                new ShakeEffect
                {
                    horizontalDistance = 1.5f,
                    horizontalSpeed = 0.5f,
                    useLocalPosition = true,
                }
            );
        var start = Kit.Title(size: 48).Named("StartCountdown").Sized(200, 60);
        // A high ball in a corner of a wide screen's short view goes behind them.
        foreach (var plate in (ReadOnlySpan<Node>)[clock, collection])
            plate.With(new UiGroup(), new SeeThroughForPlay { Faces = [plate] });

        // Units keep their case.
        time.AllCaps = false;
        // The clock's symbol is looked up by its node name, so the name given above must stay
        // Symbol.
        script = new SportsHudScript
        {
            timeContainer = clock.Get<Image>(),
            timeDescriptionText = description,
            timeText = time,
            TimeSymbol = clock.GetChild("Symbol").Get<Image>(),
            ScoreSymbol = IconArt.SpriteOf(Icon.Flag),
            collectContainer = collection.Get<Image>(),
            CollectCounter = count,
            pauseText = paused,
        };
        // The labels are fetched from nodes that are already inactive here, so the scripts hold
        // them before they are first shown.
        return Kit.Layer("Timers")
            .With(
                clock.Inactive(),
                collection.SlidesIn(-SlideDistance, 0).Inactive(),
                suddenDeath.Inactive(),
                start.Inactive(),
                script,
                new HudUI
                {
                    suddenDeathTimer = suddenDeath.Get<Label>(),
                    mpCountdownTimer = start.Get<Label>(),
                    pauseText = paused,
                }
            );
    }
}
