namespace Axleball.Game;

/// <summary>Marks the panel that a dialog's in and out animations move.</summary>
public sealed class DialogElement : Component;
