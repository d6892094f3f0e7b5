/*
 * Runs the game against a local web server and checks what its login, content, country and store
 * requests do with good, odd and failing answers. Each test builds settings that point at the
 * server, starts the game and plays frames with RealTime.PlayUntil until the answers have had
 * their effect. Answer serves the texts in _answers and records each request's body, while
 * Misbehave produces one chosen fault. Tests that change an answer do so before the server starts.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Axleball.Tests;

/// <summary>The backend, country and store checks, against a real web server.</summary>
public sealed class OnlineChecksTests
{
    /// <summary>
    /// Bodies received, by path. Server threads write here while the test runs, hence the
    /// concurrent dictionary.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _requests = [];
    private readonly List<string> _warnings = [];

    /// <summary>
    /// Answers by path. The campaigns, videos and titles mix usable entries with ones the game must
    /// merge, drop or replace.
    /// </summary>
    private readonly Dictionary<string, string> _answers = new()
    {
        ["/api/login"] = """{ "accountId": "A17", "newlyCreated": true }""",
        ["/api/functions/activeCampaigns"] =
            """{ "campaigns": "A-FI,B-US-iOS,C-DE-Android, D - ALL ,E,A-SE,F-1-2-3" }""",
        ["/api/functions/youtubeContent"] = """{ "youtubeVideos": "x1,Ann;x2,Axleball;x1,Bob;x3,Cy" }""",
        ["/api/functions/everyplayContent"] = """{ "everyplayVideos": 5 }""",
        ["/api/functions/crosspromoContent"] = """{ "crossPromoTitle": "Try this" }""",
        ["/api/functions/crosspromoSecondContent"] = """{ "crossPromoTitle": null }""",
        ["/api/functions/crosspromoLink"] = """{ "crossPromoLink": "https://example.org/second" }""",
        ["/object"] = """{ "country": { "code": "US" } }""",
        ["/code"] = """{ "country_code": "US" }""",
    };

    [Fact]
    public void The_backends_answers_reach_the_game()
    {
        // Opening the menu puts the game's own campaign and title in, so the answers wait for that.
        using var menuIsOpen = new ManualResetEventSlim();
        // Declared after the event that its handler waits on, so it is disposed first and no
        // request can touch a disposed event. The limit of 60 seconds keeps a request from waiting
        // forever if the menu fails to open.
        using var server = new LoopbackWebServer(request =>
        {
            menuIsOpen.Wait(TimeSpan.FromSeconds(60));
            return Answer(request);
        });
        using var game = ConfiguredGame.Start(new() { Backend = server["/api"] });
        menuIsOpen.Set();
        var (state, backend) = (game.State, game.State.BackendManager);

        // The game's own campaign already counts as one, so only a second shows that the backend's
        // have come. The null title arrives as empty text.
        RealTime.PlayUntil(() =>
            state
                is {
                    activeCampaigns.Count: > 1,
                    CrosspromoTitle: "Try this",
                    CrosspromoSecondTitle: "",
                    CrossPromoLinks.Count: 1
                }
            && backend is { youtubeContent: not null, communityVideoContent: not null }
        );

        Assert.Equal((BackendManager.LoginResult.NewAccount, "A17"), (backend.loginResult, game.Save.playfabID));
        Assert.Contains(Service<IDeviceInfo>().UniqueIdentifier, _requests["/api/login"]);
        // The body carries the account id A17, which only the login's answer can have supplied, so
        // the content requests have to follow the login.
        Assert.Equal(
            """{"titleId":"axleball","accountId":"A17","parameter":"English"}""",
            _requests["/api/functions/crosspromoContent"]
        );
        // Both A entries merge into one with two countries, and the spaces around D are trimmed. B
        // is for iOS, E names no country and F has too many parts, so those three are dropped.
        Assert.Equal(
            ["Zorbex ALL", "A FI SE", "C DE", "D ALL"],
            state.activeCampaigns.Select(pair => $"{pair.Key} {string.Join(' ', pair.Value)}")
        );
        // The first entry for x1 wins, so Ann stays and Bob is ignored.
        Assert.Equal(new() { ["x1"] = "Ann", ["x2"] = "Axleball" }, backend.youtubeContent);
        Assert.Equal("https://example.org/second", state.CrossPromoLinks["Second"]);

        Assert.True(state.ShouldShowWhatsNewVideo());
        // Once x2 is marked as shown there is no news video left, but x1 is still unseen and
        // counts as an ordinary one.
        game.Save.shownYoutubeVideos.Add("x2");
        Assert.Equal(
            (false, true, false),
            (state.ShouldShowWhatsNewVideo(), state.ShouldShowYoutubeVideo(), state.ShouldShowCommunityVideo())
        );
    }

    /// <summary>
    /// One service omits the code; the other sends half a surrogate pair, which cannot become valid
    /// text. In each row the remaining service still answers US.
    /// </summary>
    [Theory]
    [InlineData("/object", """{ "country": { "name": "Nowhere" } }""")]
    [InlineData("/code", """{ "country_code": "\ud800" }""")]
    public void Either_country_service_stands_in_for_the_other_and_is_asked_only_once(string failing, string answer)
    {
        _answers[failing] = answer;
        using var server = new LoopbackWebServer(Answer);
        using var game = ConfiguredGame.Start(
            new() { CountryObjectService = server["/object"], CountryCodeService = server["/code"] }
        );

        // Until a country is known the player counts as an EU citizen, so this turning false means
        // that the US answer has arrived.
        RealTime.PlayUntil(() => !GameManager.IsUserEUCitizen());

        game.Restart();
        // The routine ends on its first step because the country was stored before the restart, so
        // no request goes out.
        Assert.False(game.State.CheckGeoLocation(20).MoveNext());
        Assert.Equal("US", Prefs.GetString("countryCode"));
    }

    /// <summary>
    /// Versions are compared number by number: as text, 2.21.0 would sort before 2.9.9, yet only
    /// 2.21.0 is an update here. A page without a version leaves the game's own in place.
    /// </summary>
    [Theory]
    [InlineData("<b itemprop=\"softwareVersion\"> 2.21.0 </b>", "2.21.0", true)]
    [InlineData("<b itemprop=\"softwareVersion\">2.9.9</b>", "2.9.9", false)]
    [InlineData("<p>No version here</p>", CurrentBundleVersion.version, false)]
    public void Only_a_newer_store_version_is_an_update(string page, string version, bool isUpdate)
    {
        _answers["/store"] = page;
        using var server = new LoopbackWebServer(Answer);
        using var game = new TestGame();
        Engine.Current.Services.Set(new GameSettings { StorePage = server["/store"] });

        var check = game.State.StartRoutine(game.State.CheckStoreForUpdates());
        RealTime.PlayUntil(() => !check.IsRunning);

        Assert.Equal(
            (version, isUpdate),
            (game.State.zxStoreInfo.currentStoreVersion, game.State.zxStoreInfo.updateAvailable)
        );
    }

    [Theory]
    [InlineData("silent", "did not come in time")]
    [InlineData("status", "status 500")]
    [InlineData("malformed", "malformed")]
    [InlineData("huge", "buffer")]
    [InlineData("long id", "longer than 256")]
    public void A_bad_server_is_a_logged_failure_that_changes_nothing(string fault, string reason)
    {
        using var server = new LoopbackWebServer(http => Misbehave(http, fault));
        // Only the silent server gets the short time-out. With the others it could run out first
        // and hide the reason that the row expects.
        var web = fault == "silent" ? new HttpWebClient { Timeout = TimeSpan.FromSeconds(0.3) } : new HttpWebClient();
        var settings = new GameSettings
        {
            Backend = server["/"],
            CountryCodeService = server["/"],
            StorePage = server["/"],
        };
        using var game = ConfiguredGame.Start(settings, _warnings, services => services.Set<IWebClient>(web));

        // Login and country each log one warning. The store check has finished once it has either
        // logged an error or set a version.
        RealTime.PlayUntil(() =>
            _warnings.Count == 2 && (game.Errors.Count > 0 || game.State.zxStoreInfo.currentStoreVersion is not null)
        );

        Assert.Contains(_warnings, warning => warning.Contains("\"login\" failed") && warning.Contains(reason));
        Assert.Contains(_warnings, warning => warning.StartsWith("Geolocation job failed"));
        // A store page is not JSON, so a malformed one is merely a page without a version.
        Assert.Equal(
            fault is "malformed" or "long id" ? [] : [$"Error downloading the resource: {server["/"]}"],
            game.TakeErrors()
        );
        Assert.Equal(BackendManager.LoginResult.Error, game.State.BackendManager.loginResult);
        Assert.False(
            game.State.BackendManager.Initialized || Prefs.Has("countryCode") || game.State.zxStoreInfo.updateAvailable
        );
    }

    [Fact]
    public void Frames_go_on_while_the_server_keeps_every_request_waiting()
    {
        var waiting = 0;
        var release = new TaskCompletionSource();
        using var server = new LoopbackWebServer(_ =>
        {
            // Requests arrive on several server threads at once, so the count is raised
            // atomically.
            Interlocked.Increment(ref waiting);
            return release.Task;
        });
        var settings = new GameSettings
        {
            Backend = server["/"],
            CountryCodeService = server["/"],
            StorePage = server["/"],
        };
        using var game = ConfiguredGame.Start(settings, _warnings);
        // Three requests are held at this point: login, country and store page.
        RealTime.PlayUntil(() => waiting == 3);

        game.Seconds(1);

        // A frame that had waited for an answer would have seen a time-out by now.
        Assert.Empty(_warnings);
        // Completes the task that all three handlers await, so that none is left hanging when the
        // server is disposed.
        release.SetResult();
    }

    private async Task Answer(HttpContext http)
    {
        // The body is recorded before the answer goes out, so a test that has seen an answer's
        // effect can rely on finding its request.
        _requests[http.Request.Path!] = await new StreamReader(http.Request.Body).ReadToEndAsync();
        await http.Response.WriteAsync(_answers[http.Request.Path!]);
    }

    private static async Task Misbehave(HttpContext http, string fault)
    {
        http.Response.StatusCode = fault == "status" ? 500 : 200;
        if (fault == "long id")
        {
            // An id of 257 characters is one over the limit. The answer has no country code
            // either, so the country check fails as well.
            await http.Response.WriteAsync($$"""{ "accountId": "{{new string('7', 257)}}" }""");
            return;
        }
        // The object is left open here. Stopping now makes it malformed; the brace below completes
        // it, so the remaining faults lie in the status, the silence or the size, not in the JSON.
        await http.Response.WriteAsync("""{ "accountId": "A17", "country_code": "US" """);
        if (fault == "malformed")
            return;
        await http.Response.WriteAsync("}");
        // The text is complete but the response never ends, so the client waits until its time-out
        // and then aborts, which ends this delay.
        if (fault == "silent")
            await Task.Delay(Timeout.Infinite, http.RequestAborted);

        // Blanks after the object are still valid JSON, so up to 100 MiB of them can fail only by
        // size.
        var megabyteOfBlanks = new string(' ', 1 << 20);
        for (var sent = 0; fault == "huge" && sent < 100; sent++)
            await http.Response.WriteAsync(megabyteOfBlanks, http.RequestAborted);
    }
}
