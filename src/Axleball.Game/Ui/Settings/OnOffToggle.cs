namespace Axleball.Game;

/// <summary>Switches the button on its node off, and on again.</summary>
public sealed class OnOffToggle : Component
{
    public bool isEnabled = true;

    public void OnClickToggle() => Node.Get<Button>().Enabled = isEnabled = !isEnabled;

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}
