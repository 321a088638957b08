namespace Ironbell.Engine.Rendering;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha; premultiplied), top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes);
