namespace Axleball.Host;

/// <summary>Turns the pointer's state into hovers, presses, clicks, drags and wheel turns for the nodes under it.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>Pixels that a pressed pointer may wander before it drags.</summary>
    private const float DragThreshold = 8;

    private readonly List<Node> _entered = [];
    private PointerEvent _event;
    private Node? _pressed;
    private int _pressedDeactivations;
    private Node? _dragged;
    private bool _isDragging;

    public Node? Hovered { get; private set; }

    public static Component? PressTargetOf(Node? hit) => Nearest<IPressTarget>(hit);

    public void Route(PointerState pointer)
    {
        var button = pointer.Button;
        _event = new PointerEvent(
            pointer.Position,
            pointer.Delta,
            button.WasPressed ? pointer.Position : _event.PressPosition
        );
        Hover(ui.HitTest(pointer.Position));
        if (button.WasPressed)
            Press();
        else if (button.IsHeld || button.WasReleased)
            Drag();
        if (button.WasReleased)
            Release();
        if (pointer.Wheel != 0)
            Send<IWheelTarget>(
                Nearest<IWheelTarget>(Hovered)?.Node,
                static (t, _) => t.OnWheel(Controls.Pointer.Wheel)
            );
    }

    private static Component? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.IsRunning)
                    return component;
        return null;
    }

    private void Hover(Node? hit)
    {
        if (hit == Hovered)
            return;
        Hovered = hit;
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var node = _entered[i];
            if (hit?.IsWithin(node) == true)
                continue;
            _entered.RemoveAt(i);
            Send<IHoverTarget>(node, static (target, pointer) => target.OnPointerExit(pointer));
        }
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (_entered.Contains(node))
                continue;
            _entered.Add(node);
            Send<IHoverTarget>(node, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }

    private void Press()
    {
        _pressed = PressTargetOf(Hovered)?.Node;
        _pressedDeactivations = _pressed?.Deactivations ?? 0;
        _dragged = Nearest<IDragTarget>(Hovered)?.Node;
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (_dragged is null || _event.Delta == Vector2.Zero)
            return;
        if (!_isDragging)
        {
            if (Vector2.Distance(_event.Position, _event.PressPosition) < DragThreshold)
                return;
            _isDragging = true;
            if (_pressed != _dragged)
                LetGo();
            Send<IDragTarget>(_dragged, static (target, pointer) => target.OnBeginDrag(pointer));
        }
        Send<IDragTarget>(_dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    private void Release()
    {
        // A control that went away while it was held hears the release, but is not clicked where it has come back under
        // the pointer: the player saw the press end with it.
        var clicked =
            _pressed?.Deactivations == _pressedDeactivations && (_pressed == PressTargetOf(Hovered)?.Node || SlidAway())
                ? _pressed
                : null;
        LetGo();
        Send<IPressTarget>(clicked, static (target, pointer) => target.OnPointerClick(pointer));
        if (_isDragging)
            Send<IDragTarget>(_dragged, static (target, pointer) => target.OnEndDrag(pointer));
        (_dragged, _isDragging) = (null, false);
    }

    /// <summary>
    /// The pressed control moved from under a pointer that stayed where it went down, as a button does on a panel that
    /// pops open: the player pressed it and it still shows, uncovered at its middle, so the press is its click.
    /// </summary>
    private bool SlidAway() =>
        _pressed is { } pressed
        && !_isDragging
        && Vector2.Distance(_event.Position, _event.PressPosition) < DragThreshold
        && UiSystem.ScreenRect(pressed) is { } area
        && PressTargetOf(ui.HitTest(area.Center))?.Node == pressed;

    private void LetGo()
    {
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        if (node is null)
            return;
        // A handler may add components to its own node.
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is not T target || !component.IsRunning)
                continue;
            try
            {
                call(target, _event);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }
}
