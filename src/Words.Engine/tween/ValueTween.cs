/*
 * Supplies the tween's hooks from delegates; either may be null, which leaves a plain timer when
 * both are.
 */
namespace Words.Engine;

internal sealed class ValueTween(IElement? target, float duration, Action? readStart, Action<float>? apply)
    : Tween(target, duration, Ease.OutQuad)
{
    private protected override void Begin() => readStart?.Invoke();

    private protected override void Apply(float progress) => apply?.Invoke(progress);
}
