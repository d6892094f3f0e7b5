namespace Axleball.Game;

/// <summary>The kind of scene that is showing.</summary>
public enum Scenes
{
    Main = 0,
    Menu = 1,
}
