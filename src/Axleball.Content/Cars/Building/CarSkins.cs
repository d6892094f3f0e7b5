namespace Axleball.Content;

/// <summary>Makes a car's skin sets: one for each livery, with a part for each anchor.</summary>
internal static class CarSkins
{
    public static SkinManager.CharacterSkinsets Sets(CarDesign car) =>
        new(car.Id, [.. car.Liveries.Select(livery => Set(car, livery))]);

    public static SkinGroup Groups(CarDesign car)
    {
        var anchors = car
            .Slots.Select(slot => (slot.Group, slot.Anchor))
            .Append((Group: SkinGroups.Effects, Anchor: CarSkinAnchors.JumpEffect))
            .ToLookup(entry => entry.Group, entry => entry.Anchor);
        return new(car.Id)
        {
            SkinGroupTypes =
            [
                .. SkinIds.Groups.Select(group => new SkinGroup.SkinGroupType(group, [.. anchors[group]])),
            ],
        };
    }

    private static SkinSet Set(CarDesign car, Livery livery)
    {
        var id = SkinIds.Of(livery.Name, car.Id);
        return new(
            id,
            car.Id,
            livery.Unlock,
            [
                .. car.Slots.Select(slot => Part(slot.Anchor, name => Picture(name, slot))),
                Part(CarSkinAnchors.JumpEffect, name => CarEffects.JumpFlame(name, livery)),
            ]
        );

        Node Picture(string name, CarSlot slot) =>
            new Node(name).With(CarEffects.Picture(CarSprites.NameOf(car, livery, slot), slot.Order));

        SkinSet.SkinPartGroup Part(string anchor, Func<string, Node> build)
        {
            var partId = $"{id}_{anchor}";
            return new(anchor, [new SkinPart(partId, new Template($"Skins/{partId}", () => build(partId)))]);
        }
    }
}
