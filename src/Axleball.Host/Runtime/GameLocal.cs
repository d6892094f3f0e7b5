using System.Runtime.CompilerServices;

namespace Axleball.Host;

/// <summary>
/// A variable of which every game has its own copy. Keep one in a <c>static readonly</c> field wherever a static
/// variable would otherwise carry state from one game into the next.
/// </summary>
public sealed class GameLocal<T>(Func<T> initial)
{
    private readonly int _slot = GameLocalSlots.Next();

    /// <summary>A variable that starts at its type's default.</summary>
    public GameLocal()
        : this(static () => default!) { }

    public ref T Value => ref Unsafe.As<StrongBox<T>>(Engine.Current.Local(_slot) ?? Create()).Value!;

    private object Create()
    {
        // Making the value may use other locals, and so move the slots.
        var box = new StrongBox<T>(initial());
        return Engine.Current.Local(_slot) = box;
    }
}
