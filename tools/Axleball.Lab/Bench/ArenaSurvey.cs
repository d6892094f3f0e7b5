namespace Axleball.Lab;

/// <summary>
/// Loads every arena that can be picked and plays a little on it, to find the heaviest and the longest load. It prints
/// each arena's figures too, for a look at how close the others come.
/// </summary>
internal static class ArenaSurvey
{
    public const string HeaviestToShow = "heaviestToShow";
    public const string HeaviestToSimulate = "heaviestToSimulate";

    private const float SecondsOfPlay = 2;
    private const double FramePeriodMs = 1000.0 / Clock.FramesPerSecond;

    /// <summary>
    /// Where the driver counts fragments, the arena that shades most is the heaviest to show: a count that, unlike the
    /// time, does not change with what else the machine is doing.
    /// </summary>
    public static Figures Measure(SessionOptions options)
    {
        using var session = new WindowedSession(options);
        using var counter = FragmentCounter.TryCreate();
        List<(LevelID Arena, double LoadMs, double FrameMs, double GameMs, ulong Fragments)> costs = [];
        foreach (var arena in ArenaCatalogue.All.Where(arena => arena.IsPlayable))
        {
            LiveMatch? match = null;
            var loadMs = LoadMs(session.Record(() => match = session.Open(arena.Id)));
            counter?.Begin();
            var frames = session.Record(() => match!.KickOff().Play(SecondsOfPlay));
            var fragments = counter?.End() ?? 0;
            costs.Add(
                (
                    arena.Id,
                    loadMs,
                    frames.Select(it => it.WholeMs).Median(),
                    frames.Select(it => it.GameMs).Median(),
                    fragments
                )
            );
        }
        var menuLoadMs = LoadMs(session.Record(ReturnToMenu));
        Console.Error.WriteLine("arena  loadMs  frameMs  gameMs  fragments");
        foreach (var (arena, loadMs, frameMs, gameMs, fragments) in costs)
            Console.Error.WriteLine($"{arena, 5:D}  {loadMs, 6:F0}  {frameMs, 7:F2}  {gameMs, 6:F3}  {fragments, 9}");
        Console.Error.WriteLine($" menu  {menuLoadMs, 6:F0}");
        var heaviestToShow = counter is null ? costs.MaxBy(it => it.FrameMs) : costs.MaxBy(it => it.Fragments);
        return new()
        {
            ["sceneLoadMs"] = Math.Max(menuLoadMs, costs.Max(it => it.LoadMs)),
            [HeaviestToShow] = (int)heaviestToShow.Arena,
            [HeaviestToSimulate] = (int)costs.MaxBy(it => it.GameMs).Arena,
        };

        void ReturnToMenu()
        {
            SceneController.Instance.LoadScene(SceneNames.Menu);
            session.RunUntilScene(SceneNames.Menu);
        }
    }

    /// <summary>The frame that loads, and all that those after it overrun until the curtain is open.</summary>
    private static double LoadMs(FrameCost[] frames)
    {
        var load = Array.FindIndex(frames, frame => frame.LoadedScene);
        return frames[load].WholeMs + frames.Skip(load + 1).Sum(frame => Math.Max(0, frame.WholeMs - FramePeriodMs));
    }
}
