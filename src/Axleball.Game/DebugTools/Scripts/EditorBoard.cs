namespace Axleball.Game;

/// <summary>The system's clipboard, for a developer's tool that copies a value out of the game or pastes one in.</summary>
public sealed class EditorBoard
{
    public static void SetText(string text) => Service<IClipboard>().Text = text;

    public static string GetText() => Service<IClipboard>().Text;
}
