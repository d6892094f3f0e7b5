namespace Axleball.Game;

/// <summary>Shows a backdrop as the other side sees it, for a match played on two devices. Nothing calls it yet.</summary>
public static class MultiplayerUtilities
{
    public static ArenaBackground FlipBackground(ArenaBackground background)
    {
        foreach (var name in (ReadOnlySpan<string>)["Stadium", "Crowd"])
            background.Node.FindChild(name)?.Find<SpriteRenderer>()?.FlipX = true;
        return background;
    }
}
