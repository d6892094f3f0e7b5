namespace Axleball.Lab;

/// <summary>Opens a development build's testing menu as a developer does, from the toggle on the root screen.</summary>
public static class TestingMenuTour
{
    public const string Toggle = "ToggleDebugMenu";

    /// <summary>The names of its pages, as its tabs show them.</summary>
    public static IReadOnlyList<string> Pages => TestingMenu.Pages;

    /// <summary>Unfolds the menu, if it is folded, and chooses the page's tab.</summary>
    public static void Open(GameSession game, string page)
    {
        var buttons = Stage.Get<TestingMenuButtons>();
        if (!buttons.AllContainer.Active)
            game.Choose(Toggle);
        game.Choose($"Tab {page}");
        game.Seconds(0.5f);
    }

    /// <summary>Scrolls the command's button into view on its open page, and clicks it.</summary>
    public static void Press(GameSession game, string command)
    {
        var menu = Stage.Get<TestingMenuButtons>().Node;
        var button =
            menu.SelfAndDescendants().FirstOrDefault(node => node.Name == command && node.IsActiveOnStage)
            ?? throw new LabFailure($"The testing menu shows no command \"{command}\".");
        button.FindInParents<ScrollPane>()?.Reveal(button.Rect);
        game.Frames(2);
        game.Click(button.Path);
    }

    public static void Fold(GameSession game)
    {
        if (Stage.Get<TestingMenuButtons>().AllContainer.Active)
            game.Choose(Toggle);
    }
}
