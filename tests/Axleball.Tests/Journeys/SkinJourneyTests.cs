/*
 * Plays the skin dialog with simulated clicks, keys and pad presses, then checks the save, the
 * skin manager and the stage. The tests open the set-up, pick a car for player 1 and open the
 * dialog from there, and they wait until its elements have come in before they press anything in
 * it. Buying goes through a helper that leaves the dragon part clicked, while the tests of locked
 * parts and of focus work on the formula car. xUnit makes a new instance for each test case, so
 * the game in the field belongs to one case and is disposed after it.
 */
namespace Axleball.Tests;

public sealed class SkinJourneyTests : IDisposable
{
    private const CarID Car = CarID.tank;
    private const string Dragon = "DragontankSkin";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Needs the set-up on screen, because it starts from the ChangeSkin1 button there. It returns
    /// with the dragon part clicked, so that a caller can go on to the action button, or find that
    /// there is none once the part is owned.
    /// </summary>
    private CustomizeSkinDialog OpenWheels()
    {
        _game.Choose("ChangeSkin1");
        _game.RunUntil(() => Stage.Find<CustomizeSkinDialog>() is { ElementsComing: 0 });
        _game.Choose("Wheels");
        var dialog = Stage.Get<CustomizeSkinDialog>();
        // The Wheels tab stands for the group that the code calls Effects. The toggles are read
        // only after the screen reports that group and accepts another change, since until then
        // they may be another group's.
        _game.RunUntil(() => dialog.Screen is { CanChangeGroup: true, SkinGroup: SkinGroups.Effects });
        var part = dialog.Screen.Toggles.Single(toggle => toggle._skinThumbNail?.Id == Dragon);
        _game.ClickAt(ScreenView.CenterOf(part.Node));
        return dialog;
    }

    [Fact]
    public void A_part_bought_with_a_double_click_is_paid_once_worn_in_a_match_and_kept_after_a_restart()
    {
        _game.Save.coins = 2000;
        _game.Save.openCarIds.Add((int)Car);
        _game.OpenSetUp();
        _game.PickCar(1, Car);

        OpenWheels();
        _game.WaitFor("Actions/Buy");
        // The place is read once, so the second click lands on the same spot whatever the first
        // one has done to the button.
        var buy = ScreenView.CenterOf(ScreenView.Find("Actions/Buy").First());
        _game.ClickAt(buy);
        _game.ClickAt(buy);
        _game.Choose("Collect");
        // A second purchase by the double click would leave 2000 less twice the price.
        Assert.Equal(2000 - SkinPrices.Of(SkinGroups.Effects), _game.Save.coins);
        // Buying alone does not put the part on; the click in the second visit to the dialog does.
        Assert.NotEqual(Dragon, SkinManager.Instance.GetCharacterSkinId(SkinGroups.Effects, Car, isplayer1: true));

        var dialog = OpenWheels();
        Assert.False(dialog.Screen._actionButtonController.ActiveButton is not null);
        _game.Choose("Close");
        _game.RunUntil(() => !dialog.Node.Exists());
        _game.Choose("Play");
        _game.RunUntilScene(SceneNames.Game);
        _game.Press(Key.Enter);
        _game.Seconds(1);

        var blue = Stage.Get<BaseScene>().GetCarByTeam(1)!;
        var anchors = blue.Node.Find<CarSkinAnchors>() ?? blue.Node.GetInChildren<CarSkinAnchors>();
        Assert.All(anchors.AddedParts[SkinGroups.Effects], part => Assert.StartsWith(Dragon, part.Name));
        // After the restart, ownership, the worn part and the coins have to come from what was
        // saved.
        _game.Restart();
        Assert.True(SkinManager.Instance.HasSkinPart(Dragon, SkinGroups.Effects));
        Assert.Equal(Dragon, SkinManager.Instance.GetCharacterSkinId(SkinGroups.Effects, Car, isplayer1: true));
        Assert.Equal(2000 - SkinPrices.Of(SkinGroups.Effects), _game.Save.coins);
    }

    [Fact]
    public void With_too_few_coins_nothing_is_bought_and_coin_packs_are_offered()
    {
        _game.Save.coins = 10;
        _game.Save.openCarIds.Add((int)Car);
        _game.OpenSetUp();
        _game.PickCar(1, Car);

        OpenWheels();
        _game.Choose("Actions/Buy");
        _game.WaitFor(LocalizationManager.Instance.GetString("get_more_coins"));

        Assert.Equal(10, _game.Save.coins);
        Assert.False(SkinManager.Instance.HasSkinPart(Dragon, SkinGroups.Effects));
    }

    /// <summary>
    /// Each row gives a set, the button that its locked part offers, the menu this leads to and the
    /// event that is logged.
    /// </summary>
    [Theory]
    [InlineData("UpgradedformulaSkin", "Actions/Upgrade", Menus.CharacterUpgrade, "OnClickUnlockSkinUpgrade")]
    [InlineData("InfernoformulaSkin", "Actions/Shop", Menus.IAPShop, "OnClickUnlockSkinIAP")]
    [InlineData("CandyformulaSkin", "Actions/PrizeMachine", Menus.Casino, "OnClickUnlockSkinPrizeMachine")]
    // There is no kind of event for a tournament's parts: the prize machine's stands in for it.
    [InlineData(
        "ChampionformulaSkin",
        "Actions/Tournament",
        Menus.PowerSoccer1PTournament,
        "OnClickUnlockSkinPrizeMachine"
    )]
    public void A_locked_parts_action_closes_the_dialog_and_leads_where_the_part_is_won(
        string set,
        string action,
        Menus where,
        string logged
    )
    {
        _game.OpenSetUp();
        _game.PickCar(1, CarID.formula);
        _game.Choose("ChangeSkin1");
        _game.RunUntil(() => Stage.Find<CustomizeSkinDialog>() is { ElementsComing: 0, Node.IsActiveOnStage: true });
        var dialog = Stage.Get<CustomizeSkinDialog>();
        _game.Seconds(0.5f);
        var part = dialog.Screen.Toggles.Single(toggle => toggle._skinThumbNail?.Id == set);
        part.Node.Get<Button>().Click();

        _game.Choose(action);
        _game.RunUntil(() => !dialog.Node.Exists());
        _game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == where);
        Assert.False(SkinManager.Instance.HasSkinPart(set, SkinGroups.Helmet));
        // The event's quoted name and the set are looked for on the same line, so an event logged
        // for another set does not pass.
        var events = File.ReadAllLines(Path.Combine(App.DataDirectory, LocalAnalytics.FileName));
        Assert.Contains(events, line => line.Contains($"\"{logged}\"") && line.Contains(set));
    }

    [Theory]
    [InlineData(Key.Enter, Key.Right, Key.Down, Key.Escape)]
    [InlineData(Key.Pad1South, Key.Pad1Right, Key.Pad1Down, Key.Pad1Start)]
    public void Keys_or_a_pad_change_the_group_put_a_part_on_and_close_the_dialog(
        Key submit,
        Key right,
        Key down,
        Key back
    )
    {
        _game.OpenSetUp();
        _game.PickCar(1, CarID.formula);
        _game.Choose("ChangeSkin1");
        _game.RunUntil(() => Stage.Find<CustomizeSkinDialog>() is { ElementsComing: 0, Node.IsActiveOnStage: true });
        var dialog = Stage.Get<CustomizeSkinDialog>();
        var screen = dialog.Screen;
        // The first press shows where the focus is, on the helmet button.
        foreach (var key in (Key[])[right, right, submit])
            _game.Press(key);
        // Of the two presses to the right just the second moves the focus, from the helmet button
        // to the car's, which the submit key then opens.
        _game.RunUntil(() => screen is { CanChangeGroup: true, SkinGroup: SkinGroups.Car });
        _game.Seconds(0.5f);
        foreach (var key in (Key[])[down, down, submit])
            _game.Press(key);

        var picked = screen.Toggles.Single(toggle => screen.IsToggleActive(toggle.Id))._skinThumbNail!;
        Assert.Equal(SkinGroups.Car, picked.skinGroup);
        Assert.NotEqual("DefaultformulaSkin", picked.Id);
        Assert.Equal(picked.Id, screen._preview.OutFit.SkinsetGroupToSkinsetID[SkinGroups.Car]);
        _game.Press(back);
        _game.RunUntil(() => !dialog.Node.Exists());
    }

    [Fact]
    public void Right_from_the_parts_and_the_groups_stays_off_the_close_cross_which_up_still_reaches()
    {
        _game.OpenSetUp();
        _game.PickCar(1, CarID.formula);
        _game.Choose("ChangeSkin1");
        _game.RunUntil(() => Stage.Find<CustomizeSkinDialog>() is { ElementsComing: 0, Node.IsActiveOnStage: true });
        _game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        var close = Stage.Get<CustomizeSkinDialog>().Node.GetChild("Panel/Close").Get<Selectable>();
        // Checks the focus after each press and not just at the end, so a route that merely passes
        // over the cross fails too.
        void Steer(params Key[] keys)
        {
            foreach (var key in keys)
            {
                _game.Press(key);
                _game.Seconds(0.4f);
                Assert.NotSame(close, focus.Focused);
            }
        }

        // Down to the parts, then right off the grid's last column, on each of its rows.
        Steer(Key.Down, Key.Down, Key.Right, Key.Right, Key.Right, Key.Right, Key.Down, Key.Right, Key.Right);
        Assert.Equal("Part", focus.Focused?.Node.Name);
        // Up to the groups, right past the last of them, and up once more to the cross.
        Steer(Key.Up, Key.Up, Key.Right, Key.Right, Key.Right);
        Assert.Equal("Groups", focus.Focused?.Node.Parent?.Name);
        // Pressed without Steer, which would fail as soon as the cross has the focus.
        _game.Press(Key.Up);
        Assert.Same(close, focus.Focused);
    }
}
