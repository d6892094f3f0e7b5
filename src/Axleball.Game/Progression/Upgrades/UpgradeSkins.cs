namespace Axleball.Game;

/// <summary>The upgraded part that a car earns at half of a stat's highest level, for both sides.</summary>
public static class UpgradeSkins
{
    /// <summary>Whether the car has earned the part already.</summary>
    public static bool IsOwned(CarID car, SkinGroups group) =>
        GameManager.Instance.PlayerData.UnlockedParts.Contains(
            SkinIds.OwnershipKey(SkinIds.Upgraded(car, true), group)
        );

    /// <summary>Owns the part on both sides and dresses both saved outfits in it, once for each car and part.</summary>
    /// <returns>Whether it was new.</returns>
    public static bool Grant(CarID car, SkinGroups group)
    {
        if (IsOwned(car, group))
            return false;
        var save = GameManager.Instance.PlayerData;
        foreach (var blue in (bool[])[true, false])
        {
            var set = SkinIds.Upgraded(car, blue);
            save.UnlockedParts.Add(SkinIds.OwnershipKey(set, group));
            // A save always has both outfits; one made now starts as the car's default look.
            if (!save.CustomOutfits.ContainsKey(SkinIds.OutfitKey(car, blue)))
                SkinManager.Instance.GetCustomOufit(car, blue);
            (save.CustomOutfits[SkinIds.OutfitKey(car, blue)].SkinsetGroupToSkinsetID ??= [])[group] = set;
        }
        Debug.Log($"Upgraded parts added for {car}");
        return true;
    }
}
