namespace Axleball.Game;

/// <summary>
/// The upgrade tab: the player picks a car from the portraits and spends its upgrade points on speed, mass and
/// handling. Half way up a stat the car earns that stat's upgraded part, which a marker on the bar previews.
/// </summary>
public sealed partial class CharacterUpgradeMenu : MenuScreenBase
{
    /// <summary>The car whose points the first-time flow tops up.</summary>
    public const int GuidedCar = (int)CarID.formula;

    private const int GuidedPoints = 3;
    private const float PlusArrowOffset = 5;
    private const float SecondsBeforeSaving = 2;

    private readonly Dictionary<UpgradeStat, int> _levels = [];

    /// <summary>Hidden whenever the screen is entered.</summary>
    public required Node popUp { get; init; }

    /// <summary>The shown car's unspent points.</summary>
    public required Label points { get; init; }

    /// <summary>Rises beside the points while the shown car has some to spend, and stands away while it has none.</summary>
    public Node? PointsToSpend { get; init; }

    /// <summary>In the order of <see cref="UpgradeStat.All"/>.</summary>
    public required IReadOnlyList<UpgradeStatRow> Rows { get; init; }

    /// <summary>The panel with the car's data, which slides away while a locked car is shown.</summary>
    public required ShowHideUpgrade CharacterData { get; init; }

    public required UpgradePopup UpgradePopupScript { get; init; }

    public required PortraitScrollView scrollViewPortrait { get; init; }

    /// <summary>The car whose data is shown; it follows <see cref="GameManager.activeCharacter"/>.</summary>
    public int selectedCharacterId { get; private set; }

    /// <summary>The portrait that the list scrolls to when the screen is entered.</summary>
    public int startingCharacterId { get; init; } = GuidedCar;

    /// <summary>Seconds until the delayed save, which waits for the last of a run of purchases.</summary>
    public float SaveAfterThis { get; private set; } = -1;

    public bool saveInProgress { get; private set; }

    /// <summary>The markers' hint flashes have been started.</summary>
    public bool flashing { get; private set; }

    private static PlayerDataObject Save => Game.PlayerData;

    private static FirstTimeFlowHighlighter? Arrows => FirstTimeFlowHighlighter.InstanceOrNull;

    private static int Key => Game.activeCharacter - 1;

    private static CarBehavior Car => StaticDataObjects.Cars[Key];

    public UpgradeStatRow RowOf(UpgradeStat stat) => Rows.First(row => row.Stat == stat);

    public int LevelOf(UpgradeStat stat) => _levels.GetValueOrDefault(stat);

    public override void Show()
    {
        base.Show();
        scrollViewPortrait.Refresh();
    }

    public override void WillEnterMenu()
    {
        MenuBackgroundScript.Instance?.SetBackground(Game.lastActiveSports, Game.lastActiveEvent);
        base.WillEnterMenu();
        foreach (var row in Rows)
            row.Marker.Active = true;
        popUp.Active = false;

        if (Save.gamePhase == 13)
        {
            AdvancePhase(14);
            var key = GuidedCar - 1;
            if (Save.characterUpgradePoints.GetValueOrDefault(key) < GuidedPoints)
                Save.characterUpgradePoints[key] = GuidedPoints;
            Arrows?.ResetHighlight();
        }
        if (Save.gamePhase == 14)
        {
            Arrows?.ResetHighlight();
            foreach (var stat in (UpgradeStat[])[UpgradeStat.Mass, UpgradeStat.Handling, UpgradeStat.Speed])
                Arrows?.Highlight(RowOf(stat).Plus.Node, new Vector2(-1, 0), PlusArrowOffset);
        }
    }

    public override void DidEnterMenu()
    {
        base.DidEnterMenu();
        AnalyticsController.Event("Enter Character Upgrade", ["Menu"]);
        InitCharacterData();
        SetBarValues();
        scrollViewPortrait.SelectItem(startingCharacterId);
        CharacterData.Show();
        if (!Save.ClickedOnUpgradePreview && !flashing && Save.gamePhase >= 21)
        {
            CallAfter(1.0f, FlashSpeed);
            CallAfter(1.2f, FlashMass);
            CallAfter(1.4f, FlashHandling);
            flashing = true;
        }
    }

    public override void WillExitMenu()
    {
        base.WillExitMenu();
        if (saveInProgress)
            Game.SaveGame();
        (SaveAfterThis, saveInProgress) = (0, false);
        if (flashing)
        {
            StopFlash();
            flashing = false;
        }
    }

    /// <summary>Reads the shown car's levels, lowers any above its highest, and writes the labels.</summary>
    public void InitCharacterData()
    {
        var lowered = false;
        foreach (var stat in UpgradeStat.All)
        {
            var levels = stat.Levels(Save);
            InitializeStat(levels);
            var maximum = stat.Maximum(Car);
            if (levels[Key] > maximum)
                (levels[Key], lowered) = (maximum, true);
            _levels[stat] = levels[Key];
            WriteLevel(RowOf(stat));
        }
        if (lowered)
            Game.SaveGame();
        WritePoints();
    }

    private void WritePoints()
    {
        var left = Save.characterUpgradePoints.GetValueOrDefault(Key);
        points.Text = Amounts.Write(left);
        PointsToSpend?.Active = left > 0;
    }

    /// <summary>Sizes the bars, places the markers and binds them to the previews.</summary>
    public void SetBarValues()
    {
        foreach (var row in Rows)
        {
            var (stat, level) = (row.Stat, LevelOf(row.Stat));
            row.Bar.Node.Rect.Width = stat.BarWidth(Car, level);
            row.BackgroundBar.Node.Rect.Width = stat.BackgroundWidth(Car);
            row.Marker.LocalPosition = row.Marker.LocalPosition.WithX(stat.MarkerX(Car));
            var sprite = stat.IsEarned(Car, level) ? "upgrade_preview_button_check_mark" : "upgrade_preview_button";
            row.MarkerImage.Sprite = AssetManager.Instance.GetSprite(sprite);
            row.MarkerButton.RemoveAllListeners();
            row.MarkerButton.Clicked += () => OpenPreview(stat);
        }
    }

    /// <summary>Gives the shown car level 0 in a stat that it has none in yet.</summary>
    public static void InitializeStat(SerializableDictionary<int, int> levels) => levels.TryAdd(Key, 0);

    /// <summary>Steps to the next car by id, round from the last to the first.</summary>
    public void OnClickNextCharacter() => StepCharacter(1);

    /// <inheritdoc cref="OnClickNextCharacter"/>
    public void OnClickPreviousCharacter() => StepCharacter(-1);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in Rows)
            ClosePreviewWhenLeft(row);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        scrollViewPortrait.Node.Active = true;
        scrollViewPortrait.touchEnabled = scrollViewPortrait.inputControlEnabled = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (selectedCharacterId != Game.activeCharacter)
        {
            selectedCharacterId = Game.activeCharacter;
            InitCharacterData();
            SetBarValues();
            CloseUpgradePopup();
        }
        foreach (var row in Rows)
            row.Plus.Interactable = LevelOf(row.Stat) < row.Stat.Maximum(Car);
        if (Save.gamePhase == 14 && Rows.All(row => !row.Plus.Interactable))
        {
            AdvancePhase(15);
            Arrows?.ResetHighlight();
        }
    }

    /// <summary>Lifts the whole screen above the guide's dark layer, a frame after it is asked, once it is in place.</summary>
    public IEnumerator<Wait> HighlightAll()
    {
        yield return Wait.Frame;
        OnboardingBlackLayerV2.InstanceOrNull?.AddToHighlight(Node);
    }

    private static void AdvancePhase(int phase)
    {
        Save.gamePhase = phase;
        AnalyticsManager.Instance.LogFirstTimeFlow(phase);
        Game.SaveGame();
    }

    private void StepCharacter(int step)
    {
        var count = StaticDataObjects.Cars.Length;
        Game.activeCharacter = (Game.activeCharacter - 1 + step + count) % count + 1;
        InitCharacterData();
    }

    private void WriteLevel(UpgradeStatRow row) => row.Level.Text = $"{LevelOf(row.Stat)}/{row.Stat.Maximum(Car)}";
}
