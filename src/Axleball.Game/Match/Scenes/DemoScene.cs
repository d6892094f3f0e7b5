namespace Axleball.Game;

/// <summary>A round with no cars of its own, in which hits change nothing.</summary>
public sealed class DemoScene : BaseScene;
