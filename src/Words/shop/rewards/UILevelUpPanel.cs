/*
 * Works out the gold for the player's level and pays it once, plain or tripled. FirstFrame sets
 * the amount, writes the labels and hooks up three events: the base button, the video's success
 * and the end of the pulse, which reveals the base button. Both ways of claiming meet in Pay,
 * which adds the gold and closes the panel.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>The gold for a new player level, which a video triples. The plain reward is offered once the video button has pulsed.</summary>
public sealed partial class UILevelUpPanel : UIPanel
{
    private const int VIDEO_FACTOR = 3;

    private UIButton m_ClaimBaseRewardButton = null!;
    private RVButtonView m_ClaimTrippleRewardButton = null!;
    private UILabel m_LevelLabel = null!;
    private UIPulsable m_PulsableButton = null!;
    private int m_Reward;
    private bool m_IsPaid;

    public void SetBaseCreditsButtonActive(bool active)
    {
        m_ClaimBaseRewardButton.Node.SetActive(active);
        ShowAmount(m_ClaimBaseRewardButton, "get_base_gold", m_Reward);
        ShowAmount(m_ClaimTrippleRewardButton.Button, "get_extra_gold", VIDEO_FACTOR * m_Reward);
    }

    protected override void FirstFrame()
    {
        int level = WordsApp.Instance.PlayerProfile.Level;
        // Level 5 gives 20 * 5 + 10 = 110 gold, or 330 with the video. It must be set before the
        // labels are written below.
        m_Reward = 20 * level + 10;
        m_LevelLabel.SetRawText(level.ToString(CultureInfo.InvariantCulture));
        // Passes the button's present state back in, so this call just writes the amounts.
        SetBaseCreditsButtonActive(m_ClaimBaseRewardButton.Node.ActiveSelf);
        this.Listen(m_ClaimBaseRewardButton.OnClick, () => Pay(m_Reward));
        this.Listen(m_ClaimTrippleRewardButton.OnRvShowSuccess, HandleExtraReward);
        this.Listen(m_PulsableButton.OnPulseTweenEnded, () => SetBaseCreditsButtonActive(true));
    }

    private static void ShowAmount(UIButton button, string key, int gold) =>
        button.Label.SetRawText(string.Format(CultureInfo.InvariantCulture, LocalizationManager.Instance.GetLocalizedText(key), gold));

    private void HandleExtraReward()
    {
        var (coins, from) = (UISplinePanel.For(this), m_ClaimTrippleRewardButton.Node.WorldPosition);
        coins.SetSplineStartingPoint(from);
        coins.OnCurrencyGained.Invoke(SplineVFXType.ThreeStarCoin, from);
        Pay(VIDEO_FACTOR * m_Reward);
    }

    private void Pay(int gold)
    {
        // The base button and the video can both lead here; the first to arrive pays and the other
        // is ignored.
        if (m_IsPaid)
            return;
        m_IsPaid = true;
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, gold);
        Close();
    }
}
