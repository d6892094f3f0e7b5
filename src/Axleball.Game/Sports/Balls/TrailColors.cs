/*
 * Sets both ends of a trail's gradient, forcing them opaque whatever alpha the given colours
 * carry.
 */
namespace Axleball.Game;

/// <summary>Recolours a ball's trail.</summary>
internal static class TrailColors
{
    public static void SetGradient(this Trail trail, Color start, Color end) =>
        (trail.StartColor, trail.EndColor) = (start.WithAlpha(1), end.WithAlpha(1));
}
