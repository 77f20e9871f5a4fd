namespace Words;

public sealed class ShopMenuState() : BaseMenuState(MenuStateId.ShopMenu);
public sealed class RvShopMenuState() : BaseMenuState(MenuStateId.ShopMenu);
public sealed class ProfileMenuState() : BaseMenuState(MenuStateId.ProfileMenu);
public sealed class HighscoresMenuState() : BaseMenuState(MenuStateId.HighscoresMenu);
public sealed class LevelSelectMenuState() : BaseMenuState(MenuStateId.LevelSelectMenu);
public sealed class TimeChallengeMenuState() : BaseMenuState(MenuStateId.TimeChallengeSelectMenu);
public sealed class ChallengeSelectionMenuState() : BaseMenuState(MenuStateId.ChallengeSelectionMenu);
public sealed class QuestsMenuState() : BaseMenuState(MenuStateId.QuestsMenu);
