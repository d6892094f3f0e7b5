/*
 * Adds a step per axis to the node's position each frame, so movement from elsewhere is kept. Each
 * axis has its own Swing, made anew on enabling, which turns round after its full distance.
 */
namespace Axleball.Game;

/// <summary>Shakes a node back and forth around the place where it was enabled. Speeds are distances a frame.</summary>
public sealed class ShakeEffect : Component
{
    private Swing _horizontal;
    private Swing _vertical;

    public float horizontalDistance { get; set; }

    public float verticalDistance { get; set; }

    public float horizontalSpeed { get; set; }

    public float verticalSpeed { get; set; }

    public bool useLocalPosition { get; init; }

    /// <summary>
    /// Starting half way through makes the first leg half as long, which centres the shake on the
    /// starting place.
    /// </summary>
    protected override void OnEnable() =>
        (_horizontal, _vertical) = (new Swing(horizontalDistance / 2), new Swing(verticalDistance / 2));

    protected override void OnFrame()
    {
        var step = new Vector2(
            _horizontal.Step(horizontalSpeed, horizontalDistance),
            _vertical.Step(verticalSpeed, verticalDistance)
        );
        if (useLocalPosition)
            Node.LocalPosition += step;
        else
            Node.Position += step;
    }

    private struct Swing(float travelled)
    {
        private float _direction = 1;

        public float Step(float speed, float distance)
        {
            // The last step of a leg is cut short to end exactly at the distance. With distance 10
            // and speed 3, the first leg steps 3 and 2, and the next -3, -3, -3 and -1.
            var step = MathF.Min(speed, distance - travelled) * _direction;
            travelled += speed;
            if (travelled >= distance)
                (_direction, travelled) = (-_direction, 0);
            return step;
        }
    }
}
