namespace Axleball.Game;

/// <summary>
/// Keeps a picture at least as wide as its parent, growing it evenly over the bottom edge that it stands on: a tall
/// backdrop painted for the usual screens then also fills a wider one, and follows the window when it changes shape.
/// Whoever sizes the picture anew gives it the size that it grows from.
/// </summary>
public sealed class CoversParentWidth : Component
{
    private Vector2 _designed;
    private Vector2 _applied;

    protected override void OnFrame()
    {
        var rect = Node.Rect;
        if (rect.Size != _applied)
            _designed = rect.Size;
        if (Node.Parent?.Rect is not { Width: > 0 } parent || _designed.X <= 0)
            return;
        var size = _designed * MathF.Max(1, parent.Width / _designed.X);
        if (size != rect.Size)
        {
            var risen = (size.Y - rect.Size.Y) * rect.Pivot.Y;
            rect.Size = size;
            rect.AnchoredPosition += new Vector2(0, risen);
        }
        _applied = size;
    }
}
