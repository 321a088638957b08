namespace Ironbell.UI.Effects;

/// <summary>A scene's note of some materials and a darkness for them. It applies nothing: night falls through <see cref="EffectManager"/>.</summary>
public sealed class CtrlMaterialsDayToNight : Component
{
    public List<Material> Materials { get; init; } = [];

    /// <summary>0 by day, 1 at night.</summary>
    public float Value { get; set; }
}
