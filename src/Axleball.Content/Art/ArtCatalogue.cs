namespace Axleball.Content;

/// <summary>
/// Every sprite and material. SVG files list themselves; each area adds what it draws by code. Content takes them
/// from here, which works on a painter's thread and before any game runs; the game's code, which cannot see
/// Content, asks the running game's <c>AssetManager</c> for a sprite and <c>Materials</c> for a material, which are
/// these.
/// </summary>
public static class ArtCatalogue
{
    public static SpriteLibrary Sprites { get; } = ListSprites();

    public static MaterialLibrary Materials { get; } = ListMaterials();

    private static SpriteLibrary ListSprites()
    {
        var sprites = new SpriteLibrary();
        SvgSprites.Register(sprites);
        CarCatalogue.Register(sprites);
        SportsFormulaArt.Register(sprites);
        KitArt.Register(sprites);
        DeveloperTestScene.Register(sprites);
        IconArt.Register(sprites);
        ArenaCatalogue.Register(sprites);
        CurtainArt.Register(sprites);
        SeasonalArt.Register(sprites);
        EconomyArt.Register(sprites);
        ShopArt.Register(sprites);
        MenuArt.Register(sprites);
        PowerSoccerArt.Register(sprites);
        TournamentArt.Register(sprites);
        StreakArt.Register(sprites);
        HudArt.Register(sprites);
        CommentatorArt.Register(sprites);
        DailyArt.Register(sprites);
        EffectArt.Register(sprites);
        SportsContent.Register(sprites);
        HazardArt.Register(sprites);
        TreeArt.Register(sprites);
        SportTreeArt.Register(sprites);
        TreeHeaderArt.Register(sprites);
        UpgradeArt.Register(sprites);
        PrizeMachineArt.Register(sprites);
        WheelArt.Register(sprites);
        RewardCardArt.Register(sprites);
        DailyRewardTemplate.Register(sprites);
        SportCards.Register(sprites);
        TicketsButton.Register(sprites);
        PrizeIconArt.Register(sprites);
        return sprites;
    }

    private static MaterialLibrary ListMaterials()
    {
        var materials = new MaterialLibrary();
        materials.Add(Material.Default).Add(Material.Additive);
        EffectArt.Register(materials);
        return materials;
    }
}
