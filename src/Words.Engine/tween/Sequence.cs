namespace Words.Engine;

/// <summary>
/// Tweens on one timeline, played, looped and killed as one. It runs forward only. Add the steps first, then the settings.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> m_Steps = [];
    private float m_LastStart;

    internal Sequence(IElement? target) : base(target, 0, Ease.Linear)
    {
    }

    public Sequence Append(Tween tween) => Insert(m_LastStart = Duration, tween);

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(Call(null, seconds, static () => { }));

    public Sequence AppendCallback(Action callback) => Append(Call(null, 0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsInSequence = true;
        m_Steps.Insert(m_Steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + (float)tween.Length);
        return this;
    }

    private protected override void Apply(float progress)
    {
        float time = progress * Duration;
        for (int i = 0; i < m_Steps.Count && m_Steps[i].Start <= time && IsActive; i++)
            m_Steps[i].Tween.Seek(progress >= 1 ? double.MaxValue : time - m_Steps[i].Start);
    }

    private protected override void StartNextLoop() => ReturnToStart();

    private protected override void ReturnToStart()
    {
        for (int i = m_Steps.Count - 1; i >= 0; i--)
            m_Steps[i].Tween.Reset();
    }
}
