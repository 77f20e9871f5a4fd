namespace Words.Gameplay;

public class WordsGameController : GameController;
