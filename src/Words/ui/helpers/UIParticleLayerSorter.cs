namespace Words.UI;

/// <summary>Lifts the effect on its node into a layer of its own, that many places above its panel.</summary>
public sealed class UIParticleLayerSorter(int offset) : Component
{
    protected override void FirstFrame()
    {
        if (Node.Get<Graphic>() is null)
            Log.Error("Can not find particle system renderer");
        else if (Node.FindAbove<UIPanel>()?.Node.Get<Canvas>() is { } panel)
            (Node.Get<Canvas>() ?? Node.Add(new Canvas())).SortingOrder = panel.SortingOrder + offset;
    }
}
