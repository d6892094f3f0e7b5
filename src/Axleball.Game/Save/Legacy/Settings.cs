namespace Axleball.Game;

/// <summary>Switches that earlier versions kept in the save. The live ones are in the preferences.</summary>
public sealed class Settings
{
    public bool soundEffectsOn = true;
    public bool musicOn = true;
    public bool everyplayOn = true;
}
