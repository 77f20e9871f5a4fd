/*
 * Prepares the paints, the gradient and the shaped text once, so that Draw only issues drawing
 * calls and each frame costs the same work. The picture is laid out in the game's own screen units
 * and scaled to the viewport. The owner must dispose it, as the paints and the text hold native
 * memory.
 */
using SkiaSharp;

namespace Words.Workbench;

/// <summary>The yardstick: a gradient and 18 lettered circles, drawn with bare Skia calls and no engine.</summary>
internal sealed class Floor : IDisposable
{
    private const int CIRCLES = 18;
    private const int COLUMNS = 5;

    private readonly SKPaint m_Sky = new() { IsDither = true };
    private readonly SKPaint m_Face = new() { IsAntialias = true, Color = 0xffff6fae };
    private readonly SKPaint m_Ink = new() { IsAntialias = true, Color = 0xff1b1947 };
    private readonly SKTextBlob m_Letters;

    public Floor()
    {
        using var file = typeof(Host).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        using var face = SKTypeface.FromStream(file);
        using var font = new SKFont(face, 58);
        // The text blob keeps its own hold on the typeface, so the font and face can go at the end
        // of the constructor.
        m_Letters = SKTextBlob.Create("ber", font)!;
        m_Sky.Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, Screen.HEIGHT), [0xff14123a, 0xff40309a], SKShaderTileMode.Clamp);
    }

    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        canvas.Save();
        canvas.Translate(viewport.Location);
        // The width alone sets the scale, so circles stay round whatever the shape of the
        // viewport.
        canvas.Scale(viewport.Width / Screen.WIDTH);
        canvas.DrawRect(0, 0, Screen.WIDTH, Screen.HEIGHT, m_Sky);
        for (int i = 0; i < CIRCLES; i++)
        {
            // Circle 0 is at (140, 1500) and circle 7, in column 2 of row 1, at (540, 1300). The
            // fourth row has only three.
            var (x, y) = (140 + i % COLUMNS * 200, 1500 - i / COLUMNS * 200);
            canvas.DrawCircle(x, y, 95, m_Face);
            canvas.DrawText(m_Letters, x - 46, y + 20, m_Ink);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var resource in new IDisposable[] { m_Sky, m_Face, m_Ink, m_Letters })
            resource.Dispose();
    }
}
