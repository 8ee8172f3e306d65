namespace Driftwood.Engine.App;

/// <summary>Writes one line to standard error, or to a stand-in, without ever throwing.</summary>
internal static class StandardErrorLine
{
    public static void Write(string line, TextWriter? to = null)
    {
        try
        {
            (to ?? Console.Error).WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nowhere left to say it.
        }
    }
}
