/*
 * Tells hints from level skips, with None as the default value.
 */
namespace Words;

public enum ETipType { None = 0, Hint = 1, SkipLevel = 2 }
