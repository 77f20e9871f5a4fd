/*
 * Keeps the look of a row of buttons in step with one selected index and a set of enabled ones.
 * Initialize enables all the tabs and listens to them. A press is turned into an index and takes
 * the same way through SetTabSelected as a selection made from code.
 */
namespace Words.UI;

/// <summary>A row of buttons of which one is selected and some may be disabled.</summary>
public sealed class TabsController(params UIButton[] buttons) : Component
{
    private readonly HashSet<int> m_EnabledTabs = [];
    /// <summary>
    /// Is -1 until the first selection, so that choosing tab 0 then counts as a change.
    /// </summary>
    private int m_CurrentlySelectedTabIndex = -1;

    public Event<int> OnTabChanged { get; } = new();

    public void Initialize()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.OnPressed.AddListener(HandleTabPressed);
            m_EnabledTabs.Add(index);
        }
    }

    public void UnInitialize()
    {
        foreach (var button in buttons)
            button.OnPressed.RemoveListener(HandleTabPressed);
    }

    public void SetTabSelected(int index)
    {
        // Disabled tabs are passed over and keep their look.
        foreach (var (tab, button) in buttons.Index().Where(entry => IsTabEnabled(entry.Index)))
        {
            button.SetVisualState(tab == index ? EUIButtonState.Selected : EUIButtonState.Idle);
            // The index is stored before the listeners run, so one that selects the same tab again
            // raises nothing.
            if (tab == index && index != m_CurrentlySelectedTabIndex)
                OnTabChanged.Invoke(m_CurrentlySelectedTabIndex = index);
        }
    }

    public bool IsTabEnabled(int index) => m_EnabledTabs.Contains(index);

    public void EnableTab(int index)
    {
        // Does nothing for a tab already enabled, or a selected one would turn idle.
        if (m_EnabledTabs.Add(index))
            SetState(index, EUIButtonState.Idle);
    }

    public void DisableTab(int index)
    {
        if (m_EnabledTabs.Remove(index))
            SetState(index, EUIButtonState.Disabled);
    }

    public void SetTabLabelKey(int index, string key) => buttons.ElementAtOrDefault(index)?.Label.SetLocalizationKey(key);

    private void HandleTabPressed(UIButton button) => SetTabSelected(Array.IndexOf(buttons, button));

    private void SetState(int index, EUIButtonState state)
    {
        if (buttons.ElementAtOrDefault(index) is not { } button)
            return;
        button.SetVisualState(state);
        button.Interactable = state != EUIButtonState.Disabled;
    }
}
