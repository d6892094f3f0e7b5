/*
 * Lists the courses and registers what they are built from. Races holds the arenas that players
 * pick, All adds the daily challenges, and Register hands the pieces of both to the template
 * library along with the motor-sports backdrop. The lists are filled once, when the type is
 * initialised, and Named checks its stretch at that moment.
 */
using static Axleball.Content.Stretches;

namespace Axleball.Content;

/// <summary>The race arenas, and the tracks of the daily challenges.</summary>
public static class Courses
{
    /// <summary>The race arenas, which players pick.</summary>
    public static IReadOnlyList<Course> Races { get; } =
    [
        new(LevelID.high_speed_track, "Speedway", TrackSurface.Tarmac, Flyover)
        {
            // The order matters here, because FlatLean points into this list by position: At(0) is
            // Straight and At(1) is Dragstrip. Three of its five entries are thus Dragstrip, one
            // is Straight and one is null. Mind the Gap uses Named instead, so its flats can be
            // reordered freely.
            Flats = [Straight, Dragstrip, Dive, Crest, Flyover, Launcher],
            Roofed = [Dragstrip, Dive, Crest, Cones],
            FlatLean = new FlatOdds(11, [FlatPick.At(1), FlatPick.At(1), FlatPick.At(1), null, FlatPick.At(0)]),
        },
        new(LevelID.ramp_course, "Ramp Ranch", TrackSurface.Dirt, DoubleJump)
        {
            Scenery = RaceLooks.Prairie,
            Flats = [Kicker, Tabletop, DoubleJump, SkiJump, Terraces, Launcher, Whoops],
            Length = 8,
        },
        new(LevelID.trick_track, "Trick Night", TrackSurface.Neon, Pinball)
        {
            Scenery = RaceLooks.NeonCity,
            Flats = [AirLift, SkyRoad, Pinball, Launcher, Flyover, SkiJump],
            Length = 8,
        },
        new(LevelID.minefield, "Minefield", TrackSurface.Sand, Siren)
        {
            Scenery = RaceLooks.Dunes,
            Special = Siren,
            Flats = [Craters, Dune, Crest, Valley, Whoops, Straight],
            FlatLean = new SpecialEvery(flatsBetween: 20),
        },
        new(LevelID.obstacle_course, "Obstacle Course", TrackSurface.Mud, Swings)
        {
            Scenery = RaceLooks.Forest,
            Flats = [Crates, Tyres, Ford, Swings, Logs, Terraces, Cones],
            Roofed = [Crates, Tyres, Ford, Logs, Crest],
        },
        new(LevelID.gap_track, "Mind the Gap", TrackSurface.RedRock, Crack)
        {
            Scenery = RaceLooks.Gorge,
            Flats = [Crack, Leap, Island, Crest, Kicker, Hill],
            FlatLean = new FlatOdds(15, [Named(Leap), Named(Leap), Named(Leap), Named(Crack), Named(Island)]),
            Length = 8,
        },
        new(LevelID.seesaw_race, "Seesaw Pier", TrackSurface.Boardwalk, Teeter)
        {
            Scenery = RaceLooks.Lagoon,
            Flats = [Teeter, BigTeeter, TwinTeeters, Teeter, Straight, Dive],
            Length = 8,
        },
        new(LevelID.rolling_grounds, "Rolling Hills", TrackSurface.Turf, BigWheel)
        {
            Scenery = RaceLooks.Meadow,
            Flats = [Rollers, Treadmill, BigWheel, Hill, Camel, Valley],
        },
        new(LevelID.explosion_track, "Blast Furnace", TrackSurface.Basalt, LavaLeap)
        {
            Scenery = RaceLooks.Volcano,
            Flats = [PowderKeg, AirRaid, LavaLeap, Craters, Dune, AirRaid, Tabletop],
            Length = 9,
        },
    ];

    /// <summary>
    /// Must stay below Races. Static initialisers run from top to bottom, so above it this would
    /// spread a null list and throw.
    /// </summary>
    public static IReadOnlyList<Course> All { get; } = [.. Races, .. ChallengeCourses.All()];

    /// <summary>A stretch that a track's lean asks for by name, whatever its place among the flats.</summary>
    private static FlatPick Named(Stretch stretch) =>
        stretch.IsAskedForByName
            ? FlatPick.Named(stretch.Name)
            : throw new ArgumentException($"{stretch.Name} is not laid under its own name", nameof(stretch));

    /// <summary>
    /// Reading All initialises the type, so a stretch that Named rejects surfaces at the first use
    /// of this class, as a TypeInitializationException around the ArgumentException. Pieces are
    /// added as the courses yield them, without filtering or renaming.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        // The method itself is passed, not a finished node, so the library is what calls it.
        templates.Add("Scene/ArenaBackgroundMotorsports", Circuit.Backdrop);
        foreach (var piece in All.SelectMany(course => course.Pieces()))
            templates.Add(piece);
    }
}
