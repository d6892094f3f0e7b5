namespace Axleball.Desktop;

/// <summary>Brings the answer to a request back to the game.</summary>
internal static class WebReplies
{
    /// <summary>Runs <paramref name="answered"/> on this game's thread, in a frame after the request has ended.</summary>
    public static void Then(this Task<WebReply> request, Action<WebReply> answered)
    {
        var engine = Engine.Current;
        request.ContinueWith(
            done => engine.Post(() => answered(done.Result)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }
}
