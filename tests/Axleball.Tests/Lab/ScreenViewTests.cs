/*
 * Checks that controls can be found by name when the screen does not plainly show them: by their
 * English text in another language, and inside a list that must first be scrolled.
 */
namespace Axleball.Tests;

public sealed class ScreenViewTests
{
    [Fact]
    public void A_text_named_in_English_is_found_in_every_language()
    {
        using var game = new TestGame(new() { SystemLanguage = "Japanese" });

        game.OpenTab(Menus.Settings);
        game.WaitFor("Erase analytics");

        // The English words are not on the screen, so WaitFor must have matched the text by
        // something other than what is drawn.
        Assert.DoesNotContain("Erase analytics", ScreenView.Texts);
    }

    [Fact]
    public void What_a_list_holds_out_of_sight_is_scrolled_into_view_before_it_is_pressed()
    {
        using var game = new TestGame(
            new()
            {
                ReplaceServices = services =>
                    services.Set(new GameSettings { DataRequestEndpoint = new("https://example.org/request") }),
            }
        );
        game.OpenTab(Menus.Settings);
        // The item is out of sight at first, so the dialog below can open only if Choose brings it
        // into view and then presses it.
        Assert.False(ScreenView.Shows("DataRequests"));

        game.Choose("DataRequests");

        Assert.True(game.TryRunUntil(() => DialogManager.Instance.ActiveDialog is DataRequestDialog, 3));
    }
}
