namespace Axleball.Lab;

/// <summary>Every dialog that the dialog manager has a template for, with its own test content.</summary>
public static class DialogExhibits
{
    public static IEnumerable<Exhibit> All =>
        GameContent
            .Templates.InFolder(DialogCatalogue.Folder)
            .Select(template => new Exhibit(
                "dialogs",
                template.Path[DialogCatalogue.Folder.Length..],
                game => Show(template, game)
            ));

    private static void Show(Template template, GameSession game)
    {
        DialogManager.Instance.CreateDialog(template).TestDialog();
        game.Seconds(2);
    }
}
