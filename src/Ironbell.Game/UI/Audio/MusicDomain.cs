using Ironbell.Engine.Audio;

namespace Ironbell.UI.Audio;

/// <summary>A music track and its recording.</summary>
public sealed record MusicDomain(AudioManager.MusicName Name, Recording Clip);
