namespace Axleball.Game;

// The still, dressed cars that menus show.
public sealed partial class GameManager
{
    private static readonly Color DarkTint = new(0.25f, 0.25f, 0.25f);

    /// <summary>
    /// Makes a car's picture, which the caller owns. It wears the outfit, or else the whole set
    /// <paramref name="skinID"/>, or else the player's own outfit with <paramref name="giveTheseUpgrades"/> upgraded.
    /// Darkening takes the listed groups of an outfit, the unlisted ones of an upgrade, and without a list everything.
    /// <paramref name="inPowerCar"/> shows the outfit in the power-soccer car, as its matches and the bracket's do.
    /// </summary>
    public Node GetThumbnail(
        int carId,
        bool blue = true,
        bool ai = false,
        IReadOnlyList<SkinGroups>? giveTheseUpgrades = null,
        bool darken = false,
        SportsCustomOutfit? outfit = null,
        string skinID = "",
        bool visibleInsideMask = false,
        string sortingLayerName = SortingLayers.UI,
        int sortingOrder = 0,
        bool inPowerCar = false
    )
    {
        var (skins, car) = (SkinManager.Instance, (CarID)carId);
        var template = inPowerCar ? ContentPaths.PowerCarThumbnail(blue) : ContentPaths.CarThumbnail(carId);
        var thumbnail = Templates.Get(template).Instantiate();
        var anchors = thumbnail.Get<CarSkinAnchors>();
        if (!blue)
            CarMirror.FlipPieces(thumbnail);

        IEnumerable<SkinGroups>? darkGroups = giveTheseUpgrades;
        if (outfit is null && skinID != "")
            outfit = skins.GetOutfitBySkinID(skinID, car, blue);
        if (outfit is null)
        {
            outfit = skins.GetCustomOufit(car, blue);
            foreach (var group in giveTheseUpgrades ?? [])
                outfit.SkinsetGroupToSkinsetID[group] = SkinIds.Upgraded(car, blue);
            darkGroups = giveTheseUpgrades is null ? null : SkinIds.Groups.Except(giveTheseUpgrades);
        }
        skins.LoadOutfit(outfit, anchors);

        if (darken)
        {
            var pictures =
                darkGroups?.SelectMany(group => skins.GetRenderersForGroup(anchors, group, car))
                ?? GetAllComponentRecursively<SpriteRenderer>(thumbnail);
            foreach (var picture in pictures)
                picture.Color = DarkTint;
        }
        ShowInMenu(thumbnail, sortingLayerName, sortingOrder, visibleInsideMask);
        return thumbnail;
    }

    public static List<T> GetAllComponentRecursively<T>(Node node)
        where T : Component => node.FindAllInChildren<T>(includeInactive: true);

    /// <summary>Moves a car's pictures onto a menu's sorting layer, keeping their order among themselves.</summary>
    internal static void ShowInMenu(Node car, string sortingLayer, int sortingOrder, bool onlyInsideMask)
    {
        foreach (var picture in GetAllComponentRecursively<SpriteRenderer>(car))
        {
            picture.Node.Layer = sortingLayer is SortingLayers.UI or SortingLayers.UIEffects
                ? Layers.UI
                : Layers.Default;
            picture.SortingLayer = sortingLayer;
            picture.SortingOrder += sortingOrder;
            picture.OnlyInsideMask = onlyInsideMask;
        }
    }
}
