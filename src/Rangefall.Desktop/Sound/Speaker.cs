using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rangefall.Desktop.Sound;

/// <summary>Plays the mixer on the system's sound device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // What Raylib's panning leaves of each channel of a centred stream.
    private const float CenterPanGain = 0.6875f;

    // Static because Raylib's callback is told nothing of whose it is.
    private static readonly SoundQueue _queue = new();

    private readonly AudioStream _stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);

    private Speaker()
    {
        Feed();
        Raylib.SetAudioStreamCallback(_stream, &OnBufferNeeded);
        Raylib.SetAudioStreamVolume(_stream, 1 / CenterPanGain);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>The speaker, or null on a machine without one: the game then runs silent.</summary>
    public static Speaker? TryOpen()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new Speaker();
        }

        Log.Info("There is no sound device.");
        return null;
    }

    public void Feed() => _queue.Fill(Mixer.Render);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // It prints dozens of lines about each sound card that it looks for in vain.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setErrorHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setErrorHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnBufferNeeded(void* buffer, uint frames) =>
        _queue.Take(new Span<float>(buffer, (int)frames * Channels));
}
