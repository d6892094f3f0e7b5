namespace Axleball.Game;

/// <summary>Keeps the daily screen showing today's challenge, how far the player has got, and the time that is left.</summary>
public sealed class ChallengeBoard : Component
{
    private const float RefreshSeconds = 0.25f;

    private float _refreshedAt;

    /// <summary>Grows to cover its parent.</summary>
    public required Image ArenaPicture { get; init; }

    public required Label ArenaName { get; init; }

    public required Label Description { get; init; }

    public required Label Best { get; init; }

    public required Label NextTarget { get; init; }

    public required Label TimeLeft { get; init; }

    // Shown once that reward has been won today.
    public required Node CoinsWon { get; init; }
    public required Node TicketsWon { get; init; }
    public required Node UpgradePointsWon { get; init; }

    private static KothChallengeManager Challenges => GameManager.Instance.kothChallengeManager;

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        if (Time.RealNow - _refreshedAt < RefreshSeconds)
            return;
        // Midnight must not swap the challenge that a popup offers, or that is already loading behind one.
        if (Node.FindInParents<MenuHandler>() is { IsShowingPopup: false })
            Challenges.UpdateDaily(force: false);
        Refresh();
    }

    private void Refresh()
    {
        _refreshedAt = Time.RealNow;
        var save = GameManager.Instance.PlayerData;
        var challenge = Challenges.GetKothChallenge();
        ShowArena(EventDates.IsHalloween() ? (int?)challenge.HalloweenArena ?? challenge.level[0] : challenge.level[0]);
        ArenaName.Text = challenge.Name;
        Description.Text = challenge.Description;
        Best.Text = Challenges.BestText;
        NextTarget.Text = Challenges.NextTargetText;
        CoinsWon.Active = save.kothCoins;
        TicketsWon.Active = save.kothTickets;
        UpgradePointsWon.Active = save.kothUpgradePoints;

        var left = GameManager.TimeUntilLocal(GameManager.GetServerOrDeviceTime().Date.AddDays(1));
        TimeLeft.Text = $@"{left:hh\:mm\:ss}";
    }

    private void ShowArena(int id)
    {
        var picture = ArenaPicture.Sprite = AssetManager.Instance.GetSprite($"level{id}");
        var scales = ArenaPicture.Node.Parent!.Rect.Size / picture.Size;
        ArenaPicture.Node.Rect.Size = picture.Size * MathF.Max(scales.X, scales.Y);
    }
}
