namespace Axleball.Host;

/// <summary>Fades, disables or lets the pointer through everything on and below its node.</summary>
public sealed class UiGroup : Component
{
    /// <summary>Multiplies the opacity of the graphics. Even at 0 they take clicks.</summary>
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false the controls are disabled, but still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer reaches what lies behind.</summary>
    public bool TakesPointer { get; set; } = true;
}
