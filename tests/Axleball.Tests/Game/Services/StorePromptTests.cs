/*
 * Checks the prompts that lead out of the game: the update offer and the rating dialog. Both
 * depend on the store page in GameSettings, which WithStore puts in place, and links end up in a
 * ListedLinks, where Opened reads them back.
 */
namespace Axleball.Tests;

public sealed class StorePromptTests
{
    private const string Store = "https://store.example.org/axleball";

    /// <summary>
    /// AbsoluteUri gives the escaped form, so the tests compare what would really go into the link.
    /// </summary>
    private static IEnumerable<string> Opened =>
        ((ListedLinks)Service<ILinkOpener>()).Opened.Select(link => link.AbsoluteUri);

    private static int RatingAnswer => GameManager.Instance.GetInt(DatabaseVariables.VariableInt.RatingPrompted);

    [Fact]
    public void Without_a_store_page_neither_prompt_shows()
    {
        using var game = new TestGame();

        game.State.zxStoreInfo.updateAvailable = true;
        DialogManager.Instance.GetDialog<RatingDialog>()!.Show();

        Assert.False(game.TryRunUntil(() => DialogManager.Instance.IsShowingDialog, 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_update_is_offered_once_and_only_a_yes_opens_the_store(bool yes)
    {
        using var game = WithStore();
        game.State.zxStoreInfo = new() { currentStoreVersion = "3.0.0", updateAvailable = true };

        game.WaitFor($"{CurrentBundleVersion.version} → 3.0.0", 2);
        if (yes)
            game.Choose("Update");
        else
            game.Press(Key.Escape);
        // Runs on for a while, so that an offer that came back after being answered would be
        // caught.
        game.Seconds(2);

        Assert.False(DialogManager.Instance.IsShowingDialog);
        Assert.Equal(yes ? [Store] : [], Opened);
    }

    [Fact]
    public void Feedback_goes_escaped_into_a_mail_and_a_rating_to_the_store()
    {
        using var game = WithStore();
        var dialog = DialogManager.Instance.GetDialog<RatingDialog>()!;
        dialog.Show();
        dialog.ReviewContent.Text = "Great game & fun";

        game.Choose("Send");
        // Sending feedback stores 3 and leaves the dialog usable; rating afterwards replaces it
        // with 2.
        Assert.Equal(3, RatingAnswer);
        game.Choose("Rate");

        Assert.Equal(2, RatingAnswer);
        // The ampersand has to become %26, or the mail's body would end at "Great game ".
        Assert.Equal(["mailto:us@example.org?subject=Feedback%20Sports&body=Great%20game%20%26%20fun", Store], Opened);
    }

    /// <summary>The addresses come after start-up, which would otherwise go and read the store page.</summary>
    private static TestGame WithStore()
    {
        var game = new TestGame();
        Engine.Current.Services.Set(new GameSettings { StorePage = new(Store), FeedbackAddress = "us@example.org" });
        return game;
    }
}
