namespace Axleball.Game;

/// <summary>
/// Shows how many missions may still be skipped by watching an advert; a mission screen's skip button would carry it.
/// </summary>
public sealed class AdSkipScript : Component
{
    private int adskipcount = -1;

    public Label? SkipNumber { get; init; }

    public override void Check(Findings findings) =>
        findings.Require(SkipNumber is not null, "SkipNumber is not set, so the count shows nowhere");

    protected override void OnFrame()
    {
        var skips = GameManager.Instance.PlayerData.skipWithAd;
        if (skips == adskipcount)
            return;
        adskipcount = skips;
        SkipNumber?.Text = Amounts.Write(skips);
    }
}
