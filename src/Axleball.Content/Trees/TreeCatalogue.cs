namespace Axleball.Content;

/// <summary>Every progression tree, one for each sport's card and each event's, and through them every mission.</summary>
public static class TreeCatalogue
{
    public const string Folder = "Trees/";

    /// <summary>The sports' trees first, the events' last, since an event's tree also names its sport.</summary>
    public static IReadOnlyList<TreeDesign> All { get; } =
    [
        FootballTree.Design,
        AmericanFootballTree.Design,
        IcehockeyTree.Design,
        VolleyballTree.Design,
        MotorSportsTree.Design,
        GolfTree.Design,
        BasketballTree.Design,
    ];

    /// <summary>Every mission of every tree. Should two have one id, the first is played.</summary>
    public static IEnumerable<SportsMissionTemplate> Missions =>
        All.SelectMany(tree => tree.Missions).DistinctBy(mission => mission.MissionID);

    public static void Register(TemplateLibrary templates)
    {
        foreach (var tree in All)
            templates.Add(tree.Template);
    }
}
