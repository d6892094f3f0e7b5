namespace Axleball.Game;

/// <summary>
/// A round with no cars of its own, in which hits change nothing: for a match that shows play without stakes. No
/// scene loads one yet.
/// </summary>
public sealed class DemoScene : BaseScene;
