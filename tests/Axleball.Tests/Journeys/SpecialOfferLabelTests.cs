/*
 * Starts a game in each language, shows two of the special offers one after the other and checks
 * that the words fit their box and that their letters do not touch the title's.
 */
namespace Axleball.Tests;

/// <summary>The special offers' words as a player reads them in each language.</summary>
public sealed class SpecialOfferLabelTests
{
    [Theory]
    [MemberData(nameof(ShopLabelTests.Languages), MemberType = typeof(ShopLabelTests))]
    public void Each_offers_words_fit_under_its_title_without_touching_it(LocalizationManager.Languages language)
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = $"{language}" });
        foreach (var kind in (SpecialOffers[])[SpecialOffers.Fox, SpecialOffers.CoinsChallenger])
        {
            var dialog = DialogManager.Instance.GetDialog<SpecialOfferDialog>()!;
            DialogPreview.ShowOffer(dialog, kind);
            game.Seconds(2);
            var labels = dialog.SpecialOfferArea.FindAllInChildren<Label>();
            // The first label is taken as the title and the last as the words, so their order in
            // the area matters. With a single label both would be the same one, which the next
            // assert catches.
            var (title, words) = (labels[0], labels[^1]);
            Assert.NotEqual(title, words);

            Assert.True(words.Layout.Fits, $"{kind}: \"{words.Text}\" does not fit");
            Assert.False(
                ScreenRects.Lettering(words).Overlaps(ScreenRects.Lettering(title)),
                $"{kind}: \"{title.Text}\" stands over \"{words.Text}\""
            );
            DialogManager.Instance.CloseDialog();
            game.Seconds(1);
        }
    }
}
