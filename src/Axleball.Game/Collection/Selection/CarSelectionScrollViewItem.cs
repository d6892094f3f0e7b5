namespace Axleball.Game;

/// <summary>A slot of a pick list: a car, an arena, or the random choice.</summary>
public sealed class CarSelectionScrollViewItem : ScrollViewItem
{
    /// <summary>Shows over a slot that has several pictures.</summary>
    public Node? questionMark { get; init; }

    public Node? Padlock { get; init; }

    public Color LockedTint { get; init; } = Color.Black;

    /// <summary>The car's or the arena's id; <see cref="PickList.RandomId"/> for the random slot.</summary>
    public int objectId { get; set; }

    public bool isLocked { get; private set; }

    /// <param name="hasButton">The info button shows in place of the name.</param>
    public void CreateScrollViewItem(string itemName, IReadOnlyList<Sprite> pictures, bool hasButton, bool locked)
    {
        name = itemName;
        if (pictures.Count == 0)
            Debug.LogError($"No sprite for: {itemName}");
        SetPictures(pictures);
        questionMark?.Active = pictures.Count > 1;
        Dress(locked, hasButton);
    }

    /// <summary>The scale at which its picture just fits into so much room.</summary>
    public float ScaleToFit(Vector2 room) =>
        sprite is null ? 1 : MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y);

    public void Unlock() => Dress(locked: false, hasButton: false);

    private void Dress(bool locked, bool hasButton)
    {
        isLocked = locked;
        var tint = locked ? LockedTint : Color.White;
        imageObj.Find<Image>()?.Color = tint;
        imageObj.Find<SpriteRenderer>()?.Color = tint;
        Padlock?.Active = locked;
        infobuttonObj?.Active = hasButton;
        nameObj?.Active = !hasButton;
        SetCaption(locked ? LocalizationManager.Instance.GetString("locked") : name);
    }
}
