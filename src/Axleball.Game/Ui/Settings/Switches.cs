namespace Axleball.Game;

/// <summary>The player's on/off settings, by their <see cref="SettingKeys"/>.</summary>
public static class Switches
{
    public static bool IsOn(string key) => Prefs.GetInt(key, SettingKeys.On) > 0;

    /// <summary>Stores the opposite. Music and sounds follow at once; the rest is read when it next matters.</summary>
    public static void Flip(string key)
    {
        var on = !IsOn(key);
        Prefs.SetInt(key, on ? SettingKeys.On : SettingKeys.Off);
        Prefs.Save();
        if (key == SettingKeys.MusicEnabled)
            AudioManager.Instance.EnableMusic(on);
        else if (key == SettingKeys.SoundFXEnabled)
            AudioManager.Instance.EnableSoundFX(on);
    }
}
