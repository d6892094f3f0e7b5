namespace Axleball.Game;

/// <summary>Writes the text of the label on its node.</summary>
public abstract class SelfFillingLabel : Component
{
    protected string Text
    {
        get => Node.Get<Label>().Text;
        set => Node.Get<Label>().Text = value;
    }

    public override void Check(Findings findings) => findings.RequireSibling<Label>();
}
