namespace Ironbell.Content.Pictures;

/// <summary>Fills flat triangles, given in pixels and depth, with several samples a pixel for smooth edges.</summary>
internal sealed class DepthRaster(int width, int height)
{
    private const int Samples = 3;

    private readonly int _stride = width * Samples;
    private readonly Rgba[] _colours = new Rgba[width * height * Samples * Samples];
    private readonly float[] _depths = [.. Enumerable.Repeat(float.MaxValue, width * height * Samples * Samples)];

    public void Fill(Triangle face)
    {
        var (a, b, c) = (Samples * new Vector2(face.A.X, face.A.Y), Samples * new Vector2(face.B.X, face.B.Y), Samples * new Vector2(face.C.X, face.C.Y));
        var area = Vector2.Cross(b - a, c - a);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(_stride - 1, height * Samples - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var shareB = Vector2.Cross(point - a, c - a) / area;
                var shareC = Vector2.Cross(b - a, point - a) / area;
                var depth = face.A.Z + shareB * (face.B.Z - face.A.Z) + shareC * (face.C.Z - face.A.Z);
                var index = y * _stride + x;
                if (shareB >= -1e-5f && shareC >= -1e-5f && shareB + shareC <= 1.00001f && depth <= _depths[index])
                {
                    (_depths[index], _colours[index]) = (depth, face.Colour with { A = 255 });
                }
            }
        }
    }

    public Pixels Resolve()
    {
        var bytes = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var first = (pixel / width * _stride + pixel % width) * Samples;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                sum += _colours[first + sample / Samples * _stride + sample % Samples].ToVector();
            }

            (bytes[4 * pixel], bytes[4 * pixel + 1], bytes[4 * pixel + 2], bytes[4 * pixel + 3]) = Rgba.From(sum / (Samples * Samples));
        }

        return new Pixels(width, height, bytes);
    }
}
