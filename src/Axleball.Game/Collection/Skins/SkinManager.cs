/*
 * Keeps an index of skin sets and one of parts, both by id, and builds them from the injected
 * AllSkinsets. Dressing resolves an outfit's set ids through the first, takes the anchor names of
 * each group from CharacterSkinGroups, and looks up each part in the second. Ownership is held
 * apart from these, in the player's save, as one key for each set and group. LoadAllSkins has to
 * run before ids can be resolved, and GameManager must have its PlayerData by then, because free
 * sets are granted into it.
 */
namespace Axleball.Game;

/// <summary>The catalogue of skins: which exist, which are owned, what each car wears, and dressing it.</summary>
public sealed partial class SkinManager : SingletonBase<SkinManager>
{
    private readonly Dictionary<string, SkinSet> _foundSkinSets = [];
    private readonly Dictionary<string, SkinPart> SkinParts = [];

    public sealed record CharacterSkinsets(CarID Character, IReadOnlyList<SkinSet> Skinsets);

    /// <summary>An entry of the customisation list. Whoever asked for it destroys its node.</summary>
    public sealed record SkinThumbnail(
        string Id,
        SkinGroups skinGroup,
        Node ThumbObjectInstance,
        SkinUnlockType skinUnlockType
    );

    public required IReadOnlyList<CharacterSkinsets> AllSkinsets { get; init; }

    public required IReadOnlyList<SkinGroup> CharacterSkinGroups { get; init; }

    public IReadOnlyDictionary<string, SkinSet> foundSkinSets => _foundSkinSets;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>
    /// As an iterator, it indexes nothing until its first step is run.
    /// </summary>
    public IEnumerator<Wait> Init()
    {
        LoadAllSkins();
        yield return Wait.Frame;
    }

    /// <summary>Indexes the catalogue, and grants the free sets.</summary>
    public void LoadAllSkins()
    {
        // Both indexes are emptied first because AddSkins keeps the entry it finds: on a repeated
        // call, such as LoadSkinSet makes for an unknown id, each set would otherwise count as a
        // duplicate.
        _foundSkinSets.Clear();
        SkinParts.Clear();
        AddSkins();
    }

    public bool HasSkinPart(string id, SkinGroups skinGroup) =>
        Save.UnlockedParts.Contains(SkinIds.OwnershipKey(id, skinGroup));

    /// <summary>
    /// Goes by the index, so it grants nothing before LoadAllSkins has run.
    /// </summary>
    public void UnlockAllSkins()
    {
        foreach (var id in _foundSkinSets.Keys)
            Grant(id);
    }

    /// <summary>A picture of each of the car's sets: its part of that group on the darkened default look.</summary>
    public List<SkinThumbnail> GetThumbnails(CarID car, SkinGroups skinGroup, bool player1)
    {
        List<SkinGroups> others = [.. SkinIds.Groups.Where(group => group != skinGroup)];
        return [.. SetsOf(car).Select(set => new SkinThumbnail(set.Id, skinGroup, Picture(set), set.SkinUnlockType))];

        Node Picture(SkinSet set)
        {
            // A new outfit for each picture, so that changing one group touches neither the saved
            // outfit nor the other pictures.
            var outfit = GetDefaultOutfit(car, player1);
            outfit.SkinsetGroupToSkinsetID[skinGroup] = set.Id;
            return GameManager.Instance.GetThumbnail((int)car, giveTheseUpgrades: others, darken: true, outfit: outfit);
        }
    }

    /// <summary>
    /// Picks among the car's sets whether they are owned or not.
    /// </summary>
    public string GetRandomSkin(CarID id) =>
        SetsOf(id) is { Count: > 0 } sets ? Rng.Pick(sets).Id : SkinIds.Default(id, isPlayer1: false);

    /// <summary>The ownership key of a part that the player lacks, or "" when there is none.</summary>
    public string GetRandomUnownedSkin(CarID id)
    {
        // Each set gives at most its first lacking group: one that lacks three groups and one that
        // lacks a single group give one entry each, so a barer set is listed no more often.
        List<string> firstLacking =
        [
            .. SetsOf(id)
                .SelectMany(set =>
                    SkinIds
                        .Groups.Where(group => !HasSkinPart(set.Id, group))
                        .Take(1)
                        .Select(group => SkinIds.OwnershipKey(set.Id, group))
                ),
        ];
        return firstLacking.Count > 0 ? Rng.Pick(firstLacking) : "";
    }

    public override void Check(Findings findings)
    {
        foreach (var set in AllSkinsets.SelectMany(character => character.Skinsets))
        {
            // Throws if a set names the same anchor twice, so a PartName must be unique within its
            // set.
            var parts = set.GetSkinPartsAsDictionary();
            foreach (var anchor in SkinIds.Groups.SelectMany(group => AnchorNames(set.Character, group)))
                findings.Require(parts.ContainsKey(anchor), $"{set.Id} has nothing for the anchor \"{anchor}\"");
        }
    }

    private static void Grant(string setId)
    {
        foreach (var group in SkinIds.Groups)
            Save.UnlockedParts.Add(SkinIds.OwnershipKey(setId, group));
    }

    private void AddSkins()
    {
        foreach (var set in AllSkinsets.SelectMany(character => character.Skinsets))
        {
            // The first set with an id wins. A later one is skipped whole, with neither its grant
            // nor its parts.
            if (!_foundSkinSets.TryAdd(set.Id, set))
            {
                Debug.Log($"Set with id: {set.Id} Already Exists, Check added skins!");
                continue;
            }
            if (set.SkinUnlockType == SkinUnlockType.None)
                Grant(set.Id);
            AddParts(set.SkinParts);
        }
    }

    private void AddParts(IEnumerable<SkinSet.SkinPartGroup> parts)
    {
        foreach (var part in parts.SelectMany(group => group.Parts))
        {
            // Part ids share one index across all cars, so LoadPart by id finds the first part
            // listed under a repeated id.
            if (!SkinParts.TryAdd(part.Id, part))
                Debug.Log($"Part with ID: {part.Id} Already exits, Check skins pat ids for duplicates");
        }
    }

    private IReadOnlyList<SkinSet> SetsOf(CarID car) =>
        AllSkinsets.FirstOrDefault(entry => entry.Character == car)?.Skinsets ?? [];

    /// <summary>
    /// A car or group that is not listed yields no names, and so gets no parts.
    /// </summary>
    private IEnumerable<string> AnchorNames(CarID car, SkinGroups group) =>
        CharacterSkinGroups
            .Where(groups => groups.Character == car)
            .SelectMany(groups => groups.SkinGroupTypes)
            .Where(type => type.groupType == group)
            .SelectMany(type => type.partKeys);
}
