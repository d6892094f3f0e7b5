namespace Axleball.Game;

/// <summary>An item of a <see cref="ScrollView"/>: a name and a picture, or several in turn.</summary>
public sealed class ScrollListItem : ScrollViewItem
{
    public void Init(string itemName, Sprite picture) => InitWithRotationArray(itemName, [picture]);

    public void InitWithRotationArray(string itemName, IReadOnlyList<Sprite> pictures)
    {
        SetCaption(name = itemName);
        SetPictures(pictures);
        infobuttonObj?.Active = false;
    }

    /// <summary>Changes the picture, and leaves the name that is shown.</summary>
    public void SetContent(string itemName, Sprite? picture)
    {
        name = itemName;
        if (picture is null)
            Log.Error("sprite null");
        else
            SetPictures([picture]);
    }
}
