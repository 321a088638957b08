namespace Ironbell.Content.Screens.Kit;

/// <summary>Keeps an ornament gently moving while it is on show: drifting, rocking, pulsing or spinning.</summary>
public sealed class Sway : Component
{
    private Vector2 _applied;

    /// <summary>The seconds of one swing to and fro, or of one turn.</summary>
    public float Period { get; init; } = 2;

    /// <summary>The share of a period by which it is ahead of its fellows.</summary>
    public float Phase { get; init; }

    public Vector2 Drift { get; init; }

    public float RockDegrees { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    public bool Spins { get; init; }

    protected override void OnUpdate()
    {
        if (Node is not Widget { IsOnShow: true } widget)
        {
            return;
        }

        var turn = (float)((Clock.UnscaledElapsed / Period + Phase) % 1);
        var swing = MathF.Sin(turn * MathF.Tau);
        widget.Offset += Drift * swing - _applied;
        _applied = Drift * swing;
        widget.LocalRotation = Turn.Degrees(roll: Spins ? -360 * turn : RockDegrees * swing);
        widget.LocalScale = new Vector3(1 + Pulse * swing);
    }
}
