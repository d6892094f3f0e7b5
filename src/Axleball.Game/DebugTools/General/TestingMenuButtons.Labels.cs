/*
 * Keeps the texts on the testing menu's buttons in step with the save, the game and the chosen
 * language. RefreshLabels builds the LiveText wrappers on its first call, then passes each one its
 * current value on every call. The wrappers compare values themselves, so repeated refreshes
 * rewrite only the texts whose value has changed.
 */
namespace Axleball.Game;

// The labels that say what the buttons would change.
public sealed partial class TestingMenuButtons
{
    private const string Disabled = "DISABLED";

    private LiveText<LocalizationManager.Languages>? _language;
    private LiveText<int>? _tickets;
    private LiveText<bool>? _fpsCounter;
    private LiveText<int>? _adNetwork;
    private LiveText<bool>? _alternativeControls;
    private LiveText<int>? _koth;
    private LiveText<int>? _phase;
    private LiveText<bool>? _testLevel;
    private LiveText<int>? _tournamentAI;
    private LiveText<string>? _crossPromotion;

    private void RefreshLabels()
    {
        // MakeLabels sets all the wrappers together, so this one field answers for the others,
        // which is what the null-forgiving marks below rely on.
        if (_language is null)
            MakeLabels();
        _language!.Show(LocalizationManager.Instance.language);
        _tickets!.Show(Save.tickets);
        _fpsCounter!.Show(Game.FPSCounterOn);
        _adNetwork!.Show(Save.adNetworkId);
        _alternativeControls!.Show(Save.useAlternativeControlsFor1P);
        _koth!.Show(Save.currentKoth);
        _phase!.Show(Save.gamePhase);
        _testLevel!.Show(Game.useTestLevel);
        _tournamentAI!.Show(Save.AIDifficultyTournament);
        // A missing title becomes empty text, which the first refresh still writes over whatever
        // the label held.
        _crossPromotion!.Show(Game.CrosspromoTitle ?? "");
    }

    private void MakeLabels()
    {
        _language = new(Language, language => $"Language: {language}");
        _tickets = new(AddTickets, tickets => $"Add Ticket : {tickets}");
        _fpsCounter = new(InGameFPSCounter, on => $"InGame FPS Counter: {LiveText<bool>.Truth(on)}");
        // The cast prints the network's name; an id without a name in the enum prints as its
        // number.
        _adNetwork = new(AdNetwork, id => $"AdNetwork: {(AdsHelper.AdNetworkIds)id}");
        _alternativeControls = new(AlternativeControls, on => $"Use Alternative Controls: {LiveText<bool>.Truth(on)}");
        _koth = new(StartTestLevel, id => $"KotH-ID: {id}");
        // Shows the phase as it stands before a click: at 31 it reads "Increase Onboarding by 1:
        // 31".
        _phase = new(IncreaseOnBoarding, phase => $"Increase Onboarding by 1: {phase}");
        _testLevel = new(TestLevel, on => $"Use Test Level: {LiveText<bool>.Truth(on)}");
        _tournamentAI = new(IncreaseAI, level => $"Increase Tournament AI: {level}");
        _crossPromotion = new(communityVideoFailSafeState, title => title);
        // These texts follow no value, so they are written once here and need no wrapper.
        foreach (var button in (Button[])[FacebookInit, FacebookLogin])
            button.Node.GetInChildren<Label>(includeInactive: true).Text = Disabled;
    }
}
