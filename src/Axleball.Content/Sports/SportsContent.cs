namespace Axleball.Content;

/// <summary>Lists the templates and pictures of balls, goals, the cannon and the moving scenery.</summary>
internal static class SportsContent
{
    public static void Register(TemplateLibrary templates)
    {
        foreach (var template in BallTemplates.All.Concat(BallTemplates.Halloween).Concat(SportEffects.All))
            templates.Add(template);
        templates.Add(Flyers.Ufo).Add(Flyers.EvilUfo);
    }

    public static void Register(SpriteLibrary sprites)
    {
        BallArt.Register(sprites);
        GoalArt.Register(sprites);
        CannonArt.Register(sprites);
        FlyerArt.Register(sprites);
    }
}
