/*
 * Counts a gift part each time the panel opens and, at the third, opens the gift and hands out its
 * content. CollectPart runs on the first frame and either leaves just the accept button or goes on
 * to OpenGift, which picks the reward, plays the animation and ends in ShowReady. The claim and
 * decline buttons then settle it. m_RewardType says what is still to be claimed and returns to
 * None once settled, while m_GiftData and the atlas carry the item from one step to the next.
 */
using System.Globalization;

namespace Words.UI;

public enum ERewardType { None, ShopItem, Gold }

/// <summary>Each opening collects one part of a gift. The third opens it, into an outfit item or, when none is left, gold.</summary>
public sealed partial class UIGiftPanel : UIPanel
{
    private const int MAX_GIFT_PARTS = 3;
    private const int GOLD_REWARD_AMOUNT = 100;
    private const float FADE_DURATION = 1;
    private const float PULSE_SIZE_DECREASE = 0.6f;
    private const float PULSE_DURATION = 0.5f;
    private const int PULSES_COUNT = 3;
    private const string ITEM_SLOT = "ItemSlot_0";

    private readonly List<Image> m_GiftParts = [];
    private Image m_GiftToReceive = null!;
    private ItemPreview m_ReceivedItem = null!;
    private ParticleSystem m_Confetti = null!;
    private UILabel m_SubTitle = null!;
    private UILabel m_PartsCollectedLabel = null!;
    private UILabel m_GoldAmountLabel = null!;
    private UIButton m_AcceptButton = null!;
    private UIButton m_DeclineButton = null!;
    private UIButton m_ClaimFirstGiftButton = null!;
    private RenderTextureAtlas? m_RenderTextureAtlas;
    /// <summary>
    /// Null until the gift is opened, and afterwards when no item was available, which means gold.
    /// </summary>
    private CharacterOutfitItemDefinition? m_GiftData;
    private ERewardType m_RewardType;

    public Event OnShopGiftClaimed { get; } = new();
    public Event OnShopGiftDeclined { get; } = new();

    private static WordsApp App => WordsApp.Instance;

    protected override void FirstFrame()
    {
        CollectPart();
        this.Listen(m_AcceptButton.OnClick, Close);
        this.Listen(m_DeclineButton.OnClick, Decline);
        this.Listen(m_ClaimFirstGiftButton.OnClick, HandleClaimPressed);
    }

    private void CollectPart()
    {
        var game = App.GameInstancesManager.ActiveGameInstance;
        // The part of this opening is added before it is recorded: 1 received shows 2/3, 2
        // received shows 3/3 and opens the gift, and 3 is held at 3. Without an active game the
        // count starts from 0 and shows 1/3.
        int collected = Math.Clamp((game?.GiftPartsReceived ?? 0) + 1, 0, MAX_GIFT_PARTS);
        if (game?.GameController is not null)
            game.SetGiftPartCollected();
        m_PartsCollectedLabel.SetRawText($"{collected}/{MAX_GIFT_PARTS}");
        // The template builds all covers dark, so those of earlier openings are faded again along
        // with the new one.
        foreach (var part in m_GiftParts.Take(collected))
            part.TweenColor(Color.White.WithAlpha(0), FADE_DURATION);
        bool whole = collected == MAX_GIFT_PARTS;
        m_SubTitle.SetLocalizationKey(whole ? "gift_panel_subtitle" : "gift_panel_slice_claimed");
        m_AcceptButton.Node.SetActive(!whole);
        if (whole)
            OpenGift();
    }

    private void OpenGift()
    {
        m_PartsCollectedLabel.Hidden();
        // The reward is settled before the animation starts, so what ShowReady reveals is what a
        // claim will give.
        m_GiftData = App.AvatarManager.GetRandomAvailableItem();
        m_RewardType = m_GiftData is null ? ERewardType.Gold : ERewardType.ShopItem;
        // The gift takes on its full color first; the covers, already faded, are hidden before it
        // pulses so that only the gift itself is seen. The buttons come last, which rules out a
        // claim before the reward is revealed.
        Tween.Sequence(this)
            .Append(m_GiftToReceive.TweenColor(Color.White, FADE_DURATION))
            .AppendCallback(() => m_GiftParts.ForEach(part => part.Hidden()))
            .Append(m_GiftToReceive.TweenScale(PULSE_SIZE_DECREASE, PULSE_DURATION).Loops(PULSES_COUNT, LoopType.Yoyo))
            .OnComplete(ShowReady);
    }

    private void ShowReady()
    {
        m_DeclineButton.Show();
        m_ClaimFirstGiftButton.Show();
        m_Confetti.Node.SetActive(true);
        if (m_GiftData is not null)
        {
            ShowItem(m_GiftData);
            return;
        }
        m_GiftToReceive.Sprite = Art.Icon("coins_3");
        // Returns the icon to full size after the pulses toward 0.6.
        m_GiftToReceive.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        m_GoldAmountLabel.SetRawText(GOLD_REWARD_AMOUNT.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowItem(CharacterOutfitItemDefinition item)
    {
        // Spawned under this panel, so the atlas has to be moved to another parent if it is to
        // outlive it. It is initialized before a slot is taken from it.
        m_RenderTextureAtlas = Scenes.Spawn(AtlasTemplate(), Node);
        m_RenderTextureAtlas.Initialize(App.RenderTextureManager);
        m_GiftToReceive.Hidden();
        m_ReceivedItem.Node.SetActive(true);
        m_ReceivedItem.SetMesh(item.Mesh);
        m_ReceivedItem.Attach(m_RenderTextureAtlas.GetSlot(ITEM_SLOT));
    }

    private void HandleClaimPressed()
    {
        // ShopItem is set only with a non-null item, and ShowReady has created the atlas by the
        // time this can be pressed, hence the null-forgiving operators. None falls through, so a
        // press after settling does nothing.
        if (m_RewardType == ERewardType.ShopItem)
            ClaimItem(m_GiftData!, m_RenderTextureAtlas!);
        else if (m_RewardType == ERewardType.Gold)
            ReceiveGold();
    }

    private void ClaimItem(CharacterOutfitItemDefinition item, RenderTextureAtlas atlas)
    {
        // Cleared first, so that another press during closing cannot grant the item twice.
        m_RewardType = ERewardType.None;
        App.AvatarManager.OwnItem(item);
        OnShopGiftClaimed.Invoke();
        m_ReceivedItem.LeaveInSlot();
        var popup = UIManager.Instance.CreatePanel<UIReceiveGiftPopup>(PanelID.ReceiveGiftPopup);
        popup.Initialize(atlas.GetTexturePart(ITEM_SLOT)!);
        // The atlas must change parents before Close, because the popup goes on showing a texture
        // from it.
        popup.SetupTextureAtlas(atlas);
        Close();
    }

    /// <summary>
    /// Gold ends through Decline, so it raises OnShopGiftDeclined; OnShopGiftClaimed is heard for
    /// items only.
    /// </summary>
    private void ReceiveGold()
    {
        App.Inventory.AddCurrency(ECurrencyType.Gold, GOLD_REWARD_AMOUNT);
        Decline();
    }

    private void Decline()
    {
        m_RewardType = ERewardType.None;
        OnShopGiftDeclined.Invoke();
        Close();
    }
}
