namespace Axleball.Game;

/// <summary>An item of a list. Given several pictures, it shows them in turn.</summary>
public abstract class ScrollViewItem : Component
{
    /// <summary>In real seconds.</summary>
    private const float RotateInterval = 0.5f;

    private IReadOnlyList<Sprite> rotatingSprites = [];
    private float _timer;
    private int _frame;

    /// <summary>Has an image, or else a sprite renderer.</summary>
    public required Node imageObj { get; init; }

    /// <summary>Has the label for its name on or below it.</summary>
    public Node? nameObj { get; init; }

    public Node? infobuttonObj { get; init; }

    /// <summary>What the player knows it as.</summary>
    public string name { get; protected set; } = "";

    /// <summary>The picture that it shows now.</summary>
    public Sprite? sprite { get; private set; }

    protected override void OnFrame()
    {
        if (rotatingSprites.Count < 2 || (_timer += Time.RealDelta) < RotateInterval)
            return;
        (_timer, _frame) = (0, (_frame + 1) % rotatingSprites.Count);
        SetImageContent(rotatingSprites[_frame]);
    }

    protected void SetPictures(IReadOnlyList<Sprite> pictures)
    {
        (rotatingSprites, _timer, _frame) = (pictures, 0, 0);
        if (pictures.Count > 0)
            SetImageContent(pictures[0]);
    }

    protected void SetCaption(string text) => nameObj?.GetInChildren<Label>(includeInactive: true).Text = text;

    private void SetImageContent(Sprite picture)
    {
        sprite = picture;
        if (imageObj.Find<Image>() is { } image)
        {
            image.Sprite = picture;
            if (!image.KeepsAspect)
                image.SetNativeSize();
        }
        else
        {
            imageObj.Get<SpriteRenderer>().Sprite = picture;
        }
        if (Node.Find<LayoutItem>() is { } item)
            (item.PreferredWidth, item.PreferredHeight) = (picture.Size.X, picture.Size.Y);
    }
}
