#if DEBUG
using Sovereign.Engine;
using Sovereign.Game.Tests.Capitulation;
using Xunit;

namespace Sovereign.Game.Tests.MapLayers;

public class DeveloperRebellionTests
{
    [Fact]
    public void Rebel_all_raises_every_templated_rebellion_and_logs_the_count()
    {
        var h = RemovalWorld.Build();
        var lines = new List<string>();
        void Take(LogLevel _, string m) { if (m.EndsWith(" rebellions", StringComparison.Ordinal)) lock (lines) lines.Add(m); }
        Log.Written += Take;
        try { h._aaa_regions_do_rebel_all(); }
        finally { Log.Written -= Take; }

        // nations 1 and 2 have templates: both rise, each taking its nation's regions (the second one in the slot
        // that country 1 left when the first took its last regions)
        Assert.True(h.RebCtrs_IsAlive[1] && h.RebCtrs_IsAlive[2]);
        Assert.Equal(4, h.LandReg_Owner_Currenting[2]);
        Assert.All(new[] { 3, 5 }, r => Assert.Equal(4, h.LandReg_Owner_Currenting[r]));
        Assert.Equal("Highlanders", h.Country_Do_Return_Name(h.LandReg_Owner_Currenting[6]));
        Assert.Contains("2 rebellions", lines);
    }
}
#endif
