namespace Frothwick.Tools.Pilot;

/// <summary>A trial did not come out as it must.</summary>
internal sealed class TrialException(string message) : Exception(message)
{
    public static void ThrowUnless(bool condition, string message)
    {
        if (!condition)
        {
            throw new TrialException(message);
        }
    }
}
