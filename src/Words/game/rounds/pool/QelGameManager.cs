namespace Words.Gameplay;

/// <summary>Holds a level's question in its scene.</summary>
public sealed class QelGameManager : Component
{
    public QuestionDefinition? Definition { get; private set; }

    public void Initialize(QuestionDefinition questionDefinition) => Definition = questionDefinition;
}
