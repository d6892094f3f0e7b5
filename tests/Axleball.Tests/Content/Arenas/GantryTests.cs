/*
 * Builds the start and end stretches under a chosen language, each time in a fresh host, and
 * compares the sprites that a gantry shows. The language is loaded before the stretches are built,
 * so that they are built under it.
 */
using static Axleball.Game.LocalizationManager;

namespace Axleball.Tests;

public sealed class GantryTests
{
    /// <summary>The banners' words are painted into their pictures, so each language needs pictures of its own.</summary>
    [Theory]
    [InlineData("StartGantry")]
    [InlineData("FinishGantry")]
    public void A_gantry_is_lettered_in_the_players_language(string gantry)
    {
        var english = Banner(Languages.English, gantry);
        var japanese = Banner(Languages.Japanese, gantry);

        Assert.NotSame(english, japanese);
        // A second build in Japanese must give the very same sprite; otherwise the difference
        // above could come from each build making its own.
        Assert.Same(japanese, Banner(Languages.Japanese, gantry));
    }

    private static Sprite Banner(Languages language, string gantry)
    {
        using var host = new TestHost();
        host.Engine.Services.Set(TextFiles.Library);
        host.Spawn(new LocalizationManager()).Get<LocalizationManager>().LoadLanguage($"{language}");
        Stage.Add(Stretches.Start.Build(TrackSurface.Turf));
        Stage.Add(Stretches.End.Build(TrackSurface.Turf));
        return Stage.FindNamed(gantry)!.Get<SpriteRenderer>().Sprite!;
    }
}
