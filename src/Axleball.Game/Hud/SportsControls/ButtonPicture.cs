namespace Axleball.Game;

/// <summary>Shows a button's pressed or released picture as its input comes and goes, however it was pressed.</summary>
public abstract class ButtonPicture : Component
{
    public required Sprite UpSprite { get; init; }

    public required Sprite DownSprite { get; init; }

    /// <summary>The image that shows the picture: the node's own, unless another is given.</summary>
    public Image? Image { get; set; }

    protected void Show(bool down)
    {
        if (Image is not null)
            Image.Sprite = down ? DownSprite : UpSprite;
    }

    protected abstract void Subscribe(bool subscribe);

    protected override void OnEnable()
    {
        Image ??= Node.Find<Image>();
        Subscribe(true);
    }

    protected override void OnDisable() => Subscribe(false);
}
