namespace Ironbell.Engine.UI;

/// <summary>A widget that moves by itself for a while, and costs nothing once it rests.</summary>
internal interface IAnimated
{
    /// <summary>Advances by one frame; false when it has come to rest.</summary>
    bool Advance();
}
