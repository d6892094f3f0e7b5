namespace Axleball.Lab;

/// <summary>
/// What the menu, a match and a paused match cost the processor, drawing included, as multiples of what the same window costs to show
/// one opaque picture over all of it. Without a graphics card, drawing is most of it.
/// </summary>
internal static class CostBench
{
    private const int Rounds = 5;
    private const float SecondsPerRound = 2;
    private const float SecondsToSettle = 3;

    public static Figures Measure(SessionOptions options, LevelID arena)
    {
        using var session = new WindowedSession(options);
        using var plain = new PlainPicture(options.ScreenSize);
        using var counter = FragmentCounter.TryCreate();
        session.Seconds(SecondsToSettle);
        var (menu, menuFragments) = Compare(() => session.Seconds(SecondsPerRound));

        var match = session.Open(arena).KickOff();
        match.Play(SecondsToSettle);
        var (play, playFragments) = Compare(() => match.Play(SecondsPerRound));

        // Paused, as a match is when the player looks away: only the pause menu moves.
        session.Press(Key.Escape);
        session.Seconds(SecondsToSettle);
        var (paused, _) = Compare(() => session.Seconds(SecondsPerRound));

        Figures figures = new()
        {
            ["menuCost"] = menu,
            ["matchCost"] = play,
            ["pausedCost"] = paused,
        };
        if (counter is not null)
        {
            figures["menuFragmentsPerPixel"] = menuFragments;
            figures["matchFragmentsPerPixel"] = playFragments;
        }
        return figures;

        // Rounds of the plain picture alternate with rounds of the game, so that a busy moment weighs on both.
        (double Cost, double FragmentsPerPixel) Compare(Action play)
        {
            List<double> costs = [];
            List<double> fragments = [];
            for (var round = 0; round < Rounds; round++)
            {
                var plainMs = plain.ProcessorMsPerFrame((int)(SecondsPerRound * Clock.FramesPerSecond));
                var (gameMs, shaded) = ProcessorMsPerFrame(play);
                costs.Add(gameMs / plainMs);
                fragments.Add(shaded);
            }
            return (costs.Median(), fragments.Median());
        }

        (double Ms, double FragmentsPerPixel) ProcessorMsPerFrame(Action play)
        {
            var frames = Time.FrameCount;
            counter?.Begin();
            var start = Timing.ProcessorTime();
            play();
            var spent = Timing.ProcessorTime() - start;
            var shaded = counter?.End() ?? 0;
            frames = Time.FrameCount - frames;
            return (spent.TotalMilliseconds / frames, shaded / (options.ScreenSize.X * options.ScreenSize.Y * frames));
        }
    }
}
