namespace Axleball.Host;

/// <summary>Collects what <see cref="Component.Check"/> finds wrong with one component.</summary>
public sealed class Findings(Component component, Action<string> report)
{
    public void Add(string problem) => report($"{component}: {problem}");

    public void Require(bool condition, string problem)
    {
        if (!condition)
            Add(problem);
    }

    /// <summary>For components that look children up by path.</summary>
    public void RequireChildren(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
            Require(component.Node.FindChild(path) is not null, $"the child \"{path}\" is missing");
    }

    /// <summary>For components that work with another on the same node.</summary>
    public void RequireSibling<T>()
        where T : class => Require(component.Node.Find<T>() is not null, $"it needs a {typeof(T).Name} beside it");
}
