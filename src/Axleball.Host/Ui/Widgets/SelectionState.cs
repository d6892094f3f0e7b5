namespace Axleball.Host;

/// <summary>How a <see cref="Selectable"/> shows.</summary>
public enum SelectionState
{
    Normal,

    /// <summary>Under the pointer, or holding the keys' focus.</summary>
    Highlighted,
    Pressed,

    /// <summary>A text field that is being typed in. A button never is.</summary>
    Selected,
    Disabled,
}
