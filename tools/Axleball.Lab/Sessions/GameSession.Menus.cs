namespace Axleball.Lab;

// Walks through the menus that many journeys share.
public partial class GameSession
{
    private const float ListSettlingSeconds = 0.3f;

    /// <summary>From the root menu to the set-up screen, once it has come in.</summary>
    public void OpenSetUp()
    {
        Choose("VS");
        RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.CarSelection);
    }

    /// <summary>From the root menu, asks for a match of the formula car against the computer on the soccer field.</summary>
    public void StartVersusMatch()
    {
        OpenSetUp();
        PickCar(1, CarID.formula);
        PickArena(LevelID.soccerfield);
        Choose("Play");
    }

    /// <summary>From the root menu to the missions' card screen, once it has come in.</summary>
    public void OpenMissions()
    {
        Choose("Missions");
        RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.Main);
    }

    /// <summary>From the root menu to power soccer's screen, past the dialog of the first visit.</summary>
    public void OpenPowerSoccer()
    {
        Choose("Power soccer");
        Choose("OK");
        RunUntil(() => !DialogManager.Instance.IsShowingDialog);
    }

    /// <summary>From the root menu through power soccer's screen to the bracket, once its board has opened.</summary>
    public void OpenTournament()
    {
        // By the buttons' names, which hold in every language.
        Choose("PowerSoccer");
        Seconds(1);
        // Power soccer explains itself on the first visit only.
        RunUntil(() =>
        {
            DialogManager.Instance.CloseDialogWithBackButton();
            return !DialogManager.Instance.IsShowingDialog;
        });
        Choose("Tournament");
        RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.PowerSoccer1PTournament);
        Seconds(1.5f);
    }

    /// <summary>From the root menu through the missions' cards to a sport's tree, once it has come in and centred.</summary>
    public void OpenTree(SportsType sport = SportsType.Football)
    {
        const int mostClicks = 4;

        OpenMissions();
        var handler = Stage.Get<MenuHandler>();
        // A card away from the middle turns to it at the first click, and opens at the next.
        for (var clicks = 0; clicks < mostClicks && handler.CurrentMenu != Menus.NewProgressionMenu; clicks++)
        {
            Choose($"{sport}Button");
            TryRunUntil(() => handler.CurrentMenu == Menus.NewProgressionMenu, 1);
        }
        RunUntil(() => handler.CurrentMenu == Menus.NewProgressionMenu);
        Seconds(SettlingSeconds);
    }

    /// <summary>To the daily tab. The day's free spin, which may greet the player there, is closed unplayed.</summary>
    public void OpenDaily()
    {
        OpenTab(MainMenu.Slot);
        RunUntil(() => Stage.Get<MenuHandler>().canTransitionToNextScreen(Menus.Settings));
        Frames();
        Stage.Find<DailySpinScript>()?.Node.Get<PopupBase>().Hide();
    }

    /// <summary>From any screen with the tab bar to a tab's screen, once it has come in.</summary>
    public void OpenTab(Menus menu)
    {
        RunUntil(() => Stage.Get<MenuHandler>().canTransitionToNextScreen(menu));
        Choose($"Tab{menu}");
        RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == menu);
    }

    public void PickCar(int player, CarID car)
    {
        var match = GameManager.Instance.matchSettings;
        Browse(player == 1 ? "Blue" : "Red", () => (player == 1 ? match.p1Car : match.p2Car) == (int)car);
    }

    public void PickArena(LevelID arena) =>
        Browse("Arenas", () => GameManager.Instance.matchSettings.level == (int)arena);

    public void FlickThroughArenas(int count) => Browse("Arenas", () => count-- == 0);

    /// <summary>Clicks a list's arrow until the choice is right.</summary>
    private void Browse(string panel, Func<bool> isChosen)
    {
        var list = Stage
            .Get<CarSelectionMenu>()
            .Node.FindAllInChildren<PickList>()
            .First(each => each.Node.Parent!.Name == panel);
        var arrow = list.currentItemName.Node.Parent!.GetChild("Next").Path;
        for (var clicks = 0; !isChosen(); clicks++)
        {
            if (clicks == list.ItemCount)
                throw Failure($"The list \"{panel}\" does not offer that.");
            Click(arrow);
            Seconds(ListSettlingSeconds);
        }
    }
}
