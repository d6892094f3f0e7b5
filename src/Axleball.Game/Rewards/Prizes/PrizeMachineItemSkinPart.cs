/*
 * Ties a skin part to a car: the part becomes available once that car is owned, and spent once the
 * save holds its ownership key.
 */
namespace Axleball.Game;

/// <summary>One part of a skin set as a prize.</summary>
public sealed class PrizeMachineItemSkinPart(string skinID, CarID character, SkinGroups skinGroup)
    : PrizeMachineObject(PrizeMachinePrizeType.SkinPart)
{
    public string SkinID => skinID;

    public CarID Character => character;

    public SkinGroups SkinGroup => skinGroup;

    public string OwnershipKey => SkinIds.OwnershipKey(skinID, skinGroup);

    public override string GetPrize() => $"SkinPart:{OwnershipKey}";
}
