namespace Axleball.Desktop;

/// <summary>The clipboard of a game without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
