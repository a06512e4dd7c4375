/*
 * The states of a map stage, one node for each.
 */
namespace Game;

public enum EMapState
{
    Completed = 0,
    Current = 1,
    Locked = 2,
}
