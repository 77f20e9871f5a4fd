namespace Words.UI;

/// <summary>Base of the components that sit beside a button and dress it.</summary>
public class UIButtonView : Component
{
    public UIButton Button => field ??= Node.Get<UIButton>()!;
}
