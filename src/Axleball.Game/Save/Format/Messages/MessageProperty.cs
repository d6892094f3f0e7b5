namespace Axleball.Game;

/// <summary>The stored form of one extra property of a message.</summary>
internal sealed class MessageProperty(string key, object? value)
{
    public object? key = key;
    public object? value = value;
}
