namespace Ketterlin;

internal static class JSONFailure
{
    /// <summary>
    /// An exception filter that logs and lets the exception pass. Catching it and throwing it again at every level of
    /// a deep document would use up the stack, which does not unwind until the last handler is done.
    /// </summary>
    public static bool Log(FormattableString message)
    {
        Engine.Log.Error(FormattableString.Invariant(message));
        return false;
    }
}
