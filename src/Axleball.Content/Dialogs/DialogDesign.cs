namespace Axleball.Content;

/// <summary>A dialog: its template, under the name of its class, and how the dialog manager treats it.</summary>
public sealed class DialogDesign : IDialogDesign
{
    private DialogDesign(string id, Func<Node> build, bool informational)
    {
        Id = id;
        Template = new(DialogCatalogue.Folder + id, build);
        Informational = informational;
    }

    public string Id { get; }

    public Template Template { get; }

    public bool Informational { get; }

    public static DialogDesign Of<T>(Func<Node> build, bool informational = false)
        where T : Dialog => new(typeof(T).Name, build, informational);
}
