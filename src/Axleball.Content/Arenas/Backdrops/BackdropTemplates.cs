/*
 * Register adds one template for each row of the table, named by the prefix and the row's suffix,
 * and then the big screen's own templates.
 */
namespace Axleball.Content;

/// <summary>The backdrops that a match chooses among, and the big screen that hangs in each.</summary>
public static class BackdropTemplates
{
    private const string Prefix = "Scene/ArenaBackground";

    /// <summary>
    /// A suffix need not match the name of its look: "Football" yields
    /// Scene/ArenaBackgroundFootball with the soccer look. The empty suffix yields the bare prefix,
    /// which shows the canyon.
    /// </summary>
    private static readonly (string Suffix, Look Look)[] Backdrops =
    [
        ("", Looks.Canyon),
        ("Football", Looks.Soccer),
        ("Icehockey", Looks.IceHockey),
        ("AmericanFootball", Looks.AmericanFootball),
        ("Golf", Looks.Golf),
        ("Basketball", Looks.Basketball),
        ("Practice", Looks.Practice),
        ("Halloween", Looks.Halloween),
        ("Winter", Looks.Winter),
        ("ChineseNewYear", Looks.ChineseNewYear),
    ];

    public static void Register(TemplateLibrary templates)
    {
        foreach (var (suffix, look) in Backdrops)
            templates.Add(Prefix + suffix, look.Backdrop);
        BigScreen.Register(templates);
    }
}
