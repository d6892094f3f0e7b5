namespace Axleball.Host;

/// <summary>A control that reacts to the pointer and can hold the keys' focus.</summary>
public class Selectable : Component, IPressTarget, IHoverTarget
{
    [NotCopied]
    private bool _isHovered;

    [NotCopied]
    private bool _isHeld;

    /// <summary>Raised when it gains (true) or loses the keys' focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (value && !field && IsRunning)
                CameIntoUse = Time.RealNow;
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>The image whose sprite follows the state.</summary>
    public Image? TargetGraphic { get; set; }

    /// <summary>A change shows at once, also in the state the control is in: a hovered face is swapped too.</summary>
    public StateSprites SpriteState
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                TargetGraphic?.StateSprite = value.For(State);
        }
    }

    /// <summary>False for controls that the direction keys should pass by, such as those used during play.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>
    /// What the keys' highlight stands round, where not the control itself: a list whose edge carries tags has it
    /// stand round them as well, so that its frame covers none of them.
    /// </summary>
    public Node? HighlightArea { get; set; }

    /// <summary>A disc, round which the keys' highlight draws a ring rather than a frame.</summary>
    public bool IsRound { get; set; }

    /// <summary>Of the controls in reach, the one with the highest number gets the focus first.</summary>
    public int FocusPriority { get; set; }

    /// <summary>
    /// The direction keys come to it only where nothing else lies their way: for a tool that stands in a corner, aside
    /// from the screen's own controls, which the keys should not skip over on their way to it.
    /// </summary>
    public bool ComesLast { get; set; }

    /// <summary>
    /// Left and right come to it only from what lies level with it: for a dialog's corner cross, which a step past the
    /// edge of the panel's contents would otherwise land on, so that the next submit closes the dialog. Up and down
    /// still reach it.
    /// </summary>
    public bool OnlyLevelSideways { get; set; }

    /// <summary>While it has the focus, left and right are left to it: for lists that read those keys themselves.</summary>
    public bool KeepsHorizontalKeys { get; set; }

    public SelectionState State { get; private set; }

    [field: NotCopied]
    public bool IsFocused { get; private set; }

    /// <summary>Whether its own switch and every group above it allow it to be used.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; Interactable && node is not null; node = node.Parent)
                if (node.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable;
        }
    }

    /// <summary>Whether a player could click it now: usable, on the screen and not covered at its centre.</summary>
    public bool IsReachable =>
        IsRunning
        && IsInteractable
        && UiSystem.ScreenRect(Node) is { } area
        && UiSystem.Current.PressTargetAt(area.Center)?.Node == Node;

    /// <summary>
    /// The frame in which the player last pressed it, with the keys or the pointer, so that the focus can come back to
    /// it when its screen shows again.
    /// </summary>
    internal long LastChosen { get; set; }

    /// <summary>
    /// The frame in which the keys last pressed it or code gave it the focus, which ranks it for the highlight. A click
    /// leaves it be: a key pressed after the pointer has clicked a button goes to what the screen offers, and does not
    /// press that button again, which the player did not choose with the keys.
    /// </summary>
    internal long LastPicked { get; set; }

    /// <summary>When it was last made the one to have the focus, so that of two made so in one frame the later wins.</summary>
    internal long SelectedTurn { get; set; }

    /// <summary>The real time at which it was last enabled or made interactable, as its screen or dialog came in.</summary>
    internal float CameIntoUse { get; private set; }

    /// <summary>The real time at which the keys could first reach it, noted only while the focus keeps a calm.</summary>
    internal float CameIntoReach { get; set; }

    /// <summary>Whether the keys could reach it when the focus last looked, while it keeps a calm.</summary>
    internal bool WasInReach { get; set; }

    private protected virtual bool IsEditing => false;

    public virtual void OnPointerDown(PointerEvent pointer) => SetHeld(true);

    public virtual void OnPointerUp(PointerEvent pointer) => SetHeld(false);

    public virtual void OnPointerClick(PointerEvent pointer) => Submit();

    public virtual void OnPointerEnter(PointerEvent pointer) => SetHovered(true);

    public virtual void OnPointerExit(PointerEvent pointer) => SetHovered(false);

    public override void Check(Findings findings) =>
        findings.Require(
            Node.FindAllInChildren<Graphic>(includeInactive: true).Exists(graphic => graphic.TakesPointer),
            "it has no graphic that takes the pointer"
        );

    internal void Submit(bool byKeys = false)
    {
        if (!IsRunning || !IsInteractable)
            return;
        LastChosen = Time.FrameCount;
        if (byKeys)
            LastPicked = LastChosen;
        Run(static control => ((Selectable)control).OnSubmit());
    }

    /// <summary>Shows it pressed or released, as when a key stands in for the pointer.</summary>
    public void SetHeld(bool held)
    {
        _isHeld = held && IsInteractable;
        RefreshState();
    }

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        RefreshState();
        FocusChanged?.Invoke(focused);
    }

    internal void RefreshState()
    {
        if (IsRunning && CurrentState() is var state && state != State)
            DoStateTransition(State = state, instant: false);
    }

    protected internal override void OnEnable()
    {
        var ui = UiSystem.Current;
        ui.Selectables.Add(this);
        CameIntoUse = Time.RealNow;
        WasInReach = false;
        _isHovered = ui.Hovered?.IsWithin(Node) == true;
        DoStateTransition(State = CurrentState(), instant: true);
    }

    protected internal override void OnDisable()
    {
        UiSystem.Current.Selectables.Remove(this);
        _isHeld = _isHovered = false;
    }

    /// <summary>It was clicked, or pressed with a submit key.</summary>
    protected virtual void OnSubmit() { }

    /// <summary>Shows a state: on every change, and at once when the control is enabled.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant) =>
        TargetGraphic?.StateSprite = SpriteState.For(state);

    private void SetHovered(bool hovered)
    {
        _isHovered = hovered;
        RefreshState();
    }

    private SelectionState CurrentState() =>
        !IsInteractable ? SelectionState.Disabled
        : _isHeld ? SelectionState.Pressed
        : IsEditing ? SelectionState.Selected
        : _isHovered || IsFocused ? SelectionState.Highlighted
        : SelectionState.Normal;
}
