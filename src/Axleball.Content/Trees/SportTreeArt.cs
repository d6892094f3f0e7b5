namespace Axleball.Content;

/// <summary>The backdrops of the trees beside football's, each sport's sky over its own ground.</summary>
internal static class SportTreeArt
{
    private static readonly SportsType[] Sports =
    [
        SportsType.AmericanFootball,
        SportsType.Icehockey,
        SportsType.Volleyball,
        SportsType.MotorSports,
        SportsType.Golf,
        SportsType.Basketball,
    ];

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var sport in Sports)
            sprites.Paint(
                TreeArt.Backdrop(sport),
                TreeArt.BackdropWidth,
                TreeArt.BackdropHeight,
                p => TreeBackdrop.Paint(p, sport)
            );
    }
}
