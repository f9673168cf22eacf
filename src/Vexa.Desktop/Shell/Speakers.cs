using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>Feeds the sound device from the mixer, on the device's own thread so that a slow frame does not stutter.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Stereo = 2;

    // The device calls back through a bare function pointer, which can carry no instance.
    private static Mixer? playing;

    private readonly AudioStream? stream;

    public Speakers(Mixer mixer)
    {
        if (!OpenDevice())
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return;
        }

        playing = mixer;
        stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, BitsPerSample, Stereo);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open) return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    private static bool OpenDevice()
    {
        // Left alone, the libraries fill the terminal with a line for every device that they try in vain.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreComplaint);

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => playing?.Mix(new Span<Vector2>(frames, (int)count));
}
