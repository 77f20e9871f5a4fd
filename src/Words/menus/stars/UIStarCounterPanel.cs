/*
 * Keeps a star total on a button that opens the star progress panel. Template supplies the label
 * and button that Wake needs, and every refresh goes through UpdateCollectedStars, which reads the
 * total anew from the profile instead of counting along.
 */
namespace Words.UI;

/// <summary>The badge with the stars collected in the language being learned.</summary>
public sealed class UIStarCounterPanel : UIPanel
{
    private UILabel m_OwnedStars = null!;
    private UIButton m_StarProgressButton = null!;

    protected override void Wake()
    {
        var core = WordsApp.Instance.GlobalGameplayCore;
        this.Listen(core.WordsDataManager.OnStarCountUpdated, UpdateCollectedStars);
        // The total belongs to the language being learned, so a switch of language changes it
        // without any star being earned.
        this.Listen(core.TokenizationManager.OnLearnLanguageChanged, UpdateCollectedStars);
        this.Listen(m_StarProgressButton.OnClick, HandleStarProgressButtonPressed);
        // The events report changes only, so the first value has to be fetched here.
        UpdateCollectedStars();
    }

    [PanelTemplate(PanelID.StarCounterPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        m_StarProgressButton = Kit.Bare("Stars", 230, 96,
            Kit.Pill(230),
            Kit.Icon("star", 68).Left(20),
            m_OwnedStars = Kit.Text(size: TextSize.VALUE).Sized(120, 80).Right(20)).Top(52).Left(Kit.MARGIN).PopsIn());

    private static void HandleStarProgressButtonPressed() => UIManager.Instance.CreatePanel(PanelID.StarProgressPanel);

    private void UpdateCollectedStars() =>
        m_OwnedStars.SetRawText(WordsApp.Instance.PlayerProfile.AllCollectedStars.ToString(Host.Current.Culture));
}
