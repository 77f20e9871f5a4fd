namespace Words.UI;

public enum EUIButtonState { Idle, Selected, Disabled }

/// <summary>The button of the interface. <see cref="Kit"/> gives it its look.</summary>
public class UIButton : Button
{
    /// <summary>Raised on every click, before <see cref="OnPressed"/>.</summary>
    public Event OnClick { get; } = new();

    public Event<UIButton> OnPressed { get; } = new();
    public Event<EUIButtonState> OnVisualStateChanged { get; } = new();

    /// <summary>How it wants to look; this has no bearing on whether it can be clicked.</summary>
    public EUIButtonState State { get; private set; }

    /// <summary>The first label on it, for buttons that have one.</summary>
    public UILabel Label => field ??= Node.Find<UILabel>()!;

    public Animator? Animator => field ??= Node.Get<Animator>();
    public Fade? Fade => field ??= Node.Get<Fade>();

    /// <summary>The slab that the kit gave it, for buttons that have one.</summary>
    public ButtonFace Face => field ??= Node.Get<ButtonFace>()!;

    public void SetVisualState(EUIButtonState state, bool forceSendEvent = false)
    {
        if (state != State || forceSendEvent)
            OnVisualStateChanged.Invoke(State = state);
    }

    public void Show() => Node.SetActive(Interactable = true);

    public void Hide() => Node.SetActive(Interactable = false);

    protected override void HandleClick()
    {
        base.HandleClick();
        OnClick.Invoke();
        OnPressed.Invoke(this);
    }

    protected override void OnDestroy()
    {
        OnClick.RemoveAllListeners();
        OnPressed.RemoveAllListeners();
    }
}
