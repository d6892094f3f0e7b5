/*
 * Builds the plain message and loading dialogs. Where a dialog has texts to fill, the builder
 * catches the labels as it makes them and hands them to the dialog's component.
 */
namespace Axleball.Content;

/// <summary>The dialogs that anyone fills with texts of their own.</summary>
internal static class GenericDialogs
{
    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<OkDialog>(Ok, informational: true),
            DialogDesign.Of<OkWithDescDialog>(OkWithDesc, informational: true),
            DialogDesign.Of<LoadingDialog>(Loading),
        ];

    /// <summary>
    /// The component is given no label here, unlike in the two builders below.
    /// </summary>
    private static Node Ok() =>
        Kit.Dialog(
            new OkDialog(),
            220,
            116,
            Kit.DialogText(),
            Kit.Symbol(Icon.Info, 28).Pin(Anchor.Top, 0, -2),
            Kit.DialogButtons(Kit.OkButton())
        );

    private static Node OkWithDesc()
    {
        // The labels are made before the component because its initializer reads them.
        var ribbon = Kit.DialogTitle().Out(out Label title);
        var text = Kit.DialogText().Out(out Label desc);
        var dialog = new OkWithDescDialog { Title = title, Desc = desc };
        return Kit.Dialog(dialog, 250, 136, Kit.SeasonalGarland(230), ribbon, text, Kit.DialogButtons(Kit.OkButton()));
    }

    private static Node Loading()
    {
        // Made ahead of the dialog and not inline: arguments are evaluated from left to right, and
        // the component comes first, so its labels would not be assigned yet.
        Node[] content =
        [
            Kit.DialogTitle().Out(out Label title),
            Kit.Picture("Wheel", "Curtain/Wheel").Sized(40, 40).At(0, 20).Spinning(),
            Kit.Body(size: 11).Sized(196, 28).At(0, -18).Out(out Label desc),
            Kit.Body(size: 8).Tinted(Kit.SoftText).Sized(196, 18).At(0, -44).Out(out Label smallPrint),
        ];
        return Kit.Dialog(
            new LoadingDialog
            {
                Title = title,
                Desc = desc,
                SmallPrint = smallPrint,
            },
            220,
            124,
            content
        );
    }
}
