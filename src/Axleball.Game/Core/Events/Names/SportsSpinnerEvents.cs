namespace Axleball.Game;

/// <summary>Requests to the reward spinner. None has a payload.</summary>
public enum SportsSpinnerEvents
{
    Ignore,
    UnlockByAd,
    Spin,
    Unlock,
}
