using System.Globalization;

namespace Sovereign.Engine;

/// <summary>The number culture of the game: every number and colour text is written and read with a decimal
/// point, whatever the machine's locale.</summary>
public static class Culture
{
    /// <summary>"en-US" (read-only, without user overrides), or the invariant culture where the machine
    /// has no culture data.</summary>
    public static CultureInfo EnUs { get; } = Create();

    /// <summary>Makes "en-US" the current culture of this thread and the default of every new thread.
    /// The interface language (CurrentUICulture) is left as the machine has it.</summary>
    public static void FixNumbers()
    {
        CultureInfo.DefaultThreadCurrentCulture = EnUs;
        CultureInfo.CurrentCulture = EnUs;
    }

    private static CultureInfo Create()
    {
        try
        {
            return CultureInfo.GetCultureInfo("en-US");
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
