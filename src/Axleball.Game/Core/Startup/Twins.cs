namespace Axleball.Game;

/// <summary>A piece of design data, and the variant of it that development builds use.</summary>
public sealed record Twins<T>(T Release, T Development)
    where T : class
{
    public T Current => Debug.isDebugBuild ? Development : Release;
}
