/*
 * Numbers the application states from Initialize at 0 to Credits at 4.
 */
namespace Words;

public enum ApplicationStateId { Invalid = -1, Initialize, Intro, MainHub, Game, Credits }
