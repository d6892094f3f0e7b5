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
        foreach (var key in notices)
        {
            if (key == "powersoccer_tournament_info_2")
                TellOfSeason(key, onClosed: GoToTournament);
            else if (key == "new_season_started_winter")
                TellOfSeason(key, onClosed: null);
            else
                Tell("notice", key);
        }
        notices.Clear();
        game.SaveGame();
    }

    /// <summary>Trouble with the save file is told once, in the menu, so that it never interrupts a match.</summary>
    protected override void OnFrame()
    {
        if (
            SceneController.InstanceOrNull is { IsAtMenu: true }
            && GameManager.Instance.SaveNotices.TryDequeue(out var notice)
        )
            Tell(notice == SaveNotice.PreferencesDamaged ? "preferences_trouble" : "save_trouble", TextKeyOf(notice));
    }

    private static string TextKeyOf(SaveNotice notice) =>
        notice switch
        {
            SaveNotice.PartlyLost => "save_partly_lost",
            SaveNotice.StartedAnew => "save_started_anew",
            SaveNotice.WriteFailed => "save_write_failed",
            SaveNotice.RecoveredFromBackup => "save_recovered_backup",
            SaveNotice.PreferencesDamaged => "preferences_damaged",
            _ => "save_recovered",
        };

    private static void GoToTournament() =>
        SportsEventManager.AddSportsEvent(SportsEvents.Navigate, Menus.PowerSoccer1PTournament);

    private static void TellOfSeason(string textKey, Action? onClosed)
    {
        var texts = LocalizationManager.Instance;
        DialogManager
            .Instance.GetDialog<SeasonChangedDialog>()
            ?.Show(texts.GetString("notice"), texts.GetString(textKey), onClosed);
    }

    private static void Tell(string titleKey, string textKey)
    {
        var texts = LocalizationManager.Instance;
        DialogManager.Instance.GetDialog<OkWithDescDialog>()?.Show(texts.GetString(titleKey), texts.GetString(textKey));
    }
}
