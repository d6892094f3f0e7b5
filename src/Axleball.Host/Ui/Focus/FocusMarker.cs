namespace Axleball.Host;

/// <summary>Keeps a frame around whichever control has the keys' focus.</summary>
public sealed class FocusMarker : Component
{
    /// <summary>The share of the way to the control that the frame glides in each frame.</summary>
    private const float Glide = 0.45f;

    private Rect _shown;

    /// <summary>A child of this node, which must lie on a canvas above all others.</summary>
    public required UiRect Frame { get; init; }

    /// <summary>How far the frame stands out from the control.</summary>
    public float Margin { get; init; } = 3;

    protected internal override void OnLateFrame()
    {
        var wasShowing = Frame.Node.Active;
        var area = UiSystem.Current.Focus.Focused is { IsRunning: true } control
            ? UiSystem.ScreenRect(control.Node)
            : null;
        Frame.Node.Active = area is not null;
        if (area is not { } screen)
            return;
        var target = new Rect(Canvas.ScreenToLocal(Node, screen.Min), Canvas.ScreenToLocal(Node, screen.Max));
        var share = wasShowing ? Glide : 1;
        _shown = new Rect(Vector2.Lerp(_shown.Min, target.Min, share), Vector2.Lerp(_shown.Max, target.Max, share));
        Frame.Size = _shown.Size + new Vector2(2 * Margin);
        Frame.Node.LocalPosition = _shown.Center;
    }
}
