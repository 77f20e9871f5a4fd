namespace Words.UI;

/// <summary>The lull while the dragon gathers its fire, which is the moment for an ad and the rating prompt.</summary>
public sealed class UIDragonEnergyChargePanel : UIPulseBanner
{
    protected override void FirstFrame() => this.Listen(Pulsable.OnPulseTweenEnded, HandlePulseEnded);

    private void HandlePulseEnded()
    {
        AdsManager.Instance.ShowInterstitialAd();
        WordsApp.Instance.RateAppController.ShowRatePanel();
        Close();
    }

    [PanelTemplate(PanelID.DragonEnergyCharge)]
    private Node Template() => Banner("flame", "dragon_charging_title", Palette.Card, Palette.Gold);
}
