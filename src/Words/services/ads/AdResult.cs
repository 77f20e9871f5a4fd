/*
 * Defines how an ad can end and the callback that receives it.
 */
namespace Words;

public enum AdResult { Failed, Completed, Skipped }

public delegate void AdResultCallback(AdResult result);
