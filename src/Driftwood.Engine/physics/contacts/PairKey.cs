namespace Driftwood.Engine.Physics.Contacts;

/// <summary>Two colliders in contact, by their ids (lower first), and whether the contact is a trigger overlap.</summary>
internal readonly record struct PairKey(int Low, int High, bool Trigger);
