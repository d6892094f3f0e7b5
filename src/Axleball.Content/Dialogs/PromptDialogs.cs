/*
 * Builds three prompts: a newer version, a rating and notifications. Two of them go through
 * `Kit.Question`, which takes a picture, a text and two answers; the rating has its own layout
 * with stars and a feedback field. Labels created without a text key are handed to the dialog
 * objects.
 */
namespace Axleball.Content;

/// <summary>The reminders: a newer version to download, a rating for the game, and whether to be reminded to come back.</summary>
internal static class PromptDialogs
{
    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<UpdateAvailableDialog>(UpdateAvailable),
            DialogDesign.Of<RatingDialog>(Rating),
            DialogDesign.Of<NotificationDialog>(Notification),
        ];

    private static Node Notification()
    {
        // The label has no text key, unlike the title, and goes to the dialog as `Message`.
        var text = Kit.Body(size: 11).Out(out Label message);
        return Kit.Question(
            new NotificationDialog { Message = message },
            Kit.DialogTitle("use_notifications"),
            Icon.Bell,
            text,
            Kit.NoButton(),
            Kit.YesButton()
        );
    }

    private static Node UpdateAvailable()
    {
        // The sentence is inset by 24 at the foot to make room for the version line docked there,
        // whose label becomes the dialog's `Description`.
        var text = Kit.Layer("News")
            .With(
                Kit.Body("a_new_version_is_available_for_download", 11).Fill(new Edges(0, 24, 0, 4)),
                Kit.Title(size: 14).Tinted(Palette.Gold.Light).Dock(Anchor.Bottom, 20, 6).Out(out Label versions)
            );
        return Kit.Question(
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
        // The row and its field must exist before the dialog that holds them, and the dialog
        // before the handler, so `send` is captured above and wired only afterwards.
        var dialog = new RatingDialog { ReviewContent = review, Feedback = feedback };
        send.OnClick(dialog.SendEmail);
        // The range starts at -2 and counts five, giving -2, -1, 0, 1, 2: each star's distance
        // from the middle one.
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

        // Size and tilt both follow from the distance: the middle star is 36 and upright, its
        // neighbours 31 and turned by 8 or -8, the outer two 26 and turned by 16 or -16.
        static Node Star(int fromMiddle) =>
            Kit.Symbol(Icon.Star, 36 - 5 * Math.Abs(fromMiddle)).Turned(-8 * fromMiddle);
    }
}
