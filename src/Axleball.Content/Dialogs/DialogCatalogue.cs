namespace Axleball.Content;

/// <summary>Every dialog's template. The dialog manager knows whatever is registered under <see cref="Folder"/>.</summary>
public static class DialogCatalogue
{
    public const string Folder = "Dialogs/";

    public static void Register(TemplateLibrary templates)
    {
        GenericDialogs.Register(templates);
        RecordDialogs.Register(templates);
        SettingsDialogs.Register(templates);
        PrivacyDialogs.Register(templates);
        PromptDialogs.Register(templates);
        RewardDialogs.Register(templates);
        StoreDialogs.Register(templates);
        TournamentDialogs.Register(templates);
        OfferDialogs.Register(templates);
        PowerSoccerDialogs.Register(templates);
    }

    public static TemplateLibrary AddDialog<T>(this TemplateLibrary templates, Func<Node> build)
        where T : Dialog => templates.Add(Folder + typeof(T).Name, build);
}
