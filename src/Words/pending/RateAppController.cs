/*
 * Declares a type without members and so without any behaviour.
 */
namespace Words;

public sealed class RateAppController
{
}
