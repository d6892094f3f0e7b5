namespace Axleball.Game;

/// <summary>Keeps a sign square to a camera, however its carrier tilts.</summary>
public sealed class Billboard : Component
{
    public Node? CameraTransform { get; set; }

    protected override void OnLateFrame()
    {
        if (CameraTransform.Exists())
            Node.Rotation = CameraTransform.Rotation;
    }
}
