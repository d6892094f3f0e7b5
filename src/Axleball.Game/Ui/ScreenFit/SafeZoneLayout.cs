namespace Axleball.Game;

/// <summary>The margins that keep a panel clear of a notch, as fractions of the panel's size.</summary>
public readonly record struct SafeZoneLayout(float LeftMargin, float RightMargin, float TopMargin, float BottomMargin)
{
    /// <summary>The margin at each side that clears a notch.</summary>
    public const float Notch = 0.054187194f;

    /// <summary>The margin that clears the home bar.</summary>
    public const float HomeBar = 0.056f;

    public static Devices DeviceOf(string model) =>
        model is "iPhone10,3" or "iPhone10,6" ? Devices.ios_IPhone10 : Devices.none;

    public void Inset(UiRect panel)
    {
        var min = panel.Size * new Vector2(LeftMargin, BottomMargin);
        var max = panel.Size * new Vector2(RightMargin, TopMargin);
        Debug.Log(FormattableString.Invariant($"Setup safe zones: {min.X}, {max.X}, {max.Y}, {min.Y}"));
        panel.SetOffsets(min, -max);
    }
}
