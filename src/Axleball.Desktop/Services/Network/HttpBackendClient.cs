/*
 * Turns logins and function calls into JSON posts and hands each outcome to one of two callbacks.
 * Both public requests go through Post, which builds the target, waits for the reply by way of
 * Then and reads it. Login leaves the title and account ids in fields that Call sends along, so a
 * login has to succeed before a call can name its account.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Axleball.Desktop;

/// <summary>Speaks to the backend in the JSON form that <c>docs/settings.md</c> describes.</summary>
public sealed class HttpBackendClient(Uri? address, IWebClient web) : IBackendClient
{
    private string? _titleId;
    private string? _accountId;

    public bool HasAddress => address is not null;

    public void Login(string titleId, string customId, Action<BackendAccount> succeeded, Action<string> failed)
    {
        // Kept before the answer comes, so it stays set even if the login fails; the account id is
        // set only by a good answer.
        _titleId = titleId;
        var request = new JsonObject
        {
            ["titleId"] = titleId,
            ["customId"] = customId,
            ["createAccount"] = true,
        };
        Post("login", request, ReadAccount, succeeded, failed);
    }

    public void Call(string function, string? parameter, Action<JsonElement> succeeded, Action<string> failed)
    {
        var request = new JsonObject
        {
            ["titleId"] = _titleId,
            ["accountId"] = _accountId,
            ["parameter"] = parameter,
        };
        Post($"functions/{function}", request, static answer => answer, succeeded, failed);
    }

    private BackendAccount ReadAccount(JsonElement answer)
    {
        // A throw here leaves the earlier account id in place, and Post catches the JsonException
        // and passes it to the login's failed callback.
        _accountId = answer.TextAt("accountId") switch
        {
            null or "" => throw new JsonException("It names no account."),
            { Length: > SaveFile.MaxOutsideText } => throw new JsonException(
                $"Its account id is longer than {SaveFile.MaxOutsideText} characters."
            ),
            var id => id,
        };
        // A missing newlyCreated, or one that is not literally true, counts as an existing
        // account.
        return new BackendAccount(
            _accountId,
            answer.TryGetProperty("newlyCreated", out var isNew) && isNew.ValueKind == JsonValueKind.True
        );
    }

    private void Post<T>(
        string path,
        JsonObject request,
        Func<JsonElement, T> read,
        Action<T> succeeded,
        Action<string> failed
    )
    {
        // Thrown at the caller, not passed to failed, so HasAddress must be checked first.
        if (address is null)
            throw new InvalidOperationException("The backend has no address.");
        // Keeps the address's own path: with /api/ and login the result is /api/login, and with a
        // bare / it is /login.
        var target = new UriBuilder(address) { Path = $"{address.AbsolutePath.TrimEnd('/')}/{path}" }.Uri;
        web.Post(target, "application/json", request.ToJsonString()).Then(Answered);

        void Answered(WebReply reply)
        {
            if (reply.Error is { } error)
            {
                Fail(error);
                return;
            }
            T result;
            try
            {
                result = read(JsonElement.Parse(reply.Body));
            }
            catch (JsonException exception)
            {
                Fail($"The answer is malformed. {exception.Message}");
                return;
            }
            // Outside the try, so that a JsonException from the callback itself is not reported as
            // a malformed answer.
            succeeded(result);
        }

        void Fail(string reason)
        {
            Log.Warning($"The backend request \"{path}\" failed: {reason}");
            failed(reason);
        }
    }
}
