namespace Axleball.Game;

/// <summary>Turns an image opaque white and lets it fade.</summary>
public sealed class FlashWhite : Component
{
    private bool flashed;

    public required Image flash { get; init; }

    /// <summary>Opacity lost each frame.</summary>
    public float decreaseAmount { get; init; } = 0.05f;

    /// <summary>Set it to flash in the next frame.</summary>
    public bool forceFlash { get; set; }

    public void Flash() => (flashed, flash.Color) = (true, Color.White);

    protected override void OnStart() => flash.Color = Color.White.WithAlpha(0);

    protected override void OnFrame()
    {
        if (forceFlash)
        {
            forceFlash = false;
            Flash();
        }
        if (!flashed)
            return;
        flash.Color = Color.White.WithAlpha(MathF.Max(flash.Alpha - decreaseAmount, 0));
        flashed = flash.Alpha > 0;
    }
}
