/*
 * Fills a dialog with eight prize names, each beside its chance in percent, and hands it to the
 * dialog queue. The chances are a fixed table rather than a sum over the player's save, so a
 * change to the casino's draw has to be repeated here by hand. They are shares of 80: 43.75 is 35
 * outcomes, 3.75 is 3, and the eight rows add up to 100. Table rows and labels are paired only by
 * position, in Show.
 */
using System.Globalization;

namespace Axleball.Game;

/// <summary>The casino's odds, as they stand for a player who has three cars and three arenas.</summary>
public sealed class ProbabilitiesDialog : Dialog<ProbabilitiesDialog>
{
    /// <summary>The odds shown in percent, out of the 80 outcomes of a seasoned player's draw.</summary>
    public static IReadOnlyList<(CasinoMenu.Prize Prize, double Percent)> Odds { get; } =
    [
        (CasinoMenu.Prize.UpgradePoint1, 43.75),
        (CasinoMenu.Prize.UpgradePoint2, 18.75),
        (CasinoMenu.Prize.UpgradePoint3, 6.25),
        (CasinoMenu.Prize.UpgradePoint10, 2.50),
        (CasinoMenu.Prize.Car, 3.75),
        (CasinoMenu.Prize.Level, 15.00),
        (CasinoMenu.Prize.Coins125, 7.50),
        (CasinoMenu.Prize.Coins250, 2.50),
    ];

    public required Label Title { get; init; }

    public required Label UpgradePointsX1 { get; init; }

    public required Label UpgradePointsX1prob { get; init; }

    public required Label UpgradePointsX2 { get; init; }

    public required Label UpgradePointsX2prob { get; init; }

    public required Label UpgradePointsX3 { get; init; }

    public required Label UpgradePointsX3prob { get; init; }

    public required Label UpgradePointsX10 { get; init; }

    public required Label UpgradePointsX10prob { get; init; }

    public required Label Car { get; init; }

    public required Label Carprob { get; init; }

    public required Label Level { get; init; }

    public required Label Levelprob { get; init; }

    public required Label Coins50 { get; init; }

    public required Label Coins50prob { get; init; }

    public required Label Coins75 { get; init; }

    public required Label Coins75prob { get; init; }

    public required Label CharProbNotice { get; init; }

    /// <summary>
    /// Every text is set again on each call, so the dialog follows the language in force when it is
    /// queued. Queueing comes last, once the labels are complete.
    /// </summary>
    public void Show()
    {
        var texts = LocalizationManager.Instance;
        Title.Text = texts.GetString("prob_for_items");
        UpgradePointsX1.Text = Format("x_upgrade_points", 1);
        UpgradePointsX2.Text = Format("x_upgrade_points", 2);
        UpgradePointsX3.Text = Format("x_upgrade_points", 3);
        UpgradePointsX10.Text = Format("x_upgrade_points", 10);
        Coins50.Text = texts.GetCountedString(50, "x_coin", "x_coins");
        Coins75.Text = texts.GetCountedString(75, "x_coin", "x_coins");
        Car.Text = texts.GetString("character");
        Level.Text = texts.GetString("arena");
        // The order here must be that of Odds, since the loop below pairs the two by index. Moving
        // one entry alone would put a chance beside the wrong prize without any error.
        Label[] odds =
        [
            UpgradePointsX1prob,
            UpgradePointsX2prob,
            UpgradePointsX3prob,
            UpgradePointsX10prob,
            Carprob,
            Levelprob,
            Coins50prob,
            Coins75prob,
        ];
        // The label array sets the bound, so Odds needs at least as many rows. Two decimals are
        // asked for because shares such as 43.75 need them.
        for (var row = 0; row < odds.Length; row++)
            odds[row].Text = Amounts.Percent(Odds[row].Percent, "0.00");
        CharProbNotice.Text = texts.GetString("hightened_char_prob");
        DialogManager.Instance.QueueDialog(this);

        // The translated text is a format pattern whose {0} takes the amount, already written out
        // by Amounts. One key serves 1 as well as 10, whereas the coins choose between a singular
        // and a plural key.
        string Format(string key, int amount) =>
            string.Format(CultureInfo.InvariantCulture, texts.GetString(key), Amounts.Write(amount));
    }

    public override void TestDialog() => Show();
}
