using System.Text.RegularExpressions;

namespace Axleball.Game;

/// <summary>The form with which a player asks for their data, for its erasure, or to call an erasure off.</summary>
public sealed partial class DataRequestDialog : Dialog<DataRequestDialog>
{
    private const string gameName = "zxsports";
    private const string DaysToComply = "30";
    private const string ConnectionError = "connection_err";

    private const string Retrieve = "retrieve";
    private const string Erasure = "erasure";
    private const string CancelErasure = "cancelErasure";

    private string? requestType;
    private bool _isSending;
    private bool _lastAttemptFailed;

    public required Node checkmarkDataRetrieve { get; init; }

    public required Node checkmarkDataErasure { get; init; }

    /// <summary>Names the second choice, which is the opposite one while an erasure is on record.</summary>
    public required LocalizedLabel erasureText { get; init; }

    public required TextField emailText { get; init; }

    public required Label errorMessage { get; init; }

    [GeneratedRegex(
        @"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$"
    )]
    private static partial Regex EmailAddress { get; }

    private static LocalizationManager Texts => LocalizationManager.Instance;

    public void Show()
    {
        if (DataCollectionSettings.IsDataRemovalRequested)
            erasureText.SetKey("request_cancel_erasure");
        DialogManager.Instance.QueueDialog(this);
    }

    public void OnClickDataRetrieve() => Pick(Retrieve);

    public void OnClickDataErasure() => Pick(DataCollectionSettings.IsDataRemovalRequested ? CancelErasure : Erasure);

    public bool IsEmail() => EmailAddress.IsMatch(emailText.Text);

    public void SendRequest()
    {
        if (_isSending)
            return;
        if (!IsEmail())
        {
            errorMessage.Text = Texts.GetString("invalid_email");
        }
        else if (requestType is not { } type)
        {
            errorMessage.Text = Texts.GetString("select_request_type");
        }
        else
        {
            (errorMessage.Text, _isSending) = ("", true);
            // The player may go on changing the form, or close it, while the request is on its way.
            var email = emailText.Text;
            Service<IDeviceInfo>().RequestAdvertisingId((adId, _, _) => Upload(type, email, adId));
        }
    }

    public override void DestroyDialog()
    {
        // Queued any earlier, it would wait behind the form and turn up even after a later attempt had got through.
        if (_lastAttemptFailed && !_isSending)
            PrivacyNotice.Tell(ConnectionError);
        base.DestroyDialog();
    }

    public override void TestDialog() => Show();

    /// <summary>
    /// Acts, a frame later, as if a request of this type had got through, without the network and without reporting
    /// it: for trying out in a development build what the player is told.
    /// </summary>
    public void UploadTest(string type) => StartRoutine(PretendUpload(type));

    private void Pick(string type)
    {
        requestType = type;
        checkmarkDataRetrieve.Active = type == Retrieve;
        checkmarkDataErasure.Active = type != Retrieve;
    }

    private void Upload(string type, string email, string adId)
    {
        var device = Service<IDeviceInfo>();
        KeyValuePair<string, string>[] form =
        [
            new("request_type", type),
            new("email", email),
            new("advertisingId", adId),
            new("ip_address", IPManager.GetIP(ADDRESSFAM.IPv4) ?? ""),
            new("gamename", gameName),
            new("playfab_id", GameManager.Instance.PlayerData.playfabID ?? ""),
            new("platform", device.Platform),
            new("deviceUniqueId", device.UniqueIdentifier),
        ];
        Service<IDataRequestService>().Send(form, reply => OnAnswer(type, reply));
    }

    private IEnumerator<Wait> PretendUpload(string type)
    {
        yield return Wait.Frame;
        Debug.Log("GDPR form upload Test!");
        (_isSending, _lastAttemptFailed) = (false, false);
        Acknowledge(type);
    }

    private void OnAnswer(string type, WebReply reply)
    {
        (_isSending, _lastAttemptFailed) = (false, !reply.Succeeded);
        if (reply.Succeeded)
            Acknowledge(type);
        else
            ReportFailure(reply);
        PrivacyReport.Record(type, reply.Succeeded ? PrivacyReport.Success : "fail");
    }

    private void ReportFailure(WebReply reply)
    {
        Debug.Log($"GDPR form upload error: {reply.Error}");
        if (IsDestroyed || Node.IsDoomed)
            PrivacyNotice.Tell(ConnectionError);
        else
            errorMessage.Text = Texts.GetString(ConnectionError);
    }

    private void Acknowledge(string type)
    {
        Debug.Log("GDPR form upload complete!");
        if (type != Retrieve)
            DataCollectionSettings.IsDataRemovalRequested = type == Erasure;
        var description = type switch
        {
            Erasure => Texts.GetFormattedString("data_erasure_in_x_days", DaysToComply),
            CancelErasure => Texts.GetString("stop_erasure"),
            _ => Texts.GetFormattedString("data_sent_in_x_days", DaysToComply),
        };
        var dialogs = DialogManager.Instance;
        dialogs.GetDialog<OkWithDescDialog>()?.Show(Texts.GetString("request_received"), description);
        if (dialogs.ActiveDialog == this)
            dialogs.CloseDialog();
    }
}
