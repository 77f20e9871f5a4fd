namespace Words.UI;

/// <summary>The copy of a board part in the answer line. Tapping it taps that part.</summary>
public sealed class UISelectedWordPartView : Component
{
    private const float SIDE = 156;
    private const float APPEAR_DURATION = 0.3f;
    private const float GLIDE_DURATION = 0.18f;
    private const float OUT_DURATION = 0.7f;
    private const float OUT_TURN = 50;

    private static readonly Vector2 s_AppearPosOffset = new(-5, -90);
    private static readonly Vector2 s_OutAnimOffset = new(300, 330);

    private readonly UIButton m_MainButton = new();
    private readonly SyllableTile m_AnimatedElement = new(SIDE, TextSize.BUTTON);
    private WordPartElement m_ConnectedElement = null!;
    private Vector2 m_PlantedPosition;
    private Tween? m_Animation;
    private Tween? m_Glide;
    private bool m_IsPlaced;

    public Event<WordPartElement> OnWordDeselected { get; } = new();

    public bool InitialAnimationCompleted { get; private set; } = true;

    public static UISelectedWordPartView Create() =>
        new UISelectedWordPartView().Named("SelectedPart").Set(view => view.With(view.m_MainButton).Holding(view.m_AnimatedElement));

    public string GetWordPart() => m_ConnectedElement.WordPart;

    public WordPartElement GetConnectedElement() => m_ConnectedElement;

    public void Initialize(WordPartElement part)
    {
        m_ConnectedElement = part;
        m_AnimatedElement.Show(part.WordPart, part.Shape, part.GetView().GetSelectedSprite(), part.GetView().GetColor());
        Node.Size = m_AnimatedElement.Node.Size;
        InitialAnimationCompleted = false;
        Animate(APPEAR_DURATION, ShowAppearing).OnComplete(() => InitialAnimationCompleted = true);
    }

    /// <summary>A new view stands there at once; one that is in the line already glides over.</summary>
    public void MoveTo(Vector2 position, float scale)
    {
        m_Glide?.Kill();
        if (m_IsPlaced)
            m_Glide = Tween.Sequence(this)
                .Append(this.TweenPosition(position, GLIDE_DURATION)).Join(this.TweenScale(scale, GLIDE_DURATION));
        else
            this.At(position.X, position.Y).Scaled(scale);
        m_IsPlaced = true;
    }

    /// <summary>Ends its glide, and notes the place that it will fly out from.</summary>
    public void PlantPosition()
    {
        m_Glide?.Complete();
        m_PlantedPosition = Node.Position;
    }

    public void RestoreToPlantedPosition() => Node.Position = m_PlantedPosition;

    /// <summary>A hop of joy, for a part of a word just found.</summary>
    public void Cheer(float delay) => Animate(0.3f, t => m_AnimatedElement.Node.Y = 30 * MathF.Sin(MathF.PI * t)).Delay(delay);

    /// <summary>Flies it off the screen and destroys it.</summary>
    public void FadeOut()
    {
        m_MainButton.Interactable = false;
        Animate(OUT_DURATION, ShowLeaving).OnComplete(() => Node.Destroy());
    }

    public void DeselectItem()
    {
        OnWordDeselected.Invoke(m_ConnectedElement);
        m_ConnectedElement.SetUnselected();
        Node.Destroy();
    }

    protected override void Wake() => this.Listen(m_MainButton.OnClick, HandleItemClicked);

    private Tween Animate(float duration, Action<float> show)
    {
        m_Animation?.Kill();
        show(0);
        return m_Animation = Tween.Run(this, duration, show).Eased(Ease.Linear);
    }

    private void ShowAppearing(float t) =>
        m_AnimatedElement.Scaled(float.Lerp(0.4f, 1, Ease.OutBack.At(t))).Node.Position = -s_AppearPosOffset * (1 - Ease.OutExpo.At(t));

    // Tossed up a little before it drops. The way is as long for a shrunken view as for any other.
    private void ShowLeaving(float t) =>
        m_AnimatedElement.Rotated(OUT_TURN * t * t).Node.Position =
            -s_OutAnimOffset * new Vector2(Ease.InQuad.At(t), t * (2.6f * t - 1.6f)) / Node.Scale;

    private void HandleItemClicked()
    {
        if (m_ConnectedElement.IsAlive())
            m_ConnectedElement.OnTap();
    }
}
