namespace Axleball.Game;

/// <summary>Keeps its node only for the players of one region.</summary>
public sealed class EnablePrivacyPolicyButton : Component
{
    public enum Region
    {
        EU,
        Other,
    }

    public required Region RegionToShowButton { get; init; }

    protected override void OnCreate()
    {
        if (RegionToShowButton != (GameManager.IsUserEUCitizen() ? Region.EU : Region.Other))
            Node.Destroy();
    }
}
