namespace Axleball.Game;

/// <summary>One rival of the league of earlier versions.</summary>
public sealed class RedRival
{
    public int carId;
    public int starAmount;
    public string? titleKey;
    public string? descriptionKey;
    public bool defeated;
    public bool defeatShown;
}
