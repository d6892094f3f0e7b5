/*
 * Builds four dialogs and registers each builder under its dialog type with the template library
 * it is given. The data request and the rating lay themselves out through `Kit.Dialog`; the
 * erasure and update prompts share `Question`, which sets a picture card beside a text over the
 * answers. In each case the dialog object is created with the parts it needs before the tree that
 * contains it is put together.
 */
namespace Axleball.Content;

/// <summary>The dialogs about the player's data, reminders and the store.</summary>
internal static class ServiceDialogs
{
    /// <summary>
    /// Sets the room for `Question`'s content: the picture card covers 16 to 70 from the left, and
    /// the text runs from 78 to 246, 14 short of the right edge.
    /// </summary>
    private const float QuestionWidth = 260;
    private const float QuestionHeight = 132;

    /// <summary>
    /// Passes the builders as methods, without calling them here. A dialog added to this class
    /// needs its own line in the chain.
    /// </summary>
    public static void Register(TemplateLibrary templates) =>
        templates
            .AddDialog<DataRequestDialog>(DataRequest)
            .AddDialog<ConfirmDataErasureDialog>(ConfirmErasure)
            .AddDialog<UpdateAvailableDialog>(UpdateAvailable)
            .AddDialog<RatingDialog>(Rating);

    private static Node DataRequest()
    {
        const float width = 226;

        // Each tick box yields two things: the returned node, which takes the click below, and the
        // tick, which goes to the dialog.
        var retrieve = SettingsParts.TickBox("Retrieve", "request_retrieve", width, out var retrieveTick, out _);
        var erase = SettingsParts.TickBox("Erase", "request_erasure", width, out var eraseTick, out _);
        var field = Kit.Field("Email", width, out var email, "enter_email");
        var error = Kit.Body(size: 8.5f).Named("Error").Tinted(Palette.Red.Light).Sized(width, 14);
        // `erasureText` is searched for inside the erase row, so that row must keep a
        // `LocalizedLabel` among its children.
        var dialog = new DataRequestDialog
        {
            checkmarkDataRetrieve = retrieveTick,
            checkmarkDataErasure = eraseTick,
            erasureText = erase.GetInChildren<LocalizedLabel>(),
            emailText = email,
            errorMessage = error.Get<Label>(),
        };
        // The click handlers are methods of this same `dialog` instance, so they act on the
        // controls assigned to it above.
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
    /// The harmless answer comes first and only closes the dialog; the red one carries the erasure
    /// component.
    /// </summary>
    private static Node ConfirmErasure() =>
        Question(
            new ConfirmDataErasureDialog(),
            Kit.DialogTitle("erase_data", Hue.Red),
            Icon.Warning,
            Kit.Body("erase_data_text"),
            Kit.Button("Cancel", "keep_data", width: 80).With(new CloseDialogButton()),
            Kit.Button("Erase", "erase", Hue.Red, 80).With(new DataErasureButton())
        );

    private static Node UpdateAvailable()
    {
        // `versions` has no text key because the dialog gets it as `Description`; the sentence
        // above it is a fixed localised text.
        var text = Kit.Layer("News")
            .With(
                Kit.Body("a_new_version_is_available_for_download", 11).Fill(new Edges(0, 24, 0, 4)),
                Kit.Title(size: 14).Tinted(Palette.Gold.Light).Dock(Anchor.Bottom, 20, 6).Out(out Label versions)
            );
        return Question(
            new UpdateAvailableDialog { Description = versions },
            Kit.DialogTitle("update_available", Hue.Gold),
            Icon.Gift,
            text,
            Kit.NoButton("later", Hue.Neutral),
            Kit.YesButton("update")
        );
    }

    private static Node Rating()
    {
        var feedback = Kit.Row("Feedback")
            .With(
                Kit.Field("Review", 176, out var review, "feedback_prompt"),
                Kit.Button("Send", "send", Hue.Blue, 50, 22).As(out var send)
            );
        // Holds the whole feedback row as well as the field in it, so the dialog can reach the two
        // separately.
        var dialog = new RatingDialog { ReviewContent = review, Feedback = feedback };
        // Wired late because the button is part of the row that the dialog's constructor call
        // needs.
        send.OnClick(dialog.SendEmail);
        var stars = Kit.Row("Stars", 1).With(Enumerable.Range(-2, 5).Select(Star));
        return Kit.Dialog(
            dialog,
            260,
            168,
            Kit.DialogTitle("rating_title", Hue.Gold, 190),
            Kit.Column("Content", 7)
                .At(0, -5)
                .With(
                    stars,
                    Kit.Body("rating_text").Sized(220, 26),
                    Kit.Button("Rate", "rate_the_game", width: 130).OnClick(dialog.GiveRating),
                    feedback
                ),
            Kit.CornerCross().OnClick(dialog.Close)
        );

        // Symmetrical about the middle: -2 and 2 both give 36 - 5 × 2 = 26, but tilts of 16 and
        // -16, so the row fans out.
        static Node Star(int fromMiddle) =>
            Kit.Symbol(Icon.Star, 36 - 5 * Math.Abs(fromMiddle)).Turned(-8 * fromMiddle);
    }

    /// <summary>A picture beside a text, over two answers.</summary>
    private static Node Question(Dialog dialog, Node ribbon, Icon icon, Node text, params Node[] answers) =>
        Kit.Dialog(
            dialog,
            QuestionWidth,
            QuestionHeight,
            ribbon,
            Kit.Card("Picture", Hue.Blue, 54, 54).Pin(Anchor.Left, 43, 12).With(Kit.Glow(50, 50), Kit.Symbol(icon, 42)),
            text.Fill(new Edges(78, Kit.DialogFooter, 14, Kit.DialogHeader)),
            Kit.DialogButtons(answers)
        );
}
