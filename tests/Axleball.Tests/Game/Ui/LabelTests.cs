/*
 * Opens the player info from the settings and checks that the version label exists in development
 * builds alone, and what it says.
 */
namespace Axleball.Tests;

public sealed class LabelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_shows_the_versions_and_it_adds_the_stores_once_it_is_known(bool development)
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = development });
        game.OpenTab(Menus.Settings);
        game.Choose("Player/Info");
        var label = Stage.Find<VersionNumberLabel>();
        Assert.Equal(development, label is not null);
        if (label is null)
            return;

        // Set while the label is already showing, so the text has to be rebuilt within the next
        // frames to end with the store's version.
        game.State.zxStoreInfo.currentStoreVersion = "9.9";
        game.Frames(3);
        var text = label.Node.Get<Label>().Text;
        Assert.StartsWith($"Versions: \nPlayerData: {game.Save.saveVersion}\nBundle: ", text);
        Assert.EndsWith("\nStore: 9.9", text);
    }
}
