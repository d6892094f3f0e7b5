namespace Axleball.Game;

/// <summary>
/// A car drawn where nothing else is: an empty node far along x, a slot camera over it rendering into a texture, and
/// the car a little below the camera. Slots stand far enough apart that no camera sees another slot's car.
/// </summary>
public static class RenderSlot
{
    /// <summary>How far below its camera a car stands, so that its helmet is in the middle of the picture.</summary>
    public const float CarDrop = 10;

    /// <summary>The grid's slots stand this far apart, from the first at this x on.</summary>
    public const float GridSpacing = 1000;

    /// <summary>Where the large preview of the outfit stands.</summary>
    public const float PreviewX = -1000;

    /// <summary>Puts up a slot with its camera, and the car in it when one is given.</summary>
    public static SkinpartSlotCamera Create(string name, float x, Template cameraTemplate, out Node slot)
    {
        slot = Stage.Add(new Node(name), new Vector2(x, 0));
        var camera = slot.AddChild(cameraTemplate.Instantiate().At(Vector2.Zero)).Get<SkinpartSlotCamera>();
        camera.Initialise();
        return camera;
    }

    /// <summary>Stands the car in the slot, under its camera, facing as it was made.</summary>
    public static Node Place(Node slot, Node car)
    {
        slot.AddChild(car).At(Vector2.Zero);
        car.LocalPosition += Maths.Direction(car.LocalRotation - 90) * CarDrop;
        return car;
    }
}
