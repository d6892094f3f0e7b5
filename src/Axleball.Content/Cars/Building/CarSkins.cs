namespace Axleball.Content;

/// <summary>Makes a car's skin sets: one for each livery, with a part for each anchor.</summary>
internal static class CarSkins
{
    public static SkinManager.CharacterSkinsets Sets(CarDesign car) =>
        new(car.Id, [.. car.Liveries.Select(livery => Set(car, livery))]);

    /// <remarks>In plain loops, since queries keyed by the groups would be compiled at every start.</remarks>
    public static SkinGroup Groups(CarDesign car)
    {
        CarSlot[] slots = [.. car.Slots];
        var types = new SkinGroup.SkinGroupType[SkinIds.Groups.Count];
        for (var i = 0; i < types.Length; i++)
            types[i] = new(SkinIds.Groups[i], AnchorsOf(slots, SkinIds.Groups[i]));
        return new(car.Id) { SkinGroupTypes = types };
    }

    /// <summary>The group's anchors in the order of the car's slots; the jump's flame is the last of the effects.</summary>
    private static string[] AnchorsOf(CarSlot[] slots, SkinGroups group)
    {
        List<string> anchors = [];
        foreach (var slot in slots)
            if (slot.Group == group)
                anchors.Add(slot.Anchor);
        if (group == SkinGroups.Effects)
            anchors.Add(CarSkinAnchors.JumpEffect);
        return [.. anchors];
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
