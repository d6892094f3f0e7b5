/*
 * Opens the customisation dialog for one car in a running game and checks its card grid, preview,
 * group buttons and scrolling. Most tests go through Open, which returns once the dialog has
 * settled, since clicks and measurements before that would meet a moving screen. A click on a
 * group button starts a change that takes several frames, and CanChangeGroup turns true again when
 * it is over, so tests wait for it before they read the new cards. xUnit makes a new instance of
 * the class for each test, and so each has its own game and save.
 */
namespace Axleball.Tests;

public sealed class CustomisationScreenTests : IDisposable
{
    private const CarID Car = CarID.formula;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private CustomizeSkinDialog Open(bool isPlayer1 = true)
    {
        var dialog = DialogManager.Instance.GetDialog<CustomizeSkinDialog>()!;
        dialog.Show(Car, isPlayer1);
        // ElementsComing reaches zero when no animated part is still to come; the half second
        // after it leaves time for what follows.
        _game.RunUntil(() => dialog.Node.IsActiveOnStage && dialog.ElementsComing == 0);
        _game.Seconds(0.5f);
        return dialog;
    }

    /// <summary>
    /// Single throws unless exactly one button stands for the group, so a missing or doubled button
    /// fails here.
    /// </summary>
    private static Button GroupButton(CustomizeSkinDialog dialog, SkinGroups group) =>
        dialog
            .Node.FindAllInChildren<SkinGroupButton>()
            .Single(button => button._skinGroupType == group)
            .Node.Get<Button>();

    [Fact]
    public void Each_card_and_the_preview_draw_their_car_in_a_slot_of_its_own_until_the_dialog_closes()
    {
        var dialog = Open();
        var screen = dialog.Screen;

        var sets = SkinManager.Instance.foundSkinSets.Values.Count(set => set.Character == Car);
        Assert.Equal(sets, screen.RenderedSlots.Count);
        foreach (var (index, slot) in screen.RenderedSlots.Index())
        {
            var camera = slot.GetInChildren<SkinpartSlotCamera>();
            var car = slot.GetInChildren<CarSkinAnchors>().Node;
            // Slots lie 1000 apart, the first at 1000 and the second at 2000, with the preview on
            // the other side at -1000. The distance keeps one car out of another's picture.
            Assert.Equal(new Vector2((index + 1) * 1000, 0), slot.Position);
            Assert.Equal(slot.Position, camera.Node.Position);
            Assert.Equal(slot.Position - new Vector2(0, 10), car.Position);
            Assert.Same(camera.RenderTexture, camera.Node.Get<Camera>().Target);
            // It sees its car, and neither the world behind the menu nor the bracket's board.
            var lens = camera.Node.Get<Camera>();
            Assert.All(car.FindAllInChildren<SpriteRenderer>(), picture => Assert.True(lens.Sees(picture.Node.Layer)));
            Assert.False(lens.Sees(Layers.Default) || lens.Sees(Layers.Tournament));
            // The card shows the very texture that its slot's camera draws into, not a copy.
            Assert.Same(camera.RenderTexture!.Sprite, screen.Toggles[index].Picture.Sprite);
        }
        var preview = screen._preview;
        Assert.Equal(new Vector2(-1000, -10), preview._skinGO!.Position);
        Assert.Equal(screen.Toggles.Count, screen.Toggles.Count(toggle => toggle.Node.IsActiveOnStage));

        // Two columns: each row takes a cell and a gap, and the grid ends in a margin.
        var cells = screen._content.Get<CellLayout>();
        // Rounds up, so that a last card without a neighbour still takes a row: 5 sets give 3
        // rows.
        var rows = (sets + 1) / 2;
        Assert.Equal(rows * (cells.CellSize.Y + cells.Spacing.Y) + 20, screen._content.Rect.Height, 3);

        // Gathered before the dialog closes, as they are to be asked afterwards whether they still
        // exist.
        List<Node> slots = [.. screen.RenderedSlots, preview._previewGO!];
        DialogManager.Instance.CloseDialog();
        _game.RunUntil(() => !dialog.Node.Exists());
        Assert.DoesNotContain(slots, slot => slot.Exists());
    }

    [Fact]
    public void The_grid_puts_owned_parts_first_and_opens_on_the_worn_helmet()
    {
        // The part must be owned and worn before Open, which builds the grid and picks its active
        // card from both.
        _game.Save.UnlockedParts.Add("NeonformulaSkinHelmet");
        SkinManager.Instance.ChangeCustomSkinGroup("NeonformulaSkin", SkinGroups.Helmet, Car, true, null, false);

        var screen = Open().Screen;

        var ids = screen.Toggles.Select(toggle => toggle._skinThumbNail!.Id).ToList();
        Assert.Equal(["DefaultformulaSkin", "NeonformulaSkin", "RedformulaSkin"], ids[..3]);
        // The rest must already be in order: it is compared with a sorted copy of itself.
        Assert.Equal(ids.Skip(3).Order(StringComparer.InvariantCulture), ids.Skip(3));
        // Three parts are owned, so the cards numbered 0 to 2 are open and those from 3 on are
        // locked.
        Assert.All(screen.Toggles, toggle => Assert.Equal(toggle.Id >= 3, toggle.locked));
        Assert.Equal(1, screen.ActiveSkinPartToggleButton);
        Assert.Equal("NeonformulaSkin", screen._preview.OutFit.SkinsetGroupToSkinsetID[SkinGroups.Helmet]);
    }

    [Fact]
    public void A_group_change_plays_the_cards_out_and_the_new_ones_in_and_ignores_taps_meanwhile()
    {
        var dialog = Open();
        var screen = dialog.Screen;
        var helmets = screen.Toggles.ToList();

        GroupButton(dialog, SkinGroups.Car).Click();
        // Clicked with no frame in between, so it falls into the change that the first click
        // began. Car as the final group shows that it was ignored.
        GroupButton(dialog, SkinGroups.Effects).Click();
        _game.Frames(3);
        Assert.False(screen.CanChangeGroup);
        // Three frames in, the old cards are shrinking: each is under its full size but not yet
        // below zero.
        Assert.All(helmets, toggle => Assert.InRange(toggle.Node.LocalScale.X, 0, 0.99f));

        _game.RunUntil(() => screen.CanChangeGroup);
        Assert.Equal(SkinGroups.Car, screen.SkinGroup);
        Assert.Equal(1, screen.ActiveSkinGroupToggle);
        Assert.All(screen.Toggles, toggle => Assert.Equal(SkinGroups.Car, toggle._skinThumbNail!.skinGroup));
        Assert.All(screen.Toggles, toggle => Assert.True(toggle.Node.IsActiveOnStage));
        // Both searches list the buttons in the same order, so Zip sets each face beside its own
        // button, and only the second may show its pressed picture.
        var faces = dialog.Node.FindAllInChildren<SkinGroupButton>().Select(button => button.Face.Sprite);
        Assert.Equal(
            [false, true, false],
            faces.Zip(dialog.Node.FindAllInChildren<SkinGroupButton>(), (face, b) => face == b._toggleDown)
        );
    }

    [Fact]
    public void A_group_change_with_no_card_showing_goes_on_at_once()
    {
        var dialog = Open();
        // With the cards hidden there is nothing to play out, and a change that waited for the end
        // of that animation would hang.
        dialog.Screen.HideSkinPartToggles();

        GroupButton(dialog, SkinGroups.Effects).Click();
        _game.Seconds(0.3f);

        Assert.True(dialog.Screen.CanChangeGroup);
        Assert.All(dialog.Screen.Toggles, toggle => Assert.Equal(SkinGroups.Effects, toggle._skinThumbNail!.skinGroup));
    }

    [Fact]
    public void A_dialog_without_animated_elements_shows_its_cards_and_close_button_at_once()
    {
        var dialog = DialogManager.Instance.GetDialog<CustomizeSkinDialog>()!;
        // Removed before Show, so that no arriving element is left to set off the cards or the
        // close button. Open is not used, as the plain second of waiting is part of what is
        // tested.
        foreach (var element in dialog.Node.FindAllInChildren<AnimatedElement>(includeInactive: true))
            element.Destroy();
        _game.Frames(1);

        dialog.Show(Car, isPlayer1: true);
        _game.Seconds(1);

        Assert.True(dialog._closeButton is { Interactable: true, Node.IsActiveOnStage: true });
        Assert.All(dialog.Screen.Toggles, toggle => Assert.True(toggle.Node.IsActiveOnStage));
    }

    [Fact]
    public void Player_two_is_labelled_and_mirrored_in_red_while_the_grid_keeps_blues_default_look()
    {
        var screen = Open(isPlayer1: false).Screen;

        var portrait = screen._potrait;
        var sprite = ArtCatalogue.Sprites.Get($"Character Portraits/character_portrait_{(int)Car}_red");
        Assert.Equal("P2", screen._playerLabel.Text);
        Assert.Same(sprite, portrait.Node.Get<Image>().Sprite);
        // A hundred pixels of the sprite make one unit: a picture 250 pixels wide takes 2.5.
        Assert.Equal(sprite.Size / 100, portrait.Node.Rect.Size);
        // A negative scale across is what mirrors the portrait.
        Assert.True(portrait.Node.LocalScale.X < 0);
        var card = screen.RenderedSlots[0].GetInChildren<CarSkinAnchors>();
        var body = SkinManager.Instance.GetRenderersForGroup(card, SkinGroups.Car, Car);
        // Player two's red stays out of the cards: each body picture still comes from the default
        // look's folder.
        Assert.All(body, picture => Assert.Contains("/Default/", picture.Sprite!.Name));
    }

    [Fact]
    public void The_grid_scrolls_to_a_worn_part_below_the_fold()
    {
        var dialog = Open();
        var pane = dialog.Screen._scrollRect;
        // 1 is the top of the scrolled content and 0, expected at the end, its foot.
        Assert.Equal(1, pane.NormalizedPosition.Y, 2);
        var last = dialog.Screen.Toggles[^1]._skinThumbNail!.Id;

        // Puts the last set's effects on while another group's cards are showing, so that the
        // change to Effects has to find the worn card and scroll to it.
        dialog.Screen._preview.UpdatePreviewObject(SkinGroups.Effects, last);
        GroupButton(dialog, SkinGroups.Effects).Click();
        _game.RunUntil(() => dialog.Screen.CanChangeGroup);
        _game.Seconds(0.5f);

        var worn = dialog.Screen.Toggles.Single(toggle => dialog.Screen.IsToggleActive(toggle.Id));
        Assert.Equal(last, worn._skinThumbNail!.Id);
        Assert.True(pane.Node.Rect.WorldArea.Contains(worn.Node.Rect.WorldArea.Center));
        Assert.Equal(0, pane.NormalizedPosition.Y, 1);
    }

    [Fact]
    public void A_grid_scrolled_to_its_worn_part_shows_whole_rows_at_its_top()
    {
        var dialog = Open();
        var screen = dialog.Screen;
        GroupButton(dialog, SkinGroups.Effects).Click();
        _game.RunUntil(() => screen.CanChangeGroup);
        // The third row's first card: just below the fold, so that scrolling just far enough would cut the first row.
        screen._preview.UpdatePreviewObject(SkinGroups.Effects, screen.Toggles[4]._skinThumbNail!.Id);
        // Going to another group and back builds the Effects cards anew, and it is then that the
        // grid scrolls to the part put on above.
        GroupButton(dialog, SkinGroups.Car).Click();
        _game.RunUntil(() => screen.CanChangeGroup);
        GroupButton(dialog, SkinGroups.Effects).Click();
        _game.RunUntil(() => screen.CanChangeGroup);
        _game.Seconds(0.5f);

        var view = screen._scrollRect.Node.Rect.WorldArea;
        var worn = screen.Toggles.Single(toggle => screen.IsToggleActive(toggle.Id)).Node.Rect.WorldArea;
        Assert.True(view.Min.Y <= worn.Min.Y && worn.Max.Y <= view.Max.Y, $"{worn} is not wholly in {view}");
        // A card is cut when it reaches more than half a pixel both below and above the view's top
        // edge. With the edge at 600, one from 550 to 650 is cut, while one from 600.3 up lies
        // wholly outside and is let pass.
        Assert.DoesNotContain(
            screen.Toggles.Select(toggle => toggle.Node.Rect.WorldArea),
            card => card.Min.Y < view.Max.Y - 0.5f && card.Max.Y > view.Max.Y + 0.5f
        );
    }
}
