namespace Axleball.Content;

/// <summary>
/// Where the demo match plays. The menu's camera neither zooms nor rises, so each is small, low and closed.
/// </summary>
internal static class MenuArenas
{
    /// <summary>Out of sight, where it does not crowd the logo.</summary>
    private const float CannonHeight = 335;

    public static IReadOnlyList<ArenaDesign> All { get; } =
    [
        new ArenaDesign(LevelID.football_mainmenu, "Warm-up", Sport.Soccer)
            .MirroredGround("M0 -50 C40 -50 50 -58 90 -58 H260")
            .Goals(x: 180, y: -58)
            .Backstops(x: 243, y: -58)
            .Spawns(x: 110, y: -20)
            .Cannon(CannonHeight),
        new ArenaDesign(LevelID.hockey_mainmenu, "Morning Skate", Sport.IceHockey)
            .MirroredGround("M0 -58 H100 C140 -58 150 -50 180 -50 H260")
            .Goals(x: 185, y: -50)
            .Backstops(x: 237, y: -50, height: 80)
            .Spawns(x: 95, y: -22)
            .Cannon(CannonHeight),
        new ArenaDesign(LevelID.golf_menu_bg, "Putting Green", Sport.Golf)
            // Each hole tops a rise, and behind it a shelf runs on level with the hole up to the fence: a dip there,
            // where a mound's far side met the fence's slope, held both cars rocking to and fro with nothing to bring
            // them out again.
            .MirroredGround("M0 -58 H30 C70 -58 85 -32 110 -32 V-56 H150 V-32 C200 -32 250 -28 280 -20 H300")
            .Goals(x: 130, y: -32, Goals.GolfHole)
            .Fences(x: 280, bottom: -20)
            .CameraReach(280)
            .Spawns(x: 45, y: -18)
            .Cannon(CannonHeight),
        new ArenaDesign(LevelID.football_mainmenu4, "Beach Kickabout", Sport.Soccer)
            .In(Looks.Beach)
            .MadeOf(Surfaces.Sand)
            .MirroredGround("M0 -60 C35 -60 45 -48 75 -48 C105 -48 115 -56 150 -56 H260")
            .Goals(x: 185, y: -56)
            .Backstops(x: 248, y: -56)
            .Spawns(x: 105, y: -18)
            .Cannon(CannonHeight),
        // A race would leave the menu behind, so this is a ball game between two ramps.
        new ArenaDesign(LevelID.motorsports_menu, "Paddock", Sport.Soccer)
            .In(RaceLooks.NeonCity)
            .MadeOf(Surfaces.Asphalt)
            .MirroredGround("M0 -60 H40 C100 -60 115 -46 160 -46 H270")
            .Goals(x: 185, y: -46)
            .Backstops(x: 248, y: -46)
            .Spawns(x: 95, y: -20)
            .Cannon(CannonHeight),
    ];
}
