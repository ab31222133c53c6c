/*
 * Decides whether a computer country takes an offered item. The public check first makes sure both
 * ids of the pair profile are countries, then AI_Do_Accept sends the item's word to its rule, and
 * a tutorial or sandbox override may replace the answer afterwards. The rules read shared state:
 * the DL_ profile, the Ctrs_ arrays and the offer record, so these must still describe the same
 * offer when a rule runs. Most rules are ordered early returns, where moving a line can change the
 * answer. Organization offers use only a random draw, and the capitulation test is also one of the
 * item rules.
 */
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The computer's answer to each item of an offer, read off the pair profile that was just filled for the receiver
// (A) and the sender (B); the coin of an organization's offer; and the capitulation test.
public partial class GamePlayScr
{
    /// <summary>Sandbox switch: the computer accepts every offer of the current country and every offer answered from
    /// the event panel.</summary>
    public const int Sandbox_AcceptEverything = 5;

    /// <summary>"+" when the computer A of the pair profile accepts the item of B's offer in slot
    /// <paramref name="_OfferIndex"/> that asks the test <paramref name="_WhatOffer"/>, else "-". Meaningful only right
    /// after <see cref="DL_Do_Set"/> for that offer. In a tutorial, and with the sandbox switch on for the current
    /// country's offers or the event panel's, every item is accepted.</summary>
    public string Country_DiplomaticOffer_Do_Check_If_Can_Accept(string _WhatOffer, int _OfferIndex)
    {
        // The two id checks must stay in front: the rules index the country arrays with A and B
        // without testing them again, and && stops before AI_Do_Accept when either id is no
        // country.
        bool accept = DL_Is_Country(DL_A_ID) && DL_Is_Country(DL_B_ID) && AI_Do_Accept(_WhatOffer, _OfferIndex);

        // The switch works in two cases: TRN_P_Main is not shown and the sender is the current
        // country, or the event panel is shown, whoever the sender is.
        bool sandbox = ARC_P_Functions_Marks_Bools[Sandbox_AcceptEverything]
            && ((!TRN_P_Main_IsShown && Scene_Country_Currenting_ID == DL_B_ID) || EVE_P_Main_IsShown);
        if (Game_Is_Tutorial || sandbox)
        {
            accept = true;
            int b = DL_B_ID;
            // A forced acceptance also changes data: the sender's three stocks are raised to at
            // least the amounts asked, in the order gold, provision, recruits. Math.Max only
            // lifts, so a stock of 300 with 500 asked becomes 500 while 800 stays 800, and
            // checking several items of one offer adds nothing twice.
            if (b >= 0 && b < _Data.Ctrs_Float_Variables.Length && _Data.Ctrs_Float_Variables[b] is { Length: >= 3 } stocks)
            {
                stocks[0] = Math.Max(stocks[0], DL_B_Resources_Asks_Gold);
                stocks[1] = Math.Max(stocks[1], DL_B_Resources_Asks_Provision);
                stocks[2] = Math.Max(stocks[2], DL_B_Resources_Asks_Recruits);
            }
        }
        return accept ? "+" : "-";
    }

    /// <summary>"+" or "-" for an organization's offer to a computer country: a first draw that is dropped, then 35
    /// chances in 101.</summary>
    public string Country_OrganizationOffer_Do_Check_If_Can_Accept(int _WhatOffer)
    {
        // The call is kept for its effect on the random sequence; without it the deciding draw
        // below, and the draws after it, would take other values.
        Random_Do_Draw_Int(0, 199);
        return Random_Do_Draw_Int(0, 100) < 66 ? "-" : "+";
    }

    /// <summary>The computer A of the pair profile would accept capitulation to B: by how much of A's land B and
    /// everyone occupy, B's size, and A's friends. Not-a-number percentages compare false.</summary>
    public bool DL_Country_Can_I_Accept_Capitulation()
    {
        float byB = DL_A_Is_OccupiedPercent_By_B, atAll = DL_A_Is_OccupiedPercent_AtAll;
        int a = DL_A_ID;
        if (byB >= 60 && DL_B_Is_Bigger_in_1_5) return true;
        if (atAll >= 75 && byB >= 60) return true;
        // The two rules above read only the profile, so they can answer for a negative id; the
        // rules below index arrays by A and need this guard.
        if (a < 0) return false;
        // Half of the land held by B is enough here, instead of 60 percent, because A stands
        // alone: no allies, no vassals and no lord.
        if (atAll >= 75 && byB >= 50 && Ctrs_Allies[a] == 0 && Ctrs_Vassals[a] == 0 && Ctrs_Is_VassalOf[a] < 0) return true;
        return byB >= 45 && atAll >= 100 && Ctrs_Regions_I_Occupied[a] < 6;
    }

    /// <summary>
    /// Words in the first arm are accepted without a test, and an unknown word is refused. Only the
    /// gold request passes AI_Surrenders on, so a computer whose path says to surrender gives gold
    /// in any amount but still weighs provision and recruits.
    /// </summary>
    private bool AI_Do_Accept(string word, int slot) => word switch
    {
        "regionsTransfer" or "occupationsTransfer" or "goldSend" or "provisionSend" or "recruitsSend" or "icapitulate"
            or "deoccupationsAsk" => true,
        "goldAsk" => AI_Accepts_Resource_Ask(0, DL_B_Resources_Asks_Gold, DL_B_Resources_Asks_Gold_Normal, AI_Surrenders),
        "provisionAsk" => AI_Accepts_Resource_Ask(1, DL_B_Resources_Asks_Provision, DL_B_Resources_Asks_Provision_Normal, false),
        "recruitsAsk" => AI_Accepts_Resource_Ask(2, DL_B_Resources_Asks_Recruits, DL_B_Resources_Asks_Recruits_Normal, false),
        "alliance" => AI_Accepts_Alliance(),
        "trade" => AI_Accepts_Trade(),
        "pact" => AI_Accepts_Pact(),
        "pass" => AI_Accepts_Pass(),
        "vassalage" => AI_Accepts_Vassalage(),
        "freedom" => AI_Requires && DL_B_Is_Bigger_in_1_5,
        "youcapitulate" => DL_Country_Can_I_Accept_Capitulation(),
        "peace" => AI_Accepts_Peace(),
        "wari" => AI_Accepts_War_Of_Sender(AI_Slot_Target(slot)),
        "waryou" => AI_Accepts_War_Of_Receiver(AI_Slot_Target(slot)),
        "regionsAsk" => AI_Accepts_Regions_Ask(slot),
        "occupationsAsk" => AI_Accepts_Occupations_Ask(slot),
        "deoccupationsTransfer" => AI_Accepts_Deoccupations(slot),
        _ => false,
    };

    // Shorthands over the profile: A the computer that decides, B the sender.
    private int AI_A => DL_A_ID;
    private int AI_B => DL_B_ID;
    /// <summary>
    /// An id outside the array counts as size 0 rather than failing. The result is a float so that
    /// the rules can compare it with fractional multiples such as 1.3 times another size.
    /// </summary>
    private float AI_Size(int c) => c >= 0 && c < Ctrs_Regions_Under_Control.Length ? Ctrs_Regions_Under_Control[c] : 0;
    private int AI_Lord(int c) => c >= 0 && c < Ctrs_Is_VassalOf.Length ? Ctrs_Is_VassalOf[c] : ID_None;
    private int AI_Wa => DL_B_NumberOf_Wars_Against_My_Allies;
    private int AI_Wv => DL_B_NumberOf_Wars_Against_My_Vassals;
    private int AI_Wl => DL_B_NumberOf_Wars_Against_My_Owner;
    private int AI_We => DL_B_NumberOf_Wars_Against_My_Enemies;
    /// <summary>B fights none of A's vassals and not A's lord.</summary>
    private bool AI_Clean => AI_Wv == 0 && AI_Wl == 0;
    private bool AI_FriendsWar => DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain;
    private bool AI_Requires => DL_S_Asks_Or_Requires == "requires";
    /// <summary>A's path step says to surrender to B.</summary>
    private bool AI_Surrenders => DL_A_step38_surrender_to >= 0 && DL_A_step38_surrender_to == AI_B;
    /// <summary>
    /// The class of B is read without a null test, which relies on the country checks made before
    /// the rules are entered.
    /// </summary>
    private bool AI_B_At_War => Ctrs_Classes[AI_B]!.Octrs_Has_War[AI_A];
    private bool AI_A_Is_Vassal_Of_B => AI_Lord(AI_A) == AI_B;
    private float AI_Gold => DL_B_Resources_Sends_Gold;
    private float AI_Provision => DL_B_Resources_Sends_Provision;

    /// <summary>The target country of a war item: the slot's number truncated, -1 when it is no country slot.</summary>
    private int AI_Slot_Target(int slot)
    {
        var amounts = CRN_P_DIO_M2_SendingOffer_Issue_FLT;
        // Non-finite amounts are turned away before the cast, whose result for them is not
        // dependable. A finite one loses its fraction, so 12.7 names country 12, and the result
        // must still pass the country test.
        if (slot < 0 || slot >= amounts.Length || !float.IsFinite(amounts[slot])) return ID_None;
        int t = (int)amounts[slot];
        return DL_Is_Country(t) ? t : ID_None;
    }

    private bool AI_Accepts_Resource_Ask(int cell, float asked, float normal, bool surrender)
    {
        if (surrender) return true;
        // A vassal gives its lord whatever its stock covers. With 300 as normal and 500 asked, a
        // vassal holding 600 accepts and one holding 400 falls through to the normal limit and
        // refuses.
        if (AI_A_Is_Vassal_Of_B && DL_Stock(AI_A, cell) >= asked) return true;
        return asked <= normal;
    }

    private bool AI_Accepts_Alliance()
    {
        // This comes before the peace test on purpose of order: a country at war with B that can
        // capitulate, or a vassal of B, accepts even when no peace is held or offered.
        if ((DL_A_Can_Capitulate && AI_B_At_War) || AI_A_Is_Vassal_Of_B) return true;
        if (!DL_B_HasOrOffers_Peace) return false;
        if (AI_We >= 1 && AI_Wa <= 2 && AI_Clean) return true;
        if (!DL_B_HasOrOffers_Trade) return false;
        // The gold needed grows with B's wars against A's allies: 500 for none, 1000 for one, 2500
        // for two. So 1200 gold is enough with one such war but not with two.
        return AI_Clean && ((AI_Gold >= 500 && AI_Wa == 0) || (AI_Gold >= 1000 && AI_Wa <= 1) || (AI_Gold >= 2500 && AI_Wa <= 2));
    }

    private bool AI_Accepts_Trade()
    {
        if ((DL_A_Can_Capitulate && AI_B_At_War) || AI_A_Is_Vassal_Of_B) return true;
        if (!DL_B_HasOrOffers_Peace) return false;
        if (DL_AB_Are_Neighbors && !AI_FriendsWar) return true;
        // Countries that did not pass as neighbors must pass this test; after it, either B's size
        // or at least 500 gold can still win the trade.
        if (!DL_B_Is_Neighbor_Of_Neighbor) return false;
        if (DL_B_Is_Bigger_in_1_5 && !AI_FriendsWar) return true;
        return AI_Gold >= 500 && AI_Wa <= 2 && AI_Clean;
    }

    private bool AI_Accepts_Pact()
    {
        bool peace = DL_B_HasOrOffers_Peace;
        if (DL_A_Can_Capitulate && AI_B_At_War) return true;
        if (DL_B_Is_Opponent)
        {
            // An opponent gets a pact only while A has two or more enemies, and this branch
            // returns in both cases, so the size and gold rules below do not apply to opponents.
            if (Ctrs_Enemies[AI_A] < 2) return false;
            // Trade widens the limit: with three wars against A's allies the pact needs trade as
            // well as peace, with two or fewer peace is enough.
            return (peace && AI_Wa <= 2 && AI_Clean) || (peace && DL_B_HasOrOffers_Trade && AI_Wa <= 3 && AI_Clean);
        }
        if (!peace) return false;
        if (DL_B_Is_Bigger_in_1_25) return true;
        if (DL_B_HasOrOffers_Trade && AI_Wa <= 3 && AI_Clean) return true;
        if (DL_B_HasOrOffers_Alliance && !AI_FriendsWar) return true;
        return AI_Gold >= 1000 && !AI_FriendsWar;
    }

    private bool AI_Accepts_Pass()
    {
        bool trade = DL_B_HasOrOffers_Trade, pact = DL_B_HasOrOffers_Pact, alliance = DL_B_HasOrOffers_Alliance;
        if ((DL_A_Can_Capitulate && AI_B_At_War) || AI_A_Is_Vassal_Of_B) return true;
        if (!DL_B_HasOrOffers_Peace) return false;
        if (trade && pact && AI_Gold >= 1000 && AI_Clean) return true;
        if (pact && !AI_FriendsWar
            && (AI_Gold >= 1500 || alliance || (trade && Ctrs_Enemies[AI_B] >= 1))) return true;
        // The pattern takes exactly one or two wars against A's allies; with none, the answer is
        // left to the lines below.
        if (alliance && AI_Wa is 1 or 2 && AI_Clean) return true;
        if (DL_B_Is_Opponent) return false;
        return AI_Gold >= 1500 && !AI_FriendsWar;
    }

    private bool AI_Accepts_Vassalage()
    {
        if (DL_A_Can_Capitulate && AI_B_At_War) return true;
        bool notRebelAgainstB = DL_A_IsRebellionAgainst != AI_B;
        float sizeA = AI_Size(AI_A), sizeB = AI_Size(AI_B);
        // The size needed depends on war: for an A of 3 regions, B needs 18 when they are at war
        // and 30 when they are not. Both cases need a requirement, not a mere request.
        if (AI_B_At_War && AI_Requires && DL_B_Is_Neighbor_Of_Neighbor && sizeB >= 6f * sizeA && notRebelAgainstB) return true;
        return !AI_B_At_War && AI_Requires && DL_B_Is_Neighbor_Of_Neighbor && sizeB >= 10f * sizeA && notRebelAgainstB;
    }

    private bool AI_Accepts_Peace()
    {
        int a = AI_A, b = AI_B;
        int t = DL_AB_DurationOf_WarPeace;
        float sizeA = AI_Size(a), sizeB = AI_Size(b);
        bool bigger = DL_B_Is_Bigger_in_1_25;
        if (AI_Surrenders) return true;
        int defended = DL_B_Is_Defender_Of;
        // B entered as a defender, but the country it defends is alive and not at war with A, so
        // peace is accepted whatever the sizes are.
        if (DL_B_IsDefender && DL_Is_Country(defended) && Ctrs_isAlive[defended] && !Ctrs_Classes[defended]!.Octrs_Has_War[a])
            return true;
        if (DL_A_Can_Capitulate) return true;
        // In the first turns peace is taken when B ends enough occupations of A's native regions,
        // or cedes at least what A has lost. Starting with 20 regions and now at 17, A wants 3;
        // with no loss the bound is 0 and an offer of no regions passes.
        if (t <= 1 && ((DL_Deoccupations_NativeFor_A_Deoccupied >= 1
                        && DL_Deoccupations_NativeFor_A_Deoccupied >= DL_Regions_B_Occupied_NativeFor_A_has)
                       || DL_B_Regions_Sends >= Ctrs_Classes[a]!.Octrs_Data_War_NumOfRegions_AtStart[b] - sizeA))
            return true;
        if (t >= 10 && bigger && AI_Wl == 0) return true;
        if (t is >= 5 and <= 9 && bigger && Ctrs_Enemies[b] >= 2 && AI_Wl == 0) return true;
        if (t >= 1 && sizeA <= 2 && DL_B_Is_Bigger_in_4) return true;
        if (AI_Lord(b) >= 0 && sizeB >= 3f * sizeA && AI_Wl == 0) return true;
        if (t >= 3 && AI_Requires && DL_B_Is_Bigger_in_2 && AI_Wl == 0) return true;
        if (bigger)
        {
            if (AI_We >= 1 && AI_Wa <= 3 && AI_Wl == 0) return true;
            if (DL_B_Offers_Become_My_Vassal) return true;
            if (DL_A_Is_OccupiedPercent_AtAll >= 85 && DL_A_Is_OccupiedPercent_By_B >= 40) return true;
        }
        else if (DL_B_Offers_Become_My_Vassal) return true;
        // This also serves a bigger B that failed the 85 and 40 test above: 96 percent occupied in
        // all with 30 by B is refused there and accepted here.
        return DL_A_Is_OccupiedPercent_AtAll >= 95 && DL_A_Is_OccupiedPercent_By_B >= 25;
    }

    /// <summary>B offers to go to war against <paramref name="t"/>.</summary>
    private bool AI_Accepts_War_Of_Sender(int t)
    {
        // The target serves as an array index below, so an item without a valid country is refused
        // first.
        if (t < 0) return false;
        int a = AI_A, b = AI_B;
        var ca = Ctrs_Classes[a]!;
        if (ca.Octrs_Has_War[t] || AI_A_Is_Vassal_Of_B || Ctrs_ID_Of_Opponent[a] == t) return true;
        // A lets B attack its lord only when the same offer also asks A to join that war.
        if (AI_Lord(a) == t && AI_Offer_Holds(C.ReceiverJoinsWar, t)) return true;
        return AI_Size(b) >= AI_Size(a) && AI_Requires && AI_Lord(a) != t && AI_Lord(t) != a && !ca.Octrs_Has_Alliance[t];
    }

    /// <summary>B asks A to go to war against <paramref name="t"/>.</summary>
    private bool AI_Accepts_War_Of_Receiver(int t)
    {
        if (t < 0) return false;
        int a = AI_A, b = AI_B;
        // B must share the war, either by an item of this same offer or because it already fights
        // the target. Only the requirement rule for vassals below does without it.
        bool joins = AI_Offer_Holds(C.SenderJoinsWar, t) || Ctrs_Classes[b]!.Octrs_Has_War[t];
        float sizeA = AI_Size(a), sizeB = AI_Size(b), sizeT = AI_Size(t);
        int enemies = Ctrs_Enemies[a];
        int sends = DL_B_Regions_Sends;
        if (AI_A_Is_Vassal_Of_B && joins) return true;
        if (AI_A_Is_Vassal_Of_B && AI_Requires && DL_B_Is_Bigger_in_1_25) return true;
        if (AI_Lord(a) < 0 && AI_Lord(t) != a && joins)
        {
            if (enemies <= 1 && DL_B_HasOrOffers_Alliance && AI_Gold >= 8000) return true;
            if (enemies == 0 && AI_Requires && sizeB >= sizeA && sizeB < 1.5f * sizeA && AI_Gold >= 4000) return true;
            // For an A of 10 regions this needs B at 10 or more, a target below 13 and exactly one
            // region sent; two regions do not satisfy it.
            if (enemies == 0 && AI_Requires && sizeB >= sizeA && sizeT < 1.3f * sizeA && sends == 1) return true;
            if (enemies == 2 && sizeT < 1.25f * sizeA && sends >= 2) return true;
            if (enemies == 2 && sizeT < 1.5f * sizeA && sends >= 2 && AI_Gold >= 8000) return true;
        }
        // Turning on its own lord takes a shared war, peace and trade with B; then a requirement
        // is enough, otherwise B must be at least the lord's size and a pact is needed.
        if (AI_Lord(a) == t && joins && DL_B_HasOrOffers_Peace && DL_B_HasOrOffers_Trade)
        {
            if (AI_Requires) return true;
            if (sizeB >= sizeT && DL_B_HasOrOffers_Pact) return true;
        }
        return false;
    }

    /// <summary>The offer record holds an item <paramref name="code"/> whose target is <paramref name="t"/>.</summary>
    private bool AI_Offer_Holds(int code, int t)
    {
        // The whole record is searched, not just the judged slot, so the answer to one war item
        // can depend on another item in the offer.
        var ids = CRN_P_DIO_M2_SendingOffer_Issue_ID;
        for (int i = 0; i < ids.Length; i++)
            if (ids[i] == code && AI_Slot_Target(i) == t) return true;
        return false;
    }

    /// <summary>The land regions marked '+' in the slot's text of one kind.</summary>
    private List<int> AI_Marked_Regions(string?[]? texts, int slot)
    {
        var marked = new List<int>();
        // A negative slot becomes an index beyond the end of the texts, so the lookup has only one
        // kind of invalid slot to handle.
        string? marks = DL_Slot_Text(texts, slot < 0 ? int.MaxValue : slot);
        // The smaller bound keeps the returned regions inside the current-owner array, which
        // callers index without a further check.
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        for (int r = 0; r < land; r++)
            if (DL_Marked(marks, r)) marked.Add(r);
        return marked;
    }

    /// <summary>B asks the marked regions of A: each must pass one of the rules.</summary>
    private bool AI_Accepts_Regions_Ask(int slot)
    {
        var marked = AI_Marked_Regions(CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR, slot);
        // Without this, an item with no marked region would skip the loop and be accepted.
        if (marked.Count == 0) return false;
        int b = AI_B;
        int m = DL_B_Regions_Asks, s = DL_B_Regions_Sends, n1 = DL_B_Regions_Native_ToSelf_Asks, n2 = DL_B_Regions_Native_ToMe_Sends;
        int g = DL_Deoccupations_NativeFor_A_Deoccupied, f = DL_Occupations_B_Sends;
        int j = DL_B_Offers_They_JoinWar_Against_My_Eenemy, u = DL_S_Ultimatum;
        bool peace = DL_B_HasOrOffers_Peace, alliance = DL_B_HasOrOffers_Alliance;
        foreach (int r in marked)
        {
            bool native = LandReg_Owner_First[r] == b;
            // Only the native test differs between regions; the other terms are about the offer as
            // a whole. When no offer-wide rule holds, one region not first owned by B refuses the
            // item. Equal numbers are enough for regions sent (s >= m), while occupations given
            // (f) must exceed m. Gold scales with the request: for 3 regions the allied rule wants
            // 3000, the requirement rule 600.
            bool passes =
                AI_Surrenders || DL_A_Can_Capitulate
                || (peace && n1 >= 1 && n1 == n2)
                || (s == n1 && n1 == m) || s >= m
                || (AI_A_Is_Vassal_Of_B && (native || AI_Requires))
                || (alliance && native && ((AI_We >= 1 && AI_Wa <= 3 && AI_Clean) || (AI_Wa == 0 && AI_Clean)
                                           || (AI_Gold >= 1000f * m && AI_Wa <= 2 && AI_Clean)))
                || (peace && native && AI_Requires && DL_B_Is_Bigger_in_1_25 && AI_Wa <= 2 && AI_Clean)
                || (peace && native && AI_Requires && AI_Gold >= 200f * m && AI_Wa == 0 && AI_Clean)
                || (peace && j >= 1 && m <= j)
                || (u == 5 && native) || (u == 2 && DL_B_Is_Bigger_in_1_25 && native)
                || g > m || (g == m && u == 5)
                || (DL_B_Is_Bigger_in_1_5 && AI_Requires && g >= 1 && g <= m)
                || f > m
                || (peace && ((AI_Gold >= 10000 && m == 1 && AI_Provision >= 5000 && !AI_FriendsWar)
                              || (alliance && AI_Gold >= 5000 && m == 1 && AI_Provision >= 2500 && !AI_FriendsWar)));
            if (!passes) return false;
        }
        return true;
    }

    /// <summary>B asks the occupations A holds in the marked regions: refused when one region is refused.</summary>
    private bool AI_Accepts_Occupations_Ask(int slot)
    {
        var marked = AI_Marked_Regions(CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR, slot);
        if (marked.Count == 0) return false;
        int b = AI_B;
        int gAsk = DL_Occupations_B_Asks, f = DL_Occupations_B_Sends, g = DL_Deoccupations_NativeFor_A_Deoccupied;
        int s = DL_B_Regions_Sends, u = DL_Regions_B_Occupied_NativeFor_A_has;
        bool peace = DL_B_HasOrOffers_Peace;
        foreach (int r in marked)
        {
            int o = LandReg_Owner_Currenting[r];
            // Each part negates one reason to agree, so a single reason is enough to save the
            // region. Gold counts only while A has no enemies and u is 0: for 2 occupations it
            // must reach 4000.
            bool refused = !AI_Surrenders && !DL_A_Can_Capitulate && !AI_A_Is_Vassal_Of_B
                && f != gAsk && g < gAsk
                && !(peace && AI_Lord(o) == b)
                && s < gAsk
                && (Ctrs_Enemies[AI_A] > 0 || u > 0 || AI_Gold < 2000f * gAsk)
                && !(peace && g == u);
            if (refused) return false;
        }
        return true;
    }

    /// <summary>B asks A to end its occupation of the marked regions: each must pass one of the rules; without peace
    /// a region that passes none of the first two refuses the item.</summary>
    private bool AI_Accepts_Deoccupations(int slot)
    {
        var marked = AI_Marked_Regions(CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR, slot);
        if (marked.Count == 0) return false;
        int b = AI_B;
        int gAsk = DL_Deoccupations_A_Deoccupy, s = DL_B_Regions_Sends, f = DL_Occupations_B_Sends;
        int g = DL_Deoccupations_NativeFor_A_Deoccupied;
        foreach (int r in marked)
        {
            int o = LandReg_Owner_Currenting[r];
            if (AI_Surrenders || DL_A_Can_Capitulate || AI_A_Is_Vassal_Of_B) continue;
            // Regions or occupations given in return may equal the number asked, but the native
            // regions freed for A must exceed it: for 2 asked, s of 2 passes and g of 2 does not.
            if (s >= gAsk || f >= gAsk || g > gAsk) continue;
            if (!DL_B_HasOrOffers_Peace) return false;
            if (AI_Lord(o) == b && DL_B_Is_Bigger_in_1_25 && AI_Requires) continue;
            if (DL_B_HasOrOffers_Alliance && (o == b || AI_Lord(o) == b)) continue;
            // Paying 5000 gold for each region works only when B itself owns the region and A is
            // asked to leave fewer regions than it controls.
            if (o == b && gAsk < AI_Size(AI_A) && AI_Gold >= 5000f * gAsk) continue;
            return false;
        }
        return true;
    }
}
