namespace Axleball.Game;

/// <summary>Makes a layer of scenery seem far away, by moving and growing it with the camera.</summary>
public sealed class Parallax : Component
{
    /// <summary>The pace of a backdrop's root, where the stands and the big screen are.</summary>
    public const float Stands = 0.5f;

    /// <summary>The pace of a backdrop's sky.</summary>
    public const float Sky = 1 / 1.2f;

    /// <summary>The camera's half-height at which every layer has its own size.</summary>
    private const float UsualZoom = 170;

    /// <summary>From 0, fixed in the arena, to 1, fixed on the screen.</summary>
    public required float Pace { get; init; }

    /// <summary>Where it lies while the camera is at the origin: lower under an arena whose world lies lower.</summary>
    public Vector2 Rest { get; set; }

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Node.Position = camera.Node.Position * Pace + Rest;
        // The stands keep their size, as the big screen does; what lies beyond them shrinks less in a wide view.
        var distance = Maths.InverseLerp(Stands, 1, Pace);
        Node.LocalScale = new Vector2(float.Lerp(1, camera.Size / UsualZoom, distance));
    }
}
