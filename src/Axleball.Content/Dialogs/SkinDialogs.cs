namespace Axleball.Content;

/// <summary>The news of a skin part gained: the title naming its group, the car wearing it on rays, and the button to go on.</summary>
internal static class SkinDialogs
{
    private const float GridWidth = 180;
    private const float GridHeight = 146;
    private const float CellWidth = 84;
    private const float CellHeight = 52;
    private const float GridSpacing = 5;

    /// <summary>
    /// The customisation panel's size. It is as tall as a wide screen lets it be and still keep its ribbon, which
    /// stands over its top edge, a margin under the screen's top; its content sits as far under the ribbon as over
    /// the panel's foot.
    /// </summary>
    private const float CustomiseWidth = 400;
    private const float CustomiseHeight = 222;

    /// <summary>How far the content sits below the panel's middle.</summary>
    private const float ContentDrop = 7;

    /// <summary>
    /// Half the height of what a slot camera sees. A car stands below the camera, with its helmet in the middle, so
    /// this must reach the lowest wheels of the tallest car, the monster's, some 39 below; the top has room to spare.
    /// </summary>
    private const float SlotView = 41;

    /// <summary>The portrait's sprite is 48 across; its rectangle is a hundredth of that, and its scale brings it to 30.</summary>
    private const float PortraitScale = 30 / 0.48f;

    /// <summary>A card's picture, a little larger than it shows at 1280 × 720.</summary>
    private static Template CardCamera { get; } = SlotCamera("Dialogs/SkinCardCamera", 260, 160);

    private static Template PreviewCamera { get; } = SlotCamera("Dialogs/SkinPreviewCamera", 520, 320);

    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<SkinGainedDialog>(MascotBubble.Hushed(Gained), informational: true),
            DialogDesign.Of<CustomizeSkinDialog>(Customise),
        ];

    /// <summary>The grid of one group's parts on the right, the dressed car and how to get a locked part on the left.</summary>
    private static Node Customise()
    {
        var picture = Kit.Box("Car", 168, 104).With(new Image { KeepsAspect = true, TakesPointer = false });
        var preview = new CustomSkinPreviewWindow
        {
            _skinPartSlotCameraTemplate = PreviewCamera,
            _previewImage = picture.Get<Image>(),
        };
        var portrait = Kit.Box("Portrait", 30, 30)
            .Scaled(PortraitScale)
            .With(new Image { KeepsAspect = true, TakesPointer = false }, Portraits());
        var who = Kit.Title(size: 11).Named("Player").Sized(40, 14);
        var hint = Kit.Body(size: 8).Named("Hint").Wrapping().Sized(166, 22);
        var price = Kit.Title(size: 12).Named("Price").Fill(new Edges(26, 2, 8, 2));
        var buy = Kit.Button("Buy", Hue.Gold, 110, 24, Kit.Symbol(Icon.Coin, 15).Pin(Anchor.Left, 15, 0), price).Pays();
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
        var grid = Kit.Grid("Grid", 2, CellWidth, CellHeight, GridSpacing);
        var cells = grid.Get<CellLayout>();
        (cells.FitsWidth, cells.FitsHeight, cells.Alignment) = (false, false, Anchor.Top);
        cells.Padding = new Edges(GridSpacing / 2, GridSpacing);
        var parts = Kit.Scroller("Parts", Axis.Vertical, grid).Sized(GridWidth, GridHeight).At(95, -14 - ContentDrop);
        var well = Kit.Well("Back", GridWidth + 6, GridHeight + 6).At(95, -14 - ContentDrop);
        var screen = new CustomSkinMenuController
        {
            _playerLabel = who.Get<Label>(),
            _potrait = portrait.Get<CharacterPotrait>(),
            _preview = preview,
            _actionButtonController = area,
            _content = grid,
            _scrollRect = parts.Get<ScrollPane>(),
            _scrollViewBackground = well,
            _buttonTemplate = PartToggle,
            _skinPartSlotCameraTemplate = CardCamera,
            _buttonInAnimation = Tweens.PopIn,
            _buttonOutAnimation = Tweens.PopOut,
        };
        var close = Kit.CornerCross().With(new CloseDialogButton());
        var dialog = new CustomizeSkinDialog { _closeButton = close.Get<Button>(), Screen = screen };
        var groups = Kit.Row("Groups", 4)
            .At(95, 84 - ContentDrop)
            .With(
                Group("Helmet", "skin_group_helmet", SkinGroups.Helmet, screen),
                Group("Body", "skin_group_car", SkinGroups.Car, screen),
                Group("Wheels", "skin_group_effects", SkinGroups.Effects, screen)
            );
        var left = Kit.Box("Outfit", 180, 200)
            .At(-98, -6 - ContentDrop)
            .With(
                Kit.Card("Preview", Hue.Blue, 176, 110).At(0, 38).With(picture, preview),
                portrait.Pin(Anchor.TopLeft, 20, -20),
                who.Pin(Anchor.TopRight, -24, -18),
                Kit.Box("Actions", 176, 60).At(0, -52).With(area, hint.At(0, 14)).With(actions)
            );
        return Kit.Dialog(
                dialog,
                CustomiseWidth,
                CustomiseHeight,
                Kit.DialogTitle("skins", Hue.Gold, 190),
                Element(left, Tweens.PopIn),
                Element(Kit.Layer("Choices").With(groups, well, parts), Tweens.PopIn),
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
                _buttonPressAnimation = Press,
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
                var picture = Kit.Box("Car").Fill(2).With(new Image { KeepsAspect = true, TakesPointer = false });
                var padlock = Kit.Symbol(Icon.Lock, 13).Pin(Anchor.TopRight, -9, -9);
                return Kit.Pressable("Part", CellWidth, CellHeight, face, picture, padlock)
                    .With(
                        new SkinPartToggleButton
                        {
                            Face = face.Get<Image>(),
                            Picture = picture.Get<Image>(),
                            Lock = padlock,
                            _buttonPressAimation = Press,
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
        var picture = Kit.Box("Car", 136, 84).With(new Image { KeepsAspect = true, TakesPointer = false });
        var rays = Kit.Rays(160).Tinted(Palette.Gold.Light.WithAlpha(0.5f)).Spinning(8);
        var close = Kit.Button("Close", "collect", width: 100);
        var dialog = new SkinGainedDialog
        {
            _title = title.Get<Label>(),
            _closeButton = close.Get<Button>(),
            _previewImage = picture.Get<Image>(),
            _skinPartSlotCameraTemplate = PreviewCamera,
        };
        close.With(new CloseDialogButton());
        return Kit.Dialog(
            dialog,
            240,
            190,
            Kit.DialogTitle("skins", Hue.Gold, 190),
            Element(
                Kit.Box("Prize", 130, 90).At(0, 22).With(rays, Element(picture.At(0, -4), Tweens.PopIn)),
                Tweens.PopIn
            ),
            Element(title.At(0, -34), UiMotion.Scale(0.2f, Curve.EaseOut())),
            Element(Kit.DialogButtons(close), Tweens.PopIn)
        );
    }

    /// <summary>A press that swells and settles.</summary>
    private static AnimationScriptable Press { get; } = Tweens.Scale(0.25f, Tweens.Bump);

    /// <summary>A camera far off-screen that draws a car on nothing, for a card or a preview to show.</summary>
    internal static Template SlotCamera(string path, int width, int height) =>
        new(
            path,
            () =>
                new Node("SlotCamera").With(
                    // Menu cars are drawn on the UI layer, which no world camera sees; a slot sees nothing else.
                    new Camera
                    {
                        Size = SlotView,
                        Background = Color.Clear,
                        VisibleLayers = Layers.Mask(Layers.UI),
                    },
                    new SkinpartSlotCamera { _renderTextureSize = (width, height) }
                )
        );

    /// <summary>Every driver's portrait, blue and red, in one order.</summary>
    private static CharacterPotrait Portraits()
    {
        var cars = Enum.GetValues<CarID>().Where(car => car != CarID.none).ToList();
        return new CharacterPotrait { _potraits = Entries("blue"), _potraitsRed = Entries("red") };

        List<CharacterPotrait.PotraitEntry> Entries(string side) =>
            [
                .. cars.Select(car => new CharacterPotrait.PotraitEntry(
                    car,
                    ArtCatalogue.Sprites.Get($"Character Portraits/character_portrait_{(int)car}_{side}")
                )),
            ];
    }

    private static Node Element(Node node, AnimationScriptable coming) =>
        node.With(new AnimatedElement { InAnimation = coming });
}
