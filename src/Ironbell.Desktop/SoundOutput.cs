using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ironbell.Content.Sounds;
using Ironbell.Engine.Audio;
using Raylib_cs;

namespace Ironbell.Desktop;

/// <summary>Feeds the game's mix to the sound device. Without a device the game plays on silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>Static because the device calls back without a word of context.</summary>
    private static readonly Mixdown Mix = new();

    private readonly AudioStream? _stream;

    public SoundOutput()
    {
        QuietenAlsa();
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

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Fill(new Span<Vector2>(buffer, (int)frames));
}
