/*
 * Drives offer dialogs with pointer, keys and elapsed time, and checks the answer each one gives.
 * Show opens a dialog whose two callbacks append "yes" or "no" to _answers, so a test sees both
 * which answer came and how often. Running out of time counts as "no", and the countdown goes on
 * even with Time.Scale at 0.
 */
namespace Axleball.Tests;

public sealed class OfferDialogTests : HudTestBase
{
    private readonly List<string> _answers = [];

    [Fact]
    public void Only_the_first_answer_counts()
    {
        // The 3 seconds run at the end outlast these 2.5, so the single "yes" shows that neither
        // the second click, nor Escape, nor the time-out adds another answer.
        Show<BasicMatchEndDialog>().timeinseconds = 2.5f;
        Game.Choose("Watch");
        Game.ClickAt(Controls.Pointer.Position);
        Game.Press(Key.Escape);
        Game.Seconds(3);

        Assert.Equal(["yes"], _answers);
    }

    [Theory]
    [InlineData(true, "yes")]
    [InlineData(false, "no")]
    public void A_press_begun_as_the_time_runs_out_answers_when_let_go_on_its_button(bool onTheButton, string answer)
    {
        var dialog = Show<BasicMatchEndDialog>();
        Game.WaitFor("Watch");
        var watch = ScreenView.CenterOf(ScreenView.Find("Watch").First());
        // With 0.05 s left, holding the button for 0.3 s takes the countdown below zero. The list
        // must still be empty then: a held press puts the time-out off until the release, which
        // gives "yes" on the button and "no" away from it.
        dialog.timeinseconds = 0.05f;
        var pointer = Controls.Pointer;
        pointer.MoveTo(watch);
        Game.Frames(1);
        pointer.Button.Press();
        Game.Seconds(0.3f);
        Assert.Empty(_answers);
        Assert.True(dialog.timeinseconds < 0);

        if (!onTheButton)
            pointer.MoveTo(Vector2.Zero);
        // One frame passes with the pointer at its new place before the release, so the release is
        // judged there.
        Game.Frames(1);
        pointer.Button.Release();
        Game.Seconds(2);

        Assert.Equal([answer], _answers);
        Assert.False(DialogManager.Instance.IsShowingDialog);
    }

    [Fact]
    public void A_rule_offer_times_out_once_although_the_game_is_paused()
    {
        Time.Scale = 0;
        Show<SpecialRules2vs2Dialog>();
        // No answer after 12 s and one after 14 s puts the time-out between the two, in time that
        // Time.Scale does not stop.
        Game.Seconds(12);
        Assert.Empty(_answers);
        Game.Seconds(2);

        Assert.Equal(["no"], _answers);
        Assert.False(DialogManager.Instance.IsShowingDialog);
    }

    [Theory]
    [InlineData("English", "TIME LEFT: 07 s")]
    [InlineData("Russian", "ВРЕМЯ: 07 с")]
    [InlineData("Korean", "남은 시간: 07초")]
    public void The_countdown_writes_its_seconds_as_the_language_does_under_the_captions_capitals(
        string language,
        string seen
    )
    {
        LocalizationManager.Instance.LoadLanguage(language);
        var dialog = Show<BasicMatchEndDialog>();
        // Half a second later about 6.7 s are left, yet the label reads 07: the fraction is not
        // simply cut off.
        dialog.timeinseconds = 7.2f;
        Game.Seconds(0.5f);

        Assert.Equal(seen, Seen(dialog.time));
    }

    [Theory]
    [MemberData(nameof(ShopLabelTests.Languages), MemberType = typeof(ShopLabelTests))]
    public void Both_answers_come_in_together_within_the_offer_s_first_second(LocalizationManager.Languages language)
    {
        LocalizationManager.Instance.LoadLanguage($"{language}");
        Time.Scale = 0;
        var dialog = Show<SpecialRules2vs2Dialog>();
        // The search includes inactive nodes because the button has not come in yet; the one whose
        // ButtonValue is false is the refusal.
        var no = dialog
            .Node.FindAllInChildren<BooleanDialogButton>(includeInactive: true)
            .Single(it => !it.ButtonValue)
            .Node;
        var start = dialog.timeinseconds;
        // The wait ends at the first frame with either button, so one that arrives ahead of the
        // other fails the next check.
        Game.RunUntil(() => no.IsActiveOnStage || dialog.OKButton.IsActiveOnStage, awaited: "an answer");

        Assert.True(no.IsActiveOnStage && dialog.OKButton.IsActiveOnStage, "One answer came in without the other.");
        Assert.InRange(start - dialog.timeinseconds, 0, 1);
    }

    /// <summary>The text as the player reads it.</summary>
    private static string Seen(Label label) => label.AllCaps ? Label.Capitals(label.Text, false) : label.Text;

    private T Show<T>()
        where T : OfferDialog<T>
    {
        var dialog = DialogManager.Instance.GetDialog<T>()!;
        dialog.Show("45", () => _answers.Add("yes"), () => _answers.Add("no"));
        return dialog;
    }
}
