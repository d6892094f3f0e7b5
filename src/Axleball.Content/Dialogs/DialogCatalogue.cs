/*
 * Gathers the designs of all the dialog groups into one list and registers their templates; a new
 * group has to be added to the list to be registered with the rest.
 */
namespace Axleball.Content;

/// <summary>Every dialog, each under the name of its class, which is how the dialog manager asks for it.</summary>
public static class DialogCatalogue
{
    /// <summary>
    /// Being a constant, it can be read by DialogDesign's constructor even while All is still being
    /// filled.
    /// </summary>
    public const string Folder = "Dialogs/";

    /// <summary>
    /// Built once and kept, whereas the groups make new designs on each read.
    /// </summary>
    public static IReadOnlyList<DialogDesign> All { get; } =
    [
        .. GenericDialogs.All,
        .. RecordDialogs.All,
        .. SettingsDialogs.All,
        .. PrivacyDialogs.All,
        .. PromptDialogs.All,
        .. RewardDialogs.All,
        .. TournamentDialogs.All,
        .. EconomyDialogs.All,
        .. OfferDialogs.All,
        .. PowerSoccerDialogs.All,
        .. UpgradeDialogs.All,
        .. SkinDialogs.All,
        .. StoreDialogs.All,
        .. PrizeDialogs.All,
        .. WheelDialogs.All,
        .. CardDialogs.All,
        .. TestingDialogs.All,
    ];

    public static void Register(TemplateLibrary templates)
    {
        foreach (var dialog in All)
            templates.Add(dialog.Template);
        StoreDialogs.Register(templates);
    }
}
