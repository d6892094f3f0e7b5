namespace Axleball.Game;

/// <summary>One layer of the menu's background: the four renderers that show a picture.</summary>
public sealed class SportsBackgroundUI
{
    public required SpriteRenderer Background { get; init; }
    public required SpriteRenderer ArenaLeft { get; init; }
    public required SpriteRenderer ArenaRight { get; init; }
    public required SpriteRenderer ArenaRepeatable { get; init; }

    /// <summary>The picture that it shows.</summary>
    public SportsBackground? SB
    {
        get;
        set
        {
            field = value;
            (Background.Sprite, ArenaRepeatable.Sprite) = (value?.Background, value?.ArenaRepeatable);
            (ArenaLeft.Sprite, ArenaRight.Sprite) = (value?.ArenaLeft, value?.ArenaRight);
        }
    }

    public void SetOpacity(float opacity, bool arenasOnly = false, bool backgroundOnly = false)
    {
        var color = Color.White.WithAlpha(Maths.Clamp01(opacity));
        if (!arenasOnly)
            Background.Color = color;
        if (!backgroundOnly)
            ArenaLeft.Color = ArenaRight.Color = ArenaRepeatable.Color = color;
    }

    /// <summary>Whether it is switched on, as its renderers are at first.</summary>
    private bool _isOn = true;

    /// <summary>While something opaque lies in front of all of it, it is not drawn, whether on or off.</summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            onOff(_isOn);
        }
    }

    public void Enable() => onOff(true);

    public void Disable() => onOff(false);

    public void onOff(bool on)
    {
        _isOn = on;
        Background.Enabled = ArenaLeft.Enabled = ArenaRight.Enabled = ArenaRepeatable.Enabled = on && !IsCovered;
    }
}
