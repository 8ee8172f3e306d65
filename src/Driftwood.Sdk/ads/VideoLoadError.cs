/*
 * NotStarted is checked before the supply is asked; NoFill follows its refusal.
 */
namespace Driftwood.Sdk.Ads;

public enum VideoLoadError
{
    NotStarted,
    NoFill,
}
