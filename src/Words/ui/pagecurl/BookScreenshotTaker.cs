namespace Words.UI;

/// <summary>Sits on a camera and takes the picture for a page curl, with the header's place left see-through.</summary>
public sealed class BookScreenshotTaker : Component
{
    private const int DARKEST_KEPT = 22;

    private Screenshot? m_Captured;

    /// <summary>Left out of the first picture, so that the black behind it marks the pixels to clear in every picture.</summary>
    public Group? Header { get; init; }

    /// <summary>The share of the height, from the bottom, that is never cleared.</summary>
    public float PercentageOfTextureToIterate { get; init; } = 0.8f;

    /// <summary>Makes the near-black pixels of the top band see-through. Later pictures of the same size lose the same pixels.</summary>
    public static Pixel[] EraseBlackPixels(Screenshot texture, float percFromTop)
    {
        var (known, pixels) = (PixsToErase(texture.Width, texture.Height), texture.Pixels);
        if (known.Count == 0)
        {
            for (int i = pixels.Length - 1, first = BandStart(texture, percFromTop); i >= first; i--)
            {
                if (pixels[i].R + pixels[i].G + pixels[i].B is < DARKEST_KEPT and int sum)
                    known.Add(new PixErase(i, (byte)sum));
            }
        }
        foreach (var (index, alpha) in known)
            pixels[index].A = alpha;
        return pixels;
    }

    /// <summary>Clears the whole top band.</summary>
    public static Pixel[] ErasePixels(Screenshot texture, float percFromTop)
    {
        texture.Pixels.AsSpan(BandStart(texture, percFromTop)).Fill(new Pixel(255, 255, 255, 0));
        return texture.Pixels;
    }

    /// <summary>The picture is there at the end of the frame.</summary>
    public void StartCapture()
    {
        DropPicture();
        StopAllRoutines();
        StartRoutine(Capture());
    }

    public Screenshot? GetCapturedTexture() => m_Captured;

    protected override void OnDestroy() => DropPicture();

    private static int BandStart(Screenshot texture, float share) =>
        Math.Clamp((int)MathF.Ceiling(texture.Height * share), 0, texture.Height) * texture.Width;

    private static List<PixErase> PixsToErase(int width, int height)
    {
        var bySize = PerHost.Get<Dictionary<(int, int), List<PixErase>>>();
        bySize.TryAdd((width, height), []);
        return bySize[(width, height)];
    }

    private IEnumerable<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        float headerAlpha = Header?.Alpha ?? 1;
        if (PixsToErase(Screen.WIDTH, Screen.HEIGHT).Count == 0)
            Header?.Alpha = 0;
        m_Captured = Screenshot.Take();
        Header?.Alpha = headerAlpha;
        EraseBlackPixels(m_Captured, PercentageOfTextureToIterate);
    }

    private void DropPicture()
    {
        m_Captured?.Dispose();
        m_Captured = null;
    }

    private readonly record struct PixErase(int Index, byte Alpha);
}
