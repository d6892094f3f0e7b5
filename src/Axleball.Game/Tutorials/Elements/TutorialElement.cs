namespace Axleball.Game;

/// <summary>
/// A piece of a screen that answers two tutorial events, its start and its completion, through bindings made in the
/// scene. The base does nothing with them.
/// </summary>
public class TutorialElement : Component
{
    public string StartEvent { get; init; } = "";

    public string CompleteEvent { get; init; } = "";

    public void OnTutorialEventStart(string eventName)
    {
        if (eventName == StartEvent)
            OnTutorialEventStartAction();
    }

    public void OnTutorialEventCompleted(string eventName)
    {
        if (eventName == CompleteEvent)
            OnTutorialEventCompleteAction();
    }

    public virtual void OnTutorialEventStartAction() { }

    public virtual void OnTutorialEventStartAction(string eventName) { }

    public virtual void OnTutorialEventCompleteAction() { }

    public virtual void OnTutorialEventCompleteAction(string eventName) { }
}
