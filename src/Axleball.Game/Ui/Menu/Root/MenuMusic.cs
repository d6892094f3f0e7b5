namespace Axleball.Game;

/// <summary>Brings the menu's music back after a match.</summary>
public sealed class MenuMusic : Component
{
    protected override void OnStart() =>
        AudioManager.Instance.ChangeMusicCrossFade(AudioManager.Instance.menuMusicFile);
}
