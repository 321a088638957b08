using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ironbell.Content.Sounds;
using Ironbell.Engine.Audio;
using Raylib_cs;

namespace Ironbell.Desktop;

/// <summary>Feeds the game's mix to the sound device. Without a device the game plays on silently.</summary>
internal sealed unsafe partial class SoundOutput : IDisposable
{
    // Linux's sound servers hold about 25 ms of the game's sound unless asked for more, and a busy machine can leave the game
    // waiting longer than that for its turn: the sound breaks up. Twice that is still not heard as a late click.
    private const string ServerBufferVariable = "PULSE_LATENCY_MSEC";
    private const string ServerBufferMilliseconds = "50";

    /// <summary>Static because the device calls back without a word of context.</summary>
    private static readonly Mixdown Mix = new();

    private readonly AudioStream? _stream;

    public SoundOutput()
    {
        QuietenAlsa();
        AskForLongerServerBuffer();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        var stream = Raylib.LoadAudioStream(Recording.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
        new Thread(SoundBank.RenderAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    public void Follow(Stage stage)
    {
        if (_stream is not { } stream)
        {
            return;
        }

        if (stage.IsInBackground)
        {
            Raylib.PauseAudioStream(stream);
            return;
        }

        Raylib.ResumeAudioStream(stream);
        Mix.Follow(stage.Service<Mixer>());
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>On a machine without a sound card, Linux's sound library would fill the console with its search.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    /// <summary>Unless the player has chosen a buffer of their own.</summary>
    private static void AskForLongerServerBuffer()
    {
        // The sound library reads the native environment, which the runtime's own copy does not reach.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(ServerBufferVariable) is null)
        {
            _ = SetEnvironmentVariable(ServerBufferVariable, ServerBufferMilliseconds, overwrite: 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironmentVariable(string name, string value, int overwrite);

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Fill(new Span<Vector2>(buffer, (int)frames));
}
