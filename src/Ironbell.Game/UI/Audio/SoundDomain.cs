using Ironbell.Engine.Audio;

namespace Ironbell.UI.Audio;

/// <summary>A sound effect and its recording.</summary>
/// <param name="MaxDistance">How far it is heard when it is positional.</param>
/// <param name="OnlyOneDistance">Above 0, it is refused this close to a place where it already sounds.</param>
public sealed record SoundDomain(AudioManager.SoundName Name, float MaxDistance, float OnlyOneDistance, Recording Clip);
