/*
 * Lists the color variants, one of which Settings holds at a time.
 */
namespace Words;

public enum EColorVariant { White, GrayPinkGreen, VioletGreenPink }
