namespace Driftwood.Engine.App;

/// <summary>An exception's message and stack for an error line, however badly the exception behaves.</summary>
public static class ExceptionText
{
    /// <summary>"message\nstack" of <paramref name="e"/>; a note in their place when reading them throws.</summary>
    public static string Of(Exception e)
    {
        try
        {
            return $"{e.Message}\n{e.StackTrace}";
        }
        catch (Exception inner)
        {
            // A message getter that throws must not turn the report of one failure into a second one.
            return $"(its message could not be read: {inner.GetType().Name})";
        }
    }
}
