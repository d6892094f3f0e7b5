namespace Axleball.Host;

/// <summary>
/// Lets keys and pads work the UI. Direction keys move a highlight among the controls in reach and submit keys press
/// the one that has it. A key that is already down when other controls come into reach, as when a dialog opens over a
/// match, does nothing here until it has been let go: it was meant for what was there before. A fresh submit press on a
/// control that has only just come into use brings the highlight up and presses nothing, so a jump tapped at the final
/// whistle does not answer the dialog that pops up under it.
/// </summary>
public sealed class UiFocus
{
    /// <summary>Real seconds with nothing in reach after which the highlight waits for a key to go down again.</summary>
    private const float Patience = 2.5f;

    /// <summary>How much more a sideways gap counts than the distance in the key's direction.</summary>
    private const float SidewaysCost = 4;

    /// <summary>What a control that lies wholly to one side of the key's line adds to its cost, to come last.</summary>
    private const float OutOfLine = 1e6f;

    /// <summary>What a control that <see cref="Selectable.ComesLast"/> adds to its cost, to come after all others.</summary>
    private const float Aside = 1e7f;

    /// <summary>
    /// Real seconds after a control is enabled or made interactable in which a submit key does not press it: a dialog
    /// pops in within 0.3 s and a screen slides in within 0.35 s, so the player has seen it by then.
    /// </summary>
    public const float ArrivalSeconds = 0.4f;

    private static readonly Key[] SubmitKeys = [Key.Enter, Key.Space, Key.Pad1South, Key.Pad2South];

    private static readonly (Vector2 Direction, Key[] Keys)[] Moves =
    [
        (-Vector2.UnitX, [Key.Left, Key.A, Key.Pad1Left, Key.Pad2Left]),
        (Vector2.UnitX, [Key.Right, Key.D, Key.Pad1Right, Key.Pad2Right]),
        (Vector2.UnitY, [Key.Up, Key.W, Key.Pad1Up, Key.Pad2Up]),
        (-Vector2.UnitY, [Key.Down, Key.S, Key.Pad1Down, Key.Pad2Down]),
    ];

    private readonly UiSystem _ui;

    /// <summary>By key: down since before the controls in reach last changed.</summary>
    private readonly bool[] _heldOver = new bool[Enum.GetValues<Key>().Length];

    private Selectable? _held;
    private long _selections;
    private bool _wasChosen;

    /// <summary>The focus is where the player's direction keys put it, so the player has seen what it is on.</summary>
    private bool _steered;

    /// <summary>The control that the direction keys last left, the one they went to, and the way they went.</summary>
    private (Selectable? From, Selectable? To, Vector2 Direction) _lastStep;
    private float _lastInReach;

    /// <summary>What the keys went to at the end of the last frame, noted only while a key was down.</summary>
    private Selectable? _recipient;
    private bool _noted;

    /// <summary>A key went down since the pointer was last used, so a highlight comes up on what comes into reach.</summary>
    private bool _keysInUse;

    /// <summary>
    /// What the keys went to, and how many controls were enabled, at the end of the last frame while a calm is kept: a
    /// dialog's buttons are enabled as it pops in, before they can be reached, and the back key already closes it.
    /// </summary>
    private Selectable? _calmRecipient;
    private int _calmControls;
    private bool _calmNoted;
    private float _calmUntil;

    internal UiFocus(UiSystem ui) => _ui = ui;

    /// <summary>False while the keys belong to the game. Loading a scene does not reset it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Real seconds for which no key works the UI after the controls in reach change by themselves; zero where each
    /// change comes of the player's own press. A match's end sets it, as the players are still driving and jumping when
    /// its panel and offers come in: a key that goes down in that time counts only once let go and pressed anew.
    /// </summary>
    public float ArrivalCalm
    {
        get;
        set
        {
            field = value;
            _calmNoted = false;
        }
    }

    /// <summary>True while the player steers with keys; the mouse puts the highlight away.</summary>
    public bool IsShowing { get; private set; }

    public Selectable? Focused { get; private set; }

    /// <summary>The field that is being typed in, and has the keys meanwhile.</summary>
    public TextField? Typist { get; internal set; }

    /// <summary>Whether the key presses the highlighted control.</summary>
    public static bool IsSubmitKey(Key key) => Array.IndexOf(SubmitKeys, key) >= 0;

    /// <summary>Whether the key is down, and was pressed for what is in reach now.</summary>
    public bool IsHeld(Key key) => Controls[key].IsHeld && !_heldOver[(int)key];

    /// <summary>Whether the button is held by the screen, or by a key that was pressed for what is in reach now.</summary>
    public bool IsHeld(NamedButton button)
    {
        foreach (var key in button.Keys)
            if (IsHeld(key))
                return true;
        return button.IsOnScreen;
    }

    /// <summary>Whether the key went down in this frame, for what is in reach now.</summary>
    public bool WasPressed(Key key) => Controls[key].WasPressed && !_heldOver[(int)key];

    /// <summary>The direction whose key went down in this frame, or zero.</summary>
    public Vector2 PressedDirection()
    {
        foreach (var (direction, keys) in Moves)
            if (AnyPressed(keys))
                return direction;
        return Vector2.Zero;
    }

    /// <summary>Whether any key for that direction is down.</summary>
    public bool IsHeld(Vector2 direction)
    {
        foreach (var (moveDirection, keys) in Moves)
            if (moveDirection == direction)
                foreach (var key in keys)
                    if (IsHeld(key))
                        return true;
        return false;
    }

    /// <summary>
    /// Whether a submit key may press the control: no calm holds the keys off or keeps them from it, and it came into
    /// use long enough ago to have been seen, or the player steered the focus to it.
    /// </summary>
    public bool TakesPress(Selectable control) =>
        !IsCalm
        && !IsArriving(control)
        && (_steered && control == Focused || Time.RealNow - control.CameIntoUse >= ArrivalSeconds);

    /// <summary>Whether the calm after the controls in reach last changed by themselves still holds every key off.</summary>
    public bool IsCalm => ArrivalCalm > 0 && Time.RealNow < _calmUntil;

    /// <summary>
    /// Holds every key off from now for the calm, where one is kept: for what comes in that a key already answers
    /// before its controls can be reached, as the back key closes a dialog that is still popping in.
    /// </summary>
    public void Calm() => Calm(ArrivalCalm);

    /// <summary>Holds every key off for at least that many real seconds from now, where a calm is kept.</summary>
    public void Calm(float seconds)
    {
        if (ArrivalCalm > 0)
            _calmUntil = MathF.Max(_calmUntil, Time.RealNow + seconds);
    }

    /// <summary>Makes a control the one that has the focus, now or as soon as the player uses a key.</summary>
    public void Select(Selectable control)
    {
        control.LastChosen = control.LastPicked = Time.FrameCount + 1;
        control.SelectedTurn = ++_selections;
        if (IsShowing && InReach(control))
            MoveTo(control, chosen: true);
    }

    /// <summary>
    /// Of the controls under the node, the one last pressed, with the keys or the pointer, or given the focus by code.
    /// </summary>
    public Selectable? LastChosenWithin(Node node)
    {
        Selectable? last = null;
        foreach (var control in _ui.Selectables)
            if (control.LastChosen > (last?.LastChosen ?? 0) && control.Node.IsWithin(node))
                last = control;
        return last;
    }

    /// <summary>
    /// Of the controls under the node, hidden or not, the one last pressed or given the focus by code; null where none
    /// was. A screen in the stack beneath the one on show is hidden, but it still knows by what the player left it.
    /// </summary>
    public static Selectable? LastChosenUnder(Node node)
    {
        Selectable? last = null;
        foreach (var control in node.FindAllInChildren<Selectable>(includeInactive: true))
            if (control.LastChosen > (last?.LastChosen ?? 0))
                last = control;
        return last;
    }

    /// <summary>
    /// Has a control that has just been built count as chosen before anything else, as where the player left the
    /// screen that it was built again for: the screen gives the focus back to it, unless another is chosen first.
    /// </summary>
    public static void CountAsChosenEarlier(Selectable control)
    {
        control.LastChosen = Math.Max(control.LastChosen, 1);
        control.LastPicked = Math.Max(control.LastPicked, 1);
    }

    internal void ReadKeys()
    {
        var anyDown = HoldOverKeys();
        CalmArrivals();
        var pointer = Controls.Pointer;
        if (pointer.Button.WasPressed || pointer.Delta != Vector2.Zero)
            _keysInUse = false;
        if (!Enabled || !_keysInUse)
            IsShowing = false;
        var direction = PressedDirection();
        var submit = AnyPressed(SubmitKeys);
        var keysAreOurs = Enabled && Typist is null;

        var before = Focused;
        // Keys that opened a panel, as the back key opens the pause, show its highlight at once.
        if (keysAreOurs && (_keysInUse && !IsShowing || submit || direction != Vector2.Zero) && Best() is not null)
            IsShowing = true;
        Settle();
        if (keysAreOurs && Focused is { } focused)
        {
            if (_held is not null)
                FinishPress();
            else if (submit)
            {
                if (TakesPress(focused))
                    (_held = focused).SetHeld(true);
            }
            // A highlight that was not to be seen comes up where it is before it moves.
            else if (direction != Vector2.Zero && focused == before && StepFrom(focused, direction) is { } next)
            {
                if (IsArriving(next))
                    HoldOver(direction);
                else
                {
                    Select(next);
                    _steered = Focused == next;
                    _lastStep = _steered ? (focused, next, direction) : default;
                }
            }
        }
        // Only a key that is down can be held over, so with none down there is nothing to compare with.
        _recipient = anyDown ? Recipient() : null;
        _noted = anyDown;
        if (ArrivalCalm > 0)
            (_calmRecipient, _calmControls, _calmNoted) = (Recipient(), _ui.Selectables.Count, true);
    }

    /// <summary>
    /// Holds over every key that is down while the calm after the keys' recipient or the controls changed by themselves
    /// lasts, and drops a press begun before it. A change that the player's own keys made, by steering or pressing, was noted at the end
    /// of the last frame, so it starts no calm.
    /// </summary>
    private void CalmArrivals()
    {
        if (ArrivalCalm <= 0)
            return;
        foreach (var control in _ui.Selectables)
        {
            var inReach = InReach(control);
            if (inReach && !control.WasInReach)
                control.CameIntoReach = Time.RealNow;
            control.WasInReach = inReach;
        }
        if (_calmNoted && (Recipient() != _calmRecipient || _ui.Selectables.Count != _calmControls))
            Calm();
        if (!IsCalm)
            return;
        for (var key = 0; key < _heldOver.Length; key++)
            _heldOver[key] |= Controls[(Key)key].IsHeld;
        _held?.SetHeld(false);
        _held = null;
    }

    /// <summary>Whether a calm is kept and the control came into reach too lately for the keys to go to it.</summary>
    private bool IsArriving(Selectable control) =>
        ArrivalCalm > 0 && Time.RealNow - control.CameIntoReach < ArrivalCalm;

    /// <summary>
    /// Marks the keys that are down as held over when the keys would now go to another control than at the end of the
    /// last frame, which the player's own keys did not choose: a screen or dialog has come in, or gone.
    /// </summary>
    /// <returns>Whether any key is down.</returns>
    private bool HoldOverKeys()
    {
        var anyDown = false;
        for (var key = 0; key < _heldOver.Length; key++)
        {
            var down = Controls[(Key)key].IsHeld;
            _keysInUse |= Controls[(Key)key].WasPressed;
            _heldOver[key] &= down;
            anyDown |= down;
        }
        if (!anyDown || !_noted || Recipient() == _recipient)
            return anyDown;
        for (var key = 0; key < _heldOver.Length; key++)
            _heldOver[key] |= Controls[(Key)key].IsHeld;
        return true;
    }

    /// <summary>The control that has the focus, or that <see cref="Settle"/> would give it to.</summary>
    private Selectable? Recipient() =>
        Focused is { } focused && (_wasChosen || _held is not null) && InReach(focused) ? focused : Best();

    /// <summary>Keeps the focus on something in reach. Until the player chooses, it goes to the best as screens come in.</summary>
    private void Settle()
    {
        if (!IsShowing)
            MoveTo(null, chosen: false);
        else if (Focused is null || !InReach(Focused) || !_wasChosen && _held is null)
            MoveTo(Best(), chosen: false);

        if (Focused is not null)
            _lastInReach = Time.RealNow;
        else if (IsShowing && Time.RealNow - _lastInReach > Patience)
            IsShowing = _keysInUse = false;
    }

    private void FinishPress()
    {
        foreach (var key in SubmitKeys)
            if (IsHeld(key))
                return;
        var control = _held!;
        _held = null;
        _wasChosen = false;
        control.SetHeld(false);
        control.Submit(byKeys: true);
    }

    private void MoveTo(Selectable? control, bool chosen)
    {
        _wasChosen = chosen;
        if (control == Focused)
            return;
        _steered = false;
        _held?.SetHeld(false);
        _held = null;
        var previous = Focused;
        Focused = control;
        previous.OrNull()?.SetFocused(false);
        control?.SetFocused(true);
        control?.Node.Parent?.FindInParents<ScrollPane>()?.Reveal(control.Node.Rect);
    }

    private Selectable? Best()
    {
        Selectable? best = null;
        foreach (var control in _ui.Selectables)
            if ((best is null || Rank(control).CompareTo(Rank(best)) > 0) && InReach(control))
                best = control;
        return best;

        // A screen may choose its own control and a guide another in the same frame: the one asked for last wins.
        static (long, long, int) Rank(Selectable control) =>
            (control.LastPicked, control.SelectedTurn, control.FocusPriority);
    }

    /// <summary>
    /// Where a direction key takes the highlight. Where the layout decides, the opposite key goes back to where the
    /// last step came from, while that is in reach: down from a card to the button below it and up again returns to
    /// that card, though another control may lie nearer above the button. A list that keeps left and right keeps them
    /// however the highlight came to it.
    /// </summary>
    private Selectable? StepFrom(Selectable from, Vector2 direction) =>
        OrderOver(from, direction) is null
        && !(from.KeepsHorizontalKeys && direction.X != 0)
        && _lastStep is ({ } back, var to, var stepped)
        && to == from
        && stepped == -direction
        && InReach(back)
            ? back
            : Neighbour(from, direction);

    /// <summary>
    /// The order that the key steps in from the control, if one does: of the orders on the nearest node above it that
    /// has any, the first that comes round or lists it. A screen with columns gives each column an order of its own.
    /// </summary>
    private static FocusOrder? OrderOver(Selectable from, Vector2 direction)
    {
        if (direction.Y == 0 || from.Node.FindInParents<FocusOrder>()?.Node is not { } holder)
            return null;
        foreach (var component in holder.Components)
            if (component is FocusOrder { IsDoomed: false } order && (order.Wraps || order.Controls.Contains(from)))
                return order;
        return null;
    }

    private Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        // An order that does not come round leaves its ends, and the controls outside it, to the layout.
        if (OrderOver(from, direction) is { } order)
        {
            var next = order.Next(from, -MathF.Sign(direction.Y), InReach);
            if (next is not null || order.Wraps)
                return next;
        }
        if (from.KeepsHorizontalKeys && direction.X != 0 || UiSystem.ScreenRect(from.Node) is not { } start)
            return null;
        var across = Vector2.Abs(new Vector2(direction.Y, direction.X));
        List<Candidate> candidates = [];
        foreach (var control in _ui.Selectables)
        {
            if (control == from || UiSystem.ScreenRect(control.Node) is not { } area)
                continue;
            var offset = area.Center - start.Center;
            var gap = Vector2.Max(Vector2.Abs(offset) - (area.Size + start.Size) / 2, Vector2.Zero);
            var ahead = Vector2.Dot(offset, direction);
            var sideways = Vector2.Dot(gap, across);
            if (sideways > 0 && direction.X != 0 && control.OnlyLevelSideways)
                continue;
            // What lies level with the control, in line with the key, comes before anything off to a side of it, however
            // near: right from the last row of a list goes to the panel beside it rather than to the bar below.
            var cost =
                offset.Length()
                + SidewaysCost * sideways
                + (sideways > 0 ? OutOfLine : 0)
                + (control.ComesLast ? Aside : 0);
            var depth = MathF.Abs(Vector2.Dot(area.Size, direction)) / 2;
            var isPastTheEdge = ahead >= MathF.Abs(Vector2.Dot(start.Size, direction)) / 2;
            if (isPastTheEdge && InReach(control))
                candidates.Add(new(control, cost, sideways > 0, ahead - depth, ahead + depth));
        }
        if (candidates.Count == 0)
            return null;
        var nearest = candidates.MinBy(candidate => candidate.Cost)!;
        // Within a pane, a control off to the side comes first where it lies wholly before the nearest straight on, or
        // where that nearest lies outside the pane: up a tree whose rows are staggered goes to the row above, not past
        // it to the next node straight above, nor out to the header while the tree goes on above.
        var pane = PaneOf(from);
        if (pane is null || nearest.IsOutOfLine == (PaneOf(nearest.Control) == pane))
            return nearest.Control;
        var before = candidates
            .Where(candidate => candidate.IsOutOfLine && PaneOf(candidate.Control) == pane)
            .Where(candidate => nearest.IsOutOfLine || candidate.Far < nearest.Near)
            .MinBy(candidate => candidate.Cost);
        return (before ?? nearest).Control;
    }

    private static ScrollPane? PaneOf(Selectable control) => control.Node.Parent?.FindInParents<ScrollPane>();

    /// <summary>A control that a direction key may go to, and how far its near and far edges lie along the key.</summary>
    private sealed record Candidate(Selectable Control, float Cost, bool IsOutOfLine, float Near, float Far);

    /// <summary>
    /// A control that has been scrolled out of sight is in reach as long as its pane is, and the pane can bring it back
    /// into sight: not while the screen holds the pane still, or it would take the highlight where no one sees it.
    /// </summary>
    private bool InReach(Selectable control)
    {
        if (!control.Focusable || !control.IsRunning || !control.IsInteractable)
            return false;
        return control.IsReachable
            || control.Node.Parent?.FindInParents<ScrollPane>() is { } pane
                && pane.CanReveal(control.Node.Rect)
                && UiSystem.ScreenRect(pane.Node) is { } window
                && _ui.HitTest(window.Center)?.IsWithin(pane.Node) == true;
    }

    /// <summary>Lets the direction's keys that are down do nothing more until they are let go.</summary>
    private void HoldOver(Vector2 direction)
    {
        foreach (var (moveDirection, keys) in Moves)
            if (moveDirection == direction)
                foreach (var key in keys)
                    _heldOver[(int)key] |= Controls[key].IsHeld;
    }

    private bool AnyPressed(Key[] keys)
    {
        foreach (var key in keys)
            if (WasPressed(key))
                return true;
        return false;
    }
}
