/*
 * Checks what holds once start-up is over: the first scene, session and language, the default
 * settings, and the single instance that SingletonBase keeps. The first two tests run the whole
 * game, the last a small host with one scene.
 */
namespace Axleball.Tests;

public class StartUpTests
{
    [Fact]
    public void A_first_start_reaches_the_menu_in_english()
    {
        using var game = new TestGame();

        Assert.Equal(SceneNames.Menu, Stage.ActiveScene);
        Assert.True(game.State.FirstRun);
        Assert.Equal(1, game.Save.sessionNumber);
        Assert.Equal(LocalizationManager.Languages.English, LocalizationManager.Instance.GetCurrentLanguage());
        Assert.True(LocalizationManager.Instance.HasString("days"));
    }

    [Fact]
    public void Default_settings_do_not_replace_the_players_own()
    {
        using var game = new TestGame();
        Prefs.SetInt(SettingKeys.MusicEnabled, SettingKeys.Off);

        // The restart applies the defaults again: they may fill in sound effects, which this test
        // never set, but not overwrite the music setting.
        game.Restart();

        Assert.Equal(SettingKeys.Off, Prefs.GetInt(SettingKeys.MusicEnabled));
        Assert.Equal(SettingKeys.On, Prefs.GetInt(SettingKeys.SoundFXEnabled));
    }

    [Fact]
    public void A_manager_found_early_survives_and_a_second_copy_goes()
    {
        var templates = new TemplateLibrary().AddScene(
            "Scene",
            () => [new Node("Early").With(new EarlyBird()), new Node("Manager").With(new Counted())]
        );
        using var host = new TestHost(options => options with { Templates = templates });
        Stage.LoadScene("Scene");
        host.Frames();
        var first = Counted.Instance;

        // The same scene brings a second Counted, which must give way to the first.
        Stage.LoadScene("Scene");
        host.Frames();

        Assert.Same(first, Assert.Single(Stage.FindAll<Counted>(includeInactive: true)));
        Assert.Same(first, Counted.Instance);
        Assert.Equal(1, first.Awakenings);
    }

    /// <summary>
    /// Counts its awakenings, since an early lookup followed by the manager's own turn could wake
    /// it twice.
    /// </summary>
    private sealed class Counted : SingletonBase<Counted>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }

    /// <summary>
    /// Its node is listed before the manager's, so it asks for the instance early.
    /// </summary>
    private sealed class EarlyBird : Component
    {
        protected override void OnCreate() => Assert.NotNull(Counted.Instance);
    }
}
