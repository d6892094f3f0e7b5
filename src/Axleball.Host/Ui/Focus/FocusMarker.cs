namespace Axleball.Host;

/// <summary>Keeps a frame around whichever control has the keys' focus, or a ring around a round one.</summary>
public sealed class FocusMarker : Component
{
    /// <summary>The share of the way to the control that the frame glides in each frame.</summary>
    private const float Glide = 0.45f;

    private Rect _shown;

    /// <summary>How far the frame's corners still lie from the control's as it glides on to it.</summary>
    private (Vector2 Min, Vector2 Max) _behind;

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
        var arrives = control != _framed;
        _framed = area is not null ? control : null;
        if (area is not { } screen)
            return;
        var target = new Rect(Canvas.ScreenToLocal(Node, screen.Min), Canvas.ScreenToLocal(Node, screen.Max));
        // The frame glides from one control to the next, but moves with the one it is on, as a machine flying in,
        // so that it never trails behind what it frames.
        if (!glides)
            _behind = default;
        else if (arrives)
            _behind = (_shown.Min - target.Min, _shown.Max - target.Max);
        _behind = (_behind.Min * (1 - Glide), _behind.Max * (1 - Glide));
        _shown = new Rect(target.Min + _behind.Min, target.Max + _behind.Max);
        var size = _shown.Size + new Vector2(2 * Margin);
        shape.Size = shape == Ring ? new Vector2(MathF.Max(size.X, size.Y)) : size;
        shape.Node.LocalPosition = _shown.Center;
    }
}
