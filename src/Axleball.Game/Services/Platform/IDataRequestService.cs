namespace Axleball.Game;

/// <summary>Carries a player's request to see or erase their data to whoever holds it.</summary>
public interface IDataRequestService
{
    bool HasEndpoint { get; }

    /// <summary>
    /// Posts the form, over HTTPS only. The answer comes on the game's thread in a later frame, and is a success only
    /// if the endpoint took the form.
    /// </summary>
    void Send(IEnumerable<KeyValuePair<string, string>> form, Action<WebReply> answered);
}
