/*
 * Marks each tyre on the pad at every sensor report and unmarks it when contact ends. The pad only
 * sets fields on the tyre and moves nothing itself.
 */
namespace Axleball.Game;

/// <summary>A speed pad, on which tyres spin twice as fast.</summary>
public sealed class SpeedBoostMat : Component, ISensorStay, ISensorEnd
{
    private const float SpinFactor = 2;
    private static readonly Color DebugTint = new(1, 0, 1);

    /// <summary>Tints the tyres that are on the pad.</summary>
    public bool debugColorsEnabled;

    public void OnSensorStay(Collider other)
    {
        if (TyreOf(other) is not { } tyre)
            return;
        tyre.collidingWithBoostMat = true;
        tyre.bonusVelocityFactor = SpinFactor;
        Tint(tyre, DebugTint);
    }

    public void OnSensorEnd(Collider other)
    {
        if (TyreOf(other) is not { } tyre)
            return;
        // Resets the flag and the step count; bonusVelocityFactor keeps the value set on the pad.
        tyre.collidingWithBoostMat = false;
        tyre.boostSteps = 0;
        Tint(tyre, Color.White);
    }

    /// <summary>
    /// The tag test leaves out invisible tyres, which the jump pad does accept.
    /// </summary>
    private static TyreBehaviour? TyreOf(Collider shape) =>
        shape.Node.Tag == Tags.Tyre ? shape.Node.Find<TyreBehaviour>() : null;

    private void Tint(TyreBehaviour tyre, Color color)
    {
        if (debugColorsEnabled)
            tyre.Node.FindInChildren<SpriteRenderer>()?.Color = color;
    }
}
