/*
 * Builds a badge and gives it one of two looks. Create assembles the slab, and the caller then
 * picks one setter. Both setters go through ShowDiagram for title, picture and tick, and add their
 * own colours afterwards.
 */
namespace Words.UI;

/// <summary>A named achievement as a badge: dull until it is reached, then coloured and ticked.</summary>
public sealed class UIAchievementProfileItem : Component
{
    public const float WIDTH = 447;
    public const float HEIGHT = 304;

    private const float CHECKMARK_SCALE_UP_DURATION = 0.9f;

    private UILabel m_Title = null!;
    private Image m_Scroll = null!;
    private Box m_Background = null!;
    private Image m_CheckMark = null!;

    public bool IsTicked => m_CheckMark.Node.ActiveSelf;

    public static UIAchievementProfileItem Create()
    {
        var item = new UIAchievementProfileItem();
        Kit.Slab(WIDTH, HEIGHT, Palette.Quiet).With(item).Holding(
            item.m_Background = Kit.Pill(184, 184).Top(24).Holding(Kit.Pill(160, 160), item.m_Scroll = Kit.Picture(null, 112)),
            item.m_Title = Kit.Text(size: TextSize.SMALL).Sized(WIDTH - 32, 80).Bottom(10),
            item.m_CheckMark = Kit.Icon("check", 88).At(80, -16));
        return item;
    }

    public void SetAchievementProperties(AchievementProfileDiagram diagram)
    {
        ShowDiagram(diagram, done: false);
        // Plate and picture take the same dull tint here. The done path recolours the plate alone
        // and leaves the picture's tint as it is, so it expects a freshly created badge.
        m_Scroll.Color = m_Background.Color = diagram.Decoration.InActiveColor;
    }

    public void SetAchievementPropertiesDone(AchievementProfileDiagram diagram)
    {
        ShowDiagram(diagram, done: true);
        m_Background.Color = diagram.Decoration.ForegroundColor;
        // The tick shrinks to nothing within 0.1 s. The growth that follows waits 0.4 s, so the
        // two tweens do not overlap, and it ends 1.3 s after the start.
        m_CheckMark.TweenScale(0, 0.1f);
        SetScaleCheckMark();
    }

    private void SetScaleCheckMark() => m_CheckMark.TweenScale(0.9f, CHECKMARK_SCALE_UP_DURATION).Delay(0.4f).Eased(Ease.OutBack);

    private void ShowDiagram(AchievementProfileDiagram diagram, bool done)
    {
        m_Title.SetLocalizationKey(diagram.TitleKey);
        m_Scroll.Sprite = diagram.Decoration.Icon;
        m_CheckMark.Node.SetActive(done);
    }
}
