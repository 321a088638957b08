namespace Ironbell.Content.Clips;

/// <summary>Which of a person's arms or legs a stance speaks of.</summary>
[Flags]
public enum Limb
{
    Left = 1,
    Right = 2,
    Both = Left | Right,
}
