/*
 * Drags a strip of five page-wide slots and snaps it to one of them. A drag shows every page,
 * moves the strip and, if long enough, shifts CurrentIndex by one and raises OnScrolled;
 * TweenToPanel then settles the strip, as it also does for a section chosen elsewhere. Once
 * settled, only the current page stays visible. Initialize has to supply the pages first, for
 * without them each target falls back to index 0.
 */
namespace Words.UI;

/// <summary>Moves the strip of pages with the finger and lets it settle on one. It expects the pages in section order.</summary>
public sealed class MenuCarouselMechanics(Node carouselSection) : Component, IDragHandler
{
    public const float DEFAULT_WIDTH = 1080;
    public const float SCROLL_DELTA_MAGNITUDE = 250;
    public const int PANELS_COUNT = 5;
    public const float TWEEN_TIME = 0.5f;

    private const float END_STOP_TWEEN_TIME = 0.05f;
    private const int MIDDLE_INDEX = PANELS_COUNT / 2;

    private IReadOnlyList<UICarouselMenuItem> m_Items = [];
    private UICarouselMenuPanel? m_CarouselMenu;
    private UICarouselMenuItem? m_InitializedPage;
    private Tween? m_MoveToPanelTween;
    private Vector2 m_StartScrollPosition;
    private bool m_HitEndStop;

    public int CurrentIndex { get; private set; } = MIDDLE_INDEX;

    private static bool CanSwipe =>
        WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.CanPerformAction(EPlayerActionType.Challenges);

    /// <summary>
    /// A page's place is the negative of the strip's: Shop sits at -2160, and the strip moves to
    /// 2160 to centre it.
    /// </summary>
    public static Vector2 GetPositionOnScroll(EMainHubSelection selection) => new(-GetItemTargetPositionX((int)selection), 0);

    /// <summary>Where the strip stands while that page is shown.</summary>
    public static float GetItemTargetPositionX(int index) => (MIDDLE_INDEX - Math.Clamp(index, 0, PANELS_COUNT - 1)) * DEFAULT_WIDTH;

    public void Initialize(IReadOnlyList<UICarouselMenuItem> items)
    {
        m_Items = items;
        m_CarouselMenu = UIManager.Instance.GetPanel<UICarouselMenuPanel>(PanelID.CarouselMainMenu);
    }

    /// <summary>0 when no page has that section.</summary>
    public int GetIndexBySelection(EMainHubSelection selection) =>
        m_Items.Index().FirstOrDefault(page => page.Item.Section == selection).Index;

    /// <summary>
    /// The inner Max keeps the upper bound at 0 for an empty list, where Clamp would otherwise
    /// throw.
    /// </summary>
    public void SetCurrentElement(int element) => CurrentIndex = Math.Clamp(element, 0, Math.Max(0, m_Items.Count - 1));

    public void Next() => SetCurrentElement(CurrentIndex + 1);

    public void Back() => SetCurrentElement(CurrentIndex - 1);

    public void TweenToPanel(EMainHubSelection selection, float tweenTime)
    {
        SetCurrentElement(GetIndexBySelection(selection));
        // Show every page before the slide, since it may pass over pages that were hidden; the
        // others are hidden again on completion.
        ShowAllPages();
        InitializeCurrentPage();
        m_MoveToPanelTween.ClearTween();
        float target = GetItemTargetPositionX(CurrentIndex);
        m_MoveToPanelTween = Tween
            .To(carouselSection, () => carouselSection.X, x => carouselSection.X = MathF.Round(x), target, tweenTime)
            .OnComplete(HideOtherPages);
    }

    public void OnBeginDrag(Vector2 start)
    {
        (m_StartScrollPosition, m_HitEndStop) = (start, false);
        if (!CanSwipe)
            return;
        m_MoveToPanelTween.ClearTween();
        ShowAllPages();
    }

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        if (m_HitEndStop || !CanSwipe)
            return;
        carouselSection.X += delta.X;
        // Past 2160, the strip's distance at the first and last page, it stops following the
        // finger until the next drag begins.
        m_HitEndStop = Math.Abs(carouselSection.X) > MIDDLE_INDEX * DEFAULT_WIDTH;
    }

    public void OnEndDrag(Vector2 position)
    {
        if (!CanSwipe)
            return;
        var swipe = position - m_StartScrollPosition;
        if (swipe.Length() > SCROLL_DELTA_MAGNITUDE)
        {
            // One page at most, however long the swipe. From Game at 2, a swipe of 300 to the
            // right gives 1, while one of 200 changes nothing and the strip springs back.
            SetCurrentElement(CurrentIndex + (swipe.X > 0 ? -1 : 1));
            m_CarouselMenu?.OnScrolled.Invoke((EMainHubSelection)CurrentIndex);
        }
        // CurrentIndex is read again here, so a listener of OnScrolled that changes it decides
        // where the strip settles.
        TweenToPanel((EMainHubSelection)CurrentIndex, m_HitEndStop ? END_STOP_TWEEN_TIME : TWEEN_TIME);
    }

    // A page may let go of its listeners when it is hidden along with the carousel.
    protected override void OnDisable() => m_InitializedPage = null;

    private void ShowAllPages()
    {
        foreach (var page in m_Items)
            page.Show();
    }

    private void HideOtherPages()
    {
        foreach (var page in m_Items.Where((_, index) => index != CurrentIndex))
            page.Hide();
    }

    // Springing back to the same page must not initialize it a second time.
    private void InitializeCurrentPage()
    {
        var current = m_Items.ElementAtOrDefault(CurrentIndex);
        if (current == m_InitializedPage)
            return;
        // This also reaches pages that were never initialized, so UnInitialize must bear being
        // called on its own.
        foreach (var page in m_Items.Where(page => page != current))
            page.UnInitialize();
        m_InitializedPage = current;
        current?.Initialize();
    }
}
