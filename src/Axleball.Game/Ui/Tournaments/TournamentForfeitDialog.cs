namespace Axleball.Game;

/// <summary>Asks whether to leave a tournament match, which then counts as lost.</summary>
public sealed class TournamentForfeitDialog : YesNoDialog<TournamentForfeitDialog>
{
    public void Show(Action? onYes, Action? onNo) => Ask(onYes, onNo);

    public override void TestDialog() => Show(null, null);
}
