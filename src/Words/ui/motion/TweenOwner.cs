namespace Words.UI;

/// <summary>A component that runs one tween at a time: a new one kills the last.</summary>
public abstract class TweenOwner : Component
{
    protected Tween? Running { get; private set; }

    public void ClearTween() => Running?.Kill();

    protected Tween Own(Tween tween)
    {
        ClearTween();
        return Running = tween;
    }

    protected override void OnDestroy() => ClearTween();
}
