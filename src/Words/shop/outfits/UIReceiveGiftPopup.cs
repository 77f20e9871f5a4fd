/*
 * Presents a won outfit item as a rendered texture and takes the player on to the shop. The opener
 * calls Initialize with the texture part and then SetupTextureAtlas, which keeps the atlas behind
 * that texture alive with the popup. The button leaves the match, if there is one, opens the shop
 * and closes the popup.
 */
namespace Words.UI;

/// <summary>Shows the outfit item that a gift held, and leads to the wardrobe.</summary>
public sealed class UIReceiveGiftPopup : UIPanel
{
    private RawImage m_RewardRT = null!;
    private UIButton m_ClaimReward = null!;

    public void Initialize(RenderTexturePart part) => part.ApplyToRawImage(m_RewardRT);

    /// <summary>The atlas ends with the popup from here on.</summary>
    public void SetupTextureAtlas(RenderTextureAtlas atlas) => atlas.Node.SetParent(Node);

    protected override void Wake() => this.Listen(m_ClaimReward.OnClick, HandleClaim);

    private void HandleClaim()
    {
        WordsApp.Instance.GameInstancesManager.ActiveGameInstance?.RequestBackToMenu();
        var shop = UIManager.Instance.CreatePanel<UIShopHubPanel>(PanelID.UIShopHubPanel);
        shop.Initialize(goldSection: false);
        // Leaving the match brings menus back, so the shop is given an order that keeps them
        // beneath it. That order lasts until the shop closes, independent of this popup.
        UIShopOverMenusLayer.ApplyTo(shop);
        Close();
    }

    [PanelTemplate(PanelID.ReceiveGiftPopup)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1180).PopsIn().Holding(
            Kit.Owl(280, "happy").Top(-268),
            Kit.Title("receive_gift_title").Sized(800, 100).Top(50),
            Kit.Paragraph("receive_gift_description", TextSize.SMALL).Sized(800, 100).Top(150),
            Kit.Showcase(780, 640).Top(280).Holding(m_RewardRT = new RawImage().Sized(560)),
            Kit.Confetti(),
            m_ClaimReward = Kit.Button("TryOn", "receive_gift_button", Palette.Go, 780, glyph: "shirt").Bottom(64)));
}
