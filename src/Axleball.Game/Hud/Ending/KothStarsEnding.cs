using System.Globalization;

namespace Axleball.Game;

/// <summary>The three stars of the daily challenge on the end panel. Its animation reveals them in turn.</summary>
public sealed class KothStarsEnding : Component
{
    private int _stars;
    private int _newStars;

    public required Node Star1 { get; init; }

    public required Node Star2 { get; init; }

    public required Node Star3 { get; init; }

    public required Node RewardPopup { get; init; }

    /// <summary>Says what the run that has just ended scored.</summary>
    public Label? Result { get; init; }

    /// <summary>The words in the title's capitals, the score as written: a capital S would not read as seconds.</summary>
    public void ShowResult(string score)
    {
        if (Result is not { } label)
            return;
        var words = LocalizationManager.Instance.GetString("challenge_result");
        label.AllCaps = false;
        label.Text = string.Format(CultureInfo.InvariantCulture, Label.Capitals(words, Label.TurkishCapitals), score);
    }

    /// <summary>The last <paramref name="newStars"/> of the stars are new, and flash as they appear.</summary>
    public void ShowStars(int stars, int newStars)
    {
        (_stars, _newStars) = (stars, newStars);
        Star1.Active = Star2.Active = Star3.Active = false;
    }

    public void ShowStar1() => Reveal(Star1, 1);

    public void ShowStar2() => Reveal(Star2, 2);

    public void ShowStar3() => Reveal(Star3, 3);

    public void ShowAwards()
    {
        if (GameManager.Instance.kothChallengeManager.IsAwardWaiting)
            RewardPopup.Active = true;
    }

    private void Reveal(Node star, int number)
    {
        if (number > _stars)
            return;
        star.Active = true;
        // A star shown for the first time has yet to start, which would wipe a flash made now.
        if (number > _stars - _newStars)
            star.GetInChildren<FlashWhite>().forceFlash = true;
    }
}
