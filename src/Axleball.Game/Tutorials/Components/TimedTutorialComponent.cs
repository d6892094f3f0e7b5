namespace Axleball.Game;

/// <summary>A step that only reports the status it was authored with. It never completes by itself.</summary>
public sealed class TimedTutorialComponent : TutorialComponent;
