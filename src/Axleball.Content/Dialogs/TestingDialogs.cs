namespace Axleball.Content;

/// <summary>The developers' two test dialogs: one that says what it is told, and one that only comes and goes.</summary>
internal static class TestingDialogs
{
    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<TempDialog>(Temp, informational: true),
            DialogDesign.Of<ExTesterDialog>(ExTester, informational: true),
        ];

    private static Node Temp() =>
        Kit.Dialog(
            new TempDialog(),
            220,
            116,
            Kit.DialogText(),
            Kit.Symbol(Icon.Gear, 28).Pin(Anchor.Top, 0, -2),
            Kit.DialogButtons(Kit.OkButton())
        );

    private static Node ExTester() =>
        Kit.Dialog(
            new ExTesterDialog(),
            220,
            116,
            Kit.DialogText().Saying("A dialog of the queue, to be closed again."),
            Kit.Symbol(Icon.Gear, 28).Pin(Anchor.Top, 0, -2),
            Kit.DialogButtons(Kit.OkButton())
        );
}
