namespace Axleball.Game;

/// <summary>One step of the streak: shows the image beside it full or empty.</summary>
public sealed class ProgressionSlot : Beside<Image>
{
    public required Sprite FullSlotSprite { get; init; }

    public required Sprite EmptySlotSprite { get; init; }

    public bool IsSlotEnabled
    {
        get;
        set
        {
            field = value;
            Sibling.Sprite = value ? FullSlotSprite : EmptySlotSprite;
        }
    }
}
