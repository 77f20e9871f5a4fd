/*
 * Raises OnBonusAction and lights a glow for 0.33 seconds each time a body enters the trigger
 * area. The pending timer in m_HideDelayedVFX is replaced on every entry.
 */
namespace Words.UI;

/// <summary>A pad that fires its bonus action whenever a body enters it. It belongs under a <see cref="PhysicsWorld"/>.</summary>
public sealed class BonusActionButton : Component
{
    private const float SIZE = 200;
    private const float VFX_TIME = 0.33f;

    private readonly EBonusAction m_BonusActionType;
    private Routine? m_HideDelayedVFX;

    public BonusActionButton(EBonusAction action, string icon)
    {
        m_BonusActionType = action;
        var trigger = new TriggerArea();
        trigger.Entered += _ => HandleBodyEntered();
        this.Sized(SIZE).With(trigger).Holding(VFX, Kit.Disc(SIZE, Palette.Card).Holding(Kit.Icon(icon, 0.62f * SIZE)));
    }

    public Event<EBonusAction> OnBonusAction { get; } = new();

    public Node VFX { get; } =
        Kit.Effect("glow", 2.4f * SIZE, Palette.Gold).Hidden().Holding(Kit.Effect("ring", 1.5f * SIZE, Palette.Gold).PopsIn()).Node;

    /// <summary>
    /// Cancels only the timer, so a glow that is lit at that moment stays lit.
    /// </summary>
    public void ClearHideCoroutine() => this.KillCoroutine(ref m_HideDelayedVFX);

    private void HandleBodyEntered()
    {
        Log.Error($"{m_BonusActionType}");
        OnBonusAction.Invoke(m_BonusActionType);
        // Without this, an older timer would cut the new glow short. Entries at 0 and 0.2 seconds
        // keep it lit until 0.53, not 0.33.
        ClearHideCoroutine();
        VFX.SetActive(true);
        m_HideDelayedVFX = After(VFX_TIME, () => VFX.SetActive(false));
    }
}
