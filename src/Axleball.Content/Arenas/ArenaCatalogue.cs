/*
 * All gathers the designs once, when the class is first used, and the rest reads from it: the two
 * Register methods hand each arena's templates and thumbnail to the libraries, and EnglishNames
 * lists the names. Templates and sprites are keyed by the number of the arena's Id, so each Id
 * must be unique. An arena that is missing from All is not registered here.
 */
namespace Axleball.Content;

/// <summary>Every arena. Its design gives it its two templates, its name and its thumbnail.</summary>
public static class ArenaCatalogue
{
    /// <summary>
    /// Only the arenas listed before Select(ForSale) are given an unlock rule there; those appended
    /// after it keep whatever their own design sets, so the place in this chain matters. The final
    /// sort by Id makes the order within the lists irrelevant. The designs are made in the static
    /// initializer, so an exception in any one of them makes the whole catalogue unusable.
    /// </summary>
    public static IReadOnlyList<ArenaDesign> All { get; } =
    [
        .. SoccerArenas()
            .Concat(IceHockeyArenas())
            .Concat(AmericanFootballArenas())
            .Concat(GolfArenas())
            .Concat(CourtArenas())
            .Concat(Courses.Races.Select(course => course.Design()))
            .Select(ForSale)
            .Append(TournamentFinal.Design())
            .Append(TestLevel.Design())
            .Concat(ChallengeCourses.All().Select(course => course.Design()))
            .Concat(ChallengeArenas.All())
            .Concat(MenuArenas.All)
            .OrderBy(arena => arena.Id),
    ];

    /// <summary>Every arena that players pick is won at the prize machine, or bought for coins.</summary>
    private static ArenaDesign ForSale(ArenaDesign arena) =>
        arena.Unlocked(UnlockedBy.SlotMachine, ZorbexStoreAssets.LEVEL_COMMON);

    /// <summary>The arenas' names, as lines of the English language file.</summary>
    public static string EnglishNames => string.Concat(All.Select(arena => $"\n{arena.NameKey} = {arena.Name}"));

    /// <summary>
    /// Passes the two build methods without calling them, so nothing is built here. Both belong to
    /// the same design object, which keeps an arena's root and contents in agreement.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        foreach (var arena in All)
            templates
                .Add(ContentPaths.ArenaRoot((int)arena.Id), arena.BuildRoot)
                .Add(ContentPaths.ArenaContents((int)arena.Id), arena.BuildContents);
    }

    /// <summary>
    /// The thumbnail is wrapped in a lambda, so registering does not draw it. The loop variable is
    /// new in each round, so every lambda keeps its own arena.
    /// </summary>
    public static void Register(SpriteLibrary sprites)
    {
        ArenaSky.Register(sprites);
        foreach (var arena in All)
            sprites.Add($"level{(int)arena.Id}", () => ArenaThumbnail.Of(arena));
    }

    private static IEnumerable<ArenaDesign> SoccerArenas() =>
        [
            Soccerfield.Design(),
            Gap.Design(),
            Playfield.Design(),
            PinballTable.Design(),
            BumperFields.Design(),
            Goggles.Design(),
            Tunnel.Design(),
            Infinity.Design(),
            Platform.Design(),
        ];

    private static IEnumerable<ArenaDesign> IceHockeyArenas() =>
        [OpenRink.Design(), FrostyRink.Design(), SpeedRails.Design(), Goalkeepers.Design(), Faceoff.Design()];

    private static IEnumerable<ArenaDesign> AmericanFootballArenas() =>
        [
            Kickoff.Design(),
            FootballField.Design(),
            Bowl.Design(),
            BumperCave.Design(),
            TwoIslands.Design(),
            JumpField.Design(),
        ];

    private static IEnumerable<ArenaDesign> GolfArenas() =>
        [PlanetValley.Design(), EaglePointHills.Design(), DoublePlanets.Design(), SpeedCourse.Design()];

    private static IEnumerable<ArenaDesign> CourtArenas() =>
        [
            SlamDunkCenter.Design(),
            HoopGarden.Design(),
            LayupArena.Design(),
            RimshotAuditorium.Design(),
            ReboundStadium.Design(),
            VikingShip.Design(),
            BeachVolley.Design(),
            VolleyHall.Design(),
        ];
}
