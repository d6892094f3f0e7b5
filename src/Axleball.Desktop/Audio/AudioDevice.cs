using System.Runtime.InteropServices;
using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>
/// Sends a game's mix to the speakers; where there are none, the game plays on in silence. A thread of its own opens
/// the device and makes the clips, so neither holds up a frame.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    /// <summary>Raylib turns a centred stream down by 3 dB; this gives most of it back.</summary>
    private const float CentrePanMakeUp = 1.4f;

    private static readonly TimeSpan LongestWaitToClose = TimeSpan.FromSeconds(1);

    private readonly SoundSystem _sound;
    private readonly ClipMaker _maker;
    private readonly Thread _thread;
    private readonly CancellationTokenSource _closing = new();

    public AudioDevice(Engine engine)
    {
        _sound = engine.System<SoundSystem>();
        _maker = new ClipMaker(
            _sound,
            engine.Services.Get<SoundLibrary>(),
            (clip, exception) => engine.Post(() => Log.Exception(exception, $"The sound \"{clip.Name}\""))
        );
        _thread = new Thread(Run) { Name = "Audio", IsBackground = true };
        _thread.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(Vector2* pairs, uint count);

    public void Dispose()
    {
        _closing.Cancel();
        _thread.Join(LongestWaitToClose);
        _maker.Dispose();
    }

    private void Run()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        FillBuffer fill = (pairs, count) => _sound.Mix(new Span<Vector2>(pairs, (int)count));
        var stream = Raylib.LoadAudioStream(SoundSystem.OutputRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill)
        );
        Raylib.SetAudioStreamVolume(stream, CentrePanMakeUp);
        Raylib.PlayAudioStream(stream);

        _maker.Run(_closing.Token);

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }
}
