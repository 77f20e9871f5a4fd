/*
 * How a match is timed: WordsUtils gives the time challenge a countdown and other game types a
 * stopwatch.
 */
namespace Words.Gameplay;

public enum TimerType { None = 0, Stopwatch = 1, CountDown = 2 }
