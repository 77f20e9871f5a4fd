/*
 * Offers start-up and shut-down calls; neither touches a panel.
 */
namespace Words;

public sealed class RewardPanelsController
{
    public void Initialize() { }
    public void UnInitialize() { }
}
