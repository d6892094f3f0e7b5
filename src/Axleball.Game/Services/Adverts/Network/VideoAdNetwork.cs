namespace Axleball.Game;

/// <summary>Loads an advert with a time-out, stops the game while it plays, and reports its end to <see cref="AdsHelper"/>.</summary>
public sealed class VideoAdNetwork : SingletonBase<VideoAdNetwork>, IAdNetwork
{
    /// <summary>In real seconds.</summary>
    private const float adLoadTimeout = 10;

    /// <summary>The permission for targeted adverts, as the service last heard it.</summary>
    private bool consent;
    private Action? _adFailed;
    private Routine? _loading;

    /// <summary>An advert is on screen and the game stands still.</summary>
    public bool IsShowing { get; private set; }

    private static IVideoAdService Adverts => Service<IVideoAdService>();

    public void Initialize()
    {
        SendConsent();
        Adverts.Initialize(new AdsInitializationListener());
        Debug.Log("The advert service is initialised");
    }

    public bool IsAdReady() => true;

    public void SetGDPRMetadata()
    {
        if (consent != DataCollectionSettings.IsAllowedToShowTargetedAds)
            SendConsent();
    }

    /// <summary>
    /// Only the latest request counts: a load still waiting for an earlier one is given up and shows nothing, and an
    /// advert already on screen ends for the latest, as a second one would only hide it.
    /// </summary>
    public void LoadAndShowAsync(string placementId, Action? adFailed)
    {
        _loading?.Stop();
        if (IsShowing)
            _adFailed = adFailed;
        else
            _loading = StartRoutine(LoadAndShow(placementId, adFailed));
    }

    public void Show(string placementId)
    {
        Debug.Log("Checking if the Ad is ready...");
        var load = new AdsLoadListener();
        Load(placementId, load);
        if (load.AdLoadStatus == AdLoadStatus.Ready)
            Play(placementId);
        else
            Debug.Log("The advert is not ready");
    }

    private IEnumerator<Wait> LoadAndShow(string placementId, Action? adFailed)
    {
        _adFailed = adFailed;
        var load = new AdsLoadListener();
        if (!Attempt(() => Load(placementId, load)))
            yield break;

        var started = Time.RealNow;
        while (load.AdLoadStatus == AdLoadStatus.Loading && Time.RealNow - started <= adLoadTimeout)
            yield return Wait.Frame;

        if (load.AdLoadStatus == AdLoadStatus.Ready)
        {
            Attempt(() => Play(placementId));
            yield break;
        }
        Fail();
        Debug.Log(load.AdLoadStatus == AdLoadStatus.Failed ? "Ad load failed" : "Ad load timed out");
    }

    /// <summary>A service that throws must not leave the game silent and frozen.</summary>
    private bool Attempt(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Report(exception);
            Fail();
            return false;
        }
    }

    private void SendConsent()
    {
        consent = DataCollectionSettings.IsAllowedToShowTargetedAds;
        Adverts.SetMetadata("gdpr", "consent", consent ? "true" : "false");
    }

    private void Load(string placementId, AdsLoadListener listener)
    {
        SetGDPRMetadata();
        Adverts.Load(placementId, listener);
    }

    private void Play(string placementId)
    {
        // Before the call, which may report the end at once.
        (IsShowing, Time.Scale) = (true, 0);
        Adverts.Show(
            placementId == "" ? null : placementId,
            new AdsShowListener(AdCompletedCallback, AdFailedCallback)
        );
    }

    private void AdCompletedCallback(AdCompletionState state)
    {
        End();
        AdsHelper.Instance.RewardPlayer(state == AdCompletionState.COMPLETED);
    }

    private void AdFailedCallback(string error) => Fail();

    private void Fail()
    {
        var adFailed = _adFailed;
        End();
        adFailed?.Invoke();
    }

    private void End()
    {
        if (IsShowing)
            Time.Scale = 1;
        (IsShowing, _adFailed) = (false, null);
    }
}
