namespace Ironbell.Content.Screens.Cards;

/// <summary>Lifts, tilts and flips a drawn card in step with the dissolving of its back.</summary>
public sealed class CardFlourish : Component
{
    private const float Lift = 0.2f;
    private const float TiltDegrees = 9;

    /// <summary>A card that is quite edge on could not be hit or drawn.</summary>
    private const float Thinnest = 0.05f;

    public required Picture Back { get; init; }

    protected override void OnLateUpdate()
    {
        var (rise, across) = float.SinCosPi(Back.Dissolve);
        var size = 1 + Lift * rise;
        Node.LocalScale = new(size * MathF.Max(Thinnest, MathF.Abs(across)), size, 1);
        Node.LocalRotation = Turn.Degrees(roll: TiltDegrees * rise);
    }
}
