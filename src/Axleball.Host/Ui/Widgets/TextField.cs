/*
 * Edits one line of text held in Text and shown through a Label. A submit makes the field the
 * Typist, a single slot on the shared Focus, and OnFrame then feeds the keys into Text until
 * EndEditing empties the slot. IsEditing is worked out from that slot and not stored, so code that
 * changes the slot has to call Show afterwards to bring the caret and placeholder up to date.
 */
namespace Axleball.Host;

/// <summary>One line of text that the player types, from a click on it until Enter or a click elsewhere.</summary>
public sealed class TextField : Selectable
{
    private const string Caret = "|";

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public Node? Placeholder { get; init; }

    public int CharacterLimit { get; init; } = 64;

    public string Text
    {
        get;
        set
        {
            value = value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            // OnFrame assigns Text on each frame of an edit, so an unchanged value must stop here
            // or Changed would be raised constantly.
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    private protected override bool IsEditing => IsRunning && UiSystem.Current.Focus.Typist == this;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected internal override void OnFrame()
    {
        if (!IsEditing)
            return;
        // A character outside the basic plane takes two chars, so both halves go at once.
        if (Controls[Key.Backspace].WasPressed && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        Text += Controls.Typed;

        var clickedAway = Controls.Pointer.Button.WasPressed && UiSystem.Current.Hovered?.IsWithin(Node) != true;
        if (clickedAway || Controls[Key.Enter].WasPressed || Controls[Key.Pad1South].WasPressed || !IsInteractable)
            EndEditing();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (UiSystem.Current.Focus.Typist == this)
            EndEditing();
    }

    protected override void OnSubmit()
    {
        // The earlier typist ends first, because EndEditing empties the slot that the next line
        // fills.
        UiSystem.Current.Focus.Typist?.EndEditing();
        UiSystem.Current.Focus.Typist = this;
        Show();
    }

    private void EndEditing()
    {
        UiSystem.Current.Focus.Typist = null;
        Show();
        EditEnded?.Invoke(Text);
    }

    private void Show()
    {
        if (!IsRunning)
            return;
        Label.Text = IsEditing ? Text + Caret : Text;
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
    }
}
