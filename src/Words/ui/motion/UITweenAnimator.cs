namespace Words.UI;

/// <summary>Slides its node between a closed and an open position, opening on its first frame.</summary>
public sealed class UITweenAnimator : Component
{
    private readonly bool[] m_Reported = [false, false];
    private readonly List<Tween> m_Moves = [];

    /// <summary>Raised for the first finished opening and the first finished closing only, once per moving axis.</summary>
    public Event OnComplete { get; } = new();

    public Vector2 InitPosition { get; set; }
    public Vector2 TargetPosition { get; set; }
    public float TweenTime { get; set; } = 1;
    public bool TweenHorizontal { get; set; } = true;
    public bool TweenVertical { get; set; }

    public void InitializeTween(bool backToInitPos)
    {
        KillMoves();
        var goal = backToInitPos ? InitPosition : TargetPosition;
        if (TweenHorizontal)
            m_Moves.Add(this.TweenX(goal.X, TweenTime));
        if (TweenVertical)
            m_Moves.Add(this.TweenY(goal.Y, TweenTime));
        int run = backToInitPos ? 1 : 0;
        if (!m_Reported[run])
            m_Moves.ForEach(move => move.OnComplete(() => Report(run)));
    }

    protected override void FirstFrame() => InitializeTween(backToInitPos: false);

    private void Report(int run)
    {
        OnComplete.Invoke();
        m_Reported[run] = true;
    }

    private void KillMoves()
    {
        m_Moves.ForEach(move => move.Kill());
        m_Moves.Clear();
    }
}
