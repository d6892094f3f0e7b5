namespace Axleball.Game;

/// <summary>Zooms its camera so that the arena's width fills a wide screen, and its height a narrow one.</summary>
public sealed class CameraResizer : Component
{
    /// <summary>Half the height of the view.</summary>
    public static float TargetOrthoHeight() =>
        MathF.Min(GlobalConstants.LevelWidthInPixels / App.AspectRatio, GlobalConstants.LevelHeightInPixels) / 2;

    public void ResizeCamera() => Node.Get<Camera>().Size = TargetOrthoHeight();

    public override void Check(Findings findings) => findings.RequireSibling<Camera>();

    protected override void OnStart() => ResizeCamera();
}
