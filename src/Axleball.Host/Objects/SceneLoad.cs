namespace Axleball.Host;

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad(string name, Template template, LoadMode mode)
{
    public string Name => name;

    public LoadMode Mode => mode;

    /// <summary>While true, the scene does not come in.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    internal Template Template => template;
}
