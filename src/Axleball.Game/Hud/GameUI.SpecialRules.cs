/*
 * Once enough ordinary matches have been counted and an advert is ready, picks a weighted random
 * rule and puts it to the player in a dialog. Yes leads through the advert to SetUpSpecialMatch,
 * which then waits on the start splash for a tap. A no, or an advert skipped or failed, leads to
 * StartNormalMatch, which starts play without one. The chosen rule lives in the shared match
 * settings, where OnCarSpawned finds it for cars that arrive later.
 */
using static Axleball.Game.SpecialRules;

namespace Axleball.Game;

// The offer to play under a special rule in exchange for an advert.
public sealed partial class GameUI
{
    private const int MatchesBetweenOffers = 2;
    private const int SpecialMatchLength = 5;
    private const int CrazyCrowdOdds = 20;
    private const float CrazyLargeScale = 1.2f;
    private const float CrazySmallScale = 0.8f;

    /// <summary>
    /// Repeats act as weights: six entries of seven are TwoVSTwo, one is CrazyMode.
    /// </summary>
    private static readonly SpecialRules[] UsualRules = [.. Enumerable.Repeat(TwoVSTwo, 6), CrazyMode];

    private static readonly SpecialRules[] PowerSoccerRules =
    [
        .. Enumerable.Repeat(HyperMode, 3),
        .. Enumerable.Repeat(TwoVSTwo, 3),
        CrazyMode,
    ];

    private static bool IsOfferDue =>
        AdsHelper.Instance.IsAdReady()
        && Game.normalMatchCounter >= MatchesBetweenOffers
        && Mode != GameMode.Tournament;

    private static bool OneIn(int odds) => Rng.Range(0, odds) == 1;

    private static void ApplyRule(SpecialRules rule, CarBehavior car)
    {
        if (car is SecretSoccerCarBehaviour powerCar)
            ApplyPowerRule(rule, powerCar);
        if (rule != CrazyMode)
            return;
        // The two rolls are independent, so one car can draw both scales, either or neither.
        if (OneIn(2))
            car.Node.Scaled(CrazyLargeScale);
        if (OneIn(3))
            car.Node.Scaled(CrazySmallScale);
    }

    private void ShowSpecialOfferSplash()
    {
        // Reset as the offer appears, whatever the answer, so two more counted matches must pass
        // before the next.
        Game.normalMatchCounter = 0;
        ActiveControlPanel.Active = tutorialSplash.Active = false;
        specialOfferSplash.Active = true;
        // The board behind the offer shows the match that declining it gives; taking it sizes the board again.
        SetMatchLength(NormalMatchLength);
        StarPanel.SetCorrectStarAmount();

        // Picked once and captured by the local functions, so the dialog, the advert, the log
        // entry and the match all use the same rule.
        var rule = Rng.Pick(Mode == GameMode.SecretSoccer ? PowerSoccerRules : UsualRules);
        var dialogs = DialogManager.Instance;
        if (rule == TwoVSTwo)
            dialogs.GetDialog<SpecialRules2vs2Dialog>()?.Show("2vs2", Accept, Decline);
        else if (rule == HyperMode)
            dialogs.GetDialog<SpecialRulesHyperDialog>()?.Show("hyper", Accept, Decline);
        else
            dialogs.GetDialog<SpecialRulesCrazyDialog>()?.Show("crazy", Accept, Decline);

        void Accept()
        {
            StartAd(rule);
            Record("start");
        }

        void Decline()
        {
            Record("skip");
            StartNormalMatch();
        }

        void Record(string answer) =>
            AnalyticsManager.Instance.LogEvent($"SpecialRules{Mode}", new() { [rule.ToString()] = answer });
    }

    private void StartAd(SpecialRules rule) =>
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.SpecialRules,
            rewardAmount: 0,
            location: Mode.ToString(),
            placement: rule switch
            {
                TwoVSTwo => AnalyticsManagerV2.AdType.SpecialRules2v2,
                HyperMode => AnalyticsManagerV2.AdType.SpecialRulesHyper,
                _ => AnalyticsManagerV2.AdType.SpecialRulesCrazy,
            },
            onSuccess: () => SetUpSpecialMatch(rule),
            onSkipped: StartNormalMatch,
            onFailed: StartNormalMatch
        );

    private void SetUpSpecialMatch(SpecialRules rule)
    {
        // Set before any car is doubled, because OnCarSpawned reads the rule from here.
        Game.matchSettings.rules = rule;
        SetMatchLength(SpecialMatchLength);
        SetHelpText();
        Time.Scale = 0;
        specialOfferSplash.Active = false;
        tutorialSplash.Active = true;

        if (rule == TwoVSTwo)
        {
            DoubleTheCars();
            Game.PlayerData.twovstwocounter = 0;
        }
        // Two separate rolls: a crazy match can double its cars not at all, once or, if both hit,
        // twice.
        if (rule == CrazyMode && OneIn(2))
            DoubleTheCars();
        if (rule == CrazyMode && OneIn(CrazyCrowdOdds))
            DoubleTheCars();
        foreach (var car in SceneScript.cars)
            ApplyRule(rule, car);

        StarPanel.SetCorrectStarAmount();
        // Brings back the control panel that the offer hid, and clears a pause left open.
        ClosePause();
    }

    private void DoubleTheCars() => (SceneScript as FootballScene)?.CreateCarDoubles();

    /// <summary>
    /// The match that declining the offer gives, without the splash. Its start waits until the offer has gone from
    /// the screen: the lights, the computer's car and the clock must not set off behind the closing dialog and its dim.
    /// </summary>
    private void StartNormalMatch()
    {
        // Clears a rule left by an earlier match, which newly spawned cars would otherwise take
        // on.
        Game.matchSettings.rules = None;
        SetMatchLength(NormalMatchLength);
        Game.PlayerData.twovstwocounter = Game.normalMatchCounter = 0;
        StarPanel.SetCorrectStarAmount();
        StartRoutine(StartOnceUncovered());
    }

    private IEnumerator<Wait> StartOnceUncovered()
    {
        while (DialogManager.Instance.IsShowingDialog)
            yield return Wait.Frame;
        OnTutorialButtonClick();
    }

    /// <summary>
    /// A car that spawns during a match gets its bars and rule here. Before the bars are gathered,
    /// or under None, the matching step does nothing.
    /// </summary>
    private void OnCarSpawned(CarBehavior car)
    {
        BindBars(car);
        ApplyRule(Game.matchSettings.rules, car);
    }
}
