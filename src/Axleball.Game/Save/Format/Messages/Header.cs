namespace Axleball.Game;

/// <summary>A named value that travels beside a graph or a message.</summary>
public sealed class Header(string name, object? value)
{
    public string Name = name;
    public object? Value = value;
    public bool MustUnderstand = true;
    public string? HeaderNamespace;
}
