/*
 * Triangles are painted into a grid with three by three samples a pixel, where a depth for each
 * sample decides which face is seen. Call Fill for every triangle in any order, then Resolve to
 * average the samples into pixels, and Dispose at the end. The sample buffers are rented from a
 * shared pool, whereas the resolved pixels have an array of their own and outlive the raster.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ironbell.Content.Pictures;

/// <summary>Fills flat triangles, given in pixels and depth, with several samples a pixel for smooth edges.</summary>
internal sealed class DepthRaster : IDisposable
{
    private const int Samples = 3;

    /// <summary>Neighbouring faces overlap by this share, so that no sample slips between them.</summary>
    private const float Overlap = 1e-5f;

    /// <summary>
    /// The stride is a row's length in samples, not pixels.
    /// </summary>
    private readonly int _width, _height, _stride;
    private readonly Rgba[] _colours;
    private readonly float[] _depths;

    public DepthRaster(int width, int height)
    {
        (_width, _height, _stride) = (width, height, width * Samples);

        // Borrowed, because a window full of pictures would otherwise set off one full collection after another.
        var count = _stride * height * Samples;
        (_colours, _depths) = (ArrayPool<Rgba>.Shared.Rent(count), ArrayPool<float>.Shared.Rent(count));
        // Rented arrays may be longer than asked for and hold old data, so the used part is reset:
        // to transparent, and to a depth that any face can beat.
        _colours.AsSpan(0, count).Clear();
        _depths.AsSpan(0, count).Fill(float.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Triangle face)
    {
        var (a, b, c) = (Samples * new Vector2(face.A.X, face.A.Y), Samples * new Vector2(face.B.X, face.B.Y), Samples * new Vector2(face.C.X, face.C.Y));
        // Twice the signed area. The shares and their steps are both divided by it, so the sign
        // cancels and faces of either winding are filled.
        var area = Vector2.Cross(b - a, c - a);
        // Clipping to the grid keeps the indices in range. A face wholly outside ends up with max
        // below min, and nothing is drawn.
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(_stride - 1, _height * Samples - 1));
        // Faces are painted opaque; partial alpha arises only in Resolve, from samples left empty.
        var colour = face.Colour with { A = byte.MaxValue };

        // A sample's shares of the three corners change evenly along a row, which gives the stretch that lies inside.
        var step = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        var depths = new Vector3(0, face.B.Z - face.A.Z, face.C.Z - face.A.Z);
        var (left, depthStep) = ((int)min.X, Vector3.Dot(step, depths));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            // Samples are tested at their centres, hence the half.
            var start = new Vector2(left + 0.5f, y + 0.5f) - a;
            var (shareB, shareC) = (Vector2.Cross(start, c - a) / area, Vector2.Cross(b - a, start) / area);
            var shares = new Vector3(1 - shareB - shareC, shareB, shareC);
            var (from, to) = Inside(shares, step, max.X - left);
            var (first, firstDepth) = (y * _stride + left, face.A.Z + Vector3.Dot(shares, depths));
            for (var x = from; x <= to; x++)
            {
                var depth = firstDepth + x * depthStep;
                // The smaller depth is nearer. On a tie the later face wins, so order counts only
                // there.
                if (depth <= _depths[first + x])
                {
                    (_depths[first + x], _colours[first + x]) = (depth, colour);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Pixels Resolve()
    {
        var bytes = new byte[_width * _height * 4];
        var pixels = MemoryMarshal.Cast<byte, Rgba>(bytes.AsSpan());
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            // For a width of 4, pixel 5 is row 1, column 1: (12 + 1) * 3 = 39, which is sample row
            // 3, column 3.
            var first = (pixel / _width * _stride + pixel % _width) * Samples;
            var sum = Vector128<int>.Zero;
            for (var row = 0; row < Samples; row++)
            {
                foreach (var sample in _colours.AsSpan(first + row * _stride, Samples))
                {
                    sum += Vector128.Create(sample.R, sample.G, sample.B, sample.A);
                }
            }

            // Empty samples add zero to all four channels, so colour fades along with alpha. With
            // three of nine samples pure red, red and alpha both become a third.
            pixels[pixel] = Rgba.From(Vector128.ConvertToSingle(sum).AsVector4() / (Samples * Samples * byte.MaxValue));
        }

        return new Pixels(_width, _height, bytes);
    }

    public void Dispose()
    {
        // Another renter may get the arrays from here on, so the raster must not be used
        // afterwards, nor disposed twice.
        ArrayPool<Rgba>.Shared.Return(_colours);
        ArrayPool<float>.Shared.Return(_depths);
    }

    /// <summary>The first and the last step, from 0 to <paramref name="most"/>, at which no share is negative.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int From, int To) Inside(Vector3 shares, Vector3 step, float most)
    {
        var (from, to) = (0f, most);
        for (var corner = 0; corner < 3; corner++)
        {
            // Solves share + x * step = 0 for each corner: a rising share sets the start, a
            // falling one the end. Leaving the overlap aside, a share of -1 with step 0.4 starts
            // at 2.5, and a share of 1 with step -0.3 ends at 3.33, so only x = 3 is filled.
            var share = shares[corner] + Overlap;
            (from, to) = step[corner] switch
            {
                > 0 => (Math.Max(from, -share / step[corner]), to),
                < 0 => (from, Math.Min(to, -share / step[corner])),
                _ => (from, share >= 0 ? to : -1),
            };
        }

        // The pair (0, -1) makes the caller's loop run zero times.
        return from <= to ? ((int)MathF.Ceiling(from), (int)to) : (0, -1);
    }
}
