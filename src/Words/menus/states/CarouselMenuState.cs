namespace Words;

/// <summary>A menu that is a page of the carousel. Without a live carousel it holds no page.</summary>
public abstract class CarouselMenuState<TPage>(MenuStateId stateId, EMainHubSelection section) : BaseMenuState(stateId)
    where TPage : UICarouselMenuItem
{
    public TPage? Page { get; private set; }

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        LoadUI();
    }

    public override void OnLeaveState(int newState)
    {
        Page = null;
        base.OnLeaveState(newState);
    }

    protected override void LoadUI()
    {
        Page = MenuCarousel?.GetItem(section) as TPage;
        if (Page is null)
            Log.Warning($"No carousel page for {section}");
        else
            BindEvents(Page);
    }

    protected virtual void BindEvents(TPage page) { }
}
