using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>
/// Match after match in one windowed process, each from the root menu through the set-up screen and back, round every
/// sport and arena. It prints what the game holds every so many matches, and whether that stayed level.
/// </summary>
internal static class SoakBench
{
    public const int DefaultMatches = 100;

    /// <summary>The first sample is the baseline: by then every sport has been played and every cache filled once.</summary>
    private const int MatchesPerSample = 10;

    private const float SecondsToSettle = 3;

    /// <summary>How far each figure may stand above the baseline and still be level.</summary>
    private static readonly (string Name, double Allowance)[] Levels =
    [
        // Full collections at the same screen differ by up to 3 MB from one sample to the next, without a trend.
        ("managedMegabytes", 3),
        ("nodes", 0),
        ("components", 0),
        // The pool of effect voices grows, ten at a time, to the most sounds ever heard at once.
        ("voices", 10),
        // The renderer keeps up to four atlases from one scene to the next, and fills them afresh as it likes.
        ("textures", 4),
        ("textureMegabytes", 16),
        ("staticEventHandlers", 0),
        ("busObservers", 0),
        ("hostEventHandlers", 0),
        ("sounds", 0),
    ];

    public static bool Run(SessionOptions options, int matches)
    {
        if (matches < MatchesPerSample)
            throw new UsageException($"A soak needs {MatchesPerSample} matches at least.");
        using var session = new WindowedSession(options);
        var arenas = InTurns(ArenaCatalogue.All.Where(arena => arena.IsPlayable));
        // A player who has won every arena, so that the set-up screen lets each be played.
        GameManager.Instance.PlayerData.openLevelIds.UnionWith(arenas.Select(arena => (int)arena.Id));

        List<Figures> samples = [];
        for (var match = 1; match <= matches; match++)
        {
            session.Record(() => PlayFromTheMenu(session, arenas[(match - 1) % arenas.Length].Id));
            if (match % MatchesPerSample != 0)
                continue;
            // Away from the root menu, whose demo match draws an arena and its cars by chance.
            session.OpenTab(Menus.Settings);
            session.Seconds(SecondsToSettle);
            samples.Add(Sample(session, match));
            Console.WriteLine(samples[^1].ToJson(indented: false));
            session.OpenTab(Menus.GameModesMenu);
        }
        return Judge(samples[0], samples[^1]);
    }

    /// <summary>One arena of each sport in turn, so that consecutive matches never share a sport.</summary>
    private static ArenaDesign[] InTurns(IEnumerable<ArenaDesign> arenas) =>
        [
            .. arenas
                .GroupBy(arena => arena.Sport)
                .SelectMany(sport => sport.Select((arena, turn) => (arena, turn)))
                .OrderBy(each => each.turn)
                .Select(each => each.arena),
        ];

    private static void PlayFromTheMenu(WindowedSession session, LevelID arena)
    {
        session.OpenSetUp();
        session.PickArena(arena);
        // Like the other benches, a soak compares like with like: no advert or offer comes between the menu and a match.
        SceneController.Instance.LastVideoTime = Time.Now;
        GameManager.Instance.normalMatchCounter = 0;
        var match = LiveMatch.Load(session, PlayBench.SetupFor(arena), () => session.Choose("Play")).KickOff();

        var ended = session.PlayWithoutWatching(match);
        if (ended)
        {
            match.ReachEndPanel();
            session.Choose("Menu");
        }
        else
        {
            session.Press(Key.Escape);
            session.Choose("Quit");
        }
        session.RunUntilScene(SceneNames.Menu);
        session.WaitFor("VS");
    }

    private static Figures Sample(WindowedSession session, int match)
    {
        using var process = Process.GetCurrentProcess();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        var voices = AudioManager.Instance.Node;
        var all = Stage.Roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        var nodes = all.FindAll(node => !node.IsWithin(voices));
        var (textures, textureBytes) = session.Textures;
        var sounds = GameSounds.Library.All.Where(clip => clip.IsReady).ToList();
        return new()
        {
            ["match"] = match,
            ["residentMegabytes"] = process.WorkingSet64 / Figures.Megabyte,
            ["managedMegabytes"] = managed / Figures.Megabyte,
            ["nodes"] = nodes.Count,
            ["components"] = nodes.Sum(node => node.Components.Count),
            ["voices"] = all.Count - nodes.Count,
            ["textures"] = textures,
            ["textureMegabytes"] = textureBytes / Figures.Megabyte,
            ["staticEventHandlers"] = GameEvents.HandlerCount,
            ["busObservers"] = SportsEventManager.ObserverCount,
            ["hostEventHandlers"] =
                Stage.SceneLoadedHandlerCount + Engine.Current.System<SoundSystem>().PlayedHandlerCount,
            ["sounds"] = sounds.Count,
            ["soundMegabytes"] =
                sounds.Sum(clip => clip.Length * SoundClip.SampleRate * sizeof(short)) / Figures.Megabyte,
        };
    }

    /// <summary>Prints the verdict, and says whether everything stayed level.</summary>
    private static bool Judge(Figures first, Figures last)
    {
        var grown = Levels
            .Where(level => last[level.Name] > first[level.Name] + level.Allowance)
            .Select(level => $"{level.Name} {first[level.Name]:0.#} → {last[level.Name]:0.#}")
            .ToList();
        var span = $"from match {first["match"]} to {last["match"]}";
        var resident = $"resident memory {first["residentMegabytes"]:0} → {last["residentMegabytes"]:0} MB";
        Console.WriteLine(
            grown.Count == 0 ? $"Level {span}; {resident}." : $"Grew {span}: {string.Join(", ", grown)}; {resident}."
        );
        return grown.Count == 0;
    }
}
