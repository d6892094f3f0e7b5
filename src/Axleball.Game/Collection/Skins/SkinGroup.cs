namespace Axleball.Game;

/// <summary>Which of a car's anchors change with its helmet, with its body and with its effects.</summary>
public sealed record SkinGroup(CarID Character)
{
    public sealed record SkinGroupType(SkinGroups groupType, IReadOnlyList<string> partKeys);

    public IReadOnlyList<SkinGroupType> SkinGroupTypes { get; init; } =
    [
        new(SkinGroups.Helmet, [CarSkinAnchors.Helmet, CarSkinAnchors.DriverTorso]),
        new(SkinGroups.Car, [CarSkinAnchors.CarBody]),
        new(SkinGroups.Effects, [CarSkinAnchors.JumpEffect, CarSkinAnchors.TyreFront, CarSkinAnchors.TyreBack]),
    ];
}
