namespace Axleball.Game;

/// <summary>Helpers for changing how opaque something is.</summary>
public static class Opacity
{
    public static void SetAlpha(this SpriteRenderer renderer, float alpha) =>
        renderer.Color = renderer.Color.WithAlpha(alpha);

    /// <summary>Runs from <paramref name="least"/> up to 1 and back, taking so many game seconds each way.</summary>
    internal static float PingPong(float least, float seconds) =>
        Maths.Lerp(least, 1, Maths.PingPong(Time.Now, seconds) / seconds);
}
