namespace Axleball.Game;

/// <summary>A bubble over a marker that shows the car wearing the part that the marker's stat earns.</summary>
public sealed class UpgradePopup : Component
{
    private const float FlashDelay = 0.1f;
    private static readonly Vector2 AboveTarget = new(5, 30);
    private static readonly Vector2 ThumbnailPlace = new(0, 25);

    /// <summary>The car shown, which the bubble owns.</summary>
    public Node? thumbnail { get; private set; }

    /// <summary>The preview key of the stat shown, or "".</summary>
    public string shownUpgrade { get; set; } = "";

    /// <summary>Says how the look is won, while the car has still to win it.</summary>
    public const string ToWinKey = "get_guide_upgrade";

    /// <summary>Says that the car has won the look already.</summary>
    public const string WonKey = "get_guide_upgrade_won";

    /// <summary>The line under the car, if the bubble has one.</summary>
    public LocalizedLabel? Guide { get; init; }

    /// <summary>How large the car is drawn in the bubble.</summary>
    public float ThumbnailScale { get; init; } = 1;

    /// <summary>Opens over the target with the thumbnail, unless that upgrade was open already.</summary>
    /// <returns>False when the same upgrade was shown: a second click closes it, and the caller keeps the thumbnail.</returns>
    public bool Initialize(Node target, Node newThumbnail, string upgrade)
    {
        thumbnail?.Destroy();
        thumbnail = null;
        if (shownUpgrade == upgrade)
        {
            shownUpgrade = "";
            return false;
        }
        shownUpgrade = upgrade;
        Node.Position = target.Position + AboveTarget;
        Node.Active = true;
        thumbnail = newThumbnail;
        Node.AddChild(newThumbnail).At(ThumbnailPlace).Scaled(ThumbnailScale);
        CallAfter(FlashDelay, Flash);
        return true;
    }

    /// <summary>Words the line under the car for a look that is won already, or still to win.</summary>
    public void SayWon(bool won) => Guide?.SetKey(won ? WonKey : ToWinKey);

    /// <summary>Flashes whatever on the thumbnail can flash, the deepest first.</summary>
    public void Flash()
    {
        if (thumbnail is null || !thumbnail.Exists())
            return;
        foreach (var pulse in PostOrder(thumbnail).SelectMany(node => node.FindAll<PulseWhite>()))
            pulse.Flash();
    }

    protected override void OnDisable()
    {
        thumbnail?.Destroy();
        thumbnail = null;
    }

    private static IEnumerable<Node> PostOrder(Node node)
    {
        foreach (var child in node.Children)
        foreach (var below in PostOrder(child))
            yield return below;
        yield return node;
    }
}
