namespace Axleball.Game;

/// <summary>Plays the sounds of play: centred, and silent behind the menus.</summary>
internal static class SportSounds
{
    public static void Play(string name, float volume = 1, float pitch = 1) =>
        AudioManager.Instance.FXPlayOneShot(name, volume, pitch, pan: 0, playInMenu: false);

    public static void PlayOneOf(string[] names, float volume = 1, float pitch = 1) =>
        AudioManager.Instance.PlayRandomFXOneShot(names, volume, pitch, pan: 0);
}
