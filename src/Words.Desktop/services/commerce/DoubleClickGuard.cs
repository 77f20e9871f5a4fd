using Words.UI;

namespace Words.Desktop;

/// <summary>Covers a new view for a moment, so that the second half of the double click that opened it presses nothing.</summary>
internal sealed class DoubleClickGuard : Component
{
    private const float SECONDS = 0.5f;

    public static Box Create() => Kit.Blocker().With(new DoubleClickGuard());

    protected override void FirstFrame() => StartRoutine(Lift());

    private IEnumerable<Wait> Lift()
    {
        yield return Wait.RealSeconds(SECONDS);
        Node.Destroy();
    }
}
