namespace Axleball.Game;

/// <summary>Keeps a sign square to a camera, however its carrier tilts.</summary>
public sealed class Billboard : Component
{
    /// <summary>The main camera, unless another is set.</summary>
    public Node? CameraTransform { get; set; }

    protected override void OnStart() => CameraTransform ??= Camera.Main?.Node;

    protected override void OnLateFrame()
    {
        if (CameraTransform.Exists())
            Node.Rotation = CameraTransform.Rotation;
    }
}
