namespace Axleball.Lab;

/// <summary>What one frame took.</summary>
/// <param name="GameMs">The game and its physics, before drawing.</param>
/// <param name="WholeMs">Until the picture was on the screen.</param>
/// <param name="Bytes">Allocated by the game's thread.</param>
/// <param name="LoadedScene">Whether a scene came in.</param>
internal readonly record struct FrameCost(double GameMs, double WholeMs, long Bytes, bool LoadedScene);
