namespace Axleball.Content;

/// <summary>What a player who runs short is told: when energy comes back, and that there is more to be had now.</summary>
internal static class EconomyDialogs
{
    public static IEnumerable<DialogDesign> All => [DialogDesign.Of<OutOfEnergyDialog>(OutOfEnergy)];

    private static Node OutOfEnergy()
    {
        var text = Kit.Column("Words", 4)
            .With(
                Kit.Title(size: 13).Tinted(Palette.Gold.Light).Sized(150, 18).Out(out Label soon),
                Kit.Body(size: 11).Sized(150, 30).Out(out Label now)
            );
        var title = Kit.DialogTitle(hue: Hue.Blue);
        return Kit.Question(
            new OutOfEnergyDialog
            {
                Title = title.GetInChildren<Label>(includeInactive: true),
                MoreEnergySoon = soon,
                MoreEnergyNow = now,
            },
            title,
            Icon.Energy,
            text,
            Kit.NoButton(),
            Kit.YesButton()
        );
    }
}
