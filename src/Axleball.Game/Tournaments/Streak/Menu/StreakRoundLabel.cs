using System.Globalization;

namespace Axleball.Game;

/// <summary>
/// A text about the streak, written with the round that comes next and the rounds there are: whenever it is shown, and
/// when the round moves on.
/// </summary>
public sealed class StreakRoundLabel : Component, IHVEventObserver
{
    /// <summary>
    /// Its first placeholder is the next round, counted from 1; its second, the rounds of a streak, by whose count a
    /// language may word it in another form.
    /// </summary>
    public string Key { get; init; } = "streak_round";

    public void Refresh()
    {
        var max = HVDatabase.Instance.TournamentData.MaxRounds;
        var round = Math.Clamp(GameManager.Instance.PlayerData.tournamentRound, 0, max - 1) + 1;
        var texts = LocalizationManager.Instance;
        Node.Get<Label>().Text = texts.GetFormattedString(
            texts.CountedKey(max, Key, Key),
            round.ToString(CultureInfo.InvariantCulture),
            max.ToString(CultureInfo.InvariantCulture)
        );
    }

    public void EventHappened(HVEvent e) => Refresh();

    public override void Check(Findings findings) => findings.RequireSibling<Label>();

    protected override void OnEnable()
    {
        SportsEventManager.AddObserver(this, SportsTournamentEvents.PointPopupClosed);
        Refresh();
    }

    protected override void OnDisable() =>
        SportsEventManager.RemoveObserver(this, SportsTournamentEvents.PointPopupClosed);
}
