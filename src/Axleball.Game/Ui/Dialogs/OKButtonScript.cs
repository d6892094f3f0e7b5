namespace Axleball.Game;

/// <summary>Sets the <see cref="PulseButton"/> beside it going.</summary>
public sealed class OKButtonScript : Component
{
    public override void Check(Findings findings) => findings.RequireSibling<PulseButton>();

    protected override void OnStart() => Node.Get<PulseButton>().Pulse();
}
