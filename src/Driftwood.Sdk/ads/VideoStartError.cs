/*
 * InvalidArgument means a null or empty game identifier; Internal, a refused start.
 */
namespace Driftwood.Sdk.Ads;

public enum VideoStartError
{
    InvalidArgument,
    Internal,
}
