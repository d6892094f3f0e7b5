namespace Axleball.Lab;

/// <summary>Loads every arena that can be picked and plays a little on it, to find the heaviest and the longest load.</summary>
internal static class ArenaSurvey
{
    public const string HeaviestToShow = "heaviestToShow";
    public const string HeaviestToSimulate = "heaviestToSimulate";

    private const float SecondsOfPlay = 2;
    private const double FramePeriodMs = 1000.0 / Clock.FramesPerSecond;

    public static Figures Measure(SessionOptions options)
    {
        using var session = new WindowedSession(options);
        List<(LevelID Arena, double FrameMs, double GameMs)> costs = [];
        List<double> loadMs = [];
        foreach (var arena in ArenaCatalogue.All.Where(arena => arena.IsPlayable))
        {
            LiveMatch? match = null;
            loadMs.Add(LoadMs(session.Record(() => match = session.Open(arena.Id))));
            var frames = session.Record(() => match!.KickOff().Play(SecondsOfPlay));
            costs.Add((arena.Id, frames.Select(it => it.WholeMs).Median(), frames.Select(it => it.GameMs).Median()));
        }
        loadMs.Add(LoadMs(session.Record(ReturnToMenu)));
        return new()
        {
            ["sceneLoadMs"] = loadMs.Max(),
            [HeaviestToShow] = (int)costs.MaxBy(it => it.FrameMs).Arena,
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
