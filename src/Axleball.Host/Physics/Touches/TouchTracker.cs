using System.Runtime.InteropServices;

namespace Axleball.Host;

/// <summary>
/// Gathers the contacts and overlaps of a physics step and announces them once the solver has finished, so that
/// listeners may change anything. Ends come first, then beginnings and stays, oldest first.
/// </summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<TouchKey, int> _indices = [];
    private int _lastId;

    private Span<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>A collider takes a new id each time it is enabled, so that its touches begin anew.</summary>
    public int NextId() => ++_lastId;

    public void NoteContact(Collider a, Collider b, SolverContact contact)
    {
        ref var touch = ref FindOrAdd(TouchKey.Of(a, b, isOverlap: false));
        // The first sight in a step is the one from before the impact.
        if (touch.IsFresh)
            return;
        contact.GetWorldManifold(out var normal, out var points);
        var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0];
        var velocity = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        Refresh(ref touch, new Contact(a, b, b.Owner, point.ToGame(), -normal.ToDirection(), velocity.ToGame()));
    }

    public void NoteOverlap(Collider a, Collider b) =>
        Refresh(
            ref FindOrAdd(TouchKey.Of(a, b, isOverlap: true)),
            new Contact(a, b, b.Owner, default, default, default)
        );

    /// <summary>Ends a collider's touches. Listeners hear of it after the next step.</summary>
    public void CutOff(Collider collider)
    {
        foreach (ref var touch in Touches)
            touch.IsCutOff |= touch.Involves(collider);
    }

    /// <summary>Whether the collider touches the other, or with none, anything.</summary>
    public bool Includes(Collider collider, Collider? other)
    {
        foreach (ref var touch in Touches)
            if (!touch.IsCutOff && touch.Involves(collider) && (other is null || touch.Involves(other)))
                return true;
        return false;
    }

    public void Deliver()
    {
        // Only a step adds touches, so the list keeps its shape while listeners run.
        foreach (ref var touch in Touches)
            touch.IsCutOff |= !touch.IsFresh;
        foreach (ref var touch in Touches)
        {
            if (!touch.IsCutOff || !touch.HasBegun)
                continue;
            touch.HasBegun = false;
            touch.Announce(TouchPhase.End);
        }
        foreach (ref var touch in Touches)
        {
            if (touch.IsCutOff)
                continue;
            touch.Announce(touch.HasBegun ? TouchPhase.Stay : TouchPhase.Begin);
            (touch.HasBegun, touch.IsFresh) = (true, false);
        }
        if (_touches.RemoveAll(static touch => touch.IsCutOff && !touch.HasBegun) > 0)
            Reindex();
    }

    private static void Refresh(ref Touch touch, in Contact contact) =>
        (touch.Contact, touch.OwnBody, touch.IsFresh) = (contact, contact.Own.Owner, true);

    private ref Touch FindOrAdd(TouchKey key)
    {
        if (!_indices.TryGetValue(key, out var index))
        {
            _indices[key] = index = _touches.Count;
            _touches.Add(new Touch { Key = key });
        }
        return ref Touches[index];
    }

    private void Reindex()
    {
        _indices.Clear();
        for (var i = 0; i < _touches.Count; i++)
            _indices[_touches[i].Key] = i;
    }
}
