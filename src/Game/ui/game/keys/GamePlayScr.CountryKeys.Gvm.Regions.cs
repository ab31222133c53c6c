/*
 * Handles the Regions tab, where a player sets a sum of gold aside as funds, marks kinds of
 * buildings or upgrades, and runs one bulk operation over the regions the selected country
 * controls. The funds, subject and kind keys finish at once and only change fields and marks,
 * which an operation reads later. An operation key runs twice: with the event panel closed it only
 * asks, and with the panel open it does the work. Spending operations go region by region in index
 * order, paying from funds and gold together until the funds fall below 1. Afterwards the funds
 * field is written and read back, so that the funds again fit the gold left.
 */
using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The Regions tab's keys ("gvm m5 ..."): the allocated funds, the subject and kind switches, and the five operations
// over the country's regions, each asked for first in the event panel, whose accept sends the key again.
public partial class GamePlayScr
{
    /// <summary>
    /// Returns null when the key's work is already done, or an iterator for the five operations,
    /// whose body does not start until the caller steps through it.
    /// </summary>
    private IEnumerator<object?>? CRN_P_Buttons_Gvm_Regions(CountryButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "gvm m5 button inputfield":
                CRN_P_GVM_M5_Do_Read_Funds();
                return null;
            case "gvm m5 button subjects":
                // The enabled outline marks the subject just tapped and is switched off once read.
                // That subject is shown and the other hidden, so the two act as a radio pair: with
                // 0 shown, a tap on 1 hides 0 and shows 1.
                for (int s = 0; s < 2; s++)
                {
                    if (CRN_P_GVM_M5_Funds_Subjects_OUTs[s] is { Enabled: true } outline)
                    {
                        outline.Enabled = false;
                        // A tap on the subject already shown changes nothing on screen and only
                        // sets the sound flag.
                        if (CRN_P_GVM_M5_Funds_Subjects_MRKs[s] is { ActiveSelf: true }) run.__SoundPlayed = true;
                        else
                        {
                            CRN_P_GVM_M5_Funds_Subjects_MRKs[s]?.SetActive(true);
                            CRN_P_GVM_M5_Funds_Subjects_GOBs[s]?.SetActive(true);
                        }
                    }
                    else
                    {
                        CRN_P_GVM_M5_Funds_Subjects_MRKs[s]?.SetActive(false);
                        CRN_P_GVM_M5_Funds_Subjects_GOBs[s]?.SetActive(false);
                    }
                }
                return null;
            case "gvm m5 button buildings":
                CRN_P_GVM_M5_Do_Flip(CRN_P_GVM_M5_Subjects_Buildings_OUTs, CRN_P_GVM_M5_Subjects_Buildings_MRKs);
                return null;
            case "gvm m5 button upgrades":
                CRN_P_GVM_M5_Do_Flip(CRN_P_GVM_M5_Subjects_Upgrades_OUTs, CRN_P_GVM_M5_Subjects_Upgrades_MRKs);
                return null;
            case "gvm m5 button build" or "gvm m5 button destroy" or "gvm m5 button add" or "gvm m5 button remove" or "gvm m5 button heal":
                return CRN_P_GVM_M5_Do_Operation(run._WhatButton);
        }
        return null;
    }

    /// <summary>
    /// Flips the mark of each entry whose outline is enabled and leaves the others alone, so
    /// several kinds can be on together, unlike the two subjects.
    /// </summary>
    private static void CRN_P_GVM_M5_Do_Flip(SelectionOutline?[] outlines, GameObject?[] marks)
    {
        for (int k = 0; k < outlines.Length; k++)
            if (outlines[k] is { Enabled: true } outline)
            {
                outline.Enabled = false;
                if (k < marks.Length && marks[k] is { } mark) mark.SetActive(!mark.ActiveSelf);
            }
    }

    /// <summary>
    /// A missing entry or object counts as off, so shorter mark arrays are harmless here.
    /// </summary>
    private bool CRN_P_GVM_M5_Is_On(GameObject?[] marks, int k) => k < marks.Length && marks[k] is { ActiveSelf: true };

    /// <summary>"gvm m5 button inputfield": the typed funds, a whole number from 1 to the country's whole gold; more
    /// than the gold gives the whole gold; "-", an empty text, a number below 1 or a text that is no whole number
    /// gives 0. The field shows the funds.</summary>
    private void CRN_P_GVM_M5_Do_Read_Funds()
    {
        // Gold is cut to a whole number and held at 0 or above, so a debt gives funds of 0, not a
        // negative sum.
        int gold = (int)MathF.Max(0, MathF.Truncate(Country_Do_Return_Stock(Scene_Country_Currenting_ID, Stock_Gold)));
        string typed = (CRN_P_GVM_M5_Funds_IF?.Text ?? "").Trim();
        int funds = 0;
        // Parsing as long lets a number too big for int still be capped: with 350.8 gold,
        // 5000000000 gives 350. Only a leading sign is allowed, so "12.5" or "1 000" fails and
        // gives 0.
        if (long.TryParse(typed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n) && n >= 1)
            funds = (int)Math.Min(n, gold);
        CRN_P_GVM_M5_Funds_INT = funds;
        if (CRN_P_GVM_M5_Funds_IF != null) CRN_P_GVM_M5_Funds_IF.Text = funds.ToString(CultureInfo.InvariantCulture);
    }

    private bool CRN_P_GVM_M5_Free => ARC_P_Functions_Marks_Bools is { Length: > 4 } marks && marks[4];

    /// <summary>Pays <paramref name="price"/> from the funds (cut to a whole number) and from the gold (exactly), unless
    /// the sandbox makes everything free.</summary>
    private void CRN_P_GVM_M5_Do_Pay(float price)
    {
        // With everything free the funds are not used up either, yet callers still compare each
        // price with them, so they remain a limit per item.
        if (CRN_P_GVM_M5_Free) return;
        // Funds stay whole while gold pays the fraction: a price of 12.7 takes 12 from the funds
        // and 12.7 from the gold.
        CRN_P_GVM_M5_Funds_INT -= (int)MathF.Truncate(price);
        Country_Do_Pay(Scene_Country_Currenting_ID, "gold", price);
    }

    /// <summary>The country's regions: the land regions it controls, in index order.</summary>
    private IEnumerable<int> CRN_P_GVM_M5_Regions()
    {
        int c = Scene_Country_Currenting_ID;
        // Regions are tested lazily while the caller loops, and those without a class object are
        // skipped, which is why callers may use LandReg_Classes[r] without a null check.
        for (int r = 0; r < Math.Min(Scene_NumberOf_Regions_Land, LandReg_Controller_ID.Length); r++)
            if (LandReg_Controller_ID[r] == c && r < LandReg_Classes.Length && LandReg_Classes[r] != null) yield return r;
    }

    /// <summary>The common flow of the five operations: build, add and restore need funds of 1 or more; the first run
    /// asks in the event panel, the second (its accept) does the work over the country's regions, then the tail.</summary>
    private IEnumerator<object?> CRN_P_GVM_M5_Do_Operation(string key)
    {
        bool spends = key is "gvm m5 button build" or "gvm m5 button add" or "gvm m5 button heal";
        if (spends && CRN_P_GVM_M5_Funds_INT < 1)
        {
            ACT_P_Warn(12);
            yield break;
        }
        // The open panel is what tells the accepting run from the first one; the key is the same
        // in both.
        if (!EVE_P_Main_IsShown)
        {
            EVE_P_Do_Ask(key, "confirmation");
            yield break;
        }
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_Corner?.SetActive(true);
        if (spends && CRN_P_GVM_M5_Funds_INT < 1) yield break;
        MUI_P_MainPanel_Wait?.SetActive(true);
        int c = Scene_Country_Currenting_ID;
        float total = 0;
        // In both mark arrays entry 3 means all kinds and 0 to 2 one kind each, but the letters
        // differ: buildings use g, p, r and upgrades b, p, g, so 'g' is mark 0 here and mark 2
        // there.
        var b = CRN_P_GVM_M5_Subjects_Buildings_MRKs;
        var u = CRN_P_GVM_M5_Subjects_Upgrades_MRKs;
        switch (key)
        {
            case "gvm m5 button heal":
                bool whole = CRN_P_GVM_M5_Is_On(b, 3) || (CRN_P_GVM_M5_Is_On(b, 0) && CRN_P_GVM_M5_Is_On(b, 1) && CRN_P_GVM_M5_Is_On(b, 2));
                foreach (int r in CRN_P_GVM_M5_Regions())
                {
                    if (CRN_P_GVM_M5_Funds_INT < 1) break;
                    var region = LandReg_Classes[r]!;
                    for (int s = 0; s < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Buildings_Types.Length); s++)
                    {
                        if (region.Buildings_Health[s] > 99) continue;
                        // The position in "gpr" is also the mark's index: a type starting with 'p'
                        // gives 1. An empty slot becomes '-', gives -1 and is skipped.
                        int kind = "gpr".IndexOf(region.Buildings_Types[s]?.Length > 0 ? region.Buildings_Types[s]![0] : '-');
                        if (kind < 0 || !(whole || CRN_P_GVM_M5_Is_On(b, kind))) continue;
                        float price = Building_Do_Return_Price_For_Healing(r, s);
                        // Skips rather than stops, as a later building may be cheaper: with funds
                        // of 50, a price of 60 is passed over and one of 40 is still paid.
                        if (price > CRN_P_GVM_M5_Funds_INT) continue;
                        Building_Do_Heal(r, s);
                        total += price;
                        CRN_P_GVM_M5_Do_Pay(price);
                    }
                }
                break;
            case "gvm m5 button build":
                foreach (int r in CRN_P_GVM_M5_Regions())
                {
                    if (CRN_P_GVM_M5_Funds_INT < 1) break;
                    // Each region gets up to three build calls, each limited by the funds the one
                    // before left.
                    for (int run = 0; run < 3; run++)
                    {
                        if (CRN_P_GVM_M5_Funds_INT < 1) break;
                        // The build's cost is read from this field after the call, so it is
                        // cleared first; otherwise a call that leaves it untouched would be
                        // charged the previous cost again.
                        Region_HF_1 = 0;
                        Regions_Building_Do_Build(r, CRN_P_GVM_M5_Funds_INT);
                        CRN_P_GVM_M5_Do_Pay(Region_HF_1);
                    }
                }
                break;
            case "gvm m5 button destroy":
                foreach (int r in CRN_P_GVM_M5_Regions())
                {
                    var region = LandReg_Classes[r]!;
                    for (int s = 0; s < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Buildings_Types.Length); s++)
                    {
                        char k = region.Buildings_Types[s]?.Length > 0 ? region.Buildings_Types[s]![0] : '-';
                        // The all mark removes whatever fills the slot, even a type outside the
                        // three letters, which healing would pass over.
                        if ((CRN_P_GVM_M5_Is_On(b, 3) && k != '-') || (CRN_P_GVM_M5_Is_On(b, 0) && k == 'g')
                            || (CRN_P_GVM_M5_Is_On(b, 1) && k == 'p') || (CRN_P_GVM_M5_Is_On(b, 2) && k == 'r'))
                            Building_Do_Remove(r, s);
                    }
                }
                break;
            case "gvm m5 button add":
                // the building step is not run here: adding upgrades gives no free buildings
                string codes = CH_P_M_AddUpgrades_Upgrades_Codes ?? "";
                foreach (int r in CRN_P_GVM_M5_Regions())
                {
                    if (CRN_P_GVM_M5_Funds_INT < 1) break;
                    var region = LandReg_Classes[r]!;
                    bool all = CRN_P_GVM_M5_Is_On(u, 3);
                    bool coastal = r < Lregs_Neighbors_Sea_NumberOf.Length && Lregs_Neighbors_Sea_NumberOf[r] >= 1;
                    (bool Wanted, int Index)[] checks =
                    [
                        ((all || CRN_P_GVM_M5_Is_On(u, 0)) && !region.HasBarracks, CH_P_M_AddUpgrades_ID_Of_Barrack),
                        (coastal && (all || CRN_P_GVM_M5_Is_On(u, 1)) && !region.HasPort, CH_P_M_AddUpgrades_ID_Of_Port),
                        ((all || CRN_P_GVM_M5_Is_On(u, 2)) && !region.HasGarrison, CH_P_M_AddUpgrades_ID_Of_Garrison),
                    ];
                    foreach (var (wanted, index) in checks)
                    {
                        // One index picks both the upgrade's code and its price, so it must fit
                        // both tables; with no codes text nothing is added.
                        if (!wanted || index < 0 || index >= codes.Length || index >= B_Price_Upgrades_Gold.Length) continue;
                        float price = B_Price_Upgrades_Gold[index];
                        if (price > CRN_P_GVM_M5_Funds_INT) continue;
                        // The first '-' is the first free slot. It is looked up anew for each
                        // upgrade because the one before may have taken a slot, and before paying,
                        // so a full region costs nothing.
                        int slot = Array.IndexOf(region.Upgrades_Types, '-', 0, Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Upgrades_Types.Length));
                        if (slot < 0) continue;
                        Upgrade_Do_Add(codes[index], r, slot);
                        CRN_P_GVM_M5_Do_Pay(price);
                    }
                }
                break;
            case "gvm m5 button remove":
                foreach (int r in CRN_P_GVM_M5_Regions())
                {
                    var region = LandReg_Classes[r]!;
                    for (int s = 0; s < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Upgrades_Types.Length); s++)
                    {
                        char k = region.Upgrades_Types[s];
                        if ((CRN_P_GVM_M5_Is_On(u, 3) && k != '-') || (CRN_P_GVM_M5_Is_On(u, 0) && k == 'b')
                            || (CRN_P_GVM_M5_Is_On(u, 1) && k == 'p') || (CRN_P_GVM_M5_Is_On(u, 2) && k == 'g'))
                            Upgrade_Do_Remove(k, r, s);
                    }
                }
                break;
        }
        if (spends && !CRN_P_GVM_M5_Free)
        {
            // The text must be written before the nested key, which parses it and caps it by the
            // gold left. From funds of 100 and gold of 100.5, a price of 40.7 leaves 60 and 59.8,
            // and the reading then gives 59.
            if (CRN_P_GVM_M5_Funds_IF != null) CRN_P_GVM_M5_Funds_IF.Text = CRN_P_GVM_M5_Funds_INT.ToString(CultureInfo.InvariantCulture);
            CRN_P_Do_Actions("+", "ctl set", c, 0);
            yield return CRN_P_TapOn_Buttons_Nested("gvm m5 button inputfield");
        }
        MUI_P_Do_Actions("-", "mui refresh main bar", c, 0);
        MUI_P_MainPanel_Wait?.SetActive(false);
        // The sum healed is reported even when everything is free, since it is added up apart from
        // the payment.
        if (key == "gvm m5 button heal")
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 19) + CRN_P_GVM_M5_General(total));
    }

    /// <summary>A sum in general form: at most seven significant digits, no trailing zeros, no exponent.</summary>
    public static string CRN_P_GVM_M5_General(double v)
    {
        // Zero has no finite logarithm, so it is answered before the digit count, together with
        // NaN and the infinities.
        if (v == 0 || !double.IsFinite(v)) return "0";
        // Decimals are seven less the digits before the point: 1234.5678 has four, so three remain
        // and it shows 1234.568. The clamp keeps to the 0 to 15 that Math.Round accepts, so sums
        // with more than seven whole digits keep them all: 12345678.9 shows 12345679.
        int digits = Math.Clamp(7 - (int)Math.Ceiling(Math.Log10(Math.Abs(v))), 0, 15);
        return Math.Round(v, digits).ToString("0.###############", CultureInfo.InvariantCulture);
    }
}
