namespace Axleball.Game;

/// <summary>The cannon's little screen, the lamps beside it and the glow of its barrel.</summary>
/// <param name="screen">Its children are the digits 1 to 3, the warning sign, a spare and the ball icon.</param>
/// <param name="glow">The barrel's glow.</param>
internal sealed class CannonDisplay(Node screen, SpriteRenderer glow)
{
    public const int HighestDigit = 3;

    private const int WarningImage = 3;
    private const int BallImage = 5;

    private readonly SpriteRenderer _background = screen.Get<SpriteRenderer>();
    private readonly SpriteRenderer[] _images = [.. screen.Children.Select(image => image.Get<SpriteRenderer>())];
    private readonly SpriteRenderer[] leds =
    [
        .. screen.Parent!.Children.Where(part => part.Name == "Led").Select(led => led.Get<SpriteRenderer>()),
    ];

    public void ShowBallIcon(bool shown)
    {
        if (_images.Length > BallImage)
            _images[BallImage].Enabled = shown;
    }

    /// <summary>A digit for the last three seconds, then the warning sign.</summary>
    public void ShowCountdown(int seconds)
    {
        for (var digit = 1; digit <= HighestDigit; digit++)
            _images[digit - 1].Enabled = digit == seconds;
        _images[WarningImage].Enabled = seconds == 0;
    }

    public void Light(Color color)
    {
        _background.Color = glow.Color = color;
        foreach (var led in leds)
            led.Color = color;
    }

    public void Rest(Color screenColor, Color lampColor)
    {
        foreach (var image in _images)
            image.Enabled = false;
        Light(lampColor);
        _background.Color = screenColor;
        glow.SetAlpha(0);
        glow.Enabled = false;
    }
}
