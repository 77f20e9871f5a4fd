namespace Words.UI;

public partial class RVButtonView
{
    /// <summary>A button with a video glyph after its label. Place the view as any other element.</summary>
    /// <param name="interstitials">Lets the button show an interstitial in place of a rewarded ad now and then.</param>
    /// <param name="countdown">Makes the offer expire; the seconds left stand beneath the button.</param>
    public static RVButtonView Create(
        string name, string key = "shop_watch_ad", Tone? tone = null, float width = 740, float height = 140,
        bool interstitials = false, bool countdown = false)
    {
        var view = new RVButtonView { m_ShowAlsoInterstitials = interstitials, m_IsCountingDown = countdown };
        var button = Kit.Button(name, key, tone ?? Palette.Reward, width, height, glyph: "video").With(view);
        view.m_PlayButtonTextRoot = button.Label.Node.Parent!;
        view.VideoIcon = view.m_PlayButtonTextRoot.Find<Image>()!;
        button.Face.Content.Holding(view.m_SpinnerIcon = Kit.Glyph("spinner", height * 0.55f, button.Face.Tone.Ink).Hidden());
        if (countdown)
            button.Holding(view.m_DisplayCountingDown = Kit.Caption().Sized(width, 44).Bottom(-68));
        return view;
    }
}
