namespace Axleball.Content;

/// <summary>The dialogs that anyone fills with texts of their own.</summary>
internal static class GenericDialogs
{
    public static void Register(TemplateLibrary templates) =>
        templates.AddDialog<OkDialog>(Ok).AddDialog<OkWithDescDialog>(OkWithDesc);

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
        var ribbon = Kit.DialogTitle().Out(out Label title);
        var text = Kit.DialogText().Out(out Label desc);
        var dialog = new OkWithDescDialog { Title = title, Desc = desc };
        return Kit.Dialog(dialog, 250, 136, ribbon, text, Kit.DialogButtons(Kit.OkButton()));
    }
}
