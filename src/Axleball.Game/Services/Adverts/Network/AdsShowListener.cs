/*
 * Passes the end or the failure of one showing to its callback; a null callback is skipped, and a
 * failure hands on the error without its message.
 */
namespace Axleball.Game;

/// <summary>Hears how one showing ended.</summary>
public sealed record AdsShowListener(Action<AdCompletionState>? AdCompletedCallback, Action<string>? AdFailureCallback)
{
    public void OnShowComplete(string? placementId, AdCompletionState state) => AdCompletedCallback?.Invoke(state);

    public void OnShowFailure(string? placementId, string error, string message) => AdFailureCallback?.Invoke(error);
}
