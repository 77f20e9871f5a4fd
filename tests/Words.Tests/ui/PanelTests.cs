/*
 * Checks the panel manager, popups, fades and labels on an empty stage. The test framework builds
 * a new instance for each case, so m_Game and m_Calls start fresh and Dispose ends the game.
 * Callbacks write into m_Calls, which lets a test assert both the order of events and that none
 * came twice.
 */
namespace Words.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly Driver m_Game = Driver.OnStage();
    private readonly List<string> m_Calls = [];

    private static UIManager Panels => UIManager.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void There_is_one_panel_per_id_layered_by_the_global_order_until_it_closes()
    {
        Panels.OnPanelCreated.AddListener(panel => m_Calls.Add(panel.GetPanelID().ToString()));
        var popup = Panels.CreatePanel(PanelID.SimplePopup);
        Panels.CreatePanel(PanelID.BackgroundPanel);
        Assert.Same(popup, Panels.CreatePanel(PanelID.SimplePopup));
        // The background was created last but is listed first, so the order of creation does not
        // decide the layers. The repeated request returned the existing popup and raised no second
        // event.
        Assert.Equal(["BackgroundPanel", "SimplePopup"], m_Game.Look().Panels);
        Assert.Equal(["SimplePopup", "BackgroundPanel"], m_Calls);

        popup.Close();

        Assert.False(Panels.ClosePanel(PanelID.SimplePopup));
        Assert.Contains(" Tried to close panel SimplePopup that does not exist!", m_Game.Log.Warnings);
        Assert.Null(Panels.CreatePanel(PanelID.Invalid));
        Assert.Contains("Prefab : Prefabs/UI/InvalidPrefab does not exist ! ", m_Game.Log.Errors);
    }

    /// <summary>
    /// Closing an Ok popup answers No.
    /// </summary>
    [Theory]
    [InlineData(EPopupMode.YesNo, "Yes", "Yes")]
    [InlineData(EPopupMode.YesNo, "No", "No")]
    [InlineData(EPopupMode.Ok, "Close", "No")]
    public void The_popup_answers_once_after_fading_even_beneath_the_resting_black_screen(EPopupMode mode, string button, string answer)
    {
        Panels.BlackScreenFadeOut();
        UISimplePopup.Open(mode, "simple_yes", "simple_no", result => m_Calls.Add(result.ToString()));
        m_Game.Wait(1);
        Assert.Equal(mode == EPopupMode.YesNo, m_Game.Look().Buttons.Any(seen => seen.Name == "No"));
        var target = m_Game.Look().Buttons.Single(seen => seen.Name == button);

        // Both taps go to the remembered position, so the second lands there even if the button no
        // longer accepts it. The answer comes only after the fade, and once.
        m_Game.Tap(target.X, target.Y);
        m_Game.Tap(target.X, target.Y);
        Assert.Empty(m_Calls);
        m_Game.Wait(1);

        Assert.Equal([answer], m_Calls);
        Assert.Null(Panels.GetPanel(PanelID.SimplePopup));
        Assert.Null(m_Game.Host.Pointer.HitTest(Vector2.Zero));
    }

    /// <summary>
    /// The opening ends without a report. The second close request, made without the 0.5 argument,
    /// is dropped, so nothing is reported after 0.6 seconds and only one report follows.
    /// </summary>
    [Fact]
    public void Only_a_closing_reports_its_end_and_requests_meanwhile_are_dropped()
    {
        var animation = Scenes.Spawn(new PopupAnimation().With(Kit.PopupAnimator()));
        animation.OnCloseAnimationEnd.AddListener(() => m_Calls.Add("closed"));
        animation.OpenAnimation();
        m_Game.Wait(0.5f);
        animation.CloseAnimation(0.5f);
        animation.CloseAnimation();
        m_Game.Wait(0.6f);
        Assert.Empty(m_Calls);

        m_Game.Wait(1);
        Assert.Equal(["closed"], m_Calls);
    }

    /// <summary>
    /// Starting FadeIn brings the fade-out to alpha 0 and runs its callback before the call
    /// returns.
    /// </summary>
    [Fact]
    public void A_new_fade_first_completes_the_running_one()
    {
        var fade = Scenes.Spawn(new Fade());
        fade.FadeOut(() => m_Calls.Add($"out at {fade.CanvasGroup.Alpha}"), disableInteractableOnHide: true);
        fade.FadeIn(() => m_Calls.Add($"in at {fade.CanvasGroup.Alpha}"));
        Assert.Equal(["out at 0"], m_Calls);

        m_Game.Wait(0.35f);
        Assert.Equal(["out at 0", "in at 1"], m_Calls);
        Assert.False(fade.CanvasGroup.BlocksInput);
    }

    /// <summary>
    /// Finishing the first half starts the second, which must be completed as well. Both callbacks
    /// have therefore run before the new fade ends, and "dark again" is still to come.
    /// </summary>
    [Fact]
    public void A_fade_started_by_an_interrupted_one_does_not_run_beside_the_new_one()
    {
        Panels.BlackScreenFadeInOut(() => m_Calls.Add("dark"), () => m_Calls.Add("clear"));
        Panels.BlackScreenFadeIn(() => m_Calls.Add("dark again"));
        Assert.Equal(["dark", "clear"], m_Calls);
    }

    /// <summary>
    /// Unlike a second close request, a dismissal during the opening must not be lost, or the popup
    /// would stay on screen.
    /// </summary>
    [Fact]
    public void A_popup_dismissed_while_it_opens_still_closes()
    {
        var popup = Panels.CreatePanel<UIBasePopup>(PanelID.Credits);
        popup.Node.Find<PopupAnimation>()!.OpenAnimation();
        popup.Dismiss();
        m_Game.Wait(1);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void A_label_follows_the_language_and_the_driver_refuses_a_key_without_a_text()
    {
        var label = Kit.Text("simple_yes");
        // The raw text lasts only until the language changes; then the label's key supplies the
        // text again.
        Gallery.Page(label).Find<UILabel>()!.SetRawText("raw");
        LocalizationManager.Instance.ChangeLanguage(ELanguage.de_de);
        Assert.Equal("Ja", label.Text);

        label.SetLocalizationKey("no_such_key");
        Assert.Contains("[no_such_key]", Assert.Throws<InvalidOperationException>(() => m_Game.Wait(1)).Message);
    }
}
