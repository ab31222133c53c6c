/*
 * Checks the strike data of the catalogue and the helpers that read it, along the path a strike
 * takes. A mask string tells through StrikeTypeMask which strike types a weapon may use on a kind
 * of target; StrikeRadiusPattern.Of then picks the pattern for strike type, slot line and aimed
 * slot, RingOf gives the ring of a slot in it, and DamageOf gives the damage of that ring for the
 * weapon's type. Missing entries come back as null, -1, 0 or false along the way, so a caller can
 * pass them on without a check of its own.
 */
namespace Sovereign.Game.Tests.Eras;

public class StrikeCatalogueTests
{
    /// <summary>
    /// Any word but "missile" reads the plane masks. Rows such as missile type 6 count on the array
    /// reaching past the written types, with nothing to offer there.
    /// </summary>
    private static string? Mask(GamePlayScr g, string weapon, int type, int kind) =>
        weapon == "missile" ? g.B_Strikes_Missiles_IsAvailable_For_WhatOns[type][kind] : g.B_Strikes_Planes_IsAvailable_For_WhatOns[type][kind];

    /// <summary>
    /// Asks for the numbers 0 to 15 in rising order, so the expected arrays must rise too. A null
    /// mask gives an empty array, because Allows answers false for it.
    /// </summary>
    private static int[] Allowed(string? mask) =>
        Enumerable.Range(0, 16).Where(s => StrikeTypeMask.Allows(mask, s)).ToArray();

    /// <summary>
    /// Target kinds are those of StrikeTargetKind: 0 army, 1 building, 2 upgrade, 3 everything.
    /// Modern missiles offer 0 to 2 on armies, 3 to 5 on buildings and 6 on upgrades, and planes
    /// add 7. WW2 missile type 4 offers 0 to 2 on buildings and upgrades as well, which fits its
    /// zero damage for strike type 4 in Damage_per_ring.
    /// </summary>
    [Theory]
    // era, weapon, type, target kind, strike types offered
    [InlineData(0, "missile", 0, 0, new[] { 0, 1, 2 })]
    [InlineData(0, "missile", 0, 1, new[] { 3, 4, 5 })]
    [InlineData(0, "missile", 0, 2, new[] { 6 })]
    [InlineData(0, "missile", 0, 3, new[] { 0, 1, 2 })]
    [InlineData(0, "missile", 5, 2, new[] { 6 })]
    [InlineData(0, "plane", 0, 2, new[] { 6, 7 })]
    [InlineData(0, "plane", 3, 1, new[] { 3, 4, 5 })]
    [InlineData(1, "plane", 2, 2, new[] { 6, 7 })]
    [InlineData(1, "missile", 2, 1, new[] { 3, 4, 5 })]
    [InlineData(1, "missile", 3, 0, new[] { 0, 1, 2 })]
    [InlineData(1, "missile", 4, 1, new[] { 0, 1, 2 })]
    [InlineData(1, "missile", 4, 2, new[] { 0, 1, 2 })]
    [InlineData(1, "missile", 5, 3, new[] { 0, 1, 2 })]
    [InlineData(0, "missile", 6, 0, new int[0])]   // no seventh missile type
    [InlineData(0, "plane", 4, 0, new int[0])]
    [InlineData(2, "missile", 0, 0, new int[0])]   // a WW1 load writes no mask
    [InlineData(3, "plane", 0, 2, new int[0])]
    public void Masks_offer_strike_types_by_weapon_and_target(int era, string weapon, int type, int kind, int[] offered)
    {
        var g = Catalogue.Shared(era);
        var mask = Mask(g, weapon, type, kind);
        Assert.Equal(offered, Allowed(mask));
        // A mask of the wrong length could still offer the right types, so the length is held
        // separately; null stands for a mask that was not written.
        if (mask != null) Assert.Equal(StrikeTypeMask.Width, mask.Length);
    }

    [Theory]
    // strike type, slot line, aimed slot, expected pattern (null = none)
    [InlineData(0, 0, 0, "0012------")]
    [InlineData(3, 0, 4, "--210012--")]
    [InlineData(0, 0, 8, "------2100")]
    [InlineData(0, 0, 9, null)]
    [InlineData(0, 1, 1, "100")]
    [InlineData(0, 1, 2, null)]
    [InlineData(1, 0, 0, "012-------")]
    [InlineData(4, 0, 5, "---21012--")]
    [InlineData(1, 0, 8, "-------201")]
    [InlineData(4, 0, 9, "-------210")]
    [InlineData(1, 1, 1, "101")]
    [InlineData(4, 1, 2, "210")]
    [InlineData(2, 0, 0, "00123-----")]
    [InlineData(5, 0, 4, "-32100123-")]
    [InlineData(2, 0, 8, "-----32100")]
    [InlineData(5, 1, 0, "001")]
    [InlineData(6, 2, 0, "0--")]
    [InlineData(6, 2, 2, "--0")]
    [InlineData(7, 2, 1, "-00")]
    [InlineData(7, 2, 2, null)]
    [InlineData(0, 2, 0, null)]   // strike types 0..2 have no upgrade pattern
    [InlineData(2, 2, 1, null)]
    [InlineData(6, 0, 0, null)]
    [InlineData(8, 0, 0, null)]
    public void Radius_patterns_follow_the_table(int strike, int line, int aimed, string? pattern)
    {
        foreach (var era in new[] { 0, 1 })
            Assert.Equal(pattern, StrikeRadiusPattern.Of(Catalogue.Shared(era).B_Strikes_Radii, strike, line, aimed));
    }

    [Fact]
    public void Patterns_centre_on_the_aimed_slot()
    {
        // Types 0, 2, 3, 5 have a two-slot centre (the aimed slot and the next), types 1 and 4 a one-slot centre; the
        // rings then grow by one per slot out to the type's reach. Aimed slot 8 of types 1 and 4 is the one exception.
        var g = Catalogue.Shared(0);
        foreach (var (strike, twoSlot, reach, aimedSlots) in new[]
                 { (0, true, 2, 9), (3, true, 2, 9), (2, true, 3, 9), (5, true, 3, 9), (1, false, 2, 10), (4, false, 2, 10) })
            for (var a = 0; a < aimedSlots; a++)
            {
                // By the rule this pattern would be "------2101"; the table has "-------201", with
                // ring 2 right behind the aimed slot.
                if (!twoSlot && a == 8) continue;
                var pattern = g.B_Strikes_Radii[strike][0][a]!;
                Assert.Equal(10, pattern.Length);
                for (var slot = 0; slot < 10; slot++)
                {
                    // Ahead of the aimed slot a two-slot centre takes one step off. Type 0 aimed
                    // at 4 gives slot 5 distance 0, slot 6 distance 1, slot 7 distance 2 and slot
                    // 8 distance 3, which is past its reach of 2 and so -1. Max keeps the aimed
                    // slot itself at 0 instead of -1.
                    var distance = slot < a ? a - slot : twoSlot ? Math.Max(0, slot - a - 1) : slot - a;
                    var expected = distance <= reach ? distance : -1;
                    Assert.True(expected == StrikeRadiusPattern.RingOf(pattern, slot), $"type {strike} aimed {a} slot {slot}: {pattern}");
                }
            }
        Assert.All(new[] { 0, 1, 2, 3, 4, 5 }, s => Assert.All(g.B_Strikes_Radii[s][1].Where(p => p != null), p => Assert.Equal(3, p!.Length)));
    }

    [Fact]
    public void Strike_type_2_on_division_slot_4_hits_four_rings()
    {
        var g = Catalogue.Shared(0);
        var pattern = StrikeRadiusPattern.Of(g.B_Strikes_Radii, 2, StrikeSlotLine.Divisions, 4);
        int[] rings = Enumerable.Range(0, 10).Select(s => StrikeRadiusPattern.RingOf(pattern, s)).ToArray();
        Assert.Equal([-1, 3, 2, 1, 0, 0, 1, 2, 3, -1], rings);
        // Ring 0 costs 60, ring 1 55, ring 2 30 and ring 3 24; a slot out of reach is counted as 0
        // without a lookup.
        int[] damage = rings.Select(r => r < 0 ? 0 : StrikeRadiusPattern.DamageOf(g.B_Damage_Missiles_For_Strike_Radius, 5, 2, r)).ToArray();
        Assert.Equal([0, 24, 30, 55, 60, 60, 55, 30, 24, 0], damage);
    }

    [Fact]
    public void Strike_type_1_on_division_slot_8_reaches_back_two_slots()
    {
        var pattern = StrikeRadiusPattern.Of(Catalogue.Shared(1).B_Strikes_Radii, 1, StrikeSlotLine.Divisions, 8);
        Assert.Equal(0, StrikeRadiusPattern.RingOf(pattern, 8));
        Assert.Equal(1, StrikeRadiusPattern.RingOf(pattern, 9));
        Assert.Equal(2, StrikeRadiusPattern.RingOf(pattern, 7));
        Assert.Equal(-1, StrikeRadiusPattern.RingOf(pattern, 6));
    }

    /// <summary>
    /// Damage may end before the pattern does: strike type 5 reaches ring 3, yet missile type 3 has
    /// only 80 and 40, so its rings 2 and 3 do nothing.
    /// </summary>
    [Theory]
    // era, weapon, type, strike type, damage of rings 0..3
    [InlineData(0, "missile", 0, 0, 20, 15, 10, 0)]
    [InlineData(0, "missile", 0, 2, 33, 20, 12, 10)]
    [InlineData(0, "missile", 0, 6, 66, 0, 0, 0)]
    [InlineData(0, "missile", 2, 4, 75, 40, 25, 0)]
    [InlineData(0, "missile", 3, 5, 80, 40, 0, 0)]
    [InlineData(0, "missile", 5, 1, 66, 40, 30, 0)]
    [InlineData(0, "missile", 5, 5, 100, 60, 0, 0)]
    [InlineData(1, "missile", 1, 3, 45, 25, 0, 0)]
    [InlineData(1, "missile", 4, 2, 50, 45, 22, 16)]
    [InlineData(1, "missile", 4, 4, 0, 0, 0, 0)]     // not written in WW2 for types 3..5
    [InlineData(1, "missile", 5, 6, 0, 0, 0, 0)]
    [InlineData(0, "plane", 0, 0, 33, 22, 12, 0)]
    [InlineData(0, "plane", 0, 2, 40, 24, 12, 10)]
    [InlineData(1, "plane", 1, 4, 67, 30, 20, 0)]
    [InlineData(0, "plane", 2, 5, 80, 35, 0, 0)]
    [InlineData(1, "plane", 3, 1, 100, 44, 33, 0)]
    [InlineData(0, "plane", 3, 2, 100, 42, 30, 18)]
    [InlineData(1, "plane", 3, 7, 66, 0, 0, 0)]
    [InlineData(0, "plane", 3, 8, 0, 0, 0, 0)]
    [InlineData(2, "plane", 0, 0, 0, 0, 0, 0)]
    public void Damage_per_ring(int era, string weapon, int type, int strike, int r0, int r1, int r2, int r3)
    {
        var g = Catalogue.Shared(era);
        var table = weapon == "missile" ? g.B_Damage_Missiles_For_Strike_Radius : g.B_Damage_Planes_For_Strike_Radius;
        Assert.Equal([r0, r1, r2, r3], Enumerable.Range(0, 4).Select(r => StrikeRadiusPattern.DamageOf(table, type, strike, r)));
    }

    /// <summary>
    /// One triple serves both lookups: strike type, line and aimed slot for the pattern, weapon
    /// type, strike type and ring for the damage. Each row puts one of the three out of range.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(16, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 99, 0)]
    [InlineData(0, 0, 16)]
    [InlineData(0, 0, -1)]
    public void Missing_entries_give_no_pattern_and_no_damage(int first, int second, int third)
    {
        var g = Catalogue.Shared(0);
        Assert.Null(StrikeRadiusPattern.Of(g.B_Strikes_Radii, first, second, third));
        Assert.Equal(0, StrikeRadiusPattern.DamageOf(g.B_Damage_Missiles_For_Strike_Radius, first, second, third));
        Assert.Null(StrikeRadiusPattern.Of(null, 0, 0, 0));
        Assert.Equal(0, StrikeRadiusPattern.DamageOf(null, 0, 0, 0));
        Assert.All(Enumerable.Range(-1, 12), s => Assert.Equal(-1, StrikeRadiusPattern.RingOf(null, s)));
        // The pattern has slots 0 to 9, so 10 is the first one past its end.
        Assert.Equal(-1, StrikeRadiusPattern.RingOf("0012------", 10));
        Assert.False(StrikeTypeMask.Allows(null, 0));
        Assert.False(StrikeTypeMask.Allows("+++", -1));
        Assert.False(StrikeTypeMask.Allows("+++", 15));
    }

    /// <summary>
    /// The numbers are the second index into the mask arrays. The match is by exact case, and an
    /// unknown word or null gives -1, which must not be used as an index.
    /// </summary>
    [Theory]
    [InlineData("army", 0)]
    [InlineData("building", 1)]
    [InlineData("upgrade", 2)]
    [InlineData("everything", 3)]
    [InlineData("Army", -1)]
    [InlineData(null, -1)]
    public void Target_kind_words(string? word, int kind) => Assert.Equal(kind, StrikeTargetKind.Of(word));
}
