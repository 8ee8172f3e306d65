/*
 * Names the phase of a contact, from which ContactDelivery picks the hook.
 */
namespace Driftwood.Engine.Physics;

internal enum ContactKind
{
    Enter,
    Stay,
    Exit,
}
