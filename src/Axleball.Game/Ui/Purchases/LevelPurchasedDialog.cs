/*
 * Show writes the arena's name and picture and rewinds the entrances before it queues the dialog.
 * The base class's ShowRoutine then hides the revealed parts, brings the elements in one by one,
 * and lets the close button be pressed once the others have arrived.
 */
using System.Globalization;

namespace Axleball.Game;

/// <summary>News of an arena received: its picture and its name.</summary>
public sealed class LevelPurchasedDialog : ContentReceivedDialog<LevelPurchasedDialog>
{
    public required Label LevelName { get; init; }

    public required Image LevelThumbnail { get; init; }

    public required Button _closeButton { get; init; }

    protected override Button WaitingButton => _closeButton;

    protected override IEnumerable<Node> RevealedParts => [LevelName.Node, ThumbnailEntrance, _closeButton.Node];

    /// <summary>What brings the picture in: the picture itself, or the frame that holds it.</summary>
    private Node ThumbnailEntrance => LevelThumbnail.Node.FindInParents<AnimatedElement>()?.Node ?? LevelThumbnail.Node;

    public void Show(int levelId)
    {
        LevelName.Text = LocalizationManager.Instance.GetString(GameManager.Instance.GetLevel(levelId).nameKey);
        LevelThumbnail.Sprite = AssetManager.Instance.GetSprite(
            "level" + levelId.ToString(CultureInfo.InvariantCulture)
        );
        // Inactive elements are included because ShowRoutine turns them off before their entrance,
        // and a search of active nodes alone would miss those.
        foreach (var element in Node.FindAllInChildren<AnimatedElement>(includeInactive: true))
            element.SetInAnimationState(0);
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show((int)LevelID.football_field);

    protected override void OnEnable()
    {
        // The node takes the sprite's own size, so pictures of different shapes keep their
        // proportions; without a sprite it keeps its size.
        if (LevelThumbnail.Sprite is { } picture)
            LevelThumbnail.Node.Rect.Size = picture.Bounds.Size;
    }
}
