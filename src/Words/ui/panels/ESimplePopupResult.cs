/*
 * Names the two answers of a simple popup, Yes being 0.
 */
namespace Words.UI;

public enum ESimplePopupResult { Yes = 0, No = 1 }
