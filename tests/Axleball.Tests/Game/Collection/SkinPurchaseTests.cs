/*
 * Checks buying a car's skin part and the area that offers it. The purchase tests set the coins,
 * build a buy button through Buyer, press it, and read the coins, the unlocked parts and the
 * dialog that follows. The last test builds the action area by hand and checks which button and
 * text each way of unlocking brings up. Ownership is kept per skin set and group together.
 */
namespace Axleball.Tests;

public sealed class SkinPurchaseTests : IDisposable
{
    private const CarID Car = CarID.tank;
    /// <summary>
    /// The id contains the car's name, so it has to change along with Car.
    /// </summary>
    private const string Hazard = "HazardtankSkin";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private CustomizationMenuActionButton Buyer()
    {
        var button = new CustomizationMenuActionButton { SkinUnlockType = SkinUnlockType.DirectPurchase };
        _game.Spawn(new Button(), button);
        button.CurrentSkinId = Hazard;
        button.CurrentSkinGroup = SkinGroups.Effects;
        button.Character = Car;
        return button;
    }

    [Fact]
    public void A_part_bought_twice_in_a_hurry_is_paid_for_once_owned_and_announced_but_not_put_on()
    {
        _game.Save.coins = 2000;
        var button = Buyer();
        var price = SkinPrices.Of(SkinGroups.Effects);

        // Both clicks land before a frame has run, so the second arrives while the first purchase
        // is still under way. The coins must drop by one price.
        button.Node.Get<Button>().Click();
        button.Node.Get<Button>().Click();
        _game.RunUntil(() => Stage.Find<SkinGainedDialog>() is { Node.Active: true });

        Assert.Equal(2000 - price, _game.Save.coins);
        Assert.True(SkinManager.Instance.HasSkinPart(Hazard, SkinGroups.Effects));
        // The same set in another group stays locked, and the car goes on wearing its default
        // effects.
        Assert.False(SkinManager.Instance.HasSkinPart(Hazard, SkinGroups.Car));
        Assert.Equal("New wheels and flame unlocked!", Stage.Get<SkinGainedDialog>()._title.Text);
        Assert.Equal("DefaulttankSkin", SkinManager.Instance.GetCharacterSkinId(SkinGroups.Effects, Car, true));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 10)]
    public void An_owned_part_costs_nothing_and_one_beyond_the_purse_is_not_bought(bool owned, int coins)
    {
        _game.Save.coins = coins;
        // The save's key is the set id followed by the group name, here HazardtankSkinEffects.
        if (owned)
            _game.Save.UnlockedParts.Add(Hazard + "Effects");

        Buyer().Buy();
        // A second is allowed to pass so that a late dialog or charge would be noticed. Too few
        // coins bring up the coin packs instead.
        _game.Seconds(1);

        Assert.Equal(coins, _game.Save.coins);
        Assert.Equal(owned, SkinManager.Instance.HasSkinPart(Hazard, SkinGroups.Effects));
        Assert.Null(Stage.Find<SkinGainedDialog>());
        Assert.Equal(!owned, Stage.Find<CoinPackDialog>() is { Node.Active: true });
    }

    [Fact]
    public void A_locked_part_shows_its_price_or_where_it_is_won()
    {
        var area = new CustomizationMenuActionButtonsController
        {
            _infoLabel = new Label(),
            _directPurchaseText = new Label(),
        };
        // There is one button for each way to unlock, each on its own node so that it can be shown
        // or hidden alone. They are attached before Initialise runs.
        var buttons = Enum.GetValues<SkinUnlockType>()
            .Select(unlock =>
                new Node($"{unlock}").With(new Button(), new CustomizationMenuActionButton { SkinUnlockType = unlock })
            )
            .ToArray();
        _game
            .Spawn(area, new Node("Hint").With(area._infoLabel), new Node("Price").With(area._directPurchaseText))
            .With(buttons);
        area.Initialise();

        area.ShowButton(SkinUnlockType.DirectPurchase, SkinGroups.Helmet, Hazard, Car);
        Assert.Equal($"{SkinPrices.Of(SkinGroups.Helmet)}", area._directPurchaseText.Text);
        Assert.Equal(SkinUnlockType.DirectPurchase, area.ActiveButton?.SkinUnlockType);

        // A button leads only to a screen that is in the game; the hint says where the part is won all the same.
        foreach (
            var (unlock, menu) in ((SkinUnlockType, Menus)[])
                [(SkinUnlockType.PrizeMachine, Menus.Casino), (SkinUnlockType.Achievement, Menus.CharacterUpgrade)]
        )
        {
            area.ShowButton(unlock, SkinGroups.Car, "CandytankSkin", Car);
            Assert.Equal(Catalogues.Current.Screens.Contains(menu) ? 1 : 0, buttons.Count(button => button.Active));
        }
        // The loop ends on Achievement, so its hint is the one left in the label.
        Assert.Equal("Upgrade the car to earn this look.", area._infoLabel.Text);

        area.HideActionButtons();
        Assert.DoesNotContain(buttons, button => button.Active);
    }
}
