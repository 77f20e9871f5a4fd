/*
 * Photographs the screen while invisible, then shows that picture as a page and flips it away.
 * Initialize starts the routine, which hands the taker's picture to SetCurlingPageProperties and
 * raises OnCaptureTaken at the end of a frame. The finished flip closes the panel.
 */
namespace Words.UI;

/// <summary>Covers the screen with a picture of itself, turns that away like a page, and closes.</summary>
public sealed class UICurlingPagePanel : UIPanel
{
    private const int ABOVE_THE_SCREENS = 150;
    private const float FLIP_DURATION = 0.9f;

    private CurlingPage m_Page = null!;
    private Routine? m_CaptureScreenCoroutine;

    /// <summary>The page covers the screen now: change what lies beneath.</summary>
    public Event OnCaptureTaken { get; } = new();

    public void Initialize(Camera? camera)
    {
        // Zero alpha keeps the panel out of its own picture, while the node stays active so that
        // the routine can run.
        CanvasGroup.Alpha = 0;
        if (camera is not null && m_CaptureScreenCoroutine?.IsRunning != true)
            m_CaptureScreenCoroutine = StartRoutine(CaptureScreen(camera.Node.Get<BookScreenshotTaker>()));
    }

    public void SetCurlingPageProperties(Screenshot texture)
    {
        m_Page.Picture = texture;
        Show();
        m_Page.Flip(FLIP_DURATION).OnComplete(Close);
    }

    public void ClearCoroutines() => this.KillCoroutine(ref m_CaptureScreenCoroutine);

    protected override void OnDestroy() => OnCaptureTaken.RemoveAllListeners();

    private IEnumerable<Wait> CaptureScreen(BookScreenshotTaker? taker)
    {
        if (taker is null)
        {
            Log.Error("Cannot take a screenshot. BookScreenshotTaker or Render Camera has not been assigned");
            yield break;
        }
        taker.StartCapture();
        // StartCapture drops the earlier picture first, so this wait ends only on a new one.
        yield return Wait.Until(() => taker.GetCapturedTexture() is not null);
        m_Page.BlocksInput = true;
        SetCurlingPageProperties(taker.GetCapturedTexture()!);
        // Lets the covering page be drawn before listeners change what lies beneath it.
        yield return Wait.EndOfFrame;
        OnCaptureTaken.Invoke();
    }

    [PanelTemplate(PanelID.PageAnimationPanel)]
    private Node Template() => Kit.Panel(this, ABOVE_THE_SCREENS).Holding(m_Page = new CurlingPage().Fill());
}
