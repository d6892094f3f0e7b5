using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>The system's clipboard, reached through the game's window.</summary>
public sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }
}
