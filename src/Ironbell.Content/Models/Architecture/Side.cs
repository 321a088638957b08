namespace Ironbell.Content.Models.Architecture;

/// <summary>A side of a room. West (-x) and North (+z) lie far from the camera and carry the tall walls.</summary>
public enum Side
{
    West,
    North,
    East,
    South,
}
