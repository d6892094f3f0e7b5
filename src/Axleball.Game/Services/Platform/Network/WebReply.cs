namespace Axleball.Game;

/// <summary>The body of an answer with a success status, or why there was none.</summary>
public readonly record struct WebReply(string Body, string? Error = null)
{
    public bool Succeeded => Error is null;

    public static WebReply Failure(string error) => new("", error);
}
