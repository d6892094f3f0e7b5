using System.Globalization;

namespace Axleball.Game;

/// <summary>The Statistics tab: the player's lifetime record as a scrolling column of tiles, each a value and a title.</summary>
public sealed class StatisticsMenu : MenuScreenBase
{
    public const float TileHeight = 32;

    private Node[] _scrollTileReferences = [];

    /// <summary>The number of rows that the tiles were built for.</summary>
    public int entriesCount { get; private set; }

    /// <summary>The scrolled column that holds the tiles.</summary>
    public required Node contentObject { get; init; }

    /// <summary>A tile whose first label shows the value and whose second shows the title.</summary>
    public required Template scrollTileTemplate { get; init; }

    /// <summary>A symbol for each row, in row order, shown by the tile's picture named "Icon".</summary>
    public IReadOnlyList<Sprite> RowIcons { get; init; } = [];

    /// <summary>Keeps the record's picture, which <see cref="ShareButtonOnClick"/> takes, in the data folder.</summary>
    public required Node shareButton { get; init; }

    /// <summary>Whether the picture is written to a file; without that it is only painted.</summary>
    public bool saveScreenShot { get; init; } = true;

    public IReadOnlyList<Node> Tiles => _scrollTileReferences;

    /// <summary>The last picture written, or null.</summary>
    public string? LastScreenshot { get; private set; }

    public void ShareButtonOnClick() => StartRoutine(ScreenShotRoutine());

    public override void DidEnterMenu()
    {
        base.DidEnterMenu();
        AnalyticsController.Event("Enter Statistics", ["Menu"]);
    }

    public override void WillEnterMenu()
    {
        base.WillEnterMenu();
        // Built once with the screen; every visit shows the record as it stands now.
        UpdateStatisticsValues();
    }

    public void InstantiateScrollTiles()
    {
        Debug.Log("instantiating scroll tiles");
        var rows = StatisticsRows.GetStatisticValues();
        entriesCount = rows.Length;
        _scrollTileReferences = Array.ConvertAll(
            rows,
            row =>
            {
                var tile = scrollTileTemplate.Instantiate(contentObject);
                var (value, title) = Texts(tile);
                (value.Text, title.Text) = (row.FieldValue, row.FieldTitle);
                return tile;
            }
        );
        foreach (var (tile, icon) in _scrollTileReferences.Zip(RowIcons))
            tile.FindChild("Icon")?.Find<Image>()?.Sprite = icon;
        // The row that pads the count to an even one is only a gap.
        foreach (var (tile, row) in _scrollTileReferences.Zip(rows))
            tile.Active = row != StatisticsMenuEntry.Empty;
    }

    /// <summary>Writes every tile's value afresh from the record.</summary>
    public void UpdateStatisticsValues()
    {
        var rows = StatisticsRows.GetStatisticValues();
        foreach (var (tile, row) in _scrollTileReferences.Zip(rows))
            Texts(tile).Value.Text = row.FieldValue;
    }

    /// <summary>Paints the record and keeps it in the data folder, and says so only once it is written.</summary>
    public IEnumerator<Wait> ScreenShotRoutine()
    {
        Debug.Log("screenshot routine");
        var rows = StatisticsRows.GetStatisticValues();
        Debug.Log($"static values count: {rows.Length}");
        var shown = rows[..(2 * StatisticsPicture.Lines(entriesCount))];
        var png = Service<IStatisticsPicture>().PaintPng(shown, StatisticsPicture.Height(entriesCount));
        yield return Wait.Frame;
        if (saveScreenShot && Write(png) is { } path)
        {
            LastScreenshot = path;
            ShowScreenshotCapturedPopup(path);
        }
    }

    /// <summary>Says where the picture went: a desktop has no gallery, so the player is told its folder and name.</summary>
    public void ShowScreenshotCapturedPopup(string path)
    {
        var (handler, texts) = (MenuHandlerScript!, LocalizationManager.Instance);
        var popup = handler.GetPopup(Popups.NotifyPopup);
        var where = texts.GetFormattedString(
            "screenshot_saved_in",
            Path.GetDirectoryName(path) ?? "",
            Path.GetFileName(path)
        );
        popup.Init(texts.GetString("screenshot_title"), where, timeToShow: 1.5f);
        handler.ShowPopup(popup);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InstantiateScrollTiles();
    }

    /// <returns>The file's path, or null when it could not be written.</returns>
    private static string? Write(byte[] png)
    {
        if (!App.HasDataDirectory)
            return null;
        var stem = $"ScreenShot-{App.LocalNow.ToString("dd-MM-yyyy-hh-mm-ss", CultureInfo.InvariantCulture)}";
        var path = FreePath(App.DataDirectory, stem);
        try
        {
            // Created afresh, never truncated: a picture that appeared meanwhile is left as it is.
            using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            file.Write(png);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The record's picture could not be written to {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The name's clock runs to twelve, so the same name comes round twice a day: a picture already kept under it
    /// stays, and the new one takes the first free " (n)" after it, as a desktop names a copy.
    /// </summary>
    private static string FreePath(string folder, string stem)
    {
        var path = Path.Combine(folder, $"{stem}.png");
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(folder, $"{stem} ({copy}).png");
        return path;
    }

    private static (Label Value, Label Title) Texts(Node tile) =>
        tile.FindAllInChildren<Label>(includeInactive: true) is [var value, var title, ..]
            ? (value, title)
            : throw new InvalidOperationException($"The statistics tile {tile.Path} needs a value and a title.");
}
