namespace Axleball.Game;

/// <summary>Runs an image's opacity up and down, turning one step outside the range.</summary>
public sealed class BlinkOpacity : Beside<Image>
{
    private float _opacity;

    public required float minOpacity { get; init; }

    public required float maxOpacity { get; init; }

    /// <summary>Opacity a frame.</summary>
    public required float blinkSpeed { get; set; }

    protected override void OnStart() => _opacity = (minOpacity + maxOpacity) / 2;

    protected override void OnFrame()
    {
        if (_opacity < minOpacity || _opacity > maxOpacity)
            blinkSpeed = -blinkSpeed;
        Sibling.Alpha = _opacity += blinkSpeed;
    }
}
