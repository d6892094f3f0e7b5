namespace Axleball.Tests;

/// <summary>Every control that a screen offers can be reached with the direction keys, and does something there.</summary>
public sealed class KeyReachTests
{
    private static UiFocus Focus => UiSystem.Current.Focus;

    /// <summary>Presses the keys one after another, each once the highlight has had time to move.</summary>
    private static void Steer(TestGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Seconds(0.3f);
        }
    }

    [Fact]
    public void The_tune_ups_plus_buttons_are_reached_from_the_tab_bar_and_spend_the_points()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.CharacterUpgrade);
        var key = game.State.activeCharacter - 1;
        game.Save.characterUpgradePoints[key] = 3;
        game.Seconds(1);

        Steer(game, Key.Down, Key.Up);
        Assert.Equal("Portraits", Focus.Focused?.Node.Name);
        // The driver's list keeps left and right; down runs from it through the three plus buttons.
        string[] rows = [.. UpgradeStat.All.Select(stat => stat.PreviewKey)];
        foreach (var row in rows)
        {
            Steer(game, Key.Down);
            Assert.Equal(("Plus", row), (Focus.Focused?.Node.Name, Focus.Focused?.Node.Parent?.Name));
        }
        Steer(game, Key.Enter);
        Assert.Equal(2, game.Save.characterUpgradePoints[key]);
        Assert.Equal("Plus", Focus.Focused?.Node.Name);

        // Past the last one the keys go on to the tab bar, and come back up.
        Steer(game, Key.Down);
        Assert.True(Focus.Focused?.Node.Name.StartsWith("Tab"), Focus.Focused?.Node.Path);
        Steer(game, Key.Up);
        Assert.NotNull(Focus.Focused?.Node.FindInParents<CharacterUpgradeMenu>());
    }
}
