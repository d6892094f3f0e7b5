namespace Axleball.Game;

/// <summary>Runs an image's opacity up and down, turning one step outside the range.</summary>
public sealed class BlinkOpacity : Beside<Image>
{
    private float opacity;

    public required float minOpacity { get; init; }

    public required float maxOpacity { get; init; }

    /// <summary>Opacity a frame.</summary>
    public required float blinkSpeed { get; set; }

    protected override void OnStart() => opacity = (minOpacity + maxOpacity) / 2;

    protected override void OnFrame()
    {
        if (opacity < minOpacity || opacity > maxOpacity)
            blinkSpeed = -blinkSpeed;
        Sibling.Alpha = opacity += blinkSpeed;
    }
}
