namespace Axleball.Content;

/// <summary>Where the logo's wheel turns: the lettering and the flames that it trails are files under Art/Logo.</summary>
internal static class LogoArt
{
    public const string Lettering = "Logo/Lettering";
    public const string Flames = "Logo/Flames";
    public const float WheelSize = 92;

    /// <summary>The flames' inner tongues shrink towards this point.</summary>
    public static readonly Vector2 WheelAt = new(84, 2);
}
