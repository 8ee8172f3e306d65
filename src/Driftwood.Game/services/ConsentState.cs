namespace Driftwood.Game.Services;

/// <summary>An advertising consent answer as stored: absent, yes or no.</summary>
public enum ConsentState
{
    Unset,
    Accept,
    Deny,
}
