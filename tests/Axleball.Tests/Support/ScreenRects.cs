namespace Axleball.Tests;

/// <summary>Where things stand on the screen, for tests that hold them clear of each other.</summary>
public static class ScreenRects
{
    /// <summary>Of the font size, the blank that a line leaves above its letters, and as much below.</summary>
    private const float LineBlank = 0.1f;

    public static Rect Of(Node node) => UiSystem.ScreenRect(node) ?? throw new InvalidOperationException(node.Name);

    /// <summary>What an image paints of the screen: its box, or the middle of it that its sprite fills unstretched.</summary>
    public static Rect Painted(Image image)
    {
        var box = Of(image.Node);
        if (!image.KeepsAspect || image.Sprite is not { } sprite)
            return box;
        var room = box.Size / sprite.Size;
        return Rect.Around(box.Center, sprite.Size * MathF.Min(room.X, room.Y));
    }

    /// <summary>
    /// What the letters of a label cover of the screen, placed in its box as it aligns them, without the blank that
    /// the lines' height leaves above and below them.
    /// </summary>
    public static Rect Lettering(Label label)
    {
        var (box, size) = (label.Node.Rect.Area, label.Layout.Size);
        var blank = LineBlank * label.Layout.FontSize;
        var (row, column) = Math.DivRem((int)label.Align, 3);
        var corner = new Vector2(
            box.Min.X + (box.Width - size.X) * column / 2,
            box.Max.Y - (box.Height - size.Y) * row / 2 - size.Y
        );
        return new Rect(corner + new Vector2(0, blank), corner + size - new Vector2(0, blank)).Transformed(
            label.Node.LocalToWorld * label.Node.FindInParents<Canvas>()!.WorldToScreen
        );
    }
}
