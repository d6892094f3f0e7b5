namespace Axleball.Game;

/// <summary>The kinds of middle piece. A roof that opens must run on or close.</summary>
public enum TrackPieceType
{
    Flat = 1,
    RoofStart = 2,
    RoofContinue = 3,
    RoofEnd = 4,

    /// <summary>One roof closes and the next opens.</summary>
    RoofStartAndEnd = 5,
}
