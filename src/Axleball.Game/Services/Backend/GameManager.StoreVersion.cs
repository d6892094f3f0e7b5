/*
 * Fetches the store page in a job and keeps what it found in zxStoreInfo until the menu can show
 * it. CheckStoreForUpdates launches GetStoreVersion and waits for it; ThreadFunction reads the
 * page, and OnFinished writes the version and the flag. OfferUpdate later turns that flag into one
 * bus event.
 */
using System.Text.RegularExpressions;

namespace Axleball.Game;

// Looking for a newer version on the game's store page.
public sealed partial class GameManager
{
    public ZXStoreInfo zxStoreInfo;

    /// <summary>Does nothing without a store page, or without a network that leads to it.</summary>
    public IEnumerator<Wait> CheckStoreForUpdates()
    {
        var web = Service<IWebClient>();
        if (Service<GameSettings>().StorePage is not { } page || !web.CanReach(page))
            yield break;
        var job = new GetStoreVersion(web, page);
        job.Launch();
        yield return Wait.For(job.WaitFor());
    }

    /// <summary>Once for each find, in the menu, and only if the store page can be opened.</summary>
    private void OfferUpdate()
    {
        if (
            !zxStoreInfo.updateAvailable
            || !SceneController.Instance.IsAtMenu
            || !Links.CanOpen(Service<GameSettings>().StorePage)
        )
            return;
        // Cleared before the event is raised, so further calls stay silent until another check
        // finds a newer version.
        zxStoreInfo.updateAvailable = false;
        SportsEventManager.AddGenericEvent(
            BusEvents.UpdateAvailable,
            $"{CurrentBundleVersion.version} → {zxStoreInfo.currentStoreVersion}"
        );
    }

    /// <summary>What the store page said.</summary>
    public struct ZXStoreInfo
    {
        public string? currentStoreVersion;
        public bool updateAvailable;
    }

    private sealed partial class GetStoreVersion(IWebClient web, Uri page) : ThreadedJob
    {
        /// <summary>
        /// Starts as the running version, so a page without a match reports that one.
        /// </summary>
        private string _storeVersion = CurrentBundleVersion.version;
        private string? _error;

        /// <summary>
        /// The lazy group ends at the next "&lt;", so "softwareVersion"&gt; 1.2 &lt; gives " 1.2 ",
        /// trimmed later to "1.2". NonBacktracking keeps the search time linear in the page's
        /// length.
        /// </summary>
        [GeneratedRegex("\"softwareVersion\">(.*?)<", RegexOptions.NonBacktracking)]
        private static partial Regex PublishedVersion { get; }

        protected override void ThreadFunction()
        {
            var reply = web.Get(page).Result;
            if (!reply.Succeeded)
                _error = $"Error downloading the resource: {page}";
            else if (PublishedVersion.Match(reply.Body) is { Success: true } match)
                _storeVersion = match.Groups[1].Value.Trim();
        }

        protected override void OnFinished()
        {
            // An exception caught by the job outranks the download error. Either one leaves
            // zxStoreInfo as it was.
            if ((Failure?.Message ?? _error) is { } error)
            {
                Debug.LogError(error);
                return;
            }
            Instance.zxStoreInfo.currentStoreVersion = _storeVersion;
            // The text comes from a web page, so its form is checked before the versions are
            // compared.
            if (IsVersionStringValid(_storeVersion) && VersionIsOlderThan(CurrentBundleVersion.version, _storeVersion))
                Instance.zxStoreInfo.updateAvailable = true;
        }
    }
}
