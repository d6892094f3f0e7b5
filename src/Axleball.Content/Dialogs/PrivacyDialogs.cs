/*
 * Builds the node trees of three dialogs about personal data and pairs each builder with its
 * dialog type in `All`. A builder makes the parts first, hands the dialog object those it has to
 * read or change, then assembles the tree around them. In the request form the clicks go straight
 * to the dialog's own methods, while the erasure question gives its buttons their behaviour
 * through attached components.
 */
namespace Axleball.Content;

/// <summary>The dialogs about the player's data: asking for a copy of it or for its erasure, and whether adverts may be targeted.</summary>
internal static class PrivacyDialogs
{
    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<DataRequestDialog>(DataRequest),
            DialogDesign.Of<ConfirmDataErasureDialog>(ConfirmErasure),
            DialogDesign.Of<AdsAgreementDialog>(AdsAgreement),
        ];

    private static Node DataRequest()
    {
        // Shared by the tick boxes, the field and both texts so that they line up; it leaves 34 of
        // the dialog's 260 for the margins.
        const float width = 226;

        var retrieve = SettingsParts.TickBox("Retrieve", "request_retrieve", width, out var retrieveTick, out _);
        var erase = SettingsParts.TickBox("Erase", "request_erasure", width, out var eraseTick, out _);
        var field = Kit.Field("Email", width, out var email, "enter_email");
        var error = Kit.Body(size: 8.5f).Named("Error").Tinted(Palette.Red.Light).Sized(width, 14);
        // Created after the controls, whose inner parts it takes, and before the tree below, which
        // binds its methods as click handlers.
        var dialog = new DataRequestDialog
        {
            checkmarkDataRetrieve = retrieveTick,
            checkmarkDataErasure = eraseTick,
            erasureText = erase.GetInChildren<LocalizedLabel>(),
            emailText = email,
            errorMessage = error.Get<Label>(),
        };
        return Kit.Dialog(
            dialog,
            260,
            184,
            Kit.DialogTitle("data_requests", Hue.Purple),
            Kit.Column("Form", 4)
                .At(0, 12)
                .With(
                    Kit.Body("data_request_text", 8.5f).Tinted(Kit.SoftText).Sized(width, 24),
                    retrieve.OnClick(dialog.OnClickDataRetrieve),
                    erase.OnClick(dialog.OnClickDataErasure),
                    field,
                    error
                ),
            Kit.DialogButtons(
                SettingsParts.PrivacyPolicy(116, Kit.ButtonHeight),
                Kit.Button("Send", "send").OnClick(dialog.SendRequest)
            ),
            Kit.CloseButton()
        );
    }

    /// <summary>
    /// Neither answer has a click handler here: `CloseDialogButton` and `DataErasureButton` are
    /// what make them act, so dropping one leaves a button without its action.
    /// </summary>
    private static Node ConfirmErasure() =>
        Kit.Question(
            new ConfirmDataErasureDialog(),
            Kit.DialogTitle("erase_data", Hue.Red),
            Icon.Warning,
            Kit.Body("erase_data_text"),
            Kit.Button("Cancel", "keep_data", width: 80).With(new CloseDialogButton()),
            Kit.Button("Erase", "erase", Hue.Red, 80).With(new DataErasureButton())
        );

    private static Node AdsAgreement() =>
        Kit.Question(
            new AdsAgreementDialog(),
            Kit.DialogTitle("targeted_ads", Hue.Purple),
            Icon.Video,
            Kit.Body("targeted_ads_text"),
            Kit.NoButton(),
            Kit.YesButton()
        );
}
