/*
 * Declares three menu states whose behaviour comes wholly from BaseMenuState.
 */
namespace Words;

public sealed class ShopMenuState() : BaseMenuState(MenuStateId.ShopMenu);
public sealed class RvShopMenuState() : BaseMenuState(MenuStateId.ShopMenu);
public sealed class QuestsMenuState() : BaseMenuState(MenuStateId.QuestsMenu);
