using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Interface;

/// <summary>A small holder in English with the game screen's whole interface built over it (the built-in themes, no
/// atlases), outside a scene: every routine runs its first stretch only.</summary>
internal static class InterfaceHolder
{
    public static GamePlayScr Make(int countries = 4, int land = 6, int sea = 2)
    {
        var h = SmallHolder.Make(countries, land, sea);
        SmallHolder.LiveCountries(h, countries);
        GameInterface.Build(h, new GameObject("root"), null, null);
        return h;
    }
}
