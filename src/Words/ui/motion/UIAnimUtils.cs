/*
 * Gives each trigger one spelling, so that registering a reaction and firing it can use the same
 * string. Kit.PopupAnimator registers its reactions under the open, close and idle names.
 */
namespace Words.UI;

/// <summary>The trigger names that the interface's animators share.</summary>
public static class UIAnimUtils
{
    public const string POPUP_CLOSE_TRIGGER = "Close";
    public const string POPUP_OPEN_TRIGGER = "Open";
    public const string POPUP_IDLE_TRIGGER = "Idle";
    public const string BUTTON_PRESSED_TRIGGER = "Pressed";
    public const string BUTTON_EXIT_TRIGGER = "Exit";
    public const string BUTTON_NORMAL_TRIGGER = "Normal";
    public const string BUTTON_HIGHLIGHTED_TRIGGER = "Highlighted";
    public const string BUTTON_DISABLED_TRIGGER = "Disabled";
    public const string BUTTON_ENTER_TRIGGER = "Enter";
}
