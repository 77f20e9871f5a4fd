/*
 * Keeps the interface's font sizes as compile-time constants, which lets Kit's text builders use
 * them as default arguments.
 */
namespace Words.UI;

/// <summary>Every type size of the interface.</summary>
public static class TextSize
{
    public const float GIANT = 180;
    public const float HERO = 96;
    public const float TITLE = 76;
    public const float HEADING = 62;
    public const float BUTTON = 54;
    public const float VALUE = 50;
    public const float BODY = 42;
    public const float SMALL = 36;
    public const float CAPTION = 32;
}
