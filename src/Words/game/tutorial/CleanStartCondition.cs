/*
 * Holds while the application flow controller forces a clean start, read afresh at each
 * evaluation.
 */
namespace Words;

public sealed class CleanStartCondition : FlowCondition
{
    public override bool Evaluate() => ApplicationFlowController.Instance.ForceCleanStart;
}
