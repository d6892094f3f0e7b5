namespace Axleball.Game;

/// <summary>Asks whether to buy a product, and says that no money is taken. It may lie over the dialog that offered it.</summary>
public sealed class PurchaseConfirmation : Sheet
{
    public const string TemplatePath = "Store/PurchaseConfirmation";

    private Action<bool>? _onAnswer;

    public required Label Product { get; init; }

    public required Label Price { get; init; }

    public void Ask(string product, string price, Action<bool> onAnswer)
    {
        (Product.Text, Price.Text, _onAnswer) = (product, price, onAnswer);
        Open();
    }

    public void Confirm() => Close(() => _onAnswer?.Invoke(true));

    public override void Dismiss() => Close(() => _onAnswer?.Invoke(false));
}
