namespace Words.UI;

/// <summary>One page of the hub's carousel. A page fills the screen and keeps clear of the bars above and below it.</summary>
public class UICarouselMenuItem(EMainHubSelection section) : Component
{
    public const float TOP_MARGIN = 170;
    public const float BOTTOM_MARGIN = 230;

    public EMainHubSelection Section { get; } = section;

    /// <summary>Called when the page becomes the current one.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Called when the page stops being the current one.</summary>
    public virtual void UnInitialize()
    {
    }

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);
}
