/*
 * Keeps a syllable's text, shape and selection, while the view draws them. Initialize must run
 * first, because it fetches the controller whose ReadyToPlay lets taps through. Selected is the
 * one source of truth: the view reads it back in SetupView, so that call has to follow every
 * change.
 */
namespace Words.Gameplay;

/// <summary>One syllable lying on the board. A tap puts it into the answer line, or takes it out again.</summary>
public sealed partial class WordPartElement(WordPartElementView view) : Component
{
    private const string ON_TAP_SOUND_EFFECT = "Pop2";
    private const string ON_DESELECT_SOUND_EFFECT = "IceButton";
    private const string ON_WORD_DESTROY_EFFECT = "HitSilent";

    private WordsGameController? m_Controller;
    private bool m_Enabled = true;

    /// <summary>Raised after <see cref="Selected"/> has flipped.</summary>
    public Event<WordPartElement> OnWordTap { get; } = new();

    public bool Selected { get; private set; }
    public EShapeType Shape { get; private set; }

    /// <summary>The syllable as it is shown.</summary>
    public string WordPart { get; private set; } = "";

    public WordPartElementView GetView() => view;

    public string GetWordPart() => WordPart;

    public void Initialize(string wordPart, EShapeType shapeType)
    {
        (m_Controller, WordPart, Shape) = (GameInstancesManager.ActiveController, wordPart, shapeType);
        // Comes last, since the view reads the text and shape set above.
        view.Initialize(this);
    }

    public void OnTap()
    {
        if (!m_Enabled || m_Controller is not { ReadyToPlay: true })
            return;
        Selected = !Selected;
        // Listeners run before the redraw and already see the new Selected.
        OnWordTap.Invoke(this);
        view.SetupView();
        AudioManager.Instance.PlaySound(ON_TAP_SOUND_EFFECT);
    }

    /// <summary>
    /// Unlike a tap, this raises no OnWordTap and works even while taps are blocked.
    /// </summary>
    public void SetUnselected()
    {
        Selected = false;
        view.SetupView();
        AudioManager.Instance.PlaySound(ON_DESELECT_SOUND_EFFECT);
    }

    public void PlayDestroySound() => AudioManager.Instance.PlaySound(ON_WORD_DESTROY_EFFECT);

    public void BlockInteractability() => m_Enabled = false;
}
