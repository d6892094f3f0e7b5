namespace Axleball.Content;

/// <summary>The game's logo: the lettering and the flames that it trails are files under Art/Logo, round a turning wheel.</summary>
internal static class LogoArt
{
    public const string Lettering = "Logo/Lettering";
    public const string Flames = "Logo/Flames";
    public const float WheelSize = 92;

    /// <summary>Where the letters lie in their picture, whose right-hand part is left for the wheel.</summary>
    public static readonly Rect LetteringShown = new(-104, -58, 164, 116);

    /// <summary>The flames' inner tongues shrink towards this point.</summary>
    public static readonly Vector2 WheelAt = new(84, 2);

    /// <summary>The flames given, the turning wheel and the lettering, back to front.</summary>
    public static Node[] Emblem(Node flames) =>
        [
            flames,
            Kit.Picture("Wheel", "Curtain/Wheel").Sized(WheelSize, WheelSize).At(WheelAt).Spinning(3),
            Kit.Picture("Lettering", Lettering),
        ];

    /// <summary>The logo's slow rock from side to side, between those angles.</summary>
    public static LogoAnimation Sway(float minRotation, float maxRotation) =>
        new()
        {
            scaleEasing = Curve.Constant(1),
            rotationEasing = Tweens.Wave,
            minRotation = minRotation,
            maxRotation = maxRotation,
            rotationSpeed = 0.2f,
        };
}
