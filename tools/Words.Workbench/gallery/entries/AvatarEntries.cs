/*
 * Shows dressed player figures, the avatar editor, and the gift, level-up and reward popups. The
 * entries build on one another: the gift entries all end in Gift, which starts a match before it
 * opens the popup, and the longer ones add waits and taps to a shorter one. State such as gold,
 * owned items and level goes into the shared app singleton, so it has to be set before the panel
 * that shows it is created.
 */
namespace Words.Workbench;

internal static class AvatarEntries
{
    /// <summary>
    /// One row per figure. The values are item ids that Item looks up, and rows may share ids. The
    /// row's position becomes the number in the button's name, Character0 to Character5.
    /// </summary>
    private static readonly int[][] s_Outfits =
    [
        [101, 201, 301, 302, 401, 402, 501], [102, 202, 301, 302, 401, 402, 504], [103, 203, 303, 304, 403, 404, 502],
        [104, 204, 305, 306, 405, 406, 503], [105, 205, 307, 308, 407, 408, 504], [106, 206, 305, 306, 403, 404, 505],
    ];

    /// <summary>
    /// Taps walk through this list from the top, so its order is the order in which a figure plays
    /// its triggers.
    /// </summary>
    private static readonly string[] s_Reactions =
    [
        PlayerAnimationController.ANIM_TRY_CLOTHES_ON_TRIGGER, PlayerAnimationController.ANIM_PREPARE_FOR_GAME_TRIGGER,
        PlayerAnimationController.ANIM_VICTORY_TRIGGER, PlayerAnimationController.ANIM_DAMAGE_TRIGGER,
        PlayerAnimationController.ANIM_DEAD_TRIGGER,
    ];

    private static WordsApp App => WordsApp.Instance;
    private static AvatarManager Avatar => App.AvatarManager;

    /// <summary>Every outfit. Each tap on a figure plays its next reaction.</summary>
    [Gallery]
    public static void Characters(Driver game) =>
        Scenes.Spawn(Kit.Grid(2, 500, 590, rows: 3).With(new Canvas(1)).Holding(s_Outfits.Select(Character)));

    [Gallery]
    public static void UIAvatarEditorPanel(Driver game)
    {
        // Adds only the difference, so the balance ends at 1000 whatever it was: a balance of 250
        // gets 750.
        App.Inventory.AddCurrency(ECurrencyType.Gold, 1000 - App.Inventory.GetCurrencyAmount(ECurrencyType.Gold));
        App.RateAppController.SavePlayerRated();
        UIManager.Instance.CreatePanel(PanelID.UIAvatarEditorPanel);
    }

    [Gallery]
    public static void MatchingItemPanel(Driver game)
    {
        UIAvatarEditorPanel(game);
        // The tap needs the editor's items on screen, so the panel gets a second first.
        game.Wait(1);
        game.Tap("Item103");
    }

    [Gallery]
    public static void LoadingRvPopup(Driver game) => UIManager.Instance.CreatePanel(PanelID.LoadingRvPopup);

    [Gallery(OverHub = true)]
    public static void GiftPopup(Driver game) => Gift(game, partsBefore: 1);

    [Gallery(OverHub = true)]
    public static void GiftPopupItem(Driver game)
    {
        Gift(game, partsBefore: 2);
        game.Wait(3);
    }

    [Gallery(OverHub = true)]
    public static void GiftPopupGold(Driver game)
    {
        // Must come before the match and popup, so that the gift is made with these items already
        // owned.
        Avatar.GetAvailableItems().ForEach(Avatar.OwnItem);
        GiftPopupItem(game);
    }

    [Gallery(OverHub = true)]
    public static void ReceiveGiftPopup(Driver game)
    {
        GiftPopupItem(game);
        game.Tap("Claim");
    }

    [Gallery]
    public static void LevelUpPopup(Driver game)
    {
        App.PlayerProfile.Level = 4;
        UIManager.Instance.CreatePanel(PanelID.LevelUpPopup);
        game.Wait(1);
    }

    [Gallery]
    public static void RewardsPopup(Driver game) => Gallery.Panel<UIRewardsPopup>(PanelID.RewardsPopup).Initialize(new RewardPopupData
    {
        TitleRaw = LocalizationManager.Instance.GetLocalizedText("rewards_popup_title"),
        SubTitleRaw = LocalizationManager.Instance.GetLocalizedText("rewards_popup_subtitle"),
        DescriptionRaw = LocalizationManager.Instance.GetLocalizedText("rewards_popup_description"),
        RewardDefinition = new CurrencyRewardDefinition { Currency = new Currency(ECurrencyType.Gold, 150) },
        WatchAdDescriptionEnabled = true,
    });

    /// <summary>
    /// Marks the given number of gift parts as collected before the popup is created, as the popup
    /// is given no count of its own.
    /// </summary>
    private static void Gift(Driver game, int partsBefore)
    {
        game.StartMatch();
        for (int i = 0; i < partsBefore; i++)
            game.Match.GameOwner.SetGiftPartCollected();
        UIManager.Instance.CreatePanel(PanelID.GiftPopup);
    }

    /// <summary>
    /// An id that the database lacks would give null here and fail in Character, where the mesh is
    /// read.
    /// </summary>
    private static CharacterOutfitItemDefinition Item(int id) => Avatar.OutfitItemsDatabase.GetItemDefiition(id)!;

    private static UIButton Character(int[] outfit, int index)
    {
        var figure = PlayerCharacterView.Create(440).Bottom(30);
        // The equipped items go on first, so the outfit's parts are applied on top of them.
        Avatar.AssignEquippedItems(figure);
        foreach (var item in outfit.Select(Item))
            figure.ApplyOutfitPart(item.Mesh, item.BodyPart);
        // The lambda captures taps, so each figure keeps its own count. With five reactions, the
        // sixth tap has taps at 5, and 5 % 5 is 0, the first trigger again.
        var (button, taps) = (Kit.Bare($"Character{index}", 500, 590, figure), 0);
        button.OnClick.AddListener(() => figure.AnimationController.Animator.SetTrigger(s_Reactions[taps++ % s_Reactions.Length]));
        return button;
    }
}
