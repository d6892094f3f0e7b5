namespace Axleball.Game;

/// <summary>The sets of tags by which balls and hoops recognise a car. Each rule listens to its own set.</summary>
internal static class CarPieces
{
    public static readonly string[] Hull = [Tags.Body, Tags.InvisibleTyre, Tags.Helmet];
    public static readonly string[] HullAndTyres = [.. Hull, Tags.Tyre];
    public static readonly string[] AllButTurret = [.. HullAndTyres, Tags.Part];
    public static readonly string[] All = [.. AllButTurret, Tags.Turret];
    public static readonly string[] Visible = [Tags.Body, Tags.Helmet, Tags.Tyre];
    public static readonly string[] VisibleAndParts = [.. Visible, Tags.Part];
}
