namespace Words.UI;

/// <summary>A row of stars that fill one after another.</summary>
public sealed class GameOverStarController : Component
{
    private int m_StarsToFill;
    private bool m_StarsAnimationCompleted;

    /// <param name="stars">Left to right, placed already.</param>
    public GameOverStarController(params IReadOnlyList<UIFilledStar> stars) => this.Holding(FilledStars = stars);

    public Event<int> OnStarFillAnimationCompleted { get; } = new();

    /// <summary>Raised in the frame after the last star has filled.</summary>
    public Event OnAllStarFillAnimationCompleted { get; } = new();

    public IReadOnlyList<UIFilledStar> FilledStars { get; }
    public float InitShowStarsDelay { get; set; } = 0.45f;
    public float ShowStarsDelay { get; set; } = 0.75f;

    /// <summary>Three equal stars side by side.</summary>
    public static GameOverStarController Row(float size, float spacing = 4) =>
        new GameOverStarController([.. Enumerable.Range(0, 3).Select(i => new UIFilledStar(i, size).At((i - 1) * (size + spacing), 0))])
            .Sized(3 * size + 2 * spacing, size);

    /// <summary>A star of that size, with a smaller one leaning away on either side.</summary>
    public static GameOverStarController Arch(float size) => new GameOverStarController(
        new UIFilledStar(0, size * 0.8f).At(-size * 0.88f, -size * 0.15f).Rotated(12),
        new UIFilledStar(1, size),
        new UIFilledStar(2, size * 0.8f).At(size * 0.88f, -size * 0.15f).Rotated(-12)).Sized(size * 2.6f, size);

    public void SetStartFillValueForStars(float value)
    {
        foreach (var star in FilledStars)
        {
            star.ClearTween();
            star.SetFillValue(value);
        }
    }

    /// <summary>Empties the row first. Asked for more stars than it has, it stays empty.</summary>
    public void PlayStarsFillAnimations(int starsToFill)
    {
        SetStartFillValueForStars(0);
        m_StarsToFill = starsToFill <= FilledStars.Count ? starsToFill : 0;
        for (int i = 0; i < m_StarsToFill; i++)
            FilledStars[i].PlayStarFillAnimation(InitShowStarsDelay + i * ShowStarsDelay);
    }

    protected override void Wake()
    {
        foreach (var star in FilledStars)
        {
            star.SetFillValue(0);
            star.OnParticleReady.AddListener(HandleStarFilled);
        }
    }

    protected override void EachFrame()
    {
        if (!m_StarsAnimationCompleted)
            return;
        m_StarsAnimationCompleted = false;
        OnAllStarFillAnimationCompleted.Invoke();
    }

    private void HandleStarFilled(int index)
    {
        OnStarFillAnimationCompleted.Invoke(index);
        m_StarsAnimationCompleted = index == m_StarsToFill - 1;
    }
}
