/*
 * Holds the carousel's shop page under the same state id as ShopMenuState.
 */
namespace Words;

public sealed class RvShopMenuState() : CarouselMenuState<UIRvShopPanel>(MenuStateId.ShopMenu, EMainHubSelection.Shop);
