namespace Axleball.Game;

/// <summary>
/// The streak as a row of slots, one a round: gained for the rounds won, empty for the rest, the last in a look of its
/// own, and a highlight on the next match. It animates a round won, a round lost and a tournament won.
/// </summary>
public sealed class WinStreakUIManager : Component, IMenuScreenElementBehaviour
{
    private const float LostSeconds = 0.25f;
    private const float CelebrationSeconds = 2;
    private const float EmptyingSeconds = 0.1f;

    /// <summary>Where the gain effect bursts, from the slot's origin.</summary>
    private static readonly Vector2 EffectOffset = new(12.5f, 2.5f);

    public required Template StreakTemplate { get; init; }

    public required Template StreakEmptyTemplate { get; init; }

    public required Template StreakFinalTemplate { get; init; }

    public required Template StreakFinalEmptyTemplate { get; init; }

    public required Template StreakHighlightTemplate { get; init; }

    /// <summary>Its children, in order, are the slots.</summary>
    public required Node StreakContainer { get; init; }

    public required Template ParticleEffectRegularSlotGained { get; init; }

    public required Template ParticleEffectFinalSlotGained { get; init; }

    public int slotWidth { get; init; } = 20;

    public int slotHeight { get; init; } = 18;

    public Node? streakHighlight { get; private set; }

    public int currentStreak { get; private set; } = -1;

    public int maxStreaks { get; private set; } = -1;

    public bool isInit { get; private set; }

    public void OnShowMenuScreenElement() { }

    public void OnCloseMenuScreenElement() { }

    /// <summary>Builds the row at once: <paramref name="current"/> gained slots of <paramref name="max"/>.</summary>
    public void Initialize(int current, int max)
    {
        (currentStreak, maxStreaks) = (current, max);
        ClearStreaks();
        Node.Rect.Size = new Vector2(max * slotWidth, slotHeight);
        CreateStreaks(current, max);
        HighlightNextMatch(current);
        isInit = true;
    }

    /// <summary>Shows how the last match went: the next slot gained, or the whole row emptied.</summary>
    public IEnumerator<Wait> UpdateUI(int current, int max, bool wonTournament)
    {
        if (!isInit || currentStreak < 0)
            yield break;
        if (streakHighlight is { } highlight && highlight.Exists())
        {
            highlight.SetParent(null);
            highlight.Active = false;
            highlight.Destroy();
        }
        streakHighlight = null;
        if (wonTournament)
        {
            yield return Wait.For(RoundWon(current, max));
            yield return Wait.For(TournamentWon(max));
            yield return Wait.Seconds(CelebrationSeconds);
            yield return Wait.For(ClearStreak());
        }
        else if (currentStreak < current)
        {
            yield return Wait.For(RoundWon(current, max));
            yield return Wait.Seconds(CelebrationSeconds);
        }
        else
        {
            yield return Wait.For(RoundLost(current, max));
            yield return Wait.For(ClearStreak());
        }
    }

    /// <summary>Places the highlight on the next match and rings; past the last slot it only rings.</summary>
    public IEnumerator<Wait> HighlightNextMatchAnimated(int current)
    {
        HighlightNextMatch(current);
        AudioManager.Instance.FXPlayOneShot("collect_05", playInMenu: true);
        yield break;
    }

    /// <summary>
    /// Turns the slot of the match just won gained. A round beyond the row, as the bracket's last round counts,
    /// gains the last slot.
    /// </summary>
    public IEnumerator<Wait> RoundWon(int roundWon, int max)
    {
        maxStreaks = max;
        var slot = Math.Clamp(currentStreak, 0, Math.Max(0, Math.Min(maxStreaks, SlotCount) - 1));
        if (SlotCount > 0)
        {
            Remove(StreakContainer.Children[slot]);
            CreateGainedSlot(slot, maxStreaks, animate: true);
        }
        currentStreak = roundWon;
        AudioManager.Instance.FXPlayOneShot("Goal_metal_rattle", playInMenu: true);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> RoundLost(int roundLost, int max)
    {
        (maxStreaks, currentStreak) = (max, 0);
        yield return Wait.Seconds(LostSeconds);
    }

    public IEnumerator<Wait> TournamentWon(int max)
    {
        (maxStreaks, currentStreak) = (max, 0);
        yield return Wait.Seconds(LostSeconds);
    }

    /// <summary>Empties the row from its end, the slots up to the streak one by one.</summary>
    public IEnumerator<Wait> ClearStreak()
    {
        for (var i = SlotCount - 1; i >= 0; i--)
        {
            Remove(StreakContainer.Children[i]);
            CreateEmptySlot(i, maxStreaks);
            if (i <= currentStreak)
                yield return Wait.Seconds(EmptyingSeconds);
        }
    }

    public void CreateStreaks(int current, int max)
    {
        for (var i = 0; i < Math.Min(current, max); i++)
            CreateGainedSlot(i, max, animate: false);
        for (var i = Math.Max(current, 0); i < max; i++)
            CreateEmptySlot(i, max);
    }

    public void ClearStreaks()
    {
        while (StreakContainer.Children.Count > 0)
            Remove(StreakContainer.Children[0]);
    }

    public Node CreateGainedSlot(int place, int max, bool animate)
    {
        var last = place == max - 1;
        var slot = Place(last ? StreakFinalTemplate : StreakTemplate, place);
        if (animate)
        {
            var effect = (last ? ParticleEffectFinalSlotGained : ParticleEffectRegularSlotGained).Instantiate(slot);
            effect.Position = slot.Position + EffectOffset;
        }
        return slot;
    }

    public Node CreateEmptySlot(int place, int max) =>
        Place(place == max - 1 ? StreakFinalEmptyTemplate : StreakEmptyTemplate, place);

    public void HighlightNextMatch(int current)
    {
        if (current < 0 || current >= SlotCount)
            return;
        var highlight = StreakHighlightTemplate.Instantiate(StreakContainer);
        highlight.SiblingIndex = current + 1;
        highlight.LocalScale = Vector2.One;
        highlight.LocalPosition = new Vector2(current * slotWidth - 5, 0);
        streakHighlight = highlight;
    }

    /// <summary>The slots, without the highlight.</summary>
    private int SlotCount
    {
        get
        {
            var count = StreakContainer.Children.Count;
            return streakHighlight is { } highlight && highlight.Exists() && highlight.Parent == StreakContainer
                ? count - 1
                : count;
        }
    }

    private Node Place(Template template, int index)
    {
        var slot = template.Instantiate(StreakContainer);
        slot.SiblingIndex = index;
        slot.LocalScale = Vector2.One;
        slot.LocalPosition = new Vector2(index * slotWidth, 0);
        return slot;
    }

    /// <summary>Takes a slot out of the row at once, so that the next one takes its index.</summary>
    private static void Remove(Node slot)
    {
        slot.SetParent(null);
        slot.Destroy();
    }
}
