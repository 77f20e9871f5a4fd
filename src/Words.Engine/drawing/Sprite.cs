using SkiaSharp;
using Svg.Skia;

namespace Words.Engine;

/// <summary>A vector picture from the content folder. It is parsed when first drawn and rasterised once per size.</summary>
public sealed class Sprite : IDisposable
{
    // Sizes are rounded up to these steps, so that a scaling sprite needs a handful of bitmaps and not one per frame.
    private const float STEPS_PER_DOUBLING = 3;
    private const int MIN_PIXELS = 24;
    private const int MAX_PIXELS = 2048;

    private readonly byte[] m_Source;
    private readonly Dictionary<int, SKImage> m_Bitmaps = [];
    private SKSvg? m_Svg;

    private Sprite(string path, byte[] source)
    {
        Path = path;
        m_Source = source;
    }

    public string Path { get; }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture
    {
        get
        {
            if (m_Svg is null)
                (m_Svg = new SKSvg()).Load(new MemoryStream(m_Source));
            return m_Svg.Picture ?? throw new InvalidDataException($"{Path} is not a picture.");
        }
    }

    public static Sprite? Find(string path) => Resources.Load(path, source => new Sprite(path, source));

    /// <summary>A sprite that must be there.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sprite at \"{path}\".");

    /// <summary>
    /// Reads and rasterises a picture file outside any host and keeps nothing of it: a way to have the code that reads
    /// pictures compiled on another thread before the first frame needs it.
    /// </summary>
    public static void Rehearse(string file)
    {
        using var sprite = new Sprite(file, File.ReadAllBytes(file));
        sprite.Bitmap(MIN_PIXELS);
    }

    public override string ToString() => Path;

    public void Dispose()
    {
        foreach (var bitmap in m_Bitmaps.Values)
            bitmap.Dispose();
        m_Bitmaps.Clear();
        m_Svg?.Dispose();
        m_Svg = null;
    }

    /// <summary>A bitmap whose longer side has at least that many pixels.</summary>
    public SKImage Bitmap(float pixels)
    {
        float step = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, MIN_PIXELS, MAX_PIXELS)) * STEPS_PER_DOUBLING);
        int side = (int)MathF.Ceiling(MathF.Pow(2, step / STEPS_PER_DOUBLING));
        if (!m_Bitmaps.TryGetValue(side, out var bitmap))
            m_Bitmaps[side] = bitmap = Rasterise(side);
        return bitmap;
    }

    private SKImage Rasterise(int side)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * side / Math.Max(Size.X, Size.Y)));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(Picture);
        return surface.Snapshot();
    }
}
