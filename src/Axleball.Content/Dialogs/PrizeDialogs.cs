/*
 * Builds the odds dialog from eight rows, each a picture with two labels that start without text.
 * `Odds` makes the rows from a list of sprite names, binds their labels to the dialog's fields by
 * index, then shares the same rows out between two columns of four. The order of the pictures
 * therefore decides both which field a label serves and where its row stands.
 */
namespace Axleball.Content;

/// <summary>The casino's odds: a row for each kind of prize, with its picture and its chance.</summary>
internal static class PrizeDialogs
{
    public static IEnumerable<DialogDesign> All => [DialogDesign.Of<ProbabilitiesDialog>(Odds, informational: true)];

    private const float RowHeight = 17;
    private const float Width = 300;

    private static Node Odds()
    {
        var rows = new List<(Label Name, Label Odds, Node Row)>();
        // The order is fixed by the indices used below: 0 to 3 are the upgrade points, 4 the car,
        // 5 the level, 6 and 7 the coins. Inserting a picture shifts each later one onto another
        // field.
        string[] pictures =
        [
            UpgradeArt.Points(1, (int)CarID.formula),
            UpgradeArt.Points(2, (int)CarID.formula),
            UpgradeArt.Points(3, (int)CarID.formula),
            UpgradeArt.Points(10, (int)CarID.formula),
            "Character Portraits/character_portrait_4_blue",
            "level51",
            "coins50",
            "coins75",
        ];
        foreach (var picture in pictures)
            rows.Add(Row(picture));
        var title = Kit.DialogTitle(hue: Hue.Gold, width: 220).Out(out Label heading);
        var notice = Kit.Body(size: 8)
            .Tinted(Kit.SoftText)
            .Wrapping()
            .Sized(Width - 30, 20)
            .At(0, -62)
            .Out(out Label charNotice);
        // Reads `rows[0]` to `rows[7]`, so a shorter picture list throws here, and a ninth row
        // would show in the right column with no field to fill it.
        var dialog = new ProbabilitiesDialog
        {
            Title = heading,
            UpgradePointsX1 = rows[0].Name,
            UpgradePointsX1prob = rows[0].Odds,
            UpgradePointsX2 = rows[1].Name,
            UpgradePointsX2prob = rows[1].Odds,
            UpgradePointsX3 = rows[2].Name,
            UpgradePointsX3prob = rows[2].Odds,
            UpgradePointsX10 = rows[3].Name,
            UpgradePointsX10prob = rows[3].Odds,
            Car = rows[4].Name,
            Carprob = rows[4].Odds,
            Level = rows[5].Name,
            Levelprob = rows[5].Odds,
            Coins50 = rows[6].Name,
            Coins50prob = rows[6].Odds,
            Coins75 = rows[7].Name,
            Coins75prob = rows[7].Odds,
            CharProbNotice = charNotice,
        };
        // Rows are 132 wide and the columns' centres 140 apart, which leaves a gap of 8 between
        // them and 14 at each side of the 300.
        var left = Kit.Column("Left", 2).At(-70, 8).With(rows.Take(4).Select(row => row.Row));
        var right = Kit.Column("Right", 2).At(70, 8).With(rows.Skip(4).Select(row => row.Row));
        return Kit.Dialog(dialog, Width, 176, title, left, right, notice, Kit.CloseButton());
    }

    /// <summary>
    /// Returns the labels beside the node so the caller can bind them without searching the tree.
    /// The insets split the row's 132: the name runs from 24, just past the picture, to 88, and the
    /// odds from 88 to 127.
    /// </summary>
    private static (Label Name, Label Odds, Node Row) Row(string picture)
    {
        var row = Kit.Well("Row", 132, RowHeight)
            .With(
                Kit.Box("Picture", RowHeight + 4, RowHeight)
                    .Pin(Anchor.Left, 11, 0)
                    .With(
                        new Image
                        {
                            Sprite = ArtCatalogue.Sprites.Get(picture),
                            KeepsAspect = true,
                            TakesPointer = false,
                        }
                    ),
                Kit.Body(size: 8).Aligned(TextAlign.Left).Fill(new Edges(24, 1, 44, 1)).Out(out Label name),
                Kit.Title(size: 9)
                    .Tinted(Palette.Gold.Light)
                    .Aligned(TextAlign.Right)
                    .Fill(new Edges(88, 1, 5, 1))
                    .Out(out Label odds)
            );
        name.AllCaps = false;
        return (name, odds, row);
    }
}
