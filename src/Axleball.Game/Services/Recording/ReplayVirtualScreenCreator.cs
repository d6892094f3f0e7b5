namespace Axleball.Game;

/// <summary>Lets the recorder see what the camera on this node draws, where the screen can be recorded.</summary>
public sealed class ReplayVirtualScreenCreator : Component
{
    public bool BlitToScreen { get; init; } = true;

    public bool BlitToRecorder { get; init; } = true;

    protected override void OnStart()
    {
        if (RecordingManager.Instance.IsSupported())
            Service<IScreenRecorder>().AddVirtualScreen(Node, BlitToScreen, BlitToRecorder);
    }
}
