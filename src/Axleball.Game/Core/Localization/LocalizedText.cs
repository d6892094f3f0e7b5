namespace Axleball.Game;

/// <summary>Gives the label on its node the font of the language that is current when it starts.</summary>
public sealed class LocalizedText : Component
{
    public override void Check(Findings findings) => findings.RequireSibling<Label>();

    protected override void OnStart() => Node.Get<Label>().Font = LocalizationManager.Instance.GetCurrentFontFamily();
}
