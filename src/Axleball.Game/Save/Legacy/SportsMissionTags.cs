namespace Axleball.Game;

/// <summary>The sports that a daily sports challenge may belong to.</summary>
public enum SportsMissionTags
{
    Football,
    IceHockey,
    AnySport,
    AmericanFootball,
    Golf,
    Basketball,
    Motorsports,
}
