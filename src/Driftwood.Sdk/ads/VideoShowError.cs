/*
 * VideoNetwork.Show checks NotStarted, NotReady, Internal, then AlreadyShowing; the first match is
 * reported.
 */
namespace Driftwood.Sdk.Ads;

public enum VideoShowError
{
    NotStarted,
    NotReady,
    AlreadyShowing,
    Internal,
}
