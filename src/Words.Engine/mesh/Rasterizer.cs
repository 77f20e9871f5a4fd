/*
 * Turns a list of placed meshes into one picture. Render rents a colour and a depth buffer, and
 * every mesh is drawn into that same pair, so facets hide each other across meshes too. Draw maps
 * facets from the view to pixels, Fill cuts each into rows, and FillRun compares and writes a
 * row's pixels. Both buffers must be reset before the first mesh and handed back only after the
 * picture is made.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Words.Engine;

/// <summary>
/// Fills flat-shaded facets into a picture. Depth is compared per pixel, because meshes are made of primitives that run
/// through each other, and no order of whole facets draws those right.
/// </summary>
internal readonly ref struct Rasterizer(Span<int> colors, Span<float> depths, SKSizeI size)
{
    private static readonly Vector3 s_ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.5f, 0.8f));
    private static readonly Vector3 s_ToBackLight = Vector3.Normalize(new Vector3(0.9f, 0.25f, -0.2f));
    private static readonly Vector3 s_ShadeTint = new(1, 0.93f, 1.08f);
    private static readonly Vector3 s_BackLight = new(0.16f, 0.17f, 0.26f);

    private readonly Span<int> m_Colors = colors;
    private readonly Span<float> m_Depths = depths;

    public static SKImage Render(List<(Mesh, Matrix4x4)> meshes, Rect view, SKSizeI size)
    {
        int count = size.Width * size.Height;
        // Rented arrays may be longer than asked for and hold old data, so only the first count
        // entries are reset and used.
        var (colors, depths) = (ArrayPool<int>.Shared.Rent(count), ArrayPool<float>.Shared.Rent(count));
        colors.AsSpan(0, count).Clear();
        // Larger z is nearer, so the lowest float lets the first facet win; pixels no facet
        // reaches stay transparent.
        depths.AsSpan(0, count).Fill(float.MinValue);
        var rasterizer = new Rasterizer(colors, depths, size);
        foreach (var (mesh, matrix) in meshes)
            rasterizer.Draw(mesh, matrix, view);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The pixels are copied, which is why the arrays can go back to the pool afterwards.
        var picture = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(colors.AsSpan(0, count)));
        ArrayPool<int>.Shared.Return(colors);
        ArrayPool<float>.Shared.Return(depths);
        return picture;
    }

    private static int Shade(in Facet facet)
    {
        var color = new Vector3(facet.Color.R, facet.Color.G, facet.Color.B);
        if (!facet.Glows)
        {
            var normal = Vector3.Normalize(Vector3.Cross(facet.B - facet.A, facet.C - facet.A));
            // Turned towards the viewer, so a facet's winding does not affect its light.
            normal *= MathF.CopySign(1, normal.Z);
            // Multiplying a colour by itself deepens it, where plain darkening would grey it.
            var shade = color * (new Vector3(0.36f) + color * 0.42f) * s_ShadeTint;
            float back = Math.Max(0, Vector3.Dot(normal, s_ToBackLight));
            // Facing the light fully gives 1.05, and Lerp then runs slightly past the lit colour;
            // the clamp below catches any excess.
            float light = Math.Max(0, 0.2f + 0.85f * Vector3.Dot(normal, s_ToLight));
            color = Vector3.Lerp(shade, color * 1.06f, light) + s_BackLight * back * back;
        }
        color = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255;
        // Red sits in the lowest byte, matching Rgba8888 on little-endian machines.
        return (int)color.X | (int)color.Y << 8 | (int)color.Z << 16 | 255 << 24;
    }

    private static float EdgeX(Vector3 top, Vector3 bottom, float y) => top.X + (bottom.X - top.X) * (y - top.Y) / (bottom.Y - top.Y);

    /// <summary>
    /// The first pixel whose centre is at or past the edge: 2.5 gives 2, 2.6 gives 3. Serving as
    /// both inclusive start and exclusive end, it lets neighbouring facets meet without gap or
    /// overlap.
    /// </summary>
    private static int FirstPixel(float edge, int limit) => (int)Math.Clamp(MathF.Ceiling(edge - 0.5f), 0, limit);

    private void Draw(Mesh mesh, in Matrix4x4 matrix, Rect view)
    {
        // Y is negated because rows count downwards; z keeps its scale for comparing depths.
        var (origin, scale) = (new Vector3(view.X, view.Top, 0), new Vector3(size.Width / view.Width, -size.Height / view.Height, 1));
        foreach (ref readonly var local in mesh.Facets.AsSpan())
        {
            var facet = local.Transformed(matrix);
            // The unscaled facet goes along for shading, since pixel scaling would bend its
            // normal.
            Fill((facet.A - origin) * scale, (facet.B - origin) * scale, (facet.C - origin) * scale, facet);
        }
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, in Facet facet)
    {
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        (b, c) = b.Y <= c.Y ? (b, c) : (c, b);
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        var plane = Vector3.Cross(b - a, c - a);
        // Z is twice the facet's area in pixels; edge-on facets are skipped before the divisions
        // by it.
        if (Math.Abs(plane.Z) < 0.01f)
            return;
        var (slopeX, slopeY, color) = (-plane.X / plane.Z, -plane.Y / plane.Z, Shade(facet));
        for (int row = FirstPixel(a.Y, size.Height), end = FirstPixel(c.Y, size.Height); row < end; row++)
        {
            // Row centres lie from a.Y up to but not including c.Y, so a level edge is never the
            // one chosen and EdgeX does not divide by zero.
            float y = row + 0.5f, one = EdgeX(a, c, y), other = y < b.Y ? EdgeX(a, b, y) : EdgeX(b, c, y);
            int left = FirstPixel(Math.Min(one, other), size.Width), right = FirstPixel(Math.Max(one, other), size.Width);
            FillRun(row * size.Width + left, right - left, a.Z + (left + 0.5f - a.X) * slopeX + (y - a.Y) * slopeY, slopeX, color);
        }
    }

    private void FillRun(int start, int length, float depth, float slope, int color)
    {
        var colors = m_Colors.Slice(start, length);
        var depths = m_Depths.Slice(start, length);
        int i = 0;
        for (; i <= length - Vector<float>.Count; i += Vector<float>.Count)
        {
            var (mine, held) = (Vector.CreateSequence(depth + i * slope, slope), new Vector<float>(depths[i..]));
            // Strictly nearer, so at equal depth the facet drawn first stays.
            var nearer = Vector.GreaterThan(mine, held);
            Vector.ConditionalSelect(nearer, mine, held).CopyTo(depths[i..]);
            Vector.ConditionalSelect(nearer, new Vector<int>(color), new Vector<int>(colors[i..])).CopyTo(colors[i..]);
        }
        // Finishes what does not fill a vector: with eight lanes and length 19, pixels 16 to 18.
        for (; i < length; i++)
        {
            if (depth + i * slope > depths[i])
                (depths[i], colors[i]) = (depth + i * slope, color);
        }
    }
}
