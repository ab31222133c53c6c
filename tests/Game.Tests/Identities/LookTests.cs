/*
 * Checks how countries get their names, flags and colours and where a change shows. Each test
 * builds a small scene with SmallHolder or TestMap, calls one of the holder's change methods and
 * compares both the stored value and what is drawn from it: region colours, sprites or labels. The
 * colour tests rest on ApproximatelySameColor, which decides when two countries look alike.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Identities;

/// <summary>Names, flags and colours of countries.</summary>
public class LookTests
{
    [Theory]
    [InlineData(1f / 1024, true)]
    [InlineData(1f / 512, false)]
    public void Colours_closer_than_a_thousandth_in_every_channel_are_the_same_whatever_their_alpha(float apart, bool same)
    {
        // The channels and both distances are sums of powers of two, so no rounding blurs the
        // limit: 1/1024 is about 0.00098 and 1/512 about 0.00195.
        var a = new Color(0.25f, 0.5f, 0.75f, 1f);
        Assert.Equal(same, GamePlayScr.ApproximatelySameColor(a, a with { R = 0.25f + apart, A = 0.2f }));
        Assert.Equal(same, GamePlayScr.ApproximatelySameColor(a, a with { B = 0.75f - apart }));
    }

    /// <summary>
    /// Black and white lie at the ends of the range, where a channel can be moved in one direction
    /// only.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.01f, 0.01f, 0.01f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 0.2f, 0.9f)]
    public void Forty_countries_of_one_colour_all_end_with_distinct_colours(float r, float g, float b)
    {
        const int n = 40;
        var h = SmallHolder.Make(n, 2, 0, seed: 7);
        SmallHolder.LiveCountries(h, n);
        for (int c = 0; c < n; c++) h.Ctrs_Colors[c] = new Color(r, g, b, 1f);
        var warnings = new List<string>();
        void Listen(LogLevel level, string line) { if (level == LogLevel.Warning) warnings.Add(line); }
        // Log.Written outlives the test, so the listener must be taken off again even if the call
        // throws.
        Log.Written += Listen;
        try { h.Countries_Do_Make_Color_Unique(); }
        finally { Log.Written -= Listen; }

        // Starting y at x + 1 compares each pair once, 40 * 39 / 2 = 780 pairs.
        for (int x = 0; x < n; x++)
            for (int y = x + 1; y < n; y++)
                Assert.False(GamePlayScr.ApproximatelySameColor(h.Ctrs_Colors[x], h.Ctrs_Colors[y]), $"countries {x} and {y}");
        Assert.All(h.Ctrs_Colors.Take(n), c => Assert.True(c.R is >= 0f and <= 1f && c.G is >= 0f and <= 1f && c.B is >= 0f and <= 1f && c.A == 1f));
        Assert.DoesNotContain(warnings, w => w.StartsWith("Could not make color fully unique", StringComparison.Ordinal));
    }

    [Fact]
    public void A_colour_change_makes_the_colour_distinct_and_paints_owned_and_occupied_regions_only()
    {
        var h = new TestMap(10, 0, 3).Land(0, 1, 2, 3, 4, 5, 6, 7, 8, 9).Build().Own(0, 0, 1, 2, 9).Own(1, 7, 8).Own(2, 3, 4, 5, 6);
        h.Occupied(0, 7);                                 // country 0 occupies region 7 of country 1
        h.Map_Do_Create_ColorLayers();
        // Country 2 already has the colour that country 0 is about to ask for, which forces a
        // shift.
        h.Ctrs_Colors[2] = new Color(0.4f, 0.4f, 0.4f, 1f);
        h.MAP_Set_Regions_Transparency_Level = 0.5f;
        // A copy is needed, because the repainting may write into the same array.
        var before = (Color[])h.Lregs_CurrentColors.Clone();

        h.Country_do_change_color(0, new Color(0.4f, 0.4f, 0.4f, 0.3f));

        Assert.False(GamePlayScr.ApproximatelySameColor(h.Ctrs_Colors[0], h.Ctrs_Colors[2]));
        // The alpha is the map's transparency level, 0.5, and not the 0.3 that was asked for.
        var painted = h.Ctrs_Colors[0] with { A = 0.5f };
        var changed = Enumerable.Range(0, before.Length).Where(i => before[i] != h.Lregs_CurrentColors[i]).ToArray();
        // Occupation colours start at index 1024, so the occupied region 7 is repainted there
        // while index 7 keeps its owner's colour. In the texture this is column 7 of row 1.
        Assert.Equal([0, 1, 2, 9, 1024 + 7], changed);
        Assert.All(changed, i => Assert.Equal(painted, h.Lregs_CurrentColors[i]));
        Assert.Equal(painted, h.MAP_regs_colorsVisual!.GetPixel(7, 1));
        Assert.Equal(painted, h.MAP_regs_colorsVisual.GetPixel(9, 0));
    }

    [Fact]
    public void A_new_flag_moves_the_live_flag_counts_of_the_nations_and_shows_on_every_image_of_the_country()
    {
        var h = new TestMap(4, 1, 2).Land(0, 1, 2, 3).Coast(0, 0).Build().Own(0, 0, 1).Own(1, 2, 3).LandArmy(0, 1).LandArmy(1, 2).Fleet(0, 0);
        // Flags 1 and 2 belong to nation 3 and flag 3 to nation 5; flags 0 and 4 belong to none.
        // Country 0 starts with flag 1, hence the count of 1 for nation 3.
        h.UUI_Flag_BelongsToNation = [-1, 3, 3, 5, -1];
        h.RebCtrs_IsFlagTaken = new int[8];
        h.RebCtrs_IsFlagTaken[3] = 1;
        h.Ctrs_ID_Of_Flag[0] = 1;
        // Each flag gets a sprite of its own, so comparing references tells which flag is shown.
        var sprites = Enumerable.Range(0, 5).Select(i => new Sprite(new Texture2D(1, 1), new RectF(0, 0, 1, 1), "flag " + i)).ToArray();
        h.G_Flags_Countries_All = sprites;
        Image Img() => new();
        SpriteRenderer Mark() => new();
        h.UUI_Country_CB_A_FLGs = [Img(), Img()];
        h.UUI_Country_CB_D_FLGs = [Img(), Img()];
        h.LRegs_RegFlg = [Mark(), Mark(), Mark(), Mark()];
        h.LRegs_ArmyFlg = [Mark(), Mark(), Mark(), Mark()];
        h.SRegs_ArmyFlg = [Mark()];
        h.MUI_P_Bar_Flag = Img();

        h.Country_do_change_flag(0, 1);                   // the flag it has: no count moves
        Assert.Equal(1, h.RebCtrs_IsFlagTaken[3]);
        h.Country_do_change_flag(0, 3);
        // Going from flag 1 to flag 3 takes one from nation 3 and gives one to nation 5.
        Assert.Equal((0, 1), (h.RebCtrs_IsFlagTaken[3], h.RebCtrs_IsFlagTaken[5]));
        Assert.Equal(3, h.Ctrs_ID_Of_Flag[0]);
        Assert.All(new[] { h.UUI_Country_CB_A_FLGs[0], h.UUI_Country_CB_D_FLGs[0], h.MUI_P_Bar_Flag }, image => Assert.Same(sprites[3], image!.Sprite));
        // Country 0 owns regions 0 and 1, has its army in region 1 and its fleet in sea region 0.
        Assert.All(new[] { h.LRegs_RegFlg[0], h.LRegs_RegFlg[1], h.LRegs_ArmyFlg[1], h.SRegs_ArmyFlg[0] }, mark => Assert.Same(sprites[3], mark!.Sprite));
        Assert.NotSame(sprites[3], h.UUI_Country_CB_A_FLGs[1]!.Sprite);
        Assert.All(new[] { h.LRegs_RegFlg[2], h.LRegs_ArmyFlg[2] }, mark => Assert.NotSame(sprites[3], mark!.Sprite));
        h.Country_do_change_flag(0, 4);                   // a flag of no nation
        Assert.Equal((0, 0), (h.RebCtrs_IsFlagTaken[3], h.RebCtrs_IsFlagTaken[5]));
    }

    [Fact]
    public void A_new_name_is_stored_and_shown_in_the_diplomacy_list()
    {
        var h = SmallHolder.Make(2, 1, 0);
        SmallHolder.LiveCountries(h, 2);
        h.CRN_P_DIL_CountriesButtons_Name_Txt = [new Label(), new Label()];
        h.Country_do_change_name(1, "Free Russia");
        // Country 0 must keep its name, which shows that only the given country was renamed.
        Assert.Equal(("Free Russia", "Free Russia", "C0"), (h.Country_Do_Return_Name(1), h.CRN_P_DIL_CountriesButtons_Name_Txt[1]!.Text, h.Country_Do_Return_Name(0)));
    }
}
