/*
 * Shows the consent dialog twice to check that each way of closing it runs exactly one handler:
 * the Yes button the first, and the back key, pressed as Escape, the second, just as a refusal
 * would.
 */
namespace Axleball.Tests;

public sealed class AdsAgreementDialogTests
{
    [Fact]
    public void Yes_runs_the_yes_answer_and_the_back_key_answers_no()
    {
        using var game = new TestGame();
        List<string> answers = [];
        var dialogs = DialogManager.Instance;

        dialogs.GetDialog<AdsAgreementDialog>()!.Show(() => answers.Add("yes"), () => answers.Add("no"));
        game.WaitFor("Targeted adverts");
        game.Choose("Yes");
        game.RunUntil(() => !dialogs.IsShowingDialog);

        dialogs.GetDialog<AdsAgreementDialog>()!.Show(() => answers.Add("yes"), () => answers.Add("no"));
        game.Seconds(1);
        game.Press(Key.Escape);
        game.RunUntil(() => !dialogs.IsShowingDialog);

        Assert.Equal(["yes", "no"], answers);
    }
}
