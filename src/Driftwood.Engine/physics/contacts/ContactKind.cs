/*
 * Tells whether a contact begins, lasts or ends, which selects the hook.
 */
namespace Driftwood.Engine.Physics.Contacts;

internal enum ContactKind
{
    Enter,
    Stay,
    Exit,
}
