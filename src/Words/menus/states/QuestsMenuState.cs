/*
 * Holds the carousel's quests page and leads back to the main menu, raising OnBackToMainMenu
 * before the transition starts.
 */
namespace Words;

public sealed class QuestsMenuState() : CarouselMenuState<UIQuestsPanel>(MenuStateId.QuestsMenu, EMainHubSelection.Quests)
{
    public Event OnBackToMainMenu { get; } = new();

    protected override void BindEvents(UIQuestsPanel page) => Listen(page.OnBackPressed, HandleBackPressed);

    private void HandleBackPressed()
    {
        OnBackToMainMenu.Invoke();
        BackToMainMenu();
    }
}
