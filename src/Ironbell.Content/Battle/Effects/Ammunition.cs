using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Content.Battle.Effects;

/// <summary>What is seen and heard of one kind of shot on its way from the muzzle to the target.</summary>
/// <param name="Sound">Heard when it is fired.</param>
/// <param name="SoundGap">The seconds for which the sound is not repeated, however many fire.</param>
internal sealed record Ammunition(SoundName Sound, float SoundGap)
{
    /// <summary>What flies, pointing along +z; none where the rules show the shot themselves.</summary>
    public Mesh? Mesh { get; init; }

    public float Speed { get; init; } = 240;

    /// <summary>How high its path rises, as a share of its length.</summary>
    public float Arc { get; init; }

    /// <summary>The height at which it comes down on the target.</summary>
    public float LandsAt { get; init; } = 5;

    /// <summary>How far from the target's middle it may land.</summary>
    public float Spread { get; init; } = 1.2f;

    public Template? Impact { get; init; }
}
