using System.Diagnostics.CodeAnalysis;

namespace Axleball.Host;

/// <summary>Helpers for references to nodes and components.</summary>
public static class StageObjectExtensions
{
    /// <summary>False for an empty reference and for an object that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this StageObject? target) => target is { IsDestroyed: false };

    /// <summary>The object itself, or null when it has been destroyed: <c>target.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : StageObject => target.Exists() ? target : null;

    /// <summary>Names an object in the middle of a template, so that a later part can refer to it.</summary>
    public static T As<T>(this T target, out T name)
        where T : StageObject => name = target;
}
