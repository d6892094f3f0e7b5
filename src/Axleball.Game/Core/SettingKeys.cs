namespace Axleball.Game;

/// <summary>The keys of the player's device settings in the preferences. A switch holds <see cref="On"/> or <see cref="Off"/>.</summary>
public static class SettingKeys
{
    public const int On = 1;
    public const int Off = -1;

    public const string MusicEnabled = nameof(MusicEnabled);
    public const string SoundFXEnabled = nameof(SoundFXEnabled);
    public const string RandomObjectsEnabled = nameof(RandomObjectsEnabled);
    public const string ContinousMatchesEnabled = nameof(ContinousMatchesEnabled);
    public const string SpecialBallsEnabled = nameof(SpecialBallsEnabled);
    public const string UseNotifications = nameof(UseNotifications);
    public const string EveryplayEnabled = nameof(EveryplayEnabled);
}
