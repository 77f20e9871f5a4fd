namespace Words.UI;

/// <summary>
/// A component that fades its node through the <see cref="UI.Fade"/> beside it. Without one, nothing happens and nothing calls back.
/// </summary>
public class UIBehaviour : Component
{
    public Fade? Fade => field ??= Node.Get<Fade>();

    public virtual void FadeIn(Action? onDone = null, bool instant = false)
    {
        Fade?.SetAlpha(0);
        Fade?.FadeIn(onDone, instant);
    }

    public virtual void FadeOut(Action? onDone = null, bool instant = false)
    {
        Fade?.SetAlpha(1);
        Fade?.FadeOut(onDone, instant);
    }
}
