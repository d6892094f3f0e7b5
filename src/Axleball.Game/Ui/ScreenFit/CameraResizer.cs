namespace Axleball.Game;

/// <summary>
/// Zooms its camera so that the arena's width fills a wide screen, and its height a narrow one. A match has it on its
/// camera, and takes a new shape of the window at once with it: its canvases and cameras follow the screen's shape
/// from frame to frame, so nothing needs building again.
/// </summary>
public sealed class CameraResizer : Component
{
    private float _fittedSize;

    /// <summary>Half the height of the view.</summary>
    public static float TargetOrthoHeight() =>
        MathF.Min(GlobalConstants.LevelWidthInPixels / App.AspectRatio, GlobalConstants.LevelHeightInPixels) / 2;

    public void ResizeCamera() => Node.Get<Camera>().Size = _fittedSize = TargetOrthoHeight();

    public override void Check(Findings findings) => findings.RequireSibling<Camera>();

    protected override void OnStart() => ResizeCamera();

    protected override void OnFrame()
    {
        if (!App.IsReshaped)
            return;
        App.FollowWindowShape();
        // A view that play has zoomed since is zoomed by play again; one that still has the fitted size is fitted anew.
        if (Node.Get<Camera>().Size == _fittedSize)
            ResizeCamera();
    }
}
