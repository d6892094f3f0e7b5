/*
 * Brings up the shortfall box from the upgrade screen, the car set-up and the casino, and checks
 * its words and whether a coin is drawn. Open takes each case to the point where the player cannot
 * pay, and the drawn frame is then searched for the coin picture.
 */
namespace Axleball.Tests;

/// <summary>The boxes that tell a player he is short of coins or of upgrade points, as the window draws them.</summary>
public sealed class ShortfallPopupTests : IDisposable
{
    private const string Coin = "Ui/Icons/Coin";

    private readonly TestGame _game = new();

    /// <summary>
    /// Zero coins make the purchases in the set-up and the casino fall short.
    /// </summary>
    public ShortfallPopupTests() => (_game.Save.gamePhase, _game.Save.coins) = (40, 0);

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, bool> Boxes =>
        new()
        {
            { "tune-up", false },
            { "set-up", true },
            { "casino", true },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Only_a_box_for_coins_shows_a_coin_and_each_shows_its_words(string screen, bool coin)
    {
        Open(screen);
        _game.Seconds(1);

        var popup = Stage.Get<Popup>();
        // The alpha of the popup's dim layer marks where the box begins in the frame, so a coin
        // drawn by the screen beneath does not count.
        var frame = new FrameOverDim(popup.Node.GetChild("Dim").Get<Image>().Color.A);
        Assert.Equal(coin, frame.Over.Contains(Coin));
        Assert.True(ScreenView.Shows("Keep playing to earn more, and come back for this one."));
    }

    private void Open(string screen)
    {
        switch (screen)
        {
            case "tune-up":
                // The points are stored by car id less one. This box is about points, so they are
                // emptied here; having no coins would not bring it up.
                _game.Save.characterUpgradePoints[(int)CarID.formula - 1] = 0;
                _game.OpenTab(Menus.CharacterUpgrade);
                _game.Choose("speed/Plus");
                break;
            case "set-up":
                _game.OpenSetUp();
                _game.Choose("Join");
                _game.PickCar(1, CarID.sportscar);
                _game.Choose("Blue/Strip/Name/Buy");
                break;
            default:
                _game.OpenTab(Menus.Casino);
                Stage.Get<CasinoMenu>().OnStartButtonClick();
                break;
        }
    }
}
