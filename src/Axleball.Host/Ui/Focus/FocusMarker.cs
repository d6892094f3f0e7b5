namespace Axleball.Host;

/// <summary>Keeps a frame around whichever control has the keys' focus, or a ring around a round one.</summary>
public sealed class FocusMarker : Component
{
    /// <summary>The share of the way to the control that the frame glides in each frame.</summary>
    private const float Glide = 0.45f;

    private Rect _shown;

    /// <summary>The control that the frame was round in the last frame, which it glides on from.</summary>
    private Selectable? _framed;

    /// <summary>A child of this node, which must lie on a canvas above all others.</summary>
    public required UiRect Frame { get; init; }

    /// <summary>A sibling of the frame, drawn round a control that is <see cref="Selectable.IsRound"/>; without it, the frame is.</summary>
    public UiRect? Ring { get; init; }

    /// <summary>How far the frame stands out from the control.</summary>
    public float Margin { get; init; } = 3;

    protected internal override void OnLateFrame()
    {
        var control = UiSystem.Current.Focus.Focused is { IsRunning: true } focused ? focused : null;
        var area = control is not null ? UiSystem.ScreenRect(control.HighlightArea ?? control.Node) : null;
        var ring = control is { IsRound: true } ? Ring : null;
        var shape = ring ?? Frame;
        // From a control that has gone, as the advert's button when the advert closes, the frame would sweep over
        // whatever lies between, as if that had the focus: it comes up where it goes instead.
        var glides =
            (Frame.Node.Active || Ring?.Node.Active == true) && _framed is { IsRunning: true, IsInteractable: true };
        Frame.Node.Active = area is not null && shape == Frame;
        Ring?.Node.Active = area is not null && shape == Ring;
        _framed = area is not null ? control : null;
        if (area is not { } screen)
            return;
        var target = new Rect(Canvas.ScreenToLocal(Node, screen.Min), Canvas.ScreenToLocal(Node, screen.Max));
        var share = glides ? Glide : 1;
        _shown = new Rect(Vector2.Lerp(_shown.Min, target.Min, share), Vector2.Lerp(_shown.Max, target.Max, share));
        var size = _shown.Size + new Vector2(2 * Margin);
        shape.Size = shape == Ring ? new Vector2(MathF.Max(size.X, size.Y)) : size;
        shape.Node.LocalPosition = _shown.Center;
    }
}
