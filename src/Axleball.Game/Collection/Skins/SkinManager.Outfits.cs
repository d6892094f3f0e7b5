namespace Axleball.Game;

// Outfits: the saved one of each car and side, and those made on demand. Saving the file is left to the caller.
public sealed partial class SkinManager
{
    /// <summary>A copy of the saved outfit, which is made on first use.</summary>
    public SportsCustomOutfit GetCustomOufit(CarID character, bool isPlayer1)
    {
        var key = SkinIds.OutfitKey(character, isPlayer1);
        var copy = GetOutfitBySkinID(SkinIds.Default(character, isPlayer1), character, isPlayer1);
        if (!Save.CustomOutfits.TryGetValue(key, out var saved))
        {
            Save.CustomOutfits[key] = copy;
            return GetCustomOufit(character, isPlayer1);
        }

        // A forced change may have saved only one group: the others keep the side's default.
        copy.id = saved.id;
        foreach (var (group, setId) in saved.SkinsetGroupToSkinsetID ?? [])
            copy.SkinsetGroupToSkinsetID[group] = setId;
        return copy;
    }

    /// <summary>An outfit from three set ids, all in full or all short, such as "Red". The helmet's decides which.</summary>
    public SportsCustomOutfit GetCustomOufit(CarID character, string helmetId, string bodyId, string tyreId)
    {
        var suffix = helmetId.Contains(SkinIds.Suffix, StringComparison.Ordinal) ? "" : SkinIds.Of("", character);
        var outfit = Outfit(character, helmetId + suffix, bodyId + suffix, tyreId + suffix);
        outfit.id = suffix;
        return outfit;
    }

    public SportsCustomOutfit GetDefaultOutfit(CarID character, bool isPlayer1)
    {
        var id = SkinIds.Default(character, isPlayer1);
        var outfit = Outfit(character, id, id, id);
        outfit.id = id;
        return outfit;
    }

    public SportsCustomOutfit GetOutfitBySkinID(string skinID, CarID car, bool player1) =>
        Outfit(car, skinID, skinID, skinID);

    /// <summary>Tries a part on, and keeps it in the saved outfit too if it is owned. Returns whether it is.</summary>
    public bool UpdateOutfit(SportsCustomOutfit outfit, SkinGroups sg, string skinID, bool blue)
    {
        outfit.SkinsetGroupToSkinsetID[sg] = skinID;
        if (!HasSkinPart(skinID, sg))
            return false;
        if (SavedGroups(outfit.character, blue) is { } saved && saved.ContainsKey(sg))
            saved[sg] = skinID;
        return true;
    }

    /// <summary>For testing: puts a set into a saved outfit whether it is owned or not, and dresses a car in it.</summary>
    public Node? ChangeCustomSkinGroup(
        string skinID,
        SkinGroups skinGroup,
        CarID character,
        bool isPlayer1,
        Node? changeSkinForThisObject,
        bool isThumbnail
    )
    {
        const int thumbnailOrder = 5;

        var key = SkinIds.OutfitKey(character, isPlayer1);
        Save.CustomOutfits.TryAdd(key, new SportsCustomOutfit { character = character });
        (Save.CustomOutfits[key].SkinsetGroupToSkinsetID ??= [])[skinGroup] = skinID;

        if (changeSkinForThisObject?.Find<CarSkinAnchors>() is { } anchors)
            LoadCustomOutfit(anchors, character, isPlayer1);
        if (isThumbnail && changeSkinForThisObject is not null)
            GameManager.ShowInMenu(changeSkinForThisObject, SortingLayers.UI, thumbnailOrder, onlyInsideMask: true);
        return changeSkinForThisObject;
    }

    public string GetCharacterSkinId(SkinGroups sg, CarID character, bool isplayer1) =>
        SavedGroups(character, isplayer1)?.GetValueOrDefault(sg) ?? "";

    public bool CharacterIsWearingSkin(string id, SkinGroups sg, CarID character, bool isplayer1) =>
        id == GetCharacterSkinId(sg, character, isplayer1);

    /// <summary>Whether <paramref name="b"/> wears everything that <paramref name="a"/> does.</summary>
    public bool OutfitIsSame(SportsCustomOutfit a, SportsCustomOutfit b) =>
        a.character == b.character && a.SkinsetGroupToSkinsetID.All(b.SkinsetGroupToSkinsetID.Contains);

    private static Dictionary<SkinGroups, string>? SavedGroups(CarID character, bool isPlayer1) =>
        Save.CustomOutfits.GetValueOrDefault(SkinIds.OutfitKey(character, isPlayer1))?.SkinsetGroupToSkinsetID;

    private static SportsCustomOutfit Outfit(CarID character, string helmet, string body, string effects) =>
        new()
        {
            character = character,
            SkinsetGroupToSkinsetID =
            {
                [SkinGroups.Helmet] = helmet,
                [SkinGroups.Car] = body,
                [SkinGroups.Effects] = effects,
            },
        };
}
