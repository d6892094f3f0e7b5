using System.Text.Json;

namespace Axleball.Game;

/// <summary>The hosted backend. Each call runs one of its two handlers, on the game's thread in a later frame.</summary>
public interface IBackendClient
{
    bool HasAddress { get; }

    /// <summary>Logs in under an id of the game's choosing, creating the account if there is none.</summary>
    void Login(string titleId, string customId, Action<BackendAccount> succeeded, Action<string> failed);

    /// <summary>Runs a function on the backend for the account that has logged in.</summary>
    void Call(string function, string? parameter, Action<JsonElement> succeeded, Action<string> failed);
}
