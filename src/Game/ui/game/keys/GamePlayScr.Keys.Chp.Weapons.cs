using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "chp" keys of the missiles and planes tabs: the four slots of each, the purchase list with its two kind pages,
// choosing a slot, scrapping the chosen unit, and handing the chosen unit over to the move mode for a strike or a
// rebase. Missiles and planes share every algorithm; the weapon names what differs.
public partial class GamePlayScr
{
    /// <summary>What differs between missiles and planes: names, keys and objects.</summary>
    private sealed record CH_P_Weapon(
        string Word, GameObject? List, string PricesKey, string ListKey, SelectionOutline?[] EntryOutlines, Image?[] EntryImages,
        GameObject?[] Pages, Image?[] PageButtons, SelectionOutline?[] SlotOutlines, Image?[] SlotImages, GameObject?[] Pluses,
        GameObject? Info, GameObject? Selection, float[] Prices, CH_P_Weapon_Keys Keys);

    /// <summary>The keys of one weapon's tab and list: its two pages, a slot, adding, scrapping, rebasing, and the four
    /// strikes in the order of <see cref="CH_P_Strike_Targets"/>.</summary>
    public sealed record CH_P_Weapon_Keys(string[] Pages, string Slot, string Add, string Delete, string Rebase, string[] Strikes);

    public static readonly CH_P_Weapon_Keys CH_P_Missile_Keys = new(
        ["chp switch to missiles of type 1", "chp switch to missiles of type 2"], "chp missile button", "chp add missile button",
        "chp delete missile button", "chp rebase missile button",
        ["chp missile strike on army", "chp missile strike on building", "chp missile strike on upgrade", "chp missile strike on everything"]);

    public static readonly CH_P_Weapon_Keys CH_P_Plane_Keys = new(
        ["chp switch to planes of type 1", "chp switch to planes of type 2"], "chp plane button", "chp add plane button",
        "chp delete plane button", "chp rebase plane button",
        ["chp plane strike on army", "chp plane strike on building", "chp plane strike on upgrade", "chp plane strike on everything"]);

    private CH_P_Weapon CH_P_Missiles => new("missile", CH_P_M_AddMissiles_Main, "chp refresh prices of add missiles", "chp open/close add missiles",
        CH_P_M_AM_OUTs, CH_P_M_AM_IMGs, CH_P_M_AM_Titles_IMGs, CH_P_M_AM_ADD_Buttons_IMGs, CH_P_M_Missiles_Slots_OUTs,
        CH_P_M_Missiles_Slots_IMGs, CH_P_M_Missiles_Pluses_GOBs, CH_P_M_Missiles_Info_GOB, CH_P_M_Missiles_Selection_GOB,
        B_Price_Missiles_Gold, CH_P_Missile_Keys);

    private CH_P_Weapon CH_P_Planes => new("plane", CH_P_M_AddPlanes_Main, "chp refresh prices of add planes", "chp open/close add planes",
        CH_P_M_AP_OUTs, CH_P_M_AP_IMGs, CH_P_M_AP_Titles_IMGs, CH_P_M_AP_ADD_Buttons_IMGs, CH_P_M_Planes_Slots_OUTs,
        CH_P_M_Planes_Slots_IMGs, CH_P_M_Planes_Pluses_GOBs, CH_P_M_Planes_Info_GOB, CH_P_M_Planes_Selection_GOB,
        B_Price_Planes_Gold, CH_P_Plane_Keys);

    /// <summary>What a strike aims at, by the last word of its key.</summary>
    private static readonly string[] CH_P_Strike_Targets = ["army", "building", "upgrade", "everything"];

    private IEnumerator<object?>? CH_P_Key_Weapons(ButtonRun run)
    {
        string key = run._WhatButton;
        foreach (var w in (CH_P_Weapon[])[CH_P_Missiles, CH_P_Planes])
        {
            var k = w.Keys;
            if (key == w.ListKey) return CH_P_Toggle_Weapon_List(run, w);
            if (key == w.PricesKey) return CH_P_Do(() => CH_P_Do_Refresh_Weapon_Prices(w));
            if (Array.IndexOf(k.Pages, key) is var page and >= 0) return CH_P_Do(() => CH_P_Do_Page(run, w.Pages, w.PageButtons, page));
            if (key == k.Slot) return CH_P_Weapon_Slot(w);
            if (key == k.Add) return CH_P_Add_Weapon(run, w);
            if (key == k.Delete) return CH_P_Do(() => EVE_P_Do_Ask("chp destroy " + w.Word, "confirmation", 'U', _ID: Scene_Selected_Missile_Or_Plane_Slot_ID));
            if (key == k.Rebase) return CH_P_Do(() => CH_P_Do_Start_Weapon_Move(run, "rebase"));
            if (Array.IndexOf(k.Strikes, key) >= 0) return CH_P_Do(() => CH_P_Do_Start_Weapon_Move(run, "strike", key));
        }
        return null;
    }

    /// <summary>Opens the list of <paramref name="w"/> with the background and marks its prices, or closes both.</summary>
    private IEnumerator<object?> CH_P_Toggle_Weapon_List(ButtonRun run, CH_P_Weapon w)
    {
        CH_P_Do_Play(run, AUD_UI_Clicked_Heavy);
        if (w.List is { ActiveSelf: true })
        {
            w.List.SetActive(false);
            MUI_P_MainPanel_BG?.SetActive(false);
            yield break;
        }
        w.List?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(true);
        yield return MUI_P_TapOn_Buttons_Nested(w.PricesKey);
    }

    /// <summary>Each entry red while the player's gold is below its price (never while everything is free).</summary>
    private void CH_P_Do_Refresh_Weapon_Prices(CH_P_Weapon w)
    {
        for (int i = 0; i < w.EntryOutlines.Length; i++)
            if (At(w.EntryImages, i) is { } entry)
                entry.Color = CH_P_Do_Check_If_Too_Dear(Stock_Gold, At(w.Prices, i)) ? Col_Panel_Red : Col_Panel_White;
    }

    /// <summary>"chp missile button" / "chp plane button": a free slot opens (or closes) the list; the chosen slot tapped
    /// again is given up; another filled slot becomes the chosen unit, with its actions shown.</summary>
    private IEnumerator<object?> CH_P_Weapon_Slot(CH_P_Weapon w)
    {
        int s = CH_P_Outline_Choice(w.SlotOutlines, Region.PlaneAndMissileSlots);
        if (s < 0) yield break;
        CH_P_Plane_Missile_Selected_ID = s;
        if (CH_P_Is_On(At(w.Pluses, s)))
        {
            yield return MUI_P_TapOn_Buttons_Nested(w.ListKey);
            yield break;
        }
        if (At(w.SlotImages, s) is { } slot && Color.SameColor(slot.Color, Col_Panel_Selected))
        {
            if (At(w.SlotImages, Scene_Selected_Missile_Or_Plane_Slot_ID) is { } chosen) chosen.Color = Col_Panel_White;
            w.Info?.SetActive(true);
            w.Selection?.SetActive(false);
            yield break;
        }
        Scene_Selected_Missile_Or_Plane_Slot_ID = s;
        Scene_Selected_Missile_Or_Plane_Type = w.Word;
        Scene_Selected_Missile_Or_Plane_Unit_ID = Region_Do_Check_What_Missile_Or_Plane_Has_Unit_ID(Scene_Region_Selected_A_ID_Currenting, s, w.Word);
        for (int k = 0; k < w.SlotImages.Length; k++)
            if (w.SlotImages[k] is { } image) image.Color = k == s ? Col_Panel_Selected : Col_Panel_White;
        w.Info?.SetActive(false);
        w.Selection?.SetActive(true);
    }

    /// <summary>"chp add missile button" / "chp add plane button": the chosen entry into the first free slot, paid in gold;
    /// refused with a warning when the region has no free slot or the gold does not cover the price. The slots are then
    /// shown in catalogue order, so the new unit need not stand in the slot that was free.</summary>
    private IEnumerator<object?> CH_P_Add_Weapon(ButtonRun run, CH_P_Weapon w)
    {
        int i = CH_P_Outline_Choice(w.EntryOutlines, w.EntryOutlines.Length);
        if (i < 0) yield break;
        int r = Scene_Region_Selected_A_ID_Currenting;
        float price = At(w.Prices, i);
        if (Region_Do_Check_If_Can_Add_Missile_Or_Plane(r, w.Word) != "+")
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 0));
            yield break;
        }
        if (At(w.EntryImages, i) is { } entry && Color.SameColor(entry.Color, Col_Panel_Red) || CH_P_Do_Check_If_Too_Dear(Stock_Gold, price))
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
            yield break;
        }
        int s = -1;
        for (int k = 0; k < Region.PlaneAndMissileSlots && s < 0; k++)
            if (At(w.Pluses, k) is { ActiveSelf: true }) s = k;
        if (s < 0) yield break;
        CH_P_Do_Play(run, AUD_Troop_Hired);
        bool missile = w.Word == "missile";
        string codes = (missile ? CH_P_M_AddMissiles_Missiles_Codes : CH_P_M_AddPlanes_Planes_Codes) ?? "";
        string code = 2 * i + 1 < codes.Length ? codes.Substring(2 * i, 2) : "--";
        if (missile) Missile_Do_Add(r, s, code);
        else Plane_Do_Add(r, s, code);
        MUI_P_Do_Highlight(MUI_P_Bar_Gold_Txt, null, Col_Resources_Negative);
        CH_P_Do_Pay("gold", price);
        yield return MUI_P_TapOn_Buttons_Nested(missile ? "chp refresh missiles" : "chp refresh planes");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        yield return MUI_P_TapOn_Buttons_Nested(w.PricesKey);
    }

    /// <summary>A strike or a rebase of the chosen unit (the weapon is the chosen unit's, whatever the key says): the move
    /// mode starts from the region while the region's units of that weapon have move points (or the sandbox allows
    /// everything); a strike key of the chosen weapon also names what the strike aims at.</summary>
    private void CH_P_Do_Start_Weapon_Move(ButtonRun run, string action, string key = "")
    {
        bool missile = Scene_Selected_Missile_Or_Plane_Type == "missile";
        string word = missile ? "missile" : "plane";
        CH_P_MoveMode_Type = action + " of " + word;
        // only a strike key of the chosen weapon names the target; another keeps the target of the last strike
        if (Array.IndexOf((missile ? CH_P_Missile_Keys : CH_P_Plane_Keys).Strikes, key) is var target and >= 0)
            Scene_Strike_Selected_WhatOn = CH_P_Strike_Targets[target];
        int r = Scene_Region_Selected_A_ID_Currenting;
        int points = At(missile ? LandReg_Missiles_MovePoints : LandReg_Planes_MovePoints, r, 0);
        if (points < 1 && !CH_P_Sandbox(Sandbox_NoRestrictions))
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, missile ? 7 : 8));
            return;
        }
        CH_P_Do_Play(run, AUD_Troop_Selected);
        if (CH_P_Is_Shown(MUI_P_MainPanel_BG))
        {
            MUI_P_MainPanel_BG?.SetActive(false);
            CH_P_M_AddMissiles_Main?.SetActive(false);
            CH_P_M_AddPlanes_Main?.SetActive(false);
        }
        Region_Do_Action("chp move points on", r, Scene_Region_Selected_A_LandOrSea_Currenting, 0, 0);
    }
}
