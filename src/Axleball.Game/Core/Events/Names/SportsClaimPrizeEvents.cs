namespace Axleball.Game;

/// <summary>What the prize-claim buttons send. None has a payload.</summary>
public enum SportsClaimPrizeEvents
{
    ClaimNone = -1,
    ClaimPrize1,
    ClaimPrize2,
    ClaimPrize3,
    ClaimPrize4,
    ClaimPrize5,
    ClaimPrize6,
    ClaimPrize7,
    ClaimPrize8,
    ClaimPrize9,
    ClaimAll,
}
