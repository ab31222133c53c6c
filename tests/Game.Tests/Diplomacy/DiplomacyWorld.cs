using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Diplomacy;

/// <summary>A holder that notes the panel action keys and the event panel's outcome instead of running them.</summary>
internal sealed class DiplomacyHolder : GamePlayScr
{
    public readonly List<(string Mode, string Action, int A, int B)> Panel = new();
    public readonly List<string> Main = new();
    public string[]? Outcome;
    public int MajorButtonRefreshes;
    /// <summary>Runs inside a main panel action, as a panel that composes an offer of its own would.</summary>
    public Action<string>? DuringMainAction;

    public override void MUI_P_Do_Actions(string _Mode, string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        Main.Add(_WhatAction);
        DuringMainAction?.Invoke(_WhatAction);
    }

    public override void CRN_P_Do_Actions(string _Mode, string _WhatAction, int _HelpInt_A, int _HelpInt_B)
        => Panel.Add((_Mode, _WhatAction, _HelpInt_A, _HelpInt_B));

    public override void CRN_P_DIO_M1_Do_Refresh_MajorButtons() => MajorButtonRefreshes++;

    public override void EVE_P_Do_Show_Outcome(string _Text_1, string _Text_2, string _Text_3, string _SubTitle)
        => Outcome = [_Text_1, _Text_2, _Text_3, _SubTitle];
}

/// <summary>Five live countries on a chain of ten land regions 0-1-…-9: country c owns regions 2c and 2c + 1, with
/// 1000 gold, 2000 provision and 300 recruits each; every country is a computer country unless a test says so.
/// Counters and sums are counted from the regions as a load counts them.</summary>
internal static class DiplomacyWorld
{
    public const int Countries = 5, Land = 10;

    public static DiplomacyHolder Holder() => Holder<DiplomacyHolder>();

    /// <summary>The same world on a holder of <typeparamref name="T"/>.</summary>
    public static T Holder<T>() where T : GamePlayScr, new()
    {
        var h = SmallHolder.Size(new T
        {
            Scene_NumberOf_Countries = Countries,
            Scene_NumberOf_Regions_Land = Land,
            Scene_NumberOf_Regions_Sea = 0,
            Scene_Regions_For_Victory = 100,
            Scene_Turn_ID = 12,
        }, seed: 7);
        h.LandReg_Neighbors = SmallHolder.LandChain(Land, sea: 0);
        h.Lregs_LocationBelong_Nations_IDs = Enumerable.Repeat(-1, Land).ToArray();
        h.Lregs_LandZones_IDs = Enumerable.Repeat(-1, Land).ToArray();
        h.Lregs_Potentical_Of_Capital = new string('z', Land);
        h._Data.LandReg_Ideology_Procentage = Enumerable.Range(0, Land).Select(_ => new float[5]).ToArray();
        for (int r = 0; r < Land; r++)
        {
            h.LandReg_Owner_Currenting[r] = h.LandReg_Owner_First[r] = r / 2;
            h.LandReg_Population[r] = 100 + r;
            h.LandReg_Stability[r] = 50;
            h.LandReg_WarSupport[r] = 40;
            h.LandArmy_Owner_Currenting[r] = -1;
        }
        SmallHolder.LiveCountries(h, Countries);
        for (int c = 0; c < Countries; c++)
        {
            h.Ctrs_Is_DependsOn[c] = -1;
            h.Ctrs_ID_Of_Identity[c] = -1;
            h.Ctrs_ID_Of_Flag[c] = 20 + c;
            h.Ctrs_Colors[c] = new Color(0.1f + c / 10f, 0.5f, 0.3f, 1f);
            h.Octrs_Vassalage[c] = h.S_minus_countries;
            h.Ctrs_Classes[c]!.Ctr_Is_RebellionedAgainst = -1;
            h.Ctrs_Classes[c]!.Ctr_Is_RebellionerID = -1;
            h.Ctrs_Classes[c]!.Ctr_Is_FormableCountryID = -1;
            h._Data.Ctrs_Int_Variables[c] = Enumerable.Repeat(-1, 64).ToArray();
            h._Data.Ctrs_Float_Variables[c] = [1000f, 2000f, 300f, 0f, 0f, 0f, 0f, 0f];
        }
        h.Scene_Country_Currenting_ID = 0;
        h.TRN_P_Main = SmallHolder.Hidden("TRN_P_Main");
        h.CRN_P_DIO_Main = SmallHolder.Hidden("CRN_P_DIO_Main");
        h.CRN_P_ORL_Main = SmallHolder.Hidden("CRN_P_ORL_Main");
        h.EVE_P_Main = SmallHolder.Hidden("EVE_P_Main");
        Recount.Apply(h);
        for (int c = 0; c < Countries; c++) h.Country_Do_Reset_Capital(c);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        return h;
    }

    public static float Gold(GamePlayScr h, int c) => h._Data.Ctrs_Float_Variables[c][0];

    /// <summary>Writes an offer into the record: the codes in slots 0, 1, …, the amounts beside them, every other slot
    /// empty, no war reason.</summary>
    public static void Offer(GamePlayScr h, params (int Code, float Amount)[] items)
    {
        Array.Fill(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, GamePlayScr.ID_FreeSlot);
        Array.Clear(h.CRN_P_DIO_M2_SendingOffer_Issue_FLT);
        Array.Clear(h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR);
        Array.Clear(h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR);
        Array.Clear(h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR);
        h.CRN_P_DIO_M2_SendingOffer_WarReason_ID = 0;
        for (int i = 0; i < items.Length; i++)
        {
            h.CRN_P_DIO_M2_SendingOffer_Issue_ID[i] = items[i].Code;
            h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[i] = items[i].Amount;
        }
    }

    public static void Offer(GamePlayScr h, params int[] codes) => Offer(h, codes.Select(c => (c, 0f)).ToArray());

    /// <summary>Marks over the land regions with '+' at the regions given.</summary>
    public static string Marks(params int[] regions)
    {
        var chars = new string('-', Land).ToCharArray();
        foreach (int r in regions) chars[r] = '+';
        return new string(chars);
    }

    /// <summary>The player's yes to an offer from <paramref name="s"/> to <paramref name="r"/>.</summary>
    public static void Accept(GamePlayScr h, int r, int s, string mood = "+")
        => h.Country_DiplomaticOffer_Do_Receive(r, s, mood, "c", "-", 0, 0, 0, "accepted by player");

    /// <summary>Every relation counter equals a recount of the pair flags and vassal marks of the live countries, the
    /// pair flags agree on both sides, and the ownership counters and sums equal a recount of the regions.</summary>
    public static void CheckCounters(GamePlayScr h)
    {
        Recount.Check(h, neighbours: false);
        int n = h.Scene_NumberOf_Countries;
        for (int a = 0; a < n; a++)
        {
            if (!h.Ctrs_isAlive[a]) continue;
            var A = h.Ctrs_Classes[a]!;
            int allies = 0, trades = 0, enemies = 0, vassals = 0;
            for (int b = 0; b < n; b++)
            {
                if (b == a || !h.Ctrs_isAlive[b]) continue;
                var B = h.Ctrs_Classes[b]!;
                Assert.True(A.Octrs_Has_War[b] == B.Octrs_Has_War[a], $"war {a}-{b} one-sided");
                Assert.True(A.Octrs_Has_Alliance[b] == B.Octrs_Has_Alliance[a], $"alliance {a}-{b} one-sided");
                Assert.True(A.Octrs_Has_Trade[b] == B.Octrs_Has_Trade[a], $"trade {a}-{b} one-sided");
                Assert.True(A.Octrs_Has_Pact[b] == B.Octrs_Has_Pact[a], $"pact {a}-{b} one-sided");
                Assert.True(A.Octrs_Has_Pass_MySide[b] == B.Octrs_Has_Pass_MySide[a], $"passage {a}-{b} one-sided");
                if (A.Octrs_Has_Alliance[b]) allies++;
                if (A.Octrs_Has_Trade[b]) trades++;
                if (A.Octrs_Has_War[b]) enemies++;
                bool vassal = h.Ctrs_Is_VassalOf[b] == a;
                if (vassal) vassals++;
                Assert.True(vassal == (GamePlayScr.SubjectMarks_Do_Get(h.Octrs_Vassalage[a], b) == '+'), $"vassal mark {a} of {b}");
            }
            Assert.True(allies == h.Ctrs_Allies[a], $"country {a} allies {h.Ctrs_Allies[a]}, recount {allies}");
            Assert.True(trades == h.Ctrs_Trades[a], $"country {a} trades {h.Ctrs_Trades[a]}, recount {trades}");
            Assert.True(enemies == h.Ctrs_Enemies[a], $"country {a} enemies {h.Ctrs_Enemies[a]}, recount {enemies}");
            Assert.True(vassals == h.Ctrs_Vassals[a], $"country {a} vassals {h.Ctrs_Vassals[a]}, recount {vassals}");
        }
    }

    /// <summary>Sets a relation both ways with its counter, as a load leaves it.</summary>
    public static void Relate(GamePlayScr h, string what, int a, int b)
    {
        var A = h.Ctrs_Classes[a]!;
        var B = h.Ctrs_Classes[b]!;
        switch (what)
        {
            case "war": A.Octrs_Has_War[b] = B.Octrs_Has_War[a] = true; h.Ctrs_Enemies[a]++; h.Ctrs_Enemies[b]++; break;
            case "alliance": A.Octrs_Has_Alliance[b] = B.Octrs_Has_Alliance[a] = true; h.Ctrs_Allies[a]++; h.Ctrs_Allies[b]++; break;
            case "trade": A.Octrs_Has_Trade[b] = B.Octrs_Has_Trade[a] = true; h.Ctrs_Trades[a]++; h.Ctrs_Trades[b]++; break;
            case "pact": A.Octrs_Has_Pact[b] = B.Octrs_Has_Pact[a] = true; break;
            case "pass": A.Octrs_Has_Pass_MySide[b] = B.Octrs_Has_Pass_MySide[a] = true; break;
            case "vassal": // b becomes a's vassal
                h.Ctrs_Is_VassalOf[b] = a;
                h.Octrs_Vassalage[a] = h.SubjectMarks_Do_Set(h.Octrs_Vassalage[a], b, '+');
                h.Ctrs_Vassals[a]++;
                break;
        }
    }
}
