/*
 * Lays out a car's skin sets in a grid, far from the menu and under a camera of its own, with one
 * sheet for each side. ShowSets sizes the grid and the camera from the number of sets, then starts
 * the jump and stops a few frames in. PickLocked is separate: it opens the real customisation
 * dialog and clicks through to a set the player does not own.
 */
namespace Axleball.Lab;

/// <summary>Every skin set of every car, each on its car with its jump's flame lit: on blue's side, and on red's, mirrored.</summary>
public static class SkinExhibits
{
    private const float Across = 70;
    private const float Down = 64;

    /// <summary>How long into a jump its flame is at its fullest.</summary>
    private const int JetFrames = 5;

    /// <summary>Clear of whatever the menu has on the stage.</summary>
    private static readonly Vector2 StudioAt = new(0, 20_000);

    public static IEnumerable<Exhibit> All =>
        [
            .. CarCatalogue.Designs.SelectMany<CarDesign, Exhibit>(car =>
                [
                    new("skins", $"{(int)car.Id}-blue", game => ShowSets(game, car.Id, blue: true)),
                    new("skins", $"{(int)car.Id}-red", game => ShowSets(game, car.Id, blue: false)),
                ]
            ),
            new("dialogs", "CustomizeSkinDialogBuying", game => PickLocked(game, "HazardformulaSkin")),
            new("dialogs", "CustomizeSkinDialogWinning", game => PickLocked(game, "ChampionformulaSkin")),
        ];

    /// <summary>The customisation dialog for red, on the wheels of a set that is not owned.</summary>
    private static void PickLocked(GameSession game, string set)
    {
        var dialog = DialogManager.Instance.GetDialog<CustomizeSkinDialog>()!;
        dialog.Show(CarID.formula, isPlayer1: false);
        game.Seconds(2);
        // Single throws unless exactly one button matches, so a changed dialog fails here instead
        // of showing the wrong group.
        dialog
            .Node.FindAllInChildren<SkinGroupButton>()
            .Single(button => button._skinGroupType == SkinGroups.Effects)
            .Node.Get<Button>()
            .Click();
        game.Seconds(1);
        dialog.Screen.Toggles.Single(toggle => toggle._skinThumbNail?.Id == set).Node.Get<Button>().Click();
        game.Seconds(1);
    }

    private static void ShowSets(GameSession game, CarID car, bool blue)
    {
        // Canvases are switched off so that the menu's interface does not cover the sheet.
        foreach (var canvas in Stage.FindAll<Canvas>())
            canvas.Enabled = false;
        var sets = SkinManager.Instance.AllSkinsets.First(entry => entry.Character == car).Skinsets;
        var columns = sets.Count > 8 ? 5 : 4;
        // Rounds up, so a part-filled row counts: 9 sets in 5 columns give (9 + 4) / 5 = 2 rows.
        var rows = (sets.Count + columns - 1) / columns;
        // The camera's size is half the height it sees, so the width is divided by the 1.78 aspect
        // ratio. For 4 columns and 2 rows the height asks for 70 and the width for about 84.7, and
        // the larger wins.
        Stage.Add(
            new Node("Studio")
                .At(StudioAt)
                .With(
                    new Camera
                    {
                        Size = MathF.Max(rows * Down / 2 + 6, columns * Across / 2 / 1.78f + 6),
                        Depth = 1000,
                        Background = Color.Hex(blue ? 0x2a4f9c : 0x8c2f4a),
                        VisibleLayers = ~0,
                    }
                )
        );
        foreach (var (index, set) in sets.Index())
        {
            // Centres the columns on the studio: four of them stand at -105, -35, 35 and 105. Rows
            // fill from the top down, as whole division gives the row.
            var x = (index % columns - (columns - 1) / 2f) * Across;
            var y = ((rows - 1) / 2f - index / columns) * Down + Down / 6;
            var outfit = SkinManager.Instance.GetOutfitBySkinID(set.Id, car, blue);
            var thumbnail = GameManager.Instance.GetThumbnail((int)car, blue, outfit: outfit);
            thumbnail.Position = StudioAt + new Vector2(x, y);
            // Only animators now in Idle are sent into the jump; the others keep their own state.
            foreach (var animator in thumbnail.FindAllInChildren<Animator>().Where(animator => animator.IsIn("Idle")))
                animator.Play("Jump");
        }
        game.Frames(JetFrames);
    }
}
