namespace Axleball.Desktop;

/// <summary>Where the game's screen lies in a window of another shape, in the window's pixels from the bottom left.</summary>
public readonly record struct Letterbox(Vector2 ScreenSize, Rect Area)
{
    public static Letterbox Fit(Vector2 screenSize, Vector2 windowSize)
    {
        var room = windowSize / screenSize;
        var size = Vector2.Max(Vector2.Round(screenSize * MathF.Min(room.X, room.Y)), Vector2.One);
        var corner = Vector2.Truncate((windowSize - size) / 2);
        return new Letterbox(screenSize, new Rect(corner, corner + size));
    }

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - Area.Min) / Area.Size * ScreenSize;
}
