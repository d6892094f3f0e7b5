namespace Axleball.Content;

/// <summary>
/// The streak's row of slots: the five slot templates, 20 apart and 18 high, the two bursts of a slot gained, a star
/// shower for a round and confetti with stars for the tournament, and the row that the bar fills.
/// </summary>
public static class StreakRow
{
    public const string GainedSlot = "Streak/Slots/Gained";
    public const string EmptySlot = "Streak/Slots/Empty";
    public const string FinalSlot = "Streak/Slots/Final";
    public const string FinalEmptySlot = "Streak/Slots/FinalEmpty";
    public const string HighlightSlot = "Streak/Slots/Highlight";
    public const string SlotBurst = "Streak/Effects/SlotGained";
    public const string FinalBurst = "Streak/Effects/FinalSlotGained";

    /// <summary>The bursts are drawn for the arena; on the row they are this much smaller.</summary>
    private const float BurstScale = 0.35f;

    public static void Register(TemplateLibrary templates) =>
        templates
            .Add(GainedSlot, () => Slot("Gained", StreakArt.Gained).PopsIn())
            .Add(EmptySlot, () => Slot("Empty", StreakArt.Empty))
            .Add(FinalSlot, () => Slot("Final", StreakArt.FinalGained).PopsIn())
            .Add(FinalEmptySlot, () => Slot("FinalEmpty", StreakArt.FinalEmpty))
            .Add(HighlightSlot, () => Slot("Highlight", StreakArt.Highlight).PopsInAndBreathes())
            .Add(SlotBurst, () => Burst("SlotGained", Emitters.Stars(Palette.Gold.Light, 10)))
            .Add(
                FinalBurst,
                () => Burst("FinalSlotGained", Emitters.Confetti(40), Emitters.Stars(Palette.Gold.Light, 16))
            );

    /// <summary>The row, its origin at the middle of the first slot, and the manager that builds it.</summary>
    public static Node Build(out WinStreakUIManager manager)
    {
        var container = Kit.Box("Slots").Pin(Anchor.Left, StreakArt.SlotWidth / 2, 0);
        manager = new WinStreakUIManager
        {
            StreakTemplate = Templates.Get(GainedSlot),
            StreakEmptyTemplate = Templates.Get(EmptySlot),
            StreakFinalTemplate = Templates.Get(FinalSlot),
            StreakFinalEmptyTemplate = Templates.Get(FinalEmptySlot),
            StreakHighlightTemplate = Templates.Get(HighlightSlot),
            StreakContainer = container,
            ParticleEffectRegularSlotGained = Templates.Get(SlotBurst),
            ParticleEffectFinalSlotGained = Templates.Get(FinalBurst),
            slotWidth = (int)StreakArt.SlotWidth,
            slotHeight = (int)StreakArt.SlotHeight,
        };
        return Kit.Box("StreakRow", StreakArt.SlotWidth, StreakArt.SlotHeight).With(manager, container);
    }

    private static Node Slot(string name, string sprite) =>
        Kit.Picture(name, sprite).Pivoted(Anchor.Center).Pin(Anchor.Center);

    private static Node Burst(string name, params ParticleEmitter[] emitters) =>
        new Node(name)
            .Scaled(BurstScale)
            .With([.. emitters.Select(emitter => emitter.OverUi())])
            .With(new DestroyAfterTime { TimeToDestroy = 3 });
}
