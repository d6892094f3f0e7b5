/*
 * Fills a promotion's bubble and runs its scale animation from a per-frame state machine. Refresh
 * stores the item, writes its text and resets the shared timer and flags; then either SetupItems
 * runs at once, or OnFrame grows the node and calls it at full size. Hide restarts the same timer
 * for the shrink, after which the node switches itself off. Refresh must come before SetupItems,
 * which reads the stored item without a null check.
 */
namespace Axleball.Game;

/// <summary>
/// The wobbling figure's bubble: a promotion's text, up to two buttons and a video's preview. It grows in before its
/// buttons show, and shrinks away twice as fast.
/// </summary>
public sealed class BobbleheadBubble : Component
{
    public required Label TextElement { get; init; }

    public required Node Button1 { get; init; }

    public required Node Button2 { get; init; }

    public required Label Button1Text { get; init; }

    public required Label Button2Text { get; init; }

    /// <summary>The preview of a video the promotion carries, which wiggles gently.</summary>
    public required Node ReplayImage { get; init; }

    public required Button DismissButton { get; init; }

    /// <summary>The screen that the buttons' actions are run for.</summary>
    public IMenuScreen? ParentMenu { get; set; }

    public bool UseScaleAnimation { get; init; }

    /// <summary>Runs of the scale curve a second.</summary>
    public float ScaleSpeed { get; init; } = 1;

    /// <summary>The bubble's size over 0 to 1 of its growing.</summary>
    public Curve ScaleCurve { get; init; } = Curve.Linear();

    /// <summary>
    /// Progress through the current growing or shrinking from 0 to 1, not seconds.
    /// </summary>
    private float _timer;
    /// <summary>
    /// While false, OnFrame keeps growing a scaled bubble. Hide sets it too, so that growing does
    /// not resume once the shrink ends.
    /// </summary>
    private bool _setupDone;
    private bool _hiding;

    /// <summary>The promotion shown.</summary>
    public PromotionItem? Item { get; private set; }

    public void Refresh(PromotionItem item)
    {
        Node.Active = true;
        item.OnShow();
        (_timer, _setupDone, _hiding, Item) = (0, false, false, item);
        DismissButton.Interactable = item.dismissable;
        // Only the first key is used; a null or empty list hides the label.
        if (item.textKeys is [var key, ..])
        {
            var localization = LocalizationManager.Instance;
            TextElement.Text = item.promotionItemDescriptionReplaceStrings is { Length: > 0 } arguments
                ? localization.GetFormattedString(key, arguments)
                : localization.GetString(key);
            TextElement.Node.Active = true;
        }
        else
        {
            TextElement.Node.Active = false;
        }
        if (!UseScaleAnimation)
        {
            SetupItems();
            return;
        }
        // Hidden until the growing ends, when SetupItems decides from the item which of them
        // return.
        ReplayImage.Active = Button1.Active = Button2.Active = false;
    }

    public void SetupItems()
    {
        var localization = LocalizationManager.Instance;
        var item = Item!;
        // A button needs both an action and a text key; with either missing it stays hidden.
        Button1.Active = item is { btn1Delegate: not null, btn1TextKey: not null };
        if (Button1.Active)
            Button1Text.Text = localization.GetString(item.btn1TextKey!);
        if (item.btn2Delegate is null)
            Button1.Rect.AnchoredPosition = Button1.Rect.AnchoredPosition.WithX(0);
        Button2.Active = item is { btn2Delegate: not null, btn2TextKey: not null };
        if (Button2.Active)
            Button2Text.Text = localization.GetString(item.btn2TextKey!);
        ReplayImage.Active = item.loadedVideo is not null;
        if (ReplayImage.Active)
            ReplayImage.Find<WiggleMovement>()?.Reset();
        _setupDone = true;
    }

    /// <summary>Shrinks away and goes.</summary>
    public void Hide() => (_timer, _setupDone, _hiding) = (0, true, true);

    public void Btn1Selected() => Item?.btn1Delegate?.Invoke(ParentMenu!);

    public void Btn2Selected() => Item?.btn2Delegate?.Invoke(ParentMenu!);

    /// <summary>
    /// An item given before the start keeps the bubble visible.
    /// </summary>
    protected override void OnStart()
    {
        if (Item is null)
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (_hiding)
        {
            // At a ScaleSpeed of 1 growing takes one second and shrinking half a second.
            _timer += Time.Delta * ScaleSpeed * 2;
            if (_timer >= 1)
            {
                (_timer, _hiding) = (1, false);
                Node.Active = false;
            }
            // Reads the curve backwards: a timer of 0.25 gives the size at 0.75. The cap at 1
            // above makes the last read fall exactly on 0.
            Node.LocalScale = new Vector2(ScaleCurve.Evaluate(1 - _timer));
        }
        else if (!_setupDone && UseScaleAnimation)
        {
            _timer += Time.Delta * ScaleSpeed;
            Node.LocalScale = new Vector2(ScaleCurve.Evaluate(_timer));
            if (_timer >= 1)
                SetupItems();
        }
    }
}
