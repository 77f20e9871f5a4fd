namespace Words.UI;

/// <summary>A note that fades in and out over the match.</summary>
public sealed class UIInGameMessageBox : Component
{
    private const float HIDE_DELAY = 0.33f;

    private readonly Fade m_Fade = new();

    /// <summary>Hidden until it is shown.</summary>
    public static UIInGameMessageBox Create(string textKey)
    {
        var box = new UIInGameMessageBox();
        return box.Sized(920, 180).With(new Group { Alpha = 0 }, box.m_Fade).Hidden().Holding(
            Kit.Slab(920, 180).Holding(
                Kit.Glyph("info", 88, Palette.Gold).Left(44),
                Kit.Paragraph(textKey).AlignLeft().Sized(710, 140).Right(44)));
    }

    public void Show()
    {
        // A fade-out that is cut short deactivates the box as it completes, so that has to happen first.
        m_Fade.ClearTweens();
        Node.SetActive(true);
        m_Fade.FadeIn();
    }

    public void Hide(bool instantly) => m_Fade.FadeOut(() => Node.SetActive(false), instantly, HIDE_DELAY);
}
