namespace Axleball.Game;

public partial class CarBehavior
{
    /// <summary>1 or 2.</summary>
    public int GetPlayer { get; set; }

    /// <summary>The controller's drive value, −1 to 1, as last read.</summary>
    public float Input { get; set; }
}
