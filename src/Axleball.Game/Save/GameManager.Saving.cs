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
    private SaveWriter? _writer;

    // Each spell of failed writes is logged and told once, so a disk that fills again after it was freed is told too.
    private bool _failingToWrite;

    /// <summary>Trouble with the save file that the player has yet to hear of. Whoever tells them takes it off.</summary>
    public Queue<SaveNotice> SaveNotices { get; } = [];

    /// <summary>The save on disk.</summary>
    public SaveFile SaveFile =>
        _saveFile ??= new SaveFile(
            App.DataDirectory,
            saveFileName,
            new VantleBinaryFormatter(App.Calendar.LocalTimeZone)
            {
                Trace = Debug.isDebugBuild ? message => Debug.Log(message) : null,
            },
            App.DirectoryLock
        );

    private SaveWriter Writer => _writer ??= new SaveWriter(SaveFile);

    /// <summary>Has the record written within two seconds. Cheap enough to call after every change.</summary>
    public void SaveGame() => saveGameCalled = true;

    /// <summary>
    /// Takes a snapshot of the record at once and has it written on the save writer's thread, so that the frame goes
    /// on. A failure leaves the old save whole, and the poller tries again at its next beat.
    /// </summary>
    public void SaveGameNow()
    {
        PlayerData.statistics.totalPlayTimeHours += (Time.Now - lastPlaySessionTimeUpdate) / SecondsPerHour;
        lastPlaySessionTimeUpdate = Time.Now;
        saveGameCalled = false;
        try
        {
            Writer.Write(SaveFile.Encode(PlayerData));
        }
        catch (SerializationException e)
        {
            Failed(e);
        }
    }

    /// <summary>Waits until every snapshot taken so far is on disk or has failed, and tells how each write went.</summary>
    public void FinishSaving()
    {
        _writer?.Finish();
        HearFromWriter();
    }

    /// <summary>Reads the save, or the newest copy of it that can be read. With none, the record stays as it is.</summary>
    public void LoadGame()
    {
        FinishSaving();
        if (!SaveFile.Exists)
        {
            Debug.Log($"No save file found at: {App.DataDirectory}/");
            return;
        }
        newSaveFileAvailable = true;
        var (record, notice) = SaveFile.Load();
        if (record is not null)
        {
            UniversalTimes.TakeAsUniversal(record, App.Calendar.LocalTimeZone);
            PlayerData = record;
        }
        if (notice is not null)
            SaveNotices.Enqueue(notice.Value);
    }

    public IEnumerator<Wait> SaveGameRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SavePollSeconds);
            HearFromWriter();
            if (Prefs.TakeDamageNotice())
                SaveNotices.Enqueue(SaveNotice.PreferencesDamaged);
            if (saveGameCalled)
                SaveGameNow();
        }
    }

    private void HearFromWriter()
    {
        while (_writer is not null && _writer.TryTakeOutcome(out var failure))
        {
            if (failure is not null)
            {
                Failed(failure);
                continue;
            }
            _failingToWrite = false;
            Debug.Log($"Data saved at: {SaveFile.Path}");
        }
    }

    private void Failed(Exception e)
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

    private void LoadPlayer()
    {
        LoadGame();
        FirstRun = firstTimeInMainMenu = !HasPlayerData;
        if (FirstRun)
        {
            CreateEmptyPlayerData();
            return;
        }
        ApplySaveDataVersionFixes();
        if (SettleFirstTimeFlow(PlayerData))
            SaveGame();
    }

    /// <summary>
    /// A step of the guided first run that the game never writes, or a finished flag beside a step still to come, can
    /// only come from a damaged save. No screen would move such a step on, so it counts as a finished run instead.
    /// </summary>
    public static bool SettleFirstTimeFlow(PlayerDataObject save)
    {
        const int FlowOver = 32;
        const int HighestWritten = 40;
        var phase = save.gamePhase;
        var sound =
            phase is >= 0 and <= HighestWritten and not (16 or 17)
            && !(save.FirstTimeFlowDone && phase <= GamePhases.LastGuided);
        if (sound)
            return false;
        Debug.LogWarning($"The save's step {phase} of the guided first run is damaged; the run counts as finished.");
        save.gamePhase = FlowOver;
        save.FirstTimeFlowDone = true;
        return true;
    }
}
