/*
 * Puts obstacles on a single unbroken ground that starts and ends at height 0, so that these
 * stretches join others without a step. Props are given in the stretch's own coordinates, and
 * their heights are worked out from the ground below them, so a changed path means moving its
 * props too. Swings, rollers and seesaws are also passed the surface that the Props function
 * receives. Stacks of crates come from Pyramid.
 */
using static Axleball.Content.Hazards;
using static Axleball.Content.TrackProps;

namespace Axleball.Content;

/// <summary>Things in the way. Most of them hold up the first car more than the second.</summary>
public static partial class Stretches
{
    public static Stretch Cones { get; } =
        new("Cones", 280, "M0 0 H280")
        {
            Props = _ => [Cone().At(90, 8), Cone().At(130, 8), Cone().At(170, 8), RandomItem().At(230, 15)],
        };

    /// <summary>
    /// Three rows make six crates, 3, 2 and 1, centred on the stretch's middle.
    /// </summary>
    public static Stretch Crates { get; } = new("Crates", 300, "M0 0 H300") { Props = _ => Pyramid(150, 0, rows: 3) };

    /// <summary>
    /// The tyres stand in the dip, whose floor is at -18: the big ones are placed 13 above it and
    /// the small one 8.
    /// </summary>
    public static Stretch Tyres { get; } =
        new("Tyres", 340, "M0 0 C60 0 70 -18 130 -18 H210 C270 -18 280 0 340 0")
        {
            Props = _ => [BigTyre.Build().At(150, -5), SmallTyre.Build().At(176, -10), BigTyre.Build().At(200, -5)],
        };

    /// <summary>
    /// The water's surface is at -8 and its depth of 10 reaches 2 below the bed at -16, so no gap
    /// shows under it. It spans 98 to 222, just inside the points near 94 and 226 where the banks
    /// cross that level.
    /// </summary>
    public static Stretch Ford { get; } =
        new("Ford", 320, "M0 0 H40 C90 0 100 -16 140 -16 H180 C220 -16 230 0 280 0 H320")
        {
            Props = _ => [Pool(Liquid.Water, 124, 10, lift: 0, glide: 0.97f).At(160, -8)],
        };

    public static Stretch Swings { get; } =
        new("Swings", 340, "M0 0 H340") { Props = surface => [Swing(surface).At(170, 0)] };

    public static Stretch Logs { get; } =
        new("Logs", 320, "M0 0 H320")
        {
            Props = surface => [Roller(16, -30, surface).At(100, -8), Roller(20, -30, surface).At(210, -10)],
        };

    /// <summary>The ledge is as high as the plank's raised end, so a tipped plank never bars the next car.</summary>
    public static Stretch Teeter { get; } =
        new("Teeter", 400, "M0 0 C60 0 60 30 120 30 H136 L140 0 H400")
        {
            Props = surface => [Seesaw(140, 15, surface).At(218, 0)],
        };

    /// <summary>
    /// Seesaws here keep two rules. The ledge stands twice the second number above the floor, here
    /// 36 + 14 = 50 for 25. The middle is at the ledge's foot plus 8 plus half the length: 154 + 8
    /// + 95 = 257.
    /// </summary>
    public static Stretch BigTeeter { get; } =
        new("BigTeeter", 480, "M0 0 C70 0 70 36 140 36 H150 L154 -14 H370 C420 -14 430 0 480 0")
        {
            Props = surface => [Seesaw(190, 25, surface).At(257, -14), Energy(60).At(350, 84)],
        };

    /// <summary>
    /// The floor of the first seesaw, at 28, is also the ledge of the second, 30 above the floor at
    /// -2. The last slope makes up those 2 so that the end is at 0.
    /// </summary>
    public static Stretch TwinTeeters { get; } =
        new("TwinTeeters", 640, "M0 0 C80 0 90 58 170 58 H184 L188 28 H350 L354 -2 H520 L640 0")
        {
            Props = surface => [Seesaw(120, 15, surface).At(256, 28), Seesaw(130, 15, surface).At(427, -2)],
        };

    /// <summary>
    /// The centres run from 86 to 254, evenly about the middle at 170. The step of 42 is twice the
    /// size of 20 plus 2, which keeps neighbours apart.
    /// </summary>
    public static Stretch Rollers { get; } =
        new("Rollers", 340, "M0 0 H340")
        {
            Props = surface => [.. Enumerable.Range(0, 5).Select(i => Roller(20, 250, surface).At(86 + i * 42, -13))],
        };

    /// <summary>
    /// Spaced by the same rule as Rollers, 2 × 22 + 2 = 46, and centred on 150. The second number
    /// is negative, so these turn the other way.
    /// </summary>
    public static Stretch Treadmill { get; } =
        new("Treadmill", 300, "M0 0 H300")
        {
            Props = surface => [.. Enumerable.Range(0, 3).Select(i => Roller(22, -45, surface).At(104 + i * 46, -16))],
        };

    /// <summary>
    /// The wheel's centre is at -6, inside a hill with a top of 34, so only its upper part stands
    /// in the way.
    /// </summary>
    public static Stretch BigWheel { get; } =
        new("BigWheel", 400, "M0 0 C70 0 90 30 160 34 H240 C310 30 330 0 400 0")
        {
            Props = surface => [Roller(58, 230, surface).At(200, -6)],
        };

    /// <summary>
    /// Mines are placed 5 above the ground under them, here and in the stretches below: -13 over a
    /// dip of -18, 51 over a crest of 46.
    /// </summary>
    public static Stretch Siren { get; } =
        new("Siren", 260, "M0 0 H260") { Props = _ => [Minefield().At(90, 0), Hazards.Mine.Build().At(170, 5)] };

    public static Stretch Craters { get; } =
        new("Craters", 380, "M0 0 H30 C60 0 60 -18 100 -18 S140 6 180 6 S230 -22 270 -22 S320 0 360 0 H380")
        {
            Props = _ => [Hazards.Mine.Build().At(100, -13), RandomItem(ItemSpawner.SpawnerType.Mines).At(270, -10)],
        };

    public static Stretch Dune { get; } =
        new("Dune", 380, "M0 0 C110 0 130 46 210 46 S290 0 340 0 H380")
        {
            Props = _ => [Hazards.Mine.Build().At(210, 51)],
        };

    /// <summary>Whatever topples onto the mine sets it off.</summary>
    public static Stretch PowderKeg { get; } =
        new("PowderKeg", 340, "M0 0 H340")
        {
            Props = _ =>
                [Hazards.Mine.Build().At(110, 5), .. Pyramid(200, 0, rows: 3), Hazards.Mine.Build().At(244, 5)],
        };

    public static Stretch AirRaid { get; } =
        new("AirRaid", 420, "M0 0 C80 0 90 -26 170 -26 H250 C330 -26 340 0 420 0")
        {
            Props = _ => [BombChute(3.3f).At(140, 130), BombChute(4.3f).At(300, 150)],
        };

    /// <summary>
    /// Each row has one crate fewer than the one below and is centred on x. With three rows the
    /// offsets are -17, 0, 17, then -8.5, 8.5, then 0, at heights of 8.3, 24.7 and 41.1 above y.
    /// Dividing by 2f matters, since whole-number division would push the second row off centre.
    /// The query is lazy, so going through it twice makes two sets of crates.
    /// </summary>
    private static IEnumerable<Node> Pyramid(float x, float y, int rows) =>
        from row in Enumerable.Range(0, rows)
        from place in Enumerable.Range(0, rows - row)
        select Crate().At(x + (place - (rows - row - 1) / 2f) * 17, y + 8.3f + row * 16.4f);
}
