namespace Axleball.Content;

/// <summary>The news of a skin part gained: the title naming its group, the car wearing it on rays, and the button to go on.</summary>
internal static class SkinDialogs
{
    private const float GridWidth = 180;
    private const float GridHeight = 146;
    private const float CellWidth = 84;
    private const float CellHeight = 52;

    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<SkinGainedDialog>(Gained, informational: true),
            DialogDesign.Of<CustomizeSkinDialog>(Customise),
        ];

    /// <summary>The grid of one group's parts on the right, the dressed car and how to get a locked part on the left.</summary>
    private static Node Customise()
    {
        var stand = Kit.Box("Car", 120, 70);
        var preview = new CustomSkinPreviewWindow { Stand = stand, Scale = 1.7f };
        var portrait = Kit.Box("Portrait", 30, 30).With(new Image { KeepsAspect = true });
        var who = Kit.Title(size: 11).Named("Player").Sized(40, 14);
        var hint = Kit.Body(size: 8).Named("Hint").Wrapping().Sized(166, 22);
        var price = Kit.Title(size: 12).Named("Price").Fill(new Edges(26, 2, 8, 2));
        var buy = Kit.Button("Buy", Hue.Gold, 110, 24, Kit.Symbol(Icon.Coin, 15).Pin(Anchor.Left, 15, 0), price);
        Node[] actions =
        [
            Action(Kit.Button("Shop", "shop", Hue.Purple, 110, 24, Icon.Cart), SkinUnlockType.IAP),
            Action(Kit.Button("PrizeMachine", "go", Hue.Purple, 110, 24, Icon.Gift), SkinUnlockType.PrizeMachine),
            Action(Kit.Button("Upgrade", "go", Hue.Blue, 110, 24, Icon.Star), SkinUnlockType.Achievement),
            Action(Kit.Button("Tournament", "go", Hue.Blue, 110, 24, Icon.Trophy), SkinUnlockType.Tournament),
            Action(buy, SkinUnlockType.DirectPurchase),
        ];
        var area = new CustomizationMenuActionButtonsController
        {
            _infoLabel = hint.Get<Label>(),
            _directPurchaseText = price.Get<Label>(),
        };
        var grid = Kit.Grid("Grid", 2, CellWidth, CellHeight, 5);
        var screen = new CustomSkinMenuController
        {
            _playerLabel = who.Get<Label>(),
            _potrait = portrait.Get<Image>(),
            _preview = preview,
            _actionButtonController = area,
            _content = grid,
            _buttonTemplate = PartToggle,
            ThumbnailScale = 0.95f,
        };
        var close = Kit.CornerCross().With(new CloseDialogButton());
        var dialog = new CustomizeSkinDialog { _closeButton = close.Get<Button>(), Screen = screen };
        var groups = Kit.Row("Groups", 4)
            .At(95, 84)
            .With(
                Group("Helmet", "skin_group_helmet", SkinGroups.Helmet, screen),
                Group("Body", "skin_group_car", SkinGroups.Car, screen),
                Group("Wheels", "skin_group_effects", SkinGroups.Effects, screen)
            );
        var parts = Kit.Scroller("Parts", Axis.Vertical, grid)
            .Sized(GridWidth, GridHeight)
            .At(95, -14)
            .With(new SpriteMask { Area = Rect.Around(Vector2.Zero, new Vector2(GridWidth, GridHeight)) });
        var left = Kit.Box("Outfit", 180, 200)
            .At(-98, -6)
            .With(
                Kit.Card("Preview", Hue.Blue, 176, 110).At(0, 38).With(stand.At(0, -6), preview),
                portrait.Pin(Anchor.TopLeft, 20, -20),
                who.Pin(Anchor.TopRight, -24, -18),
                Kit.Box("Actions", 176, 60).At(0, -52).With(area, hint.At(0, 14)).With(actions)
            );
        return Kit.Dialog(
                dialog,
                400,
                236,
                Kit.DialogTitle("skins", Hue.Gold, 190),
                Element(left, Tweens.PopIn),
                Element(
                    Kit.Layer("Choices")
                        .With(groups, Kit.Well("Back", GridWidth + 6, GridHeight + 6).At(95, -14), parts),
                    Tweens.PopIn
                ),
                Element(close, Tweens.PopIn)
            )
            .With(screen);

        static Node Action(Node button, SkinUnlockType unlock) =>
            button.At(0, -12).With(new CustomizationMenuActionButton { SkinUnlockType = unlock });
    }

    private static Node Group(string name, string key, SkinGroups group, CustomSkinMenuController screen)
    {
        var node = Kit.Button(name, key, Hue.Blue, 58, 22);
        var face = node.FindChild("Body/Face")!.Get<Image>();
        return node.With(
            new SkinGroupButton
            {
                _skinGroupType = group,
                Face = face,
                _toggleUP = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Blue}"),
                _toggleDown = ArtCatalogue.Sprites.Get($"Ui/Button{Hue.Gold}"),
                _customSkinScrollView = screen,
            }
        );
    }

    /// <summary>One part in the grid: the car stands on a card, under a padlock while the part is not owned.</summary>
    private static Template PartToggle { get; } =
        new(
            "Dialogs/SkinPartToggle",
            () =>
            {
                var face = Kit.Picture("Face", $"Ui/Card{Hue.Blue}").Fill();
                var stand = Kit.Box("Car", 70, 40).At(0, -2);
                var padlock = Kit.Symbol(Icon.Lock, 13).Pin(Anchor.TopRight, -9, -9);
                return Kit.Pressable("Part", CellWidth, CellHeight, face, stand, padlock)
                    .With(
                        new SkinPartToggleButton
                        {
                            Face = face.Get<Image>(),
                            Stand = stand,
                            Lock = padlock,
                            _toggleUpSprite = ArtCatalogue.Sprites.Get($"Ui/Card{Hue.Blue}"),
                            _toggleDownSprite = ArtCatalogue.Sprites.Get($"Ui/Card{Hue.Gold}"),
                            _toggleLockedSpriteUp = ArtCatalogue.Sprites.Get($"Ui/Card{Hue.Neutral}"),
                            _toggleLockedSpriteDown = ArtCatalogue.Sprites.Get($"Ui/Card{Hue.Purple}"),
                        }
                    );
            }
        );

    private static Node Gained()
    {
        var title = Kit.Title(size: 15).Named("Title").Tinted(Palette.Gold.Light).Sized(200, 20);
        var stand = Kit.Box("Car", 110, 70);
        var rays = Kit.Rays(160).Tinted(Palette.Gold.Light.WithAlpha(0.5f)).Spinning(8);
        var close = Kit.Button("Close", "collect", width: 100);
        var dialog = new SkinGainedDialog
        {
            _title = title.Get<Label>(),
            _closeButton = close.Get<Button>(),
            _previewImage = stand,
        };
        close.With(new CloseDialogButton());
        return Kit.Dialog(
            dialog,
            240,
            190,
            Kit.DialogTitle("skins", Hue.Gold, 190),
            Element(Kit.Box("Prize", 130, 90).At(0, 22).With(rays, stand.At(0, -8)), Tweens.PopIn),
            Element(title.At(0, -34), UiMotion.Scale(0.2f, Curve.EaseOut())),
            Element(Kit.DialogButtons(close), Tweens.PopIn)
        );
    }

    private static Node Element(Node node, AnimationScriptable coming) =>
        node.With(new AnimatedElement { InAnimation = coming });
}
