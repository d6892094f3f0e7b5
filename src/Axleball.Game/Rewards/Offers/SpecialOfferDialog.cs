namespace Axleball.Game;

/// <summary>A special offer: the pack's picture and words in the offer area, its price, and a yes and a no.</summary>
public sealed class SpecialOfferDialog : Dialog<SpecialOfferDialog>
{
    public delegate void OnClickYes();

    public delegate void OnClickNo();

    private readonly List<BooleanDialogButton> _buttons = [];

    /// <summary>Where the offer's content is laid, filling it.</summary>
    public required Node SpecialOfferArea { get; init; }

    public required Label PriceText { get; init; }

    public SKUEnum _sku { get; private set; }

    public OnClickYes? DoOnClickYes { get; private set; }

    public OnClickNo? DoOnClickNo { get; private set; }

    /// <summary>Lays the content in, listens to the yes and the no, and queues the dialog.</summary>
    public void Show(Node content, SKUEnum sku, OnClickYes? yes, OnClickNo? no, string price)
    {
        SpecialOfferArea.AddChild(content);
        content.LocalPosition = Vector2.Zero;
        var rect = content.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        Unsubscribe();
        _buttons.AddRange(Node.FindAllInChildren<BooleanDialogButton>(includeInactive: true));
        foreach (var button in _buttons)
            button.OnBooleanDialogButtonOnClick += OnButtonClicked;
        (_sku, DoOnClickYes, DoOnClickNo) = (sku, yes, no);
        PriceText.Text = price;
        DialogManager.Instance.QueueDialog(this);
    }

    public override void CloseDialogWithBackButton() => OnButtonClicked(false);

    public override void DestroyDialog()
    {
        Unsubscribe();
        base.DestroyDialog();
    }

    /// <summary>Its content comes from the offer that opens it.</summary>
    public override void TestDialog() { }

    private void OnButtonClicked(bool yes)
    {
        if (yes)
            DoOnClickYes?.Invoke();
        else
            DoOnClickNo?.Invoke();
        DialogManager.Instance.CloseDialog();
    }

    private void Unsubscribe()
    {
        foreach (var button in _buttons)
            button.OnBooleanDialogButtonOnClick -= OnButtonClicked;
        _buttons.Clear();
    }
}
