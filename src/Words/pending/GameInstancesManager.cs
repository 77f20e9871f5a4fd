/*
 * Declares a type without members, which can only be created and referenced.
 */
namespace Words;

public sealed class GameInstancesManager
{
}
