/*
 * Turns the challenge page's two buttons into transitions to the tap and time challenge menus, for
 * as long as this state lasts.
 */
namespace Words;

public sealed class ChallengeSelectionMenuState()
    : CarouselMenuState<UIChallengeSelectionPanel>(MenuStateId.ChallengeSelectionMenu, EMainHubSelection.Challenge)
{
    protected override void BindEvents(UIChallengeSelectionPanel page)
    {
        Listen(page.OnTapChallengePressed, () => Open(MenuStateId.TapChallengeSelectMenu));
        Listen(page.OnTimeChallengePressed, () => Open(MenuStateId.TimeChallengeSelectMenu));
    }
}
