/*
 * Plays whole games against the privacy features: the data request form, the settings that lead to
 * it, the targeted adverts' box, the erasing of analytics and the copying of ids. A form test
 * usually starts its game with WithEndpoint, opens and fills the dialog with FillIn and presses
 * the button with Send. It then plays the server itself by calling Answer on the shared _endpoint
 * field, which holds the callback of the latest form. xUnit builds a new instance for each case,
 * so recorded forms do not carry over.
 */
namespace Axleball.Tests;

public sealed class PrivacyTests
{
    private const string Received = "Request received";
    private const string NoConnection = "Could not connect. Please try again later.";

    private readonly Endpoint _endpoint = new();

    /// <summary>Whether the settings screen shows the targeted adverts' box ticked, and not crossed.</summary>
    private static bool Ticked =>
        Stage.Get<AdsAgreementToggle>() is var box && box.ToggledCheck.IsActiveOnStage && !box.UnToggledCheck.Active;

    /// <summary>
    /// FillIn has to choose something, so the last row chooses "Email", which is no request type.
    /// That leaves the type unpicked while the address is valid, and the other complaint shows.
    /// </summary>
    [Theory]
    [InlineData("", true, "That does not look like an e-mail address.")]
    [InlineData("kim@example", true, "That does not look like an e-mail address.")]
    [InlineData("kim@example.org", false, "Tick what you would like us to do.")]
    public void An_incomplete_form_is_not_sent(string email, bool picksAType, string complaint)
    {
        using var game = WithEndpoint();
        FillIn(game, email, picksAType ? "Retrieve" : "Email");

        Send(game);

        Assert.True(ScreenView.Shows(complaint));
        Assert.Empty(_endpoint.Forms);
    }

    /// <summary>
    /// The type sent depends on the choice and on whether an erasure is already pending: "Erase"
    /// sends "erasure" when the flag is off and "cancelErasure" when it is on. The flag may change
    /// only once a request has succeeded.
    /// </summary>
    [Theory]
    [InlineData("Retrieve", false, "retrieve", false, "Your data will be sent to you within 30 days.")]
    [InlineData("Erase", false, "erasure", true, "Your data will be erased within 30 days.")]
    [InlineData("Erase", true, "cancelErasure", false, "Your data will not be erased.")]
    public void Only_the_request_that_got_through_counts(
        string choice,
        bool before,
        string type,
        bool after,
        string told
    )
    {
        using var game = WithEndpoint();
        DataCollectionSettings.IsDataRemovalRequested = before;
        FillIn(game, "kim@example.org", choice);

        Send(game);
        // The failed reply must leave the flag as it was and the form open, since the next Send
        // uses it again without another FillIn.
        _endpoint.Answer(WebReply.Failure("503"));
        game.Seconds(1);
        Assert.True(ScreenView.Shows(NoConnection));
        Assert.Equal(before, DataCollectionSettings.IsDataRemovalRequested);

        Send(game);
        // The other type is picked while the second request is still unanswered. Neither this
        // click nor the Send after it may change what is under way.
        game.Click(choice == "Erase" ? "Retrieve" : "Erase");
        Send(game);
        _endpoint.Answer(new WebReply(""));

        game.WaitFor(told, 3);
        // Three presses give two forms: the failed try and its repeat. The press made while a
        // request was pending adds none, and the type picked meanwhile appears nowhere.
        Assert.Equal([type, type], _endpoint.Forms.Select(form => form["request_type"]));
        Assert.Equal(after, DataCollectionSettings.IsDataRemovalRequested);
        game.Choose("OK");
        game.RunUntil(() => !DialogManager.Instance.IsShowingDialog, 2);
    }

    [Fact]
    public void Without_an_endpoint_the_form_fails_and_never_says_that_it_was_received()
    {
        using var game = new TestGame();
        FillIn(game, "kim@example.org", "Erase");

        Send(game);
        game.WaitFor(NoConnection, 2);
        game.Press(Key.Escape);
        game.Choose("OK");

        // The game runs on after the form has closed, because a late success message would show up
        // only then.
        Assert.False(game.TryRunUntil(() => ScreenView.Shows(Received), 2));
        Assert.False(DataCollectionSettings.IsDataRemovalRequested);
    }

    [Theory]
    [InlineData(null, Received)]
    [InlineData("timed out", NoConnection)]
    public void An_answer_that_comes_after_the_form_has_closed_is_still_told(string? error, string told)
    {
        using var game = WithEndpoint();
        FillIn(game, "kim@example.org", "Erase");
        Send(game);
        // Escape closes the form while the request is pending. The endpoint still holds the
        // callback, so the reply below arrives with no form on the stage.
        game.Press(Key.Escape);
        game.Seconds(1);

        _endpoint.Answer(new WebReply("", error));

        game.WaitFor(told, 2);
        Assert.Equal(error is null, DataCollectionSettings.IsDataRemovalRequested);
    }

    /// <summary>
    /// The policy button needs only its address, while the request button needs the address and a
    /// fitting region: with the same addresses, "FI" gets both and "BR" only the policy.
    /// </summary>
    [Theory]
    [InlineData(false, "FI", false, false)]
    [InlineData(true, "FI", true, true)]
    [InlineData(true, "BR", true, false)]
    public void A_button_needs_its_address_and_its_region(bool addresses, string country, bool policy, bool request)
    {
        var address = addresses ? new Uri("https://example.org/privacy") : null;
        using var game = ConfiguredGame.Start(new() { PrivacyPolicy = address, DataRequestEndpoint = address });
        // The country has to be stored before the settings tab opens, as the request button's
        // presence is judged by it.
        Prefs.SetString("countryCode", country);

        game.OpenTab(Menus.Settings);

        Assert.Equal(
            (policy, request),
            (ScreenView.Shows("Privacy policy"), Stage.Find<PrivacyPolicySettingsButton>() is not null)
        );
    }

    [Fact]
    public void Targeted_adverts_wait_for_the_players_tick_which_then_holds()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Settings);
        game.Seconds(1);
        Assert.Equal((false, false), (DataCollectionSettings.IsAllowedToShowTargetedAds, Ticked));

        game.Choose("Targeted adverts");
        game.Restart();
        game.OpenTab(Menus.Settings);
        game.Seconds(1);

        Assert.Equal((true, true), (DataCollectionSettings.IsAllowedToShowTargetedAds, Ticked));
        // The fallback is Off, so a key that was never written would fail here instead of passing
        // by default.
        Assert.Equal(SettingKeys.On, Prefs.GetInt("isConsentGiven", SettingKeys.Off));
    }

    [Fact]
    public void Erasing_stops_analytics_and_targeting_until_they_are_turned_on_again()
    {
        using var game = new TestGame();
        DataCollectionSettings.IsConsentGivenForDataCollection = true;
        game.OpenTab(Menus.Settings);

        game.Choose("Erase analytics");
        game.Choose("Erase");
        game.Choose("OK");
        Assert.False(DataCollectionSettings.IsAllowedToCollectData);
        game.WaitFor("Cross", 2);

        game.Choose("Turn on analytics");
        game.Choose("OK");
        game.Choose("Targeted adverts");
        game.Restart();
        // A single click on the adverts' box ends here with targeting off, whereas on a fresh game
        // it ends with targeting on. Analytics stays on regardless, so the two answers are kept
        // apart across a restart.
        Assert.Equal(
            (true, false),
            (DataCollectionSettings.IsAllowedToCollectData, DataCollectionSettings.IsAllowedToShowTargetedAds)
        );
    }

    /// <summary>
    /// Without the two extra services the ip_address and playfab_id lines are missing altogether.
    /// With them the lines are there, but an id that cannot be had stays blank after its colon.
    /// </summary>
    [Theory]
    [InlineData(false, "device: 42\nplatform: Test\nad_id: \nanalytics_id: ", "")]
    [InlineData(
        true,
        "device: 42\nip_address: 127.0.0.1\nplatform: Test\nplayfab_id: \nad_id: \nanalytics_id: ",
        "id: "
    )]
    public void The_ids_can_be_copied_even_when_one_cannot_be_had_and_the_services_that_are_not_set_are_left_out(
        bool services,
        string ids,
        string accountLine
    )
    {
        using var game = new TestGame(
            new()
            {
                ReplaceServices = set =>
                {
                    set.Set<IDeviceInfo>(new Secretive());
                    if (services)
                        set.Set<IDataRequestService>(_endpoint).Set<IBackendClient>(new SilentBackend());
                },
            }
        );
        game.OpenTab(Menus.Settings);

        game.Choose("Player/Info");
        game.Choose("Copy");

        Assert.StartsWith(ids, Service<IClipboard>().Text);
        // The last line, analytics_id, may carry a value the test does not know, so only its start
        // is compared. This check makes sure that no further line follows it.
        Assert.DoesNotContain("\n", Service<IClipboard>().Text[ids.Length..]);
        Assert.Equal(accountLine, Stage.Get<SettingsMenu>().backendIDText.Text);
    }

    [Fact]
    public void A_trial_upload_is_acknowledged_without_the_network_or_the_report()
    {
        using var game = WithEndpoint();
        var dialog = DialogManager.Instance.GetDialog<DataRequestDialog>()!;
        dialog.Show();
        game.Seconds(1);
        var reports = Path.Combine(App.DataDirectory, LocalAnalytics.FileName);
        // Emptied after the dialog has opened, so that the final check reads only what the trial
        // upload itself reports.
        File.WriteAllText(reports, "");

        dialog.UploadTest("erasure");

        game.WaitFor("Your data will be erased within 30 days.", 3);
        Assert.True(DataCollectionSettings.IsDataRemovalRequested);
        Assert.Empty(_endpoint.Forms);
        Assert.DoesNotContain("GDPR", File.ReadAllText(reports));
    }

    /// <summary>
    /// The address is set straight on the text field, without key presses, and only after the
    /// dialog is shown and the choice made.
    /// </summary>
    private static void FillIn(TestGame game, string email, string choice)
    {
        var dialog = DialogManager.Instance.GetDialog<DataRequestDialog>()!;
        dialog.Show();
        game.Choose(choice);
        dialog.emailText.Text = email;
    }

    /// <summary>
    /// The three frames let the game act on the press before a test looks at the recorded forms or
    /// answers one.
    /// </summary>
    private static void Send(TestGame game)
    {
        game.Choose("Send");
        game.Frames(3);
    }

    private TestGame WithEndpoint() =>
        new(new() { ReplaceServices = services => services.Set<IDataRequestService>(_endpoint) });

    /// <summary>
    /// Never replies by itself: a request stays pending until the test invokes Answer, which is
    /// what lets a test act between sending and answering.
    /// </summary>
    private sealed class Endpoint : IDataRequestService
    {
        public List<Dictionary<string, string>> Forms { get; } = [];

        /// <summary>
        /// Until a form arrives, answering fails the test, so a request that was never sent cannot
        /// go unnoticed.
        /// </summary>
        public Action<WebReply> Answer { get; private set; } = _ => Assert.Fail("Nothing was sent.");

        public bool HasEndpoint => true;

        public void Send(IEnumerable<KeyValuePair<string, string>> form, Action<WebReply> answered)
        {
            // Copies the pairs into a dictionary, which throws if a form names the same field
            // twice.
            Forms.Add(new(form));
            Answer = answered;
        }
    }

    /// <summary>A backend that is set but has not answered the login yet.</summary>
    private sealed class SilentBackend : IBackendClient
    {
        public bool HasAddress => true;

        /// <summary>
        /// Calls neither callback, so the login stays open and the account line in the settings
        /// ends after "id: ".
        /// </summary>
        public void Login(string titleId, string customId, Action<BackendAccount> succeeded, Action<string> failed) { }

        public void Call(
            string function,
            string? parameter,
            Action<System.Text.Json.JsonElement> succeeded,
            Action<string> failed
        ) { }
    }

    private sealed class Secretive : IDeviceInfo
    {
        public string UniqueIdentifier => "42";

        public string Model => "Test";

        public string Platform => "Test";

        public Guid? BootId => null;

        public IEnumerable<System.Net.IPAddress> Addresses => [System.Net.IPAddress.Loopback];

        /// <summary>
        /// Answers through the engine's queue, not inside the call. The "junk" id comes together
        /// with an error, and the expected text has an empty ad_id, so an id that arrives with a
        /// refusal must be dropped.
        /// </summary>
        public void RequestAdvertisingId(Action<string, bool, string> answered) =>
            Engine.Current.Post(() => answered("junk", false, "refused"));
    }
}
