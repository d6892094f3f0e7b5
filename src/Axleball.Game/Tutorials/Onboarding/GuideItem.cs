namespace Axleball.Game;

/// <summary>A hint that shows until the player has seen it: by its first showing, or when another screen says so.</summary>
public sealed class GuideItem : Component
{
    public string guideName { get; init; } = "";

    /// <summary>Counts the first showing as seen, so the hint shows once.</summary>
    public bool hideAutomatically { get; init; }

    protected override void OnEnable()
    {
        var seen = GameManager.Instance.PlayerData.seenGuideItems;
        var wasSeen = seen.Contains(guideName);
        if (hideAutomatically)
            seen.Add(guideName);
        if (wasSeen)
            Node.Active = false;
    }
}
