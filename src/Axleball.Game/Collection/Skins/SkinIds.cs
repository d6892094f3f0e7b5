namespace Axleball.Game;

/// <summary>How skin sets, owned parts and saved outfits are named. Saves hold these names.</summary>
public static class SkinIds
{
    /// <summary>Worn in a group, this leaves it bare.</summary>
    public const string None = "None";
    public const string Suffix = "Skin";

    public static IReadOnlyList<SkinGroups> Groups { get; } = Enum.GetValues<SkinGroups>();

    public static string Of(string look, CarID car) => $"{look}{car}{Suffix}";

    public static string Default(CarID car, bool isPlayer1) => Of(isPlayer1 ? "Default" : "Red", car);

    public static string Upgraded(CarID car, bool isPlayer1) => Of(isPlayer1 ? "Upgraded" : "UpgradedRed", car);

    public static string OwnershipKey(string setId, SkinGroups group) => $"{setId}{group}";

    public static string OutfitKey(CarID car, bool isPlayer1) => $"{car}{(isPlayer1 ? "P1" : "P2")}";
}
