/*
 * Fills a reward card from tables that pair a rarity or a reward kind with a sprite. InitCard
 * looks up each picture, writes the amount and resets the check mark; CollectCard later plays that
 * mark's in-animation. The card keeps no state of its own beyond what its images, label and check
 * mark hold, so InitCard can be called again to show another reward.
 */
using static Axleball.Game.PickCardRewardDialog;

namespace Axleball.Game;

/// <summary>One face-up reward card: its amount, its kind's icons and its rarity's background and shines.</summary>
public sealed class PickCardReward : Component
{
    public required IReadOnlyList<RaritySpriteTuple> _rarityBackgrounds { get; init; }

    /// <summary>
    /// Optional, unlike the backgrounds: with no entry for the card's rarity, InitCard switches the
    /// shine's image off.
    /// </summary>
    public IReadOnlyList<RaritySpriteTuple> _rarityTopShine { get; init; } = [];

    public IReadOnlyList<RaritySpriteTuple> _rarityBottomShine { get; init; } = [];

    /// <summary>The small icon beside the amount.</summary>
    public required IReadOnlyList<RewardTypeSpriteTuple> _textIcons { get; init; }

    /// <summary>The card's large picture.</summary>
    public required IReadOnlyList<RewardTypeSpriteTuple> _rewardTypeIcons { get; init; }

    /// <summary>For a rarity that has no background of its own.</summary>
    public required Sprite _defaultBG { get; init; }

    public required Label _textLabel { get; init; }

    public required Image _textIcon { get; init; }

    public required Image _cardIcon { get; init; }

    public required Image _bg { get; init; }

    public required Image _topShine { get; init; }

    public required Image _bottomShine { get; init; }

    /// <summary>Marks the card as taken.</summary>
    public required AnimatedElement _checkmark { get; init; }

    public void InitCard(RewardType rewardType, RarityIntTuple reward)
    {
        Show(_textIcon, Find(_textIcons, rewardType));
        Show(_cardIcon, Find(_rewardTypeIcons, rewardType));
        // The background is assigned directly, not through Show, because the default sprite stands
        // in for a missing entry and the image's node needs no hiding.
        _bg.Sprite = Find(_rarityBackgrounds, reward.Rarity) ?? _defaultBG;
        Show(_topShine, Find(_rarityTopShine, reward.Rarity));
        Show(_bottomShine, Find(_rarityBottomShine, reward.Rarity));
        _textLabel.Text = "+" + Amounts.Write(reward.IntValue);
        // Sets the in-animation back to 0, so a card that is filled again doesn't keep the mark
        // from an earlier CollectCard.
        _checkmark.SetInAnimationState(0);
    }

    public void CollectCard() => _checkmark.PlayInAnimation();

    public float GetCheckMarkAnimationLength() => _checkmark.GetAnimationLengthIN;

    public override void Check(Findings findings) =>
        findings.Require(_checkmark.InAnimation is not null, "its check mark has no in-animation");

    /// <summary>
    /// The first matching entry wins, so a later duplicate of a rarity has no effect; no match
    /// gives null.
    /// </summary>
    private static Sprite? Find(IReadOnlyList<RaritySpriteTuple> table, Rarity rarity) =>
        table.FirstOrDefault(entry => entry.rarity == rarity)?.sprite;

    private static Sprite? Find(IReadOnlyList<RewardTypeSpriteTuple> table, RewardType kind) =>
        table.FirstOrDefault(entry => entry.rewardType == kind)?.icon;

    /// <summary>
    /// Sets the node's active state both ways, so an image hidden for one reward comes back when
    /// the next one has a sprite.
    /// </summary>
    private static void Show(Image image, Sprite? sprite)
    {
        image.Node.Active = sprite is not null;
        if (sprite is not null)
            image.Sprite = sprite;
    }

    /// <summary>A picture for one rarity.</summary>
    public sealed record RaritySpriteTuple(Rarity rarity, Sprite sprite);

    /// <summary>A picture for one kind of reward.</summary>
    public sealed record RewardTypeSpriteTuple(RewardType rewardType, Sprite icon);
}
