namespace Axleball.Game;

/// <summary>Turns the notices that wait in the save record into dialogs, once the player is in a menu.</summary>
public sealed class MessageManager : SingletonBase<MessageManager>
{
    public IEnumerator<Wait> Init()
    {
        yield return Wait.Frame;
    }

    /// <summary>Cheap enough for a menu to call in every frame.</summary>
    public void CheckNotices()
    {
        var game = GameManager.Instance;
        if (game.PlayerData.pendingNotices is not { Count: > 0 } notices)
            return;
        // TODO: SeasonChangedDialog.Show(title, text, navigate to PowerSoccer1PTournament, false) for "powersoccer_tournament_info_2", and (title, text, null, true) for "new_season_started_winter"
        foreach (var key in notices)
            Tell("notice", key);
        notices.Clear();
        game.SaveGame();
    }

    /// <summary>Trouble with the save file is told once, in the menu, so that it never interrupts a match.</summary>
    protected override void OnFrame()
    {
        if (
            SceneController.InstanceOrNull is { CurrentScene: SceneNames.Menu, IsTransitioning: false }
            && GameManager.Instance.SaveNotices.TryDequeue(out var notice)
        )
            Tell("save_trouble", TextKeyOf(notice));
    }

    private static string TextKeyOf(SaveNotice notice) =>
        notice switch
        {
            SaveNotice.PartlyLost => "save_partly_lost",
            SaveNotice.StartedAnew => "save_started_anew",
            SaveNotice.WriteFailed => "save_write_failed",
            SaveNotice.RecoveredFromBackup => "save_recovered_backup",
            _ => "save_recovered",
        };

    private static void Tell(string titleKey, string textKey)
    {
        var texts = LocalizationManager.Instance;
        DialogManager.Instance.GetDialog<OkWithDescDialog>()?.Show(texts.GetString(titleKey), texts.GetString(textKey));
    }
}
