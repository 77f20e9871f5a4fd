namespace Words.Gameplay;

/// <summary>The look of a part: outlined while idle, filled while selected, with a label that stays upright as the body rolls.</summary>
public sealed partial class WordPartElementView(Sprite templateSprite, float shapeSize) : Component
{
    private const string EXPLOSION_TRIGGER = "Explosion";
    private const float DESTROY_TIME = 0.5f;
    private const float COLOR_CHANGE_TIME = 0.5f;
    private const float SELECT_TIME = 0.3f;
    private const float HIGHLIGHT_TIME = 0.7f;
    private const float HIGHLIGHT_MULTI = 1.3f;

    private static readonly Vector3 s_IncreaseScale = new(10, 10, 1);

    private WordPartElement m_Element = null!;
    private ColorVariantSpritesDefinition? m_SpritesPair;
    private Vector3 m_IdleScale;
    private Color m_NormalColor = Palette.Soft;
    private Tween? m_ScaleTween;
    private Tween? m_ColorTween;

    public bool IsHighlighted { get; private set; }

    private static ColorVariantsManager Looks => WordsApp.Instance.GlobalGameplayCore.ColorVariantsManager;
    private static EColorVariant Variant => WordsApp.Instance.Settings.ColorVariant;
    private Vector3 RestingScale => m_Element.Selected ? m_IdleScale + s_IncreaseScale : m_IdleScale;

    public Sprite GetSelectedSprite() => m_SpritesPair?.Selected ?? templateSprite;

    public Color GetColor() => m_Shape.Color;

    public void Initialize(WordPartElement element)
    {
        m_Element = element;
        m_Label.Text = element.WordPart;
        m_IdleScale = WordsUtils.GetWordPartScale(element.WordPart.Length);
        m_SpritesPair = Looks.GetSpritesDefinition(element.Shape, Variant);
        Resize(m_IdleScale.X);
        SetupView();
    }

    public void SetupView()
    {
        m_Shape.Sprite = (m_Element.Selected ? m_SpritesPair?.Selected : m_SpritesPair?.Idle) ?? templateSprite;
        Paint(GetColor());
        if (!IsHighlighted)
            TweenScale(RestingScale, SELECT_TIME);
    }

    /// <summary>Tints it by its place in its word.</summary>
    public void SetColor(int syllableIndex)
    {
        if (Looks.ColorsDatabase.GetColorVariantDefinition(Variant)?.Colors is { Count: > 0 } colors)
            Paint(m_NormalColor = colors[syllableIndex % colors.Count]);
    }

    /// <summary>The target is in the units of <see cref="WordsUtils.GetWordPartScale"/>; the node itself is unscaled while idle.</summary>
    public void TweenScale(Vector3 target, float time)
    {
        m_ScaleTween.ClearTween();
        m_ScaleTween = Node.TweenScale(target.X / m_IdleScale.X, time);
    }

    public void HighlightElement() => SetHighlight(true, Palette.Cyan, m_IdleScale * HIGHLIGHT_MULTI);

    /// <summary>Back to the idle scale, even while selected; the next change of selection sets the scale again.</summary>
    public void UnHighlightElement() => SetHighlight(false, m_NormalColor, m_IdleScale);

    public void KillHighlightTweens() => m_ColorTween.ClearTween();

    public void HideText() => m_Label.Node.SetActive(false);

    /// <summary>Bursts it. Its body goes at once, so that the heap sinks while the pieces fly.</summary>
    public void DestroyItem()
    {
        Haptics.Pulse(HapticType.RigidImpact);
        HideText();
        Node.Get<RigidBody>()!.Enabled = false;
        m_ExplosionAnimator.SetTrigger(EXPLOSION_TRIGGER);
        Node.Destroy(DESTROY_TIME);
    }

    protected override void LateFrame() => m_Upright.Rotation = -Node.WorldRotation;

    private void SetHighlight(bool highlighted, Color color, Vector3 scale)
    {
        IsHighlighted = highlighted;
        KillHighlightTweens();
        m_ColorTween = Tween.To(this, GetColor, Paint, color, COLOR_CHANGE_TIME);
        TweenScale(scale, HIGHLIGHT_TIME);
    }

    private void Paint(Color color) => (m_Shape.Color, m_Label.Color) = (color, m_Element.Selected ? Palette.Deep : color);
}
