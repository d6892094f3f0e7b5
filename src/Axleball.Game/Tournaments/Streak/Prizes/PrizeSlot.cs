namespace Axleball.Game;

/// <summary>One tier of the season's ladder under the streak's prize bar: its prize, dimmed until it is reached.</summary>
public sealed class PrizeSlot : Component
{
    private const float UnlockSeconds = 0.25f;

    public required Image PrizeSprite { get; init; }

    /// <summary>The tick of a reached tier.</summary>
    public required Image UnlockedIcon { get; init; }

    public required Label TierText { get; init; }

    /// <summary>The dimming over a tier not yet reached.</summary>
    public required Image FadeScreen { get; init; }

    public TournamentPrizeTier? tier { get; private set; }

    public bool isUnlocked { get; private set; }

    public void CreateSlot(TournamentPrizeTier prizeTier, bool unlocked, string tierText, bool ongoing)
    {
        (tier, isUnlocked) = (prizeTier, unlocked);
        PrizeSprite.Sprite = AssetManager.Instance.GetSprite(
            TournamentPrizeUI.IconName(prizeTier.Icon, prizeTier.CustomIconName)
        );
        TierText.Text = tierText;
        if (ongoing)
            SetAsOngoing();
        else
            (FadeScreen.Enabled, UnlockedIcon.Enabled) = (!unlocked, unlocked);
    }

    /// <summary>The tier being climbed now: neither dimmed nor ticked.</summary>
    public void SetAsOngoing() => FadeScreen.Enabled = UnlockedIcon.Enabled = false;

    public void UnlockSlot()
    {
        isUnlocked = true;
        FadeScreen.Enabled = false;
        StartRoutine(GrowTick());
    }

    private IEnumerator<Wait> GrowTick()
    {
        UnlockedIcon.Enabled = isUnlocked;
        var tick = UnlockedIcon.Node;
        tick.LocalScale = Vector2.Zero;
        for (var time = 0f; time < UnlockSeconds; time += Time.Delta)
        {
            tick.LocalScale = new Vector2(time / UnlockSeconds);
            yield return Wait.Frame;
        }
        tick.LocalScale = Vector2.One;
    }
}
