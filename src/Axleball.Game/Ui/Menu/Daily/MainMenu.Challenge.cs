/*
 * Leads from the challenge popup to a king-of-the-hill match. The popup's second button starts at
 * once or goes on to AskForCar, and both paths end in StartChallenge, which writes mode, car and
 * arena into the GameManager's shared state before it loads the game scene. Init must come before
 * ShowPopup, since a popup wires its buttons on being enabled only if it was filled.
 */
namespace Axleball.Game;

// From the challenge's button, by way of its popup and the choice of a car, to the match.
public sealed partial class MainMenu
{
    private static KothChallengeManager Challenges => Game.kothChallengeManager;

    public void OnClickKingOfTheHill()
    {
        var popup = Handler.GetPopup(Popups.KingOfTheHill);
        popup.Init(
            "",
            Challenges.GetKothChallenge().Description,
            Challenges.BestText,
            Challenges.NextTargetText,
            btn1Del: popup.Hide,
            btn2Del: Play
        );
        Handler.ShowPopup(popup);

        void Play()
        {
            // With fewer than two open cars there is nothing to choose, so the match starts with
            // the formula car.
            if (Game.PlayerData.openCarIds.Count < 2)
            {
                StartChallenge((int)CarID.formula);
                return;
            }
            popup.Hide();
            AskForCar();
        }
    }

    private void AskForCar()
    {
        var popup = Handler.GetPopup(Popups.CharacterSelect);
        popup.Init("", btn1Del: GoBack, btn2Del: Play);
        Handler.ShowPopup(popup);

        void GoBack()
        {
            popup.Hide();
            OnClickKingOfTheHill();
        }

        void Play()
        {
            var car = Game.matchSettings.p1Car;
            // The random entry passes though it is no open car; for a locked car the click does
            // nothing and the popup stays.
            if (car != PickList.RandomId && !Game.PlayerData.openCarIds.Contains(car))
                return;
            // A list that is still coasting would change the choice behind the curtain, perhaps to a locked car.
            popup.Node.GetInChildren<CarList>().Enabled = false;
            StartChallenge(car);
        }
    }

    private void StartChallenge(int car)
    {
        // The Halloween change comes before the draw from challenge.level, so that the draw sees
        // it.
        var challenge = Challenges.GetKothChallenge();
        var match = Game.matchSettings;
        if (EventDates.IsHalloween())
            challenge.UseHalloweenArena();
        EnterDir = ExitDir = Sideways;
        Game.selectedGameMode = match.gameMode = GameMode.FootballKoth;
        Game.matchLength = 1;
        (match.p1Car, match.level) = (car, Rng.Pick(challenge.level));
        Challenges.SetupKothParameters();

        MenuHandler.LogMove(nameof(Menus.Main), SceneNames.Game);
        AnalyticsManager.Instance.LogEventCustom(
            AnalyticsManager.SportsCustomEventType.StartKoth,
            new() { ["kothID"] = challenge.id.ToText() }
        );
        // Makes the menu come back to this screen, by Slot and not Menus.Main, which is another
        // screen's.
        Game.initialMenuOrder = [Menus.GameModesMenu, Slot];
        Game.activeScene = Scenes.Main;
        SceneController.Instance.LoadScene(SceneNames.Game);
    }
}
