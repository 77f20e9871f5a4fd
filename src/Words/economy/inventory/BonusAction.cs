using Network;

namespace Words;

public enum EBonusAction { None = 0, ActionA = 1, ActionB = 2, ActionC = 3 }

/// <summary>Uses of an action in a game. The id holds both: the action in its tens, the game type in its last digit.</summary>
public sealed class BonusAction : InventoryItem
{
    private const int IDS_PER_ACTION = 10;

    public BonusAction()
    {
    }

    public BonusAction(EBonusAction actionType, GameType game, int amount) =>
        (Id, Amount) = ((int)actionType * IDS_PER_ACTION + (int)game, amount);

    public BonusAction(ItemDefinition itemDef) : base(itemDef)
    {
    }

    public EBonusAction Action => (EBonusAction)(Id / IDS_PER_ACTION);
    public GameType Game => (GameType)(Id % IDS_PER_ACTION);
}
