namespace Axleball.Game;

/// <summary>Asks a keen player to rate the game in the store, or to say what is wrong by e-mail.</summary>
public sealed class RatingDialog : Dialog<RatingDialog>
{
    private const string Subject = "Feedback Sports";

    // What the save remembers of the answer. Whoever shows the dialog has stored 1.
    private const int Rated = 2;
    private const int SentFeedback = 3;

    public required TextField ReviewContent { get; init; }

    /// <summary>The field and its button, which are hidden without an address to write to.</summary>
    public required Node Feedback { get; init; }

    private static GameSettings Addresses => Service<GameSettings>();

    public static string EscapeUrl(string url) => Uri.EscapeDataString(url);

    /// <summary>Stays away when there is no store page.</summary>
    public void Show()
    {
        if (Links.CanOpen(Addresses.StorePage))
            DialogManager.Instance.QueueDialog(this);
        else
            Node.Destroy();
    }

    public void GiveRating()
    {
        Close();
        Remember(Rated);
        Links.Open(Addresses.StorePage);
    }

    public void SendEmail()
    {
        Links.Open(
            $"mailto:{Addresses.FeedbackAddress}?subject={EscapeUrl(Subject)}&body={EscapeUrl(ReviewContent.Text)}"
        );
        Remember(SentFeedback);
    }

    public void Close() => DialogManager.Instance.CloseDialog();

    public override void TestDialog() => DialogManager.Instance.QueueDialog(this);

    protected override void OnEnable() => Feedback.Active = !string.IsNullOrEmpty(Addresses.FeedbackAddress);

    private static void Remember(int answer) =>
        GameManager.Instance.SetInt(DatabaseVariables.VariableInt.RatingPrompted, answer);
}
