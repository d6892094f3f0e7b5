namespace Axleball.Game;

/// <summary>Finds sprites by name, so that code can swap one for its red, blue or lit twin.</summary>
public sealed class AssetManager : SingletonBase<AssetManager>
{
    public Sprite GetSprite(string name) => Sprites.Get(name);

    public Sprite? GetSprite(string name, bool mayReturnNull) => mayReturnNull ? Sprites.Find(name) : GetSprite(name);
}
