/*
 * Wraps one OpenGL query object that counts fragment shader runs between a begin and an end.
 * TryCreate looks the driver's functions up by name at run time and hands that lookup to the
 * constructor only once the extension is found, so no counter exists without it. Begin and End
 * must come in pairs, and Dispose must run while the context still exists.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Axleball.Lab;

/// <summary>
/// Counts the fragments that the driver shades, where it keeps such statistics, hidden ones included. It needs the
/// window's OpenGL context, on that context's thread.
/// </summary>
public sealed unsafe class FragmentCounter : IDisposable
{
    private const string Statistics = "GL_ARB_pipeline_statistics_query";
    private const uint FragmentShaderInvocations = 0x82F4;
    private const uint QueryResult = 0x8866;
    private const uint Extensions = 0x1F03;
    private const uint ExtensionCount = 0x821D;

    private readonly delegate* unmanaged<int, uint*, void> _deleteQueries;
    private readonly delegate* unmanaged<uint, uint, void> _beginQuery;
    private readonly delegate* unmanaged<uint, void> _endQuery;
    private readonly delegate* unmanaged<uint, uint, ulong*, void> _getResult;
    private readonly uint _query;

    private FragmentCounter(Func<string, nint> find)
    {
        _deleteQueries = (delegate* unmanaged<int, uint*, void>)find("glDeleteQueries");
        _beginQuery = (delegate* unmanaged<uint, uint, void>)find("glBeginQuery");
        _endQuery = (delegate* unmanaged<uint, void>)find("glEndQuery");
        _getResult = (delegate* unmanaged<uint, uint, ulong*, void>)find("glGetQueryObjectui64v");
        uint query;
        ((delegate* unmanaged<int, uint*, void>)find("glGenQueries"))(1, &query);
        _query = query;
    }

    /// <summary>A counter, if this is a system whose driver has the statistics; otherwise null.</summary>
    public static FragmentCounter? TryCreate()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return null;
        if (!NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp))
            return null;
        var find = (string name) =>
        {
            // The driver reads a C string, so the name gets a closing zero; the array is pinned
            // just for the call.
            var text = Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* start = text)
                return ((delegate* unmanaged<byte*, nint>)lookUp)(start);
        };
        var getString = (delegate* unmanaged<uint, uint, byte*>)find("glGetStringi");
        int count;
        ((delegate* unmanaged<uint, int*, void>)find("glGetIntegerv"))(ExtensionCount, &count);
        // Extensions are asked for one at a time by index and compared as whole names, so a longer
        // name that merely contains this one does not match.
        for (var i = 0u; i < count; i++)
            if (Marshal.PtrToStringAnsi((nint)getString(Extensions, i)) == Statistics)
                return new FragmentCounter(find);
        return null;
    }

    public void Begin() => _beginQuery(FragmentShaderInvocations, _query);

    /// <summary>The fragments shaded since <see cref="Begin"/>.</summary>
    public ulong End()
    {
        _endQuery(FragmentShaderInvocations);
        ulong shaded;
        // Asks for the result itself, not whether it is ready, so the call waits until the counted
        // drawing is done.
        _getResult(_query, QueryResult, &shaded);
        return shaded;
    }

    public void Dispose()
    {
        // The call needs an address, and a field of a managed object has a fixed one only while
        // pinned; a local copy on the stack needs no pinning.
        var query = _query;
        _deleteQueries(1, &query);
    }
}
