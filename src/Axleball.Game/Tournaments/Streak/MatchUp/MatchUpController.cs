namespace Axleball.Game;

/// <summary>
/// The match-up screen before a round of the streak: both outfits face to face while the match's scene waits behind a
/// loading bar, and a tap, once the least time has passed, that fades to the match.
/// </summary>
public sealed class MatchUpController : Component, IMenuScreenElementBehaviour
{
    private const int PlayerPreviewX = -200000;
    private const int OpponentPreviewX = -100000;
    private const float OfferDelay = 1;

    public string _gameScene { get; init; } = SceneNames.TournamentGameScene;

    /// <summary>The least time shown, in seconds, before a tap goes on to the match.</summary>
    public float _waitTime { get; init; } = 3;

    /// <summary>The fade before the match shows, in seconds.</summary>
    public float _flashLength { get; init; } = 0.5f;

    public required TournamentLoadingBar _loadingBar { get; init; }

    public TimelinePlayer? _playableDirector { get; init; }

    public required AnimatedElement _tapToContinue { get; init; }

    public AnimatedElement? _offer { get; init; }

    /// <summary>What the bar is doing; it goes once the match is ready, when the tap-to-continue label says what next.</summary>
    public AnimatedElement? _loadingLabel { get; init; }

    public required FadeScreen _fadeScreen { get; init; }

    public required SkinPreview _p1SkinPreview { get; init; }

    public required SkinPreview _p2SkinPreview { get; init; }

    public SceneLoad? _asyncLoad { get; private set; }

    public bool _canContinueToGame { get; private set; }

    public void OnShowMenuScreenElement()
    {
        var outfit = SkinManager.Instance.GetCustomOufit(CarID.formula, true).SkinsetGroupToSkinsetID;
        _p1SkinPreview.CreateIcon(
            CarID.formula,
            true,
            outfit.GetValueOrDefault(SkinGroups.Helmet, ""),
            outfit.GetValueOrDefault(SkinGroups.Car, ""),
            outfit.GetValueOrDefault(SkinGroups.Effects, ""),
            PlayerPreviewX
        );
        var skin = GameManager.Instance.GetString(DatabaseVariables.VariableString.OpponentSkin) ?? "";
        _p2SkinPreview.CreateIcon(CarID.formula, false, skin, skin, skin, OpponentPreviewX);
        _playableDirector?.Play();
        _offer?.SetInAnimationState(0);
        _tapToContinue.SetInAnimationState(0);
        if (_loadingLabel is { Node.Active: false })
            _loadingLabel.PlayInAnimation();
        _offer?.PlayInAnimation(OfferDelay);
        StartRoutine(LoadGameSceneRoutine());
    }

    /// <summary>
    /// Leaving the screen without starting the match takes its held scene back, which would otherwise keep every
    /// later scene from coming in.
    /// </summary>
    public void OnCloseMenuScreenElement()
    {
        _canContinueToGame = false;
        StopAllRoutines();
        if (_asyncLoad is { IsDone: false } load)
            Stage.CancelLoad(load);
        _asyncLoad = null;
    }

    /// <summary>A press anywhere on the screen: once the match is ready, it fades to it, and later presses do nothing.</summary>
    public void OnPointerDown()
    {
        if (!_canContinueToGame)
            return;
        _canContinueToGame = false;
        StartRoutine(LaunchGameSceneRoutine());
    }

    public IEnumerator<Wait> LoadGameSceneRoutine()
    {
        _canContinueToGame = false;
        _asyncLoad = Stage.LoadScene(_gameScene, LoadMode.Single, held: true);
        // A scene is built from its template as it comes in, so the load has nothing to report but the time.
        for (var time = 0f; time < _waitTime; )
        {
            time += Time.Delta;
            _loadingBar.UpdateBar(Maths.Clamp01(time / _waitTime));
            yield return Wait.Frame;
        }
        yield return Wait.For(SwitchLabelAndOfferRoutine());
        _loadingBar.UpdateBar(1);
        _canContinueToGame = true;
    }

    public IEnumerator<Wait> SwitchLabelAndOfferRoutine()
    {
        if (_offer is not null)
            yield return Wait.For(Played(_offer, inward: false));
        _loadingLabel?.PlayOutAnimation(onAnimationComplete: () => _loadingLabel.Node.Active = false);
        yield return Wait.For(Played(_tapToContinue, inward: true));
    }

    public IEnumerator<Wait> LaunchGameSceneRoutine()
    {
        yield return Wait.For(_fadeScreen.GetFadeRoutine(1, _flashLength));
        _asyncLoad?.Held = false;
    }

    private static IEnumerator<Wait> Played(AnimatedElement element, bool inward)
    {
        var done = false;
        if (inward)
            element.PlayInAnimation(onAnimationComplete: () => done = true);
        else
            element.PlayOutAnimation(onAnimationComplete: () => done = true);
        while (!done && element.Node.IsActiveOnStage)
            yield return Wait.Frame;
    }
}
