namespace Axleball.Game;

/// <summary>
/// Shows a fixed amount on the label on its node, written the current language's way, and again whenever the
/// language changes: a template cannot write it once, since the player may pick another language later.
/// </summary>
public sealed class AmountLabel : Component
{
    public required long Amount { get; init; }

    /// <summary>Written before the amount, such as "+" for what a pack adds.</summary>
    public string Prefix { get; init; } = "";

    public override void Check(Findings findings) => findings.RequireSibling<Label>();

    protected override void OnEnable()
    {
        LocalizationManager.LanguageChanged.Add(Show);
        Show();
    }

    protected override void OnDisable() => LocalizationManager.LanguageChanged.Remove(Show);

    private void Show() => Node.Get<Label>().Text = Prefix + Amounts.Write(Amount);
}
