namespace Axleball.Content;

/// <summary>The news that a new season of tournaments has begun, dressed for the season it begins in.</summary>
internal static class TournamentDialogs
{
    public static IEnumerable<DialogDesign> All => [DialogDesign.Of<SeasonChangedDialog>(SeasonChanged)];

    private static Node SeasonChanged()
    {
        Node[] content =
        [
            Kit.Card("Emblem", Hue.Purple, 80, 80)
                .At(-88, 12)
                .With(Kit.Rays(84).Spinning(12), Kit.Symbol(Icon.Trophy, 54)),
            Kit.SeasonalGarland(264),
            Kit.DialogTitle(hue: Hue.Purple).Out(out Label title),
            Kit.Body(size: 11).Sized(166, 80).At(46, 12).Out(out Label desc),
            Kit.DialogButtons(Kit.OkButton()),
        ];
        return Kit.Dialog(new SeasonChangedDialog { Title = title, Desc = desc }, 284, 152, content);
    }
}
