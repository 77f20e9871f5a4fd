namespace Words.UI;

/// <summary>The night behind every screen: a gradient, twinkling stars and two rows of hills.</summary>
public sealed class Sky : Graphic
{
    private const int STARS = 56;
    private const float HILLS_HEIGHT = 290;

    private readonly Sprite m_Hills = Sprite.Load("Art/Hills");
    private readonly Vector2[] m_Places = new Vector2[STARS];
    private readonly float[] m_Radii = new float[STARS];
    private readonly Color[] m_Glows = new Color[STARS];

    public override bool IsOpaque => true;

    protected override void Draw(Painter painter, Rect rect)
    {
        painter.Gradient(rect, Palette.SkyTop, Palette.SkyBottom);
        float time = Time.UnscaledElapsed;
        for (int star = 1; star <= STARS; star++)
        {
            var place = new Vector2(Scatter(star, 12.99f), float.Lerp(0.2f, 1, Scatter(star, 78.23f)));
            float size = Scatter(star, 37.72f), glow = 0.22f + 0.14f * MathF.Sin(time * (0.5f + size) + star);
            (m_Places[star - 1], m_Radii[star - 1], m_Glows[star - 1]) = (rect.Min + place * rect.Size, 2 + 2.5f * size, Color.WithAlpha(glow));
        }
        painter.Dots(m_Places, m_Radii, m_Glows);
        painter.Sprite(m_Hills, rect with { Height = HILLS_HEIGHT }, Color);
    }

    // The same stars on every sky, so that one screen can fade into the next.
    private static float Scatter(int star, float seed) => (float)(Math.Abs(Math.Sin(star * seed)) * 43758.5453 % 1);
}
