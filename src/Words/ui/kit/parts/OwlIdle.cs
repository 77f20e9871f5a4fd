namespace Words.UI;

/// <summary>Keeps the owl beside it alive: it breathes, and blinks while it stands idle.</summary>
public sealed class OwlIdle : Component
{
    private const float BLINK_EVERY = 3.7f;
    private const float BLINK_TIME = 0.14f;

    private readonly Sprite m_Open = Art.Owl("idle");
    private readonly Sprite m_Shut = Art.Owl("blink");
    private float m_Time;

    private Image Owl => field ??= Node.Get<Image>()!;

    protected override void EachFrame()
    {
        m_Time += Time.UnscaledDelta;
        if (Owl.Sprite == m_Open || Owl.Sprite == m_Shut)
            Owl.Sprite = m_Time % BLINK_EVERY > BLINK_EVERY - BLINK_TIME ? m_Shut : m_Open;
        Node.Rotation = 1.2f * MathF.Sin(1.4f * m_Time);
    }
}
