/*
 * Keeps one integer, zero until Set overwrites it, for Get to return.
 */
namespace Driftwood.Game.Sea.Scenery;

/// <summary>Holds one whole number.</summary>
public sealed class IntHolder
{
    private int _value;

    public int Get() => _value;

    public void Set(int value) => _value = value;
}
