/*
 * The shapes WordsUtils draws from at random, leaving None out.
 */
namespace Words.Gameplay;

public enum EShapeType { None = 0, Circle = 1, Square = 2, Hexagon = 3 }
