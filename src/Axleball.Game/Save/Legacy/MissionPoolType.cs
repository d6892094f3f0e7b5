namespace Axleball.Game;

/// <summary>The themed sets of classic missions.</summary>
public enum MissionPoolType
{
    Classic,
    Aliens,
    Lowered,
    Halloween,
    Christmas,
    Dinosaurs,
}
