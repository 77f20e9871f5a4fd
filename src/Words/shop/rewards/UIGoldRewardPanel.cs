namespace Words.UI;

/// <summary>The reward panel of the calendar, the video shop and the wheel, with an optional bonus line.</summary>
public sealed class UIGoldRewardPanel : UIRewardPanel
{
    private Stack m_BonusRoot = null!;
    private UILabel m_BonusLabel = null!;
    private Image m_BonusRewardIcon = null!;

    public void SetStandardRewardIcon(Sprite? sprite) => RewardIcon.Sprite = sprite;

    public void SetBonusRewardIcon(Sprite? sprite) => m_BonusRewardIcon.Sprite = sprite;

    public void SetBonusText(string format, string amount)
    {
        m_BonusRoot.Node.SetActive(true);
        m_BonusLabel.SetRawText(string.Format(format, amount));
    }

    // The frame has room for the bonus line and one button.
    protected override void Wake()
    {
        base.Wake();
        OfferDoubling(false);
    }

    [PanelTemplate(PanelID.GoldRewardPanel)]
    private Node Template() => Layout("scroll", "coins_3",
        m_BonusRoot = Kit.Row(660, 110).Hidden().Holding(
            Kit.Paragraph("reward_bonus", TextSize.VALUE, Palette.Muted).Hugging(),
            m_BonusRewardIcon = Kit.Icon("coin", 100),
            m_BonusLabel = Kit.Text(size: TextSize.HEADING).Hugging()));
}
