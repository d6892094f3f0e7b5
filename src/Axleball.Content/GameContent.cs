namespace Axleball.Content;

/// <summary>The table of contents: every scene and template, and the libraries of pictures, sounds and texts.</summary>
public static class GameContent
{
    /// <summary>The scene that the game starts in.</summary>
    public const string FirstScene = "Startup";

    public static TemplateLibrary Templates { get; } = ListTemplates();

    /// <summary>The registry of every designed car, arena, screen and dialog, through which game code reads them.</summary>
    public static Catalogues Catalogues { get; } =
        new()
        {
            Cars = new("car", CarCatalogue.Designs),
            Arenas = new("arena", ArenaCatalogue.All),
            Screens = new("screen", ScreenCatalogue.All),
            Dialogs = new("dialog", DialogCatalogue.All),
            Trees = new("tree", TreeCatalogue.All),
            Missions = new("mission", TreeCatalogue.Missions),
        };

    /// <summary>Offers the content's libraries to a game. They hold no game state, so games share them.</summary>
    public static ServiceSet AddContent(this ServiceSet services)
    {
        services.Set(ArtCatalogue.Sprites).Set(ArtCatalogue.Materials).Set<IFontSet>(SystemFonts.Shared);
        services.Set(CollisionLayers.Matrix());
        services.Set(TextFiles.Library);
        services.Set(GameSounds.Library);
        services.Set(Catalogues);
        services.Set<IStatisticsPicture>(StatisticsPicturePainter.Instance);
        return services;
    }

    private static TemplateLibrary ListTemplates()
    {
        var templates = new TemplateLibrary();

        // Scenes
        StartupScene.Register(templates);
        MenuScene.Register(templates);
        ScreenCatalogue.Register(templates);
        TreeCatalogue.Register(templates);
        GameScene.Register(templates);
        EventScenes.Register(templates);
        StreakScenes.Register(templates);

        // What a match is made of
        CarCatalogue.Register(templates);
        SportsFormula.Register(templates);
        PowerSoccerContent.Register(templates);
        ArenaCatalogue.Register(templates);
        BackdropTemplates.Register(templates);
        Courses.Register(templates);
        Hazards.Register(templates);
        SportsContent.Register(templates);

        // Screens and dialogs
        Adverts.Register(templates);
        CoinMeters.Register(templates);
        templates.Add(Commentator.Template).Add(WobblingFigure.Template);
        Counters.Register(templates);
        DialogCatalogue.Register(templates);
        SpecialOfferContent.Register(templates);
        CasinoMachine.Register(templates);
        DailyRewardTemplate.Register(templates);
        OfferPanels.Register(templates);
        ReplayScreen.Register(templates);
        TestingMenu.Register(templates);
        DeveloperTestScene.Register(templates);

        // Decoration
        EffectTemplates.Register(templates);
        SeasonalArt.Register(templates);
        return templates;
    }
}
