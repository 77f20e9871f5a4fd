namespace Words.Engine;

/// <summary>A question that an <see cref="If"/> asks when its block reaches it.</summary>
public abstract class FlowCondition
{
    public abstract bool Evaluate();
}
