namespace Axleball.Game;

/// <summary>The skins that one car wears on one side.</summary>
public sealed class SportsCustomOutfit
{
    public string? id;
    public CarID character;

    /// <summary>The skin set worn in each group, or "None".</summary>
    public SerializableDictionary<SkinGroups, string> SkinsetGroupToSkinsetID = [];
}
