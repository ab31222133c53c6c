namespace Sovereign.Game.Tests.Content;

/// <summary>The identity that recognition gives a country of a flag and a name, as the game's rule does it.</summary>
internal static class Recognition
{
    /// <summary>The identity that flag <paramref name="flag"/> names (with its pair) and whose stems occur in
    /// <paramref name="name"/>, or -1.</summary>
    public static int Recognised(MapContent content, string?[] stems, int flag, string name)
    {
        int k = flag >= 0 && flag < content.FlagIdentity.Length ? content.FlagIdentity[flag] : -1;
        if (k < 0) return -1;
        int[] candidates = k is 65 or 66 ? [65, 66] : k is 67 or 68 ? [67, 68] : k is 111 or 116 ? [111, 116] : [k];
        foreach (int c in candidates)
            if (IdentityStems.Matches(name, stems[c])) return c;
        return -1;
    }
}
