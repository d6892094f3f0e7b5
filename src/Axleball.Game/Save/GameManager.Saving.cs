using System.Runtime.Serialization;

namespace Axleball.Game;

public sealed partial class GameManager
{
    private const float SavePollSeconds = 2;
    private const float SecondsPerHour = 3600;

    public string saveFileName = "gamedatau";

    /// <summary>Asks for the save record to be written soon.</summary>
    public bool saveGameCalled;

    /// <summary>A save file was found at start-up.</summary>
    public bool newSaveFileAvailable;

    /// <summary>The game time up to which play time has been added to the save record.</summary>
    public float lastPlaySessionTimeUpdate;

    private SaveFile? _saveFile;

    // Each spell of failed writes is logged and told once, so a disk that fills again after it was freed is told too.
    private bool _failingToWrite;

    /// <summary>Trouble with the save file that the player has yet to hear of. Whoever tells them takes it off.</summary>
    public Queue<SaveNotice> SaveNotices { get; } = [];

    private SaveFile SaveFile =>
        _saveFile ??= new SaveFile(
            App.DataDirectory,
            saveFileName,
            new VantleBinaryFormatter(App.Calendar.LocalTimeZone)
            {
                Trace = Debug.isDebugBuild ? message => Debug.Log(message) : null,
            }
        );

    /// <summary>Has the record written within two seconds. Cheap enough to call after every change.</summary>
    public void SaveGame() => saveGameCalled = true;

    /// <summary>Writes the record at once. A failure leaves the old save whole, and the next request tries again.</summary>
    public void SaveGameNow()
    {
        PlayerData.statistics.totalPlayTimeHours += (Time.Now - lastPlaySessionTimeUpdate) / SecondsPerHour;
        lastPlaySessionTimeUpdate = Time.Now;
        saveGameCalled = false;
        try
        {
            SaveFile.Write(PlayerData);
            _failingToWrite = false;
            Debug.Log($"Data saved at: {SaveFile.Path}");
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException or SerializationException)
        {
            // The poller tries again at its next beat, so a disk that is freed is written to without another change.
            saveGameCalled = true;
            var message = e is IOException ? $"Save I/O error: {e.Message}" : $"Save error: {e.Message}";
            if (_failingToWrite)
            {
                Debug.Log(message);
                return;
            }
            Debug.LogError(message);
            if (!SaveNotices.Contains(SaveNotice.WriteFailed))
                SaveNotices.Enqueue(SaveNotice.WriteFailed);
            _failingToWrite = true;
        }
    }

    /// <summary>Reads the save, or the newest copy of it that can be read. With none, the record stays as it is.</summary>
    public void LoadGame()
    {
        if (!SaveFile.Exists)
        {
            Debug.Log($"No save file found at: {App.DataDirectory}/");
            return;
        }
        newSaveFileAvailable = true;
        var (record, notice) = SaveFile.Load();
        if (record is not null)
            PlayerData = record;
        if (notice is not null)
            SaveNotices.Enqueue(notice.Value);
    }

    public IEnumerator<Wait> SaveGameRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SavePollSeconds);
            if (Prefs.TakeDamageNotice())
                SaveNotices.Enqueue(SaveNotice.PreferencesDamaged);
            if (saveGameCalled)
                SaveGameNow();
        }
    }

    private void LoadPlayer()
    {
        LoadGame();
        FirstRun = firstTimeInMainMenu = !HasPlayerData;
        if (FirstRun)
        {
            CreateEmptyPlayerData();
            SkipGuidedFirstRun();
        }
        else
        {
            ApplySaveDataVersionFixes();
        }
    }

    // TODO: remove this method and its call when the guided first run exists.
    private void SkipGuidedFirstRun()
    {
        const int PhaseAfterFirstRun = 32;
        PlayerData.gamePhase = PhaseAfterFirstRun;
        PlayerData.FirstTimeFlowDone = true;
    }
}
