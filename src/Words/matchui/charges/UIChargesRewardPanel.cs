/*
 * Shows the title, amount and icon of a reward without changing any balance. Template creates the
 * labels and the icon, which InitializeLabels and SetReward then fill in for whoever opens the
 * panel.
 */
namespace Words.UI;

/// <summary>Announces charges that have been granted already.</summary>
public sealed class UIChargesRewardPanel : UIPanel
{
    private UILabel m_CongratsLabel = null!;
    private UILabel m_RewardValueLabel = null!;
    private Image m_HintTypeIcon = null!;

    public void InitializeLabels(string titleKey) => m_CongratsLabel.SetLocalizationKey(titleKey);

    public void SetReward(int value, ETipType type)
    {
        m_RewardValueLabel.SetRawText($"{value}");
        // Replaces the bulb that the template starts with. GetIcon returns null for a type without
        // an entry, and the sprite is then set to null.
        m_HintTypeIcon.Sprite = HintIconsRegistry.Shipped.GetIcon(type);
    }

    protected override void Wake()
    {
        // Searches the finished tree, so the full-screen area, the close button and the claim
        // button all close the panel. A button added to the template later will do so too.
        foreach (var button in Node.FindAll<UIButton>())
            this.Listen(button.OnClick, Close);
    }

    [PanelTemplate(PanelID.ChargesRewardPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Bare("Continue", Screen.WIDTH, Screen.HEIGHT),
        Kit.Effect("rays", 900, Palette.Gold.WithAlpha(0.55f)).At(0, 340)
            .With(new UISpinner { Angle = 90, RotateDuration = 1, Ease = Ease.Linear }),
        Kit.Popup(920, 740).At(0, -120).PopsIn().Holding(
            Kit.CloseButton(),
            m_CongratsLabel = Kit.Text(size: TextSize.HEADING).Sized(780, 150).Top(120),
            Kit.Well(740, 170).Top(300).Holding(m_RewardValueLabel = Kit.Text(size: TextSize.HERO, color: Palette.Gold).Fill(16)),
            Kit.Button("Claim", "calendar_reward_claim_button", Palette.Go).Bottom(76)),
        m_HintTypeIcon = Kit.Icon("bulb", 340).At(0, 340).With(new UIPulsable()));
}
