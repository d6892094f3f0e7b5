namespace Axleball.Game;

/// <summary>Marks the panel behind a stacked menu, which its in- and out-animations move.</summary>
public sealed class MenuBackground : Component;
