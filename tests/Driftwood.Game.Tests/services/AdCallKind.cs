/*
 * Tells starts, loads and shows apart among the recorded ad calls.
 */
namespace Driftwood.Game.Tests.Services;

internal enum AdCallKind
{
    Start,
    Load,
    Show,
}
