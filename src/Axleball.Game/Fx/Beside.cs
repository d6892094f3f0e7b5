namespace Axleball.Game;

/// <summary>A component that works on another of the same node.</summary>
public abstract class Beside<T> : Component
    where T : Component
{
    protected T Sibling => field ??= Node.Get<T>();

    public override void Check(Findings findings) => findings.RequireSibling<T>();
}
