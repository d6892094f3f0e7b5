/*
 * Builds the goalkeeper challenge's arena under a chosen language, in a fresh host each time, and
 * compares the sprites of its sign. The language is loaded before the contents are built.
 */
using static Axleball.Game.LocalizationManager;

namespace Axleball.Tests;

public sealed class SignTests
{
    /// <summary>The keeper's sign has its word painted into its picture, so each language needs a picture of its own.</summary>
    [Fact]
    public void The_keepers_sign_is_lettered_in_the_players_language()
    {
        var english = Sign(Languages.English);
        var japanese = Sign(Languages.Japanese);

        Assert.NotSame(english, japanese);
        // The same sprite must come back for the same language, or the check above would pass for
        // any two builds.
        Assert.Same(japanese, Sign(Languages.Japanese));
    }

    private static Sprite Sign(Languages language)
    {
        using var host = new TestHost();
        host.Engine.Services.Set(TextFiles.Library);
        host.Spawn(new LocalizationManager()).Get<LocalizationManager>().LoadLanguage($"{language}");
        var arena = ArenaCatalogue.All.Single(design => design.Id == LevelID.goalkeeperchallenge);
        var contents = Stage.Add(arena.BuildContents());
        // Single fails the test unless exactly one node of that name is in the arena.
        return contents.SelfAndDescendants().Single(node => node.Name == "Decor").Get<SpriteRenderer>().Sprite!;
    }
}
