namespace Axleball.Host;

/// <summary>The current game's facilities by their short names. Every project imports this class statically.</summary>
public static class Ambient
{
    public static Clock Time => Engine.Current.Time;

    public static NodeStage Stage => Engine.Current.Stage;

    public static TemplateLibrary Templates => Engine.Current.Templates;

    public static SpriteLibrary Sprites => Service<SpriteLibrary>();

    public static MaterialLibrary Materials => Service<MaterialLibrary>();

    public static RandomSource Rng => Engine.Current.Rng;

    public static InputState Controls => Engine.Current.Controls;

    public static PhysicsWorld Physics => Engine.Current.System<PhysicsWorld>();

    public static Preferences Prefs => Engine.Current.Prefs;

    public static Application App => Engine.Current.App;

    public static Logger Log => Engine.Current.Log;

    /// <summary>A service that was handed to this game from outside.</summary>
    public static T Service<T>()
        where T : class => Engine.Current.Services.Get<T>();
}
