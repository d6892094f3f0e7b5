namespace Axleball.Game;

/// <summary>
/// Finds sprites by name for the game's code, so that it can swap one for its red, blue or lit twin or dress a part by
/// the name of its garment.
/// </summary>
public sealed class AssetManager : SingletonBase<AssetManager>
{
    public Sprite GetSprite(string name) => Sprites.Get(name);

    public Sprite? GetSprite(string name, bool mayReturnNull) => mayReturnNull ? Sprites.Find(name) : GetSprite(name);
}
