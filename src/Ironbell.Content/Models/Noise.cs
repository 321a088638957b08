namespace Ironbell.Content.Models;

/// <summary>Variety that is the same in every run and costs the game's dice nothing.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 that depends only on its arguments.</summary>
    public static float At(int x, int y = 0, int layer = 0)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(layer + 1) * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Like <see cref="At"/>, but changing gently between whole points.</summary>
    public static float Smooth(Vector2 point, int layer = 0)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (point.X - x, point.Y - y);
        return float.Lerp(float.Lerp(At(x, y, layer), At(x + 1, y, layer), across),
            float.Lerp(At(x, y + 1, layer), At(x + 1, y + 1, layer), across), up);
    }

    /// <summary>An uneven round outline no wider than its radius: a puddle, a stain, a stone.</summary>
    public static Vector2[] Blot(float radius, int seed, int sides = 7) =>
        [.. Outline.Circle(radius, sides).Select((point, i) => point * (0.7f + 0.3f * At(seed, i)))];
}
