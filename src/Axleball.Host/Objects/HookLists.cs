/*
 * Keeps the components that are due a start or a recurring hook, so that each pass visits only
 * those listed for it. Component.SetRunning adds a component when it begins to run. One that has
 * not started waits in the start list, and Component.Start then adds it again, this time to the
 * lists of the hooks it overrides. Stopping removes nothing by itself; the next pass over a list
 * drops members that no longer run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Axleball.Host;

/// <summary>Who gets which recurring hook. A component is listed only for those it overrides, so idle ones are free.</summary>
internal sealed class HookLists
{
    private static readonly ConcurrentDictionary<Type, Hooks> OverriddenByType = new();

    private readonly HookList _start = new(Hooks.Start, static component => component.Start());
    private readonly HookList _physicsStep = new(Hooks.PhysicsStep, static component => component.OnPhysicsStep());
    private readonly HookList _frame = new(Hooks.Frame, static component => component.OnFrame());
    private readonly HookList _lateFrame = new(Hooks.LateFrame, static component => component.OnLateFrame());

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            _start.Add(component);
            return;
        }
        var overridden = OverriddenByType.GetOrAdd(component.GetType(), FindOverridden);
        if (overridden.HasFlag(Hooks.PhysicsStep))
            _physicsStep.Add(component);
        if (overridden.HasFlag(Hooks.Frame))
            _frame.Add(component);
        if (overridden.HasFlag(Hooks.LateFrame))
            _lateFrame.Add(component);
    }

    public void RunStarts() => _start.Drain();

    public void RunPhysicsStep() => _physicsStep.Run();

    public void RunFrame() => _frame.Run();

    public void RunLateFrame() => _lateFrame.Run();

    private static Hooks FindOverridden(Type type)
    {
        return If(nameof(Component.OnPhysicsStep), Hooks.PhysicsStep)
            | If(nameof(Component.OnFrame), Hooks.Frame)
            | If(nameof(Component.OnLateFrame), Hooks.LateFrame);

        Hooks If(string name, Hooks hook)
        {
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Reflection finds the most derived declaration, so an override inherited from a class
            // between Component and this type counts too.
            return type.GetMethod(name, Any, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? Hooks.None : hook;
        }
    }

    private sealed class HookList(Hooks kind, Action<Component> hook)
    {
        private readonly List<Component> _members = [];

        public void Add(Component component)
        {
            // The flag stands for membership, so a component switched off and on between passes
            // keeps its one place.
            if ((component.Listed & kind) != 0)
                return;
            component.Listed |= kind;
            _members.Add(component);
        }

        /// <summary>Calls the members that were listed before this pass, and drops those that no longer run.</summary>
        public void Run()
        {
            // Components that join during the pass land beyond this count and wait for the next
            // one.
            var count = _members.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = _members[i];
                if (!component.IsRunning)
                {
                    component.Listed &= ~kind;
                    continue;
                }
                if (kept != i)
                    _members[kept] = component;
                kept++;
                component.Run(hook);
            }
            // Closes the gap left by dropped members and slides newcomers down: with three
            // members, one dropped and one joining, it removes index 2 and leaves three.
            _members.RemoveRange(kept, count - kept);
        }

        /// <summary>Calls every member once, also those that join meanwhile, and forgets them.</summary>
        public void Drain()
        {
            for (var i = 0; i < _members.Count; i++)
            {
                var component = _members[i];
                // Cleared even when the component isn't running, so that enabling it later can
                // list it again for its start.
                component.Listed &= ~kind;
                if (component.IsRunning)
                    component.Run(hook);
            }
            _members.Clear();
        }
    }
}
