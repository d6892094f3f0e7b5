namespace Axleball.Lab;

/// <summary>Every dialog that the dialog manager has a template for.</summary>
public static class DialogExhibits
{
    public static IEnumerable<Exhibit> All =>
        DialogCatalogue.All.Select(dialog => new Exhibit(
            "dialogs",
            dialog.Id,
            game =>
            {
                DialogPreview.Show(DialogManager.Instance.CreateDialog(dialog.Template));
                game.Seconds(2);
            }
        ));
}
