namespace Axleball.Game;

/// <summary>One whole look of one car.</summary>
public sealed record SkinSet(
    string Id,
    CarID Character,
    SkinUnlockType SkinUnlockType,
    IReadOnlyList<SkinSet.SkinPartGroup> SkinParts
)
{
    /// <summary>The parts that go on the anchor of that name.</summary>
    public sealed record SkinPartGroup(string PartName, IReadOnlyList<SkinPart> Parts);

    public Dictionary<string, IReadOnlyList<SkinPart>> GetSkinPartsAsDictionary() =>
        SkinParts.ToDictionary(group => group.PartName, group => group.Parts);
}
