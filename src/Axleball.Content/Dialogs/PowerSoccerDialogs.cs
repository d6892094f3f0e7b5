/*
 * Builds the two power soccer dialogs. Info gives its list component the four techniques together
 * with a row template, and Row builds one row whose picture and labels are held by an item
 * component. ClaimPrize is a small panel on its own, whose one button carries the component that
 * closes it.
 */
namespace Axleball.Content;

/// <summary>The dialog that teaches power soccer, and the one that hands out its prizes.</summary>
internal static class PowerSoccerDialogs
{
    private const float ListWidth = 312;
    private const float ListHeight = 156;

    /// <summary>
    /// Holds Row as a function, so no row is built when the class loads. The list gets the template
    /// directly from Info.
    /// </summary>
    private static readonly Template TechniqueRow = new("Power/TechniqueRow", Row);

    public static IEnumerable<DialogDesign> All =>
        [DialogDesign.Of<SecretSoccerInfoDialog>(Info), DialogDesign.Of<SecretSoccerClaimPrizeDialog>(ClaimPrize)];

    /// <summary>
    /// The list's middle is 4 - header - 78 from the top, so the list starts 4 inside the header
    /// and ends at header + 152. The panel's height puts the footer at header + 154, which leaves a
    /// gap of 2. A row is half the list, 78 high, so two rows' height fills it.
    /// </summary>
    private static Node Info() =>
        Kit.Dialog(
            new SecretSoccerInfoDialog(),
            ListWidth + 20,
            Kit.DialogHeader + ListHeight + Kit.DialogFooter - 2,
            Kit.DialogTitle("power_techniques", Hue.Purple, 190),
            Kit.Box("Techniques", ListWidth)
                .Pin(Anchor.Top, 0, 4 - Kit.DialogHeader - ListHeight / 2)
                .With(
                    new SecretSoccerSpecialTechniqueContent
                    {
                        SpecialTechniqueItemTemplate = TechniqueRow,
                        ItemHeight = ListHeight / 2,
                        TechniqueEntries =
                        [
                            new("power_charge", ArtCatalogue.Sprites.Get(PowerSoccerArt.Charging), "power_charge_info"),
                            new("power_shot", ArtCatalogue.Sprites.Get(PowerSoccerArt.Shooting), "power_shot_info"),
                            new("power_jump", ArtCatalogue.Sprites.Get(PowerSoccerArt.Jumping), "power_jump_info"),
                            new("power_flick", ArtCatalogue.Sprites.Get(PowerSoccerArt.Flicking), "power_flick_info"),
                        ],
                    }
                ),
            Kit.DialogButtons(Kit.OkButton())
        );

    /// <summary>
    /// The picture is 76 wide about a middle of 37, so it ends at 75 and the texts, starting at 82,
    /// clear it by 7. The item component must stay last, as it reads the variables that the parts
    /// before it assign.
    /// </summary>
    private static Node Row() =>
        Kit.Layer("Technique")
            .With(
                Kit.Well("Well", 0, 0).Fill(new Edges(10, 1.5f, 0, 1.5f)),
                Kit.Picture("Picture", PowerSoccerArt.Charging)
                    .Sized(76, 38)
                    .Pin(Anchor.Left, 37, 0)
                    .Out(out Image icon),
                Kit.Title(size: 9.5f)
                    .Tinted(Palette.Gold.Light)
                    .Aligned(TextAlign.Left)
                    .Fill(new Edges(82, 23, 6, 3))
                    .Out(out Label title),
                Kit.Body(size: 8).Aligned(TextAlign.Left).Fill(new Edges(82, 3, 6, 15)).Out(out Label description),
                new SecretSoccerSpecialTechniqueItem
                {
                    TitleLabel = title,
                    IconImage = icon,
                    DescriptionLabel = description,
                }
            );

    private static Node ClaimPrize()
    {
        // Made first because one and the same instance is needed twice: as the dialog's
        // CloseButton and on the button itself.
        var claim = new SecretSoccerClaimPrizeDialogCloseButton();
        return Kit.Dialog(
            new SecretSoccerClaimPrizeDialog { CloseButton = claim },
            200,
            150,
            Kit.Rays(120).Tinted(Palette.Gold.Light.WithAlpha(0.6f)).At(0, 12).With(new SpinningElement()),
            Kit.Symbol(Icon.Gift, 60).At(0, 12),
            Kit.DialogTitle("power_prize", Hue.Gold),
            Kit.DialogButtons(Kit.Button("Claim", "power_claim").With(claim))
        );
    }
}
