namespace Axleball.Content;

/// <summary>The words in which tutorials are written: a lesson and its steps, what the bubble says, what shows.</summary>
internal static class Lessons
{
    /// <summary>A tutorial whose steps lie each on a child of its own, in order.</summary>
    public static Node Lesson(string name, string trigger, params TutorialComponent[] steps)
    {
        var lesson = new Node(name).With(new Tutorial { TutorialName = name, TriggeringEvent = trigger });
        foreach (var step in steps)
            lesson.AddChild(new Node(step.GetType().Name.Replace(nameof(TutorialComponent), "")).With(step));
        return lesson;
    }

    /// <summary>The bubble types these messages one after another.</summary>
    public static TutorialBubbleTutorialComponent Says(
        TutorialBubbleController bubble,
        float thenWaits,
        params string[] keys
    ) =>
        new()
        {
            Messages = keys,
            WaitToComplete = thenWaits,
            TutorialBubbleController = bubble,
        };

    /// <summary>Shows some objects for the lesson, and hides others when it ends.</summary>
    public static ObjectTogglerTutorialComponent Shows(Node[] shown, Node[]? hiddenAfter = null) =>
        new()
        {
            ToggleOnTutorialSetup = [.. shown.Select(node => new ObjectTogglerEntry(node, true))],
            ToggleOnTutorialRelease = [.. (hiddenAfter ?? shown).Select(node => new ObjectTogglerEntry(node, false))],
        };

    /// <summary>A gold arrow, turned from pointing left, that pulses while it is shown.</summary>
    public static Node Pointer(string name, float degrees)
    {
        var arrow = Kit.Picture("Arrow", "Onboarding/TutorialArrow").Sized(28, 21);
        arrow.LocalRotation = degrees;
        return Kit.Box(name, 28, 28)
            .With(arrow.With(new TutorialArrow { SizeOffsetMax = 0.18f, Speed = 6 }))
            .Inactive();
    }
}
