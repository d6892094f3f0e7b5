/*
 * Checks by calculation, without drawing the highlight, that the advert choice's words stay inside
 * its box when the button swells. The test runs once for each language that ShopLabelTests
 * supplies, with the game started in it.
 */
namespace Axleball.Tests;

/// <summary>The settings' choice of adverts as a player reads it in each language.</summary>
public sealed class PrivacyLabelTests
{
    /// <summary>What a highlighted button's picture grows by along its longer side.</summary>
    private const float Swell = 4;

    [Theory]
    [MemberData(nameof(ShopLabelTests.Languages), MemberType = typeof(ShopLabelTests))]
    public void The_advert_choices_words_stay_within_its_box_as_it_swells_under_the_keys(
        LocalizationManager.Languages language
    )
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = $"{language}" });
        game.HushMascot();
        game.OpenTab(Menus.Settings);
        game.Seconds(1);
        var choice = Stage.Get<AdsAgreementToggle>().Node;
        var body = choice.GetChild("Body");
        var label = body.FindAllInChildren<Label>().Single();

        var (box, middle) = (UiSystem.ScreenRect(choice)!.Value, UiSystem.ScreenRect(body)!.Value.Center);
        var words = ScreenRects.Lettering(label);
        // The longer side gains Swell units and the shorter one grows in proportion: a body of 200
        // by 50 gives 1.02, so 204 by 51.
        var growth = 1 + Swell / MathF.Max(body.Rect.Width, body.Rect.Height);
        // Growth is about the body's middle, so words off centre also move outwards.
        var swollen = Rect.Around(middle + (words.Center - middle) * growth, words.Size * growth);
        Assert.True(label.Layout.Fits, $"\"{label.Text}\" does not fit");
        Assert.True(swollen.Max.X <= box.Max.X, $"\"{label.Text}\" reaches {swollen.Max.X} past its box's {box.Max.X}");
    }
}
