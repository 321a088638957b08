using Ironbell.Engine.Rendering;

namespace Ironbell.Foundation;

/// <summary>The two pictures of a button that changes its face when it is disabled.</summary>
public sealed class SpriteAlts : Component
{
    public required Sprite norSp { get; init; }

    public required Sprite disSp { get; init; }
}
