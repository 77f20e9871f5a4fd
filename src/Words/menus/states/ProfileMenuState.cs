/*
 * Holds the carousel's profile page while active, and binds no events to it.
 */
namespace Words;

public sealed class ProfileMenuState() : CarouselMenuState<UIPlayerProfile>(MenuStateId.ProfileMenu, EMainHubSelection.Profile);
