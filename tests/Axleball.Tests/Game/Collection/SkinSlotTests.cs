/*
 * Checks the off-stage slots in which dressed cars are drawn for dialogs, and the dialogs and
 * button around them. A gained part is announced by an event, which queues a dialog whose slot
 * camera renders the car into a texture shown as the dialog's picture. Slot places come from
 * static counters on SkinGainedDialog, which return to zero after the last one closes. Destroying
 * and closing take effect over later frames, so the tests run the game before they look.
 */
namespace Axleball.Tests;

public sealed class SkinSlotTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The event carries its data as strings in a fixed order: the car's number, the skin set's id
    /// and the group's name.
    /// </summary>
    private static string[] Gained(string set, SkinGroups group) => [$"{(int)CarID.tank}", set, $"{group}"];

    [Fact]
    public void Gained_parts_queue_each_in_its_own_slot_and_the_slots_start_again_once_all_are_closed()
    {
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Skin_Gained, Gained("HazardtankSkin", SkinGroups.Effects));
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Skin_Gained, Gained("CandytankSkin", SkinGroups.Car));
        _game.RunUntil(() => Stage.Find<SkinGainedDialog>() is { Node.Active: true });

        // Inactive dialogs are included because the second waits its turn behind the first,
        // already with its own slot 10000 further left.
        var dialogs = Stage.FindAll<SkinGainedDialog>(includeInactive: true);
        Assert.Equal([-10000f, -20000f], dialogs.Select(dialog => dialog._previewGO!.Position.X));
        Assert.Equal(new Vector2(-10000, -10), dialogs[0]._skinGO!.Position);
        Assert.Equal("New wheels and flame unlocked!", dialogs[0]._title.Text);
        // The gained group shows in full; the two others are darkened.
        var anchors = dialogs[0]._skinGO!.Get<CarSkinAnchors>();
        // Effects is the third group, so the first two are tinted and the third stays white.
        Assert.Equal(
            [true, true, false],
            SkinIds.Groups.Select(group =>
                SkinManager.Instance.GetRenderersForGroup(anchors, group, CarID.tank)[0].Color != Color.White
            )
        );
        Assert.Same(
            dialogs[0]._previewGO!.GetInChildren<SkinpartSlotCamera>().RenderTexture!.Sprite,
            dialogs[0]._previewImage.Sprite
        );
        Assert.False(dialogs[0]._closeButton.IsReachable);

        // The close button becomes reachable only after a while, and each dialog must be gone
        // before the next can be closed.
        foreach (var dialog in dialogs)
        {
            _game.RunUntil(() => dialog._closeButton.IsReachable);
            DialogManager.Instance.CloseDialog();
            _game.RunUntil(() => !dialog.Node.Exists());
        }
        Assert.DoesNotContain(dialogs, dialog => dialog._previewGO?.Exists() ?? false);
        Assert.Equal((0, 0), (SkinGainedDialog.itemCount, SkinGainedDialog.activeItemCount));

        // With the counters back at zero the next part takes the first place, -10000, and not
        // -30000.
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Skin_Gained, Gained("NeontankSkin", SkinGroups.Helmet));
        _game.RunUntil(() => Stage.Find<SkinGainedDialog>() is { Node.Active: true });
        Assert.Equal(-10000, Stage.Get<SkinGainedDialog>()._previewGO!.Position.X);
    }

    [Fact]
    public void A_preview_replaces_its_slot_and_expands_short_ids_on_its_sides_colours()
    {
        var image = new Image();
        var preview = new SkinPreview
        {
            _skinPartSlotCameraTemplate = DialogManager
                .Instance.GetDialog<SkinGainedDialog>()!
                ._skinPartSlotCameraTemplate,
            _previewImage = image,
        };
        _game.Spawn(image, preview);

        // Short ids gain the car's name and the ending, so Red becomes RedfoxSkin. The last
        // argument is the slot's horizontal position.
        preview.CreateIcon(CarID.fox, isPlayer1: false, "Red", "Candy", "Default", 3000);
        var first = preview._previewGO!;
        preview.CreateIcon(CarID.fox, isPlayer1: false, "Neon", "Candy", "Red", 5000);
        _game.Frames(1);

        Assert.False(first.Exists());
        Assert.Equal(new Vector2(5000, -10), preview._skinGO!.Position);
        Assert.Equal(
            ["NeonfoxSkin", "CandyfoxSkin", "RedfoxSkin"],
            SkinIds.Groups.Select(group => preview._loadedOutfit!.SkinsetGroupToSkinsetID[group])
        );
        Assert.Same(preview._previewGO!.GetInChildren<SkinpartSlotCamera>().RenderTexture!.Sprite, image.Sprite);
        // The slot stands apart from the preview on the stage, so this checks that it goes when
        // the preview does.
        preview.Node.Destroy();
        _game.Frames(1);
        Assert.False(preview._previewGO?.Exists() ?? false);
    }

    [Fact]
    public void The_second_customisation_dialog_only_queues_itself()
    {
        var dialog = new CustomizeSkinP2Dialog();
        // The dialog starts inactive, so that Show alone makes it the active one.
        _game.Spawn(dialog).Active = false;

        dialog.Show(CarID.tiger);
        _game.Seconds(1);

        Assert.Same(dialog, DialogManager.Instance.ActiveDialog);
        DialogManager.Instance.CloseDialog();
        _game.RunUntil(() => !dialog.Node.Exists());
    }

    [Theory]
    [InlineData(CarID.none, false)]
    [InlineData(CarID.tiger, false)]
    [InlineData(CarID.formula, true)]
    public void The_character_selection_button_dresses_player_ones_car_only_once_it_is_owned(CarID car, bool usable)
    {
        var button = new Button();
        _game.Spawn(button, new ChangeSkinCharacterSelectionButton { _isPlayer1 = false });
        // The button follows player one's car even with _isPlayer1 false; that flag is passed on
        // to the screen it opens.
        _game.State.matchSettings.p1Car = (int)car;
        _game.Frames(2);

        Assert.Equal(usable, button.Interactable);
        if (!usable)
            return;
        button.Click();
        _game.RunUntil(() => Stage.Find<CustomizeSkinDialog>() is { Node.Active: true });
        var screen = Stage.Get<CustomizeSkinDialog>().Screen;
        Assert.Equal((CarID.formula, false), (screen._character, screen._isPlayer1));
    }
}
