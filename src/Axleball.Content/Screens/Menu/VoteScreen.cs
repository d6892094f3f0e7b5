namespace Axleball.Content;

/// <summary>The poll for the next sport. It waits in the scene: no button leads to it while no poll is on.</summary>
internal static class VoteScreen
{
    public static Node Build()
    {
        var menu = new VoteForNewSportMenu();
        var panel = Kit.Panel("Poll", 280, 120)
            .At(0, TabBar.Height / 2)
            .With(
                Kit.DialogTitle("vote_title", Hue.Gold),
                Kit.DialogText("vote_text"),
                Kit.DialogButtons(
                    Kit.Button("Option1", "vote_boxing", Hue.Blue, 110).OnClick(menu.OnClickOption1),
                    Kit.Button("Option2", "vote_basketball", Hue.Red, 110).OnClick(menu.OnClickOption2)
                )
            );
        return MenuScreen.Build("VoteForNewSportMenu", menu, (Anchor.Top, panel));
    }
}
