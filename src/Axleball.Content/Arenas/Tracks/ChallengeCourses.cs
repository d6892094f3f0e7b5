/*
 * Builds the fixed courses of the daily challenges. All makes new Course objects at each call, and
 * Courses.All calls it once and keeps them for registration. The surfaces held in fields are
 * copies of shared ones with a few members replaced, and LongJump builds the two jumping tracks,
 * which differ in liquid, surface and scenery.
 */
using static Axleball.Content.Stretches;

namespace Axleball.Content;

/// <summary>The daily challenges' tracks. Each is the same every time, so that it can be learnt.</summary>
internal static class ChallengeCourses
{
    /// <summary>
    /// The copy keeps Neon's kerb, blocks and Depths. Road worked Depths out from Neon's earth, so
    /// a new Soil does not change it.
    /// </summary>
    private static readonly TrackSurface Candy = TrackSurface.Neon with
    {
        Ground = TrackSurface.Neon.Ground with { Cap = new(0xffc4e6, 0xf06ab4), Soil = new(0x6a3a78, 0x6a3a78) },
    };

    /// <summary>
    /// This one does not pass through Road, so it sets for itself what Road would: soil of a single
    /// colour, which looks alike from stretch to stretch, and the tracks' usual grip in place of
    /// the snow's.
    /// </summary>
    private static readonly TrackSurface Piste = new(
        Surfaces.Snow with
        {
            Soil = new(0x4c5788, 0x4c5788),
            Friction = TrackSurface.Grip,
        },
        Palette.Blue
    );

    /// <summary>
    /// Just the cap differs from Basalt; soil, kerb and friction stay the same.
    /// </summary>
    private static readonly TrackSurface Haunted = TrackSurface.Basalt with
    {
        Ground = TrackSurface.Basalt.Ground with { Cap = ChallengeDecor.GraveSoil.Cap },
    };

    /// <summary>
    /// Tracks with an Endless list close their Sequence without End or RunOut. The others finish on
    /// one of these and set no Endless.
    /// </summary>
    public static IEnumerable<Course> All() =>
        [
            new(LevelID.bumper_track, "Bumper Run", Candy, BumperStorm)
            {
                // LongJump leaves this unset, so the lake jump adds it through a with expression
                // and the cauldron jump goes without.
                BackdropRunsOn = true,
                Quirks = ArenaQuirks.FallLosesTheRound,
                Scenery = RaceLooks.Candyland,
                Sequence =
                [
                    BumperGate,
                    Pinball,
                    BumperPit,
                    Crest,
                    BumperPit,
                    BumperGate,
                    LowCeiling,
                    BumperPit,
                    BumperStep,
                ],
                Endless = [BumperStorm, BumperStep, LowCeiling, BumperStorm],
            },
            new(LevelID.sprint_track, "Salt Flat Sprint", TrackSurface.Tarmac, Flyover)
            {
                Scenery = RaceLooks.SaltFlats,
                Sequence =
                [
                    Dragstrip,
                    Flyover,
                    Kicker,
                    Crates,
                    Dive,
                    SkyRoad,
                    Launcher,
                    Ford,
                    Flyover,
                    Hurdle,
                    Dragstrip,
                    End,
                ],
            },
            new(LevelID.koth_checkpoints, "Mountain Pass", Piste, GateOnSummit)
            {
                Scenery = RaceLooks.Alps,
                Sequence =
                [
                    GateOnLedge,
                    GateOnIce,
                    GateOverCrevasse,
                    GateOnSummit,
                    GateOverCrevasse,
                    GateOnLedge,
                    RunOut,
                ],
            },
            new(LevelID.koth_minefield, "No Man's Land", TrackSurface.Mud, Craters)
            {
                Scenery = RaceLooks.Storm,
                Sequence = [Siren, Craters, Dragstrip, Dune, PowderKeg, Launcher, Craters, Dive, End],
            },
            LongJump(
                LevelID.koth_farjump,
                "Long Jump Lake",
                TrackSurface.Boardwalk,
                Liquid.Water,
                RaceLooks.Sunset
            ) with
            {
                BackdropRunsOn = true,
            },
            LongJump(LevelID.koth_farjumphalloween, "Cauldron Leap", Haunted, Liquid.PumpkinJuice, Looks.Halloween),
        ];

    /// <summary>The lake's stretches begin at 15, 19, 23 and 27 m.</summary>
    private static Course LongJump(LevelID id, string name, TrackSurface surface, Liquid liquid, Look scenery)
    {
        // Made once and kept, so that the course's own stretch and the second entry of its
        // Sequence are the same object. The signs further down are fixed text: if the length of a
        // stretch before them changes, their distances must be changed by hand.
        var takeOff = TakeOff(liquid);
        return new Course(id, name, surface, takeOff)
        {
            Quirks = ArenaQuirks.FallLosesTheRound,
            Scenery = scenery,
            Sequence =
            [
                InRun,
                takeOff,
                OpenWater(liquid, ChallengeDecor.Sign("15 m", Palette.Blue), 270, 346),
                OpenWater(liquid, ChallengeDecor.Sign("19 m", Palette.Green), 210),
                OpenWater(liquid, ChallengeDecor.Sign("23 m", Palette.Red), 120),
            ],
            Endless = [OpenWater(liquid, post: null, 200)],
        };
    }
}
