namespace Words.UI;

/// <summary>The stars earned in a level list, out of all that it holds.</summary>
public sealed class LevelStars : UIBehaviour
{
    private const string STARS_FORMAT = "{0} / {1}";

    private UILabel m_StarsText = null!;

    public static LevelStars Create()
    {
        var stars = new LevelStars();
        Kit.Pill(340).With(new Fade(), stars).Holding(
            Kit.Icon("star", 64).Left(22),
            stars.m_StarsText = Kit.Text(size: TextSize.VALUE).FillWidth(96, 24));
        return stars;
    }

    public void Setup(int currentStars, int maxStars) =>
        m_StarsText.SetRawText(string.Format(Host.Current.Culture, STARS_FORMAT, currentStars, maxStars));
}
