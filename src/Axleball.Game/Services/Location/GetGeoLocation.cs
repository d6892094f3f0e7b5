using System.Text.Json;

namespace Axleball.Game;

/// <summary>Asks a web service which country this machine is in.</summary>
/// <param name="codePath">The members that lead to the code in the service's JSON.</param>
public abstract class GetGeoLocation(IWebClient web, Uri address, params string[] codePath) : ThreadedJob
{
    private string _countryCode = "";
    private string _error = "";

    public bool Successful { get; private set; }

    public string GetResult() => _countryCode;

    public string GetError() => Failure?.Message ?? _error;

    protected override void ThreadFunction()
    {
        var reply = web.Get(address).Result;
        if (!reply.Succeeded)
        {
            _error = $"Error downloading the resource: {address}";
            return;
        }
        try
        {
            if (JsonElement.Parse(reply.Body).TextAt(codePath) is { } code)
                (_countryCode, Successful) = (code, true);
            else
                _error = "Value not found in JSON";
        }
        catch (JsonException)
        {
            _error = "JSON parse failed";
        }
    }
}
