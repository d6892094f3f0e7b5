/*
 * Shows a few neighbouring symbols of an endless strip and moves them on by copying sprites from
 * place to place, while index keeps the symbol that comes next. OnStart fills the places and sets
 * index; after that each call of UpdateImages, or of UpdateUpgradeImages on a two-place wheel,
 * advances the strip by one symbol. Apart from this, the pointer handlers lower and raise the
 * frame, using heldDown and moved to keep each lowering matched by one raising.
 */
namespace Axleball.Game;

/// <summary>A strip of symbols that its animation steps on, one place at a time, and that gives under a finger.</summary>
public sealed class Wheel : Component, IPressTarget, IHoverTarget
{
    private const float Give = 5;

    public required Sprite[] casinoImages { get; init; }

    /// <summary>The newest place.</summary>
    public required Image image1 { get; init; }

    public Image? image2 { get; init; }

    public Image? image3 { get; init; }

    public Image? image4 { get; init; }

    /// <summary>Two places, and no fill at the start.</summary>
    public bool isUpgradeWheel { get; init; }

    /// <summary>
    /// The next symbol to show. It may equal the number of symbols between steps, so Wrap has to
    /// run before it is used.
    /// </summary>
    public int index { get; private set; }

    /// <summary>
    /// True from press to release, even while the finger is off the wheel.
    /// </summary>
    public bool heldDown { get; private set; }

    /// <summary>
    /// True exactly while the frame stands lowered by Give, so it tells whether a raise is owed.
    /// </summary>
    public bool moved { get; private set; }

    private Node Frame => image1.Node.Parent!.Parent!;

    /// <summary>
    /// Copies run from the oldest place to the newest, so each sprite is passed on before it is
    /// overwritten; the reverse order would spread one symbol over all places. Missing places are
    /// skipped.
    /// </summary>
    public void UpdateImages()
    {
        image1.Node.Parent!.Rect.AnchoredPosition = Vector2.Zero;
        Shift(image3, image4);
        Shift(image2, image3);
        Shift(image1, image2);
        Wrap();
        Show(image1);
    }

    /// <summary>
    /// Here image2 takes the new symbol and image1 the one before it, the opposite of UpdateImages.
    /// Without image2 nothing moves, and index stays too.
    /// </summary>
    public void UpdateUpgradeImages()
    {
        if (image2 is null)
            return;
        Shift(image2, image1);
        // The mark on a symbol is a child image, so it has to travel along with the sprite.
        if (FirstChildImage(image1) is { } mark && FirstChildImage(image2) is { } from)
            mark.Enabled = from.Enabled;
        Wrap();
        Show(image2);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Frame.LocalPosition -= new Vector2(0, Give);
        heldDown = moved = true;
    }

    /// <summary>
    /// A finger that left the wheel has already raised the frame, so raising it again would leave
    /// it 5 too high.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (moved)
            Frame.LocalPosition += new Vector2(0, Give);
        heldDown = moved = false;
    }

    public void OnPointerClick(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!heldDown || moved)
            return;
        Frame.LocalPosition -= new Vector2(0, Give);
        moved = true;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!heldDown || !moved)
            return;
        Frame.LocalPosition += new Vector2(0, Give);
        moved = false;
    }

    public override void Check(Findings findings) => findings.Require(casinoImages.Length > 0, "it has no symbols");

    /// <summary>
    /// A wheel switched off while lowered may miss its release, so the frame is put back here and
    /// the press forgotten.
    /// </summary>
    protected override void OnEnable()
    {
        heldDown = false;
        if (!moved)
            return;
        Frame.LocalPosition += new Vector2(0, Give);
        moved = false;
    }

    /// <summary>
    /// With symbols 0 to 5 and four places, image4 gets 0, image3 gets 1, image2 gets 2 and image1
    /// gets 3, which leaves index at 4. An upgrade wheel keeps the sprites it has and starts at
    /// index 1.
    /// </summary>
    protected override void OnStart()
    {
        if (!isUpgradeWheel)
        {
            foreach (var place in new[] { image4, image3, image2 }.OfType<Image>())
            {
                Put(place, casinoImages[index]);
                index = (index + 1) % casinoImages.Length;
            }
            Put(image1, casinoImages[index]);
        }
        index++;
    }

    private static void Shift(Image? from, Image? to)
    {
        if (from is not null && to is not null)
            Put(to, from.Sprite);
    }

    private static void Put(Image place, Sprite? sprite)
    {
        place.Sprite = sprite;
        place.SetNativeSize();
    }

    private static Image? FirstChildImage(Image place) =>
        place.Node.Children.Count > 0 ? place.Node.Children[0].Find<Image>() : null;

    /// <summary>
    /// One subtraction is enough, since index grows by one a step and is wrapped before each use.
    /// </summary>
    private void Wrap()
    {
        if (index >= casinoImages.Length)
            index -= casinoImages.Length;
    }

    private void Show(Image place)
    {
        Put(place, casinoImages[index]);
        index++;
    }
}
