namespace Axleball.Game;

/// <summary>What the button on the same node does when it is clicked.</summary>
public abstract class ButtonAction : Component, IButtonBinding
{
    public override void Check(Findings findings) => findings.RequireSibling<Button>();

    protected abstract void OnButtonOnClick();

    protected override void OnEnable() => Node.Get<Button>().Clicked += OnButtonOnClick;

    protected override void OnDisable() => Node.Find<Button>()?.Clicked -= OnButtonOnClick;
}
