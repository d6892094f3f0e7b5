namespace Axleball.Game;

// The commentator, who comes on at the end of a daily challenge.
public sealed partial class FootballModeUI
{
    private Node? _BobbleHead;

    private void CreateBobbleHead(bool success)
    {
        DestroyBobbleHead();
        _BobbleHead = Game.CreateBobbleHead();
        _BobbleHead.SetParent(Node, keepWorldPose: false);
        // Behind the rest of the panel, but not dimmed with the arena.
        _BobbleHead.SiblingIndex = fadeScreen.SiblingIndex + 1;

        var figure = _BobbleHead.Get<SportsBobbleHeadManager>();
        figure.SetClothes(Hud.SceneScript.mapScript?.theme ?? LevelTheme.Default);
        figure.SetBubble(
            GameManager.IsTabletResolution()
                ? SportsBobbleHeadBubble.SpeechBubble.RewardIpad
                : SportsBobbleHeadBubble.SpeechBubble.Reward
        );
        var verdict = KothVerdict.Of(
            GameUI.TodaysChallenge,
            Game.PlayerData.currentKothScore,
            success,
            LocalizationManager.Instance.BeforeMark
        );
        figure.SetMissionTexts(verdict.Title, verdict.Description, verdict.Extra);
        figure.SetState(SportsBobbleHeadManager.Entering);
        figure.HideBubble();
    }

    /// <summary>Lets a layout put the commentator out of sight and back, while there is one.</summary>
    public void HideBobbleHead(bool hide) => _BobbleHead.OrNull()?.Active = !hide;

    private void DestroyBobbleHead() => _BobbleHead.OrNull()?.Destroy();
}
