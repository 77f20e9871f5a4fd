/*
 * Builds the look of a topic card and sorts its parts into a locked and an unlocked set. Create
 * runs Template, which passes pictures and texts to the shared BuildCard; a subclass can call
 * BuildCard with its own content instead and then has none of the fields that Template assigns.
 */
namespace Words.UI;

public partial class UIMenuSelectItem
{
    public const float WIDTH = 316;
    public const float HEIGHT = 284;

    public static UIMenuSelectItem Create() => new UIMenuSelectItem().Set(card => card.Template());

    /// <summary>Builds the slab, with pictures that arrive with it and texts that appear once it has arrived.</summary>
    protected void BuildCard(string name, float width, Tone tone, IEnumerable<IElement> pictures, IEnumerable<IElement> texts)
    {
        // Starts invisible, since the texts are faded in only when the travel reports its arrival.
        m_Texts.Alpha = 0;
        MainButton = Kit.Card(name, width, HEIGHT, tone, [.. pictures, m_Texts.Fill().Holding(texts)]).With(m_Travel);
        MainButton.Face.DimsWhenOff = false;
        this.Sized(width, HEIGHT).Holding(MainButton);
    }

    private void Template()
    {
        var padlock = Kit.Glyph("lock", 120, Palette.Muted.WithAlpha(0.6f)).Top(44);
        var starsLeft = MenuKit.StarsLeft(WIDTH - 32, out m_StarsLeftLabel).Bottom(42);
        BuildCard("Topic", WIDTH, Palette.Card,
        [
            m_Shine = new Clip(Kit.CARD_RADIUS).Fill().Hidden().Holding(
                Kit.Rays(460, Palette.Lilac.WithAlpha(0.5f)).At(0, 46),
                UITweenShineEffect.Over(WIDTH, HEIGHT),
                new Outline(6, Kit.CARD_RADIUS) { Color = Palette.Gold }.Fill()).Node,
            IconImage = Kit.Picture(null, 160).Top(16),
            padlock,
        ],
        [
            m_WordSetTitleLabel = Kit.Text().Sized(WIDTH - 44, 56).Top(178),
            m_ProgressImage = Kit.Bar(228, 14).Bottom(26),
            starsLeft,
        ]);
        // Gathered after the BuildCard call because its arguments assign these fields. Each state
        // mixes pictures and texts, and the shine is in neither array, as it is switched on its
        // own.
        m_UnlockedContent = [IconImage.Node, m_WordSetTitleLabel.Node, m_ProgressImage.Node];
        m_LockedContent = [padlock.Node, starsLeft.Node];
    }
}
