namespace Axleball.Game;

/// <summary>A computer driver's portrait, and the skin set that a driver with this portrait wears in its match.</summary>
public readonly record struct PlayerIconEntry(Sprite PlayerIcon, string SkinID);
