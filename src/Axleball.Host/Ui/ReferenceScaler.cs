namespace Axleball.Host;

/// <summary>Sets the size of a root canvas in its own units, so that a layout made for one screen fits any.</summary>
public sealed class ReferenceScaler : Component
{
    /// <summary>The least room that the canvas offers; it grows one way to take the screen's shape.</summary>
    public required Vector2 ReferenceSize { get; set; }

    public Vector2 CanvasSize =>
        App.ScreenSize / MathF.Min(App.ScreenSize.X / ReferenceSize.X, App.ScreenSize.Y / ReferenceSize.Y);

    public override void Check(Findings findings) => findings.RequireSibling<Canvas>();
}
