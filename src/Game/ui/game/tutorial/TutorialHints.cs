using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Where the hint objects of the script lie: each names a control of the game screen (by its button key, its
/// outline in a list, or a panel of the holder) or a place of the map (a region's or army's marker). Only the shown
/// controls count: a hint whose control is not on screen has no place.</summary>
public static class TutorialHints
{
    private delegate IEnumerable<GameObject?> Where(GamePlayScr h, int index);

    private static Where Key(string key, int nth = 0) => (h, _) => [Nth(h, key, nth)];
    private static Where KeyAt(string key) => (h, i) => [Nth(h, key, i)];
    /// <summary>The first of several keys that a shown button sends (the same place shows either).</summary>
    private static Where AnyKey(params string[] keys) => (h, _) => [keys.Select(k => Nth(h, k, 0)).FirstOrDefault(o => o != null)];
    private static Where Objects(Func<GamePlayScr, IEnumerable<GameObject?>> of) => (h, _) => of(h);
    private static Where Outline(Func<GamePlayScr, SelectionOutline?[]> outlines, Func<GamePlayScr, int>? index = null) =>
        (h, i) => [At(outlines(h), index?.Invoke(h) ?? i)?.GameObject];
    private static Where Tile(string key) => (h, i) => [Nth(h, key, Math.Max(i, 0))];

    private static readonly string[] BuildingSwitches =
        ["chp switch to budildings of gold", "chp switch to budildings of provision", "chp switch to budildings of recruits"];

    /// <summary>The map places: the marker of a land region (its army's place), of a land army, or of a sea region.</summary>
    private static readonly Dictionary<string, (bool Sea, int Region)> MapPlaces = new()
    {
        ["Hint_GOB_Region_Upsterdam"] = (false, 69), ["Hint_GOB_Region_Amsterdam"] = (false, 70), ["Hint_GOB_Region_Downsterdam"] = (false, 71),
        ["Hint_GOB_Region_UpBelgium"] = (false, 2), ["Hint_GOB_Region_DownBelgium"] = (false, 1),
        ["Hint_GOB_Army_Upsterdam"] = (false, 69), ["Hint_GOB_Army_Amsterdam"] = (false, 70), ["Hint_GOB_Army_Downsterdam"] = (false, 71),
        ["Hint_GOB_Army_DownBelgium"] = (false, 1), ["Hint_GOB_Sea_87"] = (true, 87),
    };

    /// <summary>The controls. Array hints take their item as the index of the list they mark.</summary>
    private static readonly Dictionary<string, Where> Controls = new()
    {
        ["Hint_GOB_ACT_P_M3_close"] = Key("act open/close"),
        ["Hint_GOB_Resources_Major_Flag"] = Objects(h => [h.MUI_P_Bar_Flag?.GameObject]),
        ["Hint_GOB_Resources_Major_ResourcesMain"] = Objects(h => [h.MUI_P_Bar_Gold_Txt?.GameObject, h.MUI_P_Bar_Provision_Txt?.GameObject, h.MUI_P_Bar_Recruits_Txt?.GameObject]),
        ["Hint_GOB_Resources_Major_ResourcesProfit"] = Objects(h => [h.MUI_P_Bar_Profit_Gold_Txt?.GameObject, h.MUI_P_Bar_Profit_Provision_Txt?.GameObject, h.MUI_P_Bar_Profit_Recruits_Txt?.GameObject]),
        ["Hint_GOB_Resources_Major_RegionsArmies"] = Objects(h => [h.MUI_P_Bar_Regions_Txt?.GameObject, h.MUI_P_Bar_Regions_I_Occupied_Txt?.GameObject, h.MUI_P_Bar_Armies_Txt?.GameObject, h.MUI_P_Bar_Stability_Txt?.GameObject]),
        ["Hint_GOB_Resources_Diplomacy"] = Objects(h => [h.MUI_P_Bar_Enemies_Txt?.GameObject, h.MUI_P_Bar_Allies_Txt?.GameObject, h.MUI_P_Bar_Vassals_Txt?.GameObject]),

        // the region panel
        ["Hint_GOB_CHP_entirePanel"] = Objects(h => [h.CH_P_Main]),
        ["Hint_GOB_CHP_Addi_all"] = Objects(h => [h.CH_P_M_AdditionalButtons_Main]),
        ["Hint_GOB_CHP_Addi_Upgrades_butt"] = Key("chp switch to upgrades"),
        ["Hint_GOB_CHP_Addi_Buildings_butt"] = Key("chp switch to buildings"),
        ["Hint_GOB_CHP_Addi_Info_butt"] = Key("chp switch to statistics"),
        ["Hint_GOB_CHP_Big_Info"] = Objects(h => [h.CH_P_M_Statistics_Main]),
        ["Hint_GOB_CHP_Big_Upgrade_One"] = Tile("uui upgrade"),
        ["Hint_GOB_CHP_Big_Building_One"] = Tile("uui building"),
        ["Hint_GOB_CHP_single_Upgrade_Building_All"] = (h, i) => [Nth(h, "uui upgrade", i) ?? Nth(h, "uui building", i)],
        ["Hint_GOB_CHP_AddUpgrade_Butt_Barrack"] = Outline(h => h.CH_P_M_AddUpgrades_OUTs, h => h.CH_P_M_AddUpgrades_ID_Of_Barrack),
        ["Hint_GOB_CHP_AddUpgrade_Butt_Garrison"] = Outline(h => h.CH_P_M_AddUpgrades_OUTs, h => h.CH_P_M_AddUpgrades_ID_Of_Garrison),
        ["Hint_GOB_CHP_AddUpgrade_Butt_Avia"] = Outline(h => h.CH_P_M_AddUpgrades_OUTs, h => h.CH_P_M_AddUpgrades_ID_Of_Aviation),
        ["Hint_GOB_CHP_AddUpgrade_Butt_Port"] = Outline(h => h.CH_P_M_AddUpgrades_OUTs, h => h.CH_P_M_AddUpgrades_ID_Of_Port),
        ["Hint_GOB_CHP_AddUpgrade_Butt_Close"] = Key("chp open/close add upgrades"),
        // the three kinds of building: the switches of the build list, or the building slots while the list is shut
        ["Hint_GOB_CHP_Buildings_Hams"] = Objects(h => BuildingSwitches.Select(k => Nth(h, k, 0)).Any(o => o != null)
            ? BuildingSwitches.Select(k => Nth(h, k, 0)) : Enumerable.Range(0, 3).Select(i => Nth(h, "uui building", i))),
        ["Hint_GOB_CHP_Build_Building_Butts"] = Outline(h => h.CH_P_M_BuildBuildings_OUTs),
        ["Hint_GOB_CHP_Switch_Building_Butts"] = (h, i) => [Nth(h, BuildingSwitches[Math.Clamp(i, 0, 2)], 0)],
        ["Hint_GOB_CHP_BuildBuildings_Butt_Close"] = Key("chp open/close build buildings"),
        ["Hint_GOB_CHP_close_Butt"] = Objects(h => [h.CH_P_Button_Close_GOB]),
        ["Hint_GOB_CHP_Big_Troops"] = Objects(h => [Nth(h, "uui troop", 0)?.Parent]),
        ["Hint_GOB_CHP_Troops_Butts"] = Tile("uui troop"),
        ["Hint_GOB_CHP_HireTroops_Butts"] = Outline(h => h._UIScr_MUI?.CH_P_M_HT_Troop_OUTs ?? []),
        ["Hint_GOB_CHP_Switch_HireTroops_Butts"] = (h, i) => [Nth(h, "chp switch to troops of type " + (i + 1), 0)],
        ["Hint_GOB_CHP_HireTroops_Butt_Close"] = Key("chp open/close hire troops"),
        ["Hint_GOB_CHP_mtb_move_hint"] = Key("chp mtb move walk button"),
        ["Hint_GOB_CHP_mtb_move_butt"] = Key("chp mtb move walk button"),
        ["Hint_GOB_CHP_mtb_heal_hint"] = Key("chp mtb heal"),
        ["Hint_GOB_CHP_mtb_Heal_butt"] = Key("chp mtb heal"),
        ["Hint_GOB_CHP_mtb_delete_hint"] = Key("chp mtb disband"),
        ["Hint_GOB_CHP_mtb_disband_butt"] = Key("chp mtb disband"),
        ["Hint_GOB_CHP_mtb_country_region_army_hint"] = Objects(h => [Nth(h, "chp mtb country", 0), Nth(h, "chp switch to region", 0), Nth(h, "chp switch to army", 0)]),
        ["Hint_GOB_CHP_mtb_country_butt"] = Key("chp mtb country"),
        ["Hint_GOB_CHP_mtb_region_butt"] = Key("chp switch to region"),
        ["Hint_GOB_CHP_mtb_army_butt"] = AnyKey("chp hire army", "chp switch to army"),
        ["Hint_GOB_CHP_mtb_aviation_butt"] = Key("chp mtb move parachute button"),

        // the main bar's buttons, the country panel, the diplomacy list and the negotiations
        ["Hint_GOB_CRN_All_Butts"] = (h, i) => [i switch
        {
            0 => Nth(h, "mui open country", 0), 1 => Nth(h, "mui open country", 1), 4 => Nth(h, "mui open diplomacy", 0),
            6 => Nth(h, "mui open pau", 0), 7 => Nth(h, "mui open trn p", 0), _ => null,
        }],
        ["Hint_GOB_CRN_CTL_Hints"] = Objects(h => [h.CRN_P_CTL_Main]),
        ["Hint_GOB_CRN_GVM_M1_Hints"] = Objects(h => [h.CRN_P_GVM_Main]),
        // the government panel's tabs: laws, economics, technologies
        ["Hint_GOB_CRN_GVM_Titles_butts"] = (h, i) => [At(h._UIScr_CRN?.GVM_TitleButtons_OUTs ?? [], i switch { 0 => 3, 1 => 1, _ => 2 })?.GameObject],
        ["Hint_GOB_CRN_GVM_M3_Hints"] = (h, i) => [i == 2 ? Nth(h, "gvm m3 technology research button", 0) : Nth(h, "gvm m3 technology button", i)],
        ["Hint_GOB_CRN_Close_Butt"] = (h, _) => [At(h.CRN_P_TTL_Button_RCTs, 0)?.GameObject],
        ["Hint_GOB_CRN_DIL_butts_hints"] = (h, i) => [i switch
        {
            2 => Nth(h, "mpm negotiations", 0) ?? Nth(h, "ctl ctr negotiations start b", 0),
            3 => At(h.CRN_P_DIL_CountriesButtons_Outlines, 2)?.GameObject,
            4 => At(h.CRN_P_DIL_CountriesButtons_Outlines, 3)?.GameObject,
            _ => Nth(h, "dil country", 0)?.Parent,
        }],
        ["Hint_GOB_CRN_DIO_Hint_whole"] = Objects(h => [h.CRN_P_DIO_Main]),
        // the negotiations: add an offer, send the offers; the entries of its lists are those the next step presses
        ["Hint_GOB_CRN_DIO_m1_Hints_Butts"] = (h, i) => [i == 2 ? Nth(h, "dio send offer", 0) : Nth(h, "dio add an offer", 0)],
        ["Hint_GOB_CRN_DIO_m2_Hints_Butts"] = (h, i) => [Nth(h, "dio offer button", 0)?.Parent?.Parent],

        ["Hint_GOB_ATK_A_butt"] = Key("atk button a"),
        ["Hint_GOB_EVE_button_a"] = Key("eve button a"),
        ["Hint_GOB_PAU_P_Menu"] = Key("pau main button menu"),
    };

    /// <summary>What the way on of a step sends when the step's marked control is not on screen (a panel closed behind
    /// the tutorial's back), where the step asks for that control's own action: the road back to the menu at the end
    /// (the pause panel, its menu button), so that the tutorial still ends there.</summary>
    public static readonly Dictionary<string, (string Key, Func<GamePlayScr, bool> When)> Stand_In_Keys = new()
    {
        ["Hint_GOB_CRN_All_Butts[6]"] = ("mui open pau", h => h.PAU_P_Main is not { ActiveSelf: true }),
        ["Hint_GOB_PAU_P_Menu"] = ("pau main button menu", h => h.PAU_P_Main is { ActiveSelf: true }),
    };

    /// <summary>Every hint object the script names has a place here.</summary>
    public static bool Knows(string name) => MapPlaces.ContainsKey(name) || Controls.ContainsKey(name);

    /// <summary>The screen rectangle of a hint object now, and the button of its control (none for a map place or a
    /// panel); null when it is not on screen.</summary>
    public static RectF? Place_Of(GamePlayScr h, TutorialHint hint, OrthoCamera? camera, out Button? control)
    {
        control = null;
        if (MapPlaces.TryGetValue(hint.Name, out var place))
        {
            var markers = place.Sea ? h.SRegs_Army_GOB : h.LRegs_Army_GOB;
            if (camera == null || (uint)place.Region >= (uint)markers.Length || markers[place.Region] is not { } marker) return null;
            var p = camera.WorldToScreenPoint(marker.Transform.Position);
            // the mark covers the marker's own tap area, so that a tap anywhere on the marker falls inside it
            float half = 28 * Canvas_Scale(h);
            if (marker.GetComponent<BoxCollider2D>() is { } collider)
            {
                var corner = camera.WorldToScreenPoint(Vector3.Transform(new Vector3(collider.Offset + collider.Size / 2, 0), marker.Transform.WorldMatrix));
                half = Math.Max(half, Math.Max(MathF.Abs(corner.X - p.X), MathF.Abs(corner.Y - p.Y)) + 4);
            }
            return new RectF(p.X - half, p.Y - half, 2 * half, 2 * half);
        }
        if (!Controls.TryGetValue(hint.Name, out var where)) return null;
        return Place_Of(where(h, hint.Index), out control);
    }

    /// <summary>The screen rectangle of one control and its button; null when it is not on screen.</summary>
    public static RectF? Place_Of(GameObject? obj, out Button? control) => Place_Of([obj], out control);

    private static RectF? Place_Of(IEnumerable<GameObject?> objects, out Button? control)
    {
        control = null;
        RectF? union = null;
        foreach (var obj in objects)
        {
            if (obj is not { ActiveInHierarchy: true } || obj.GetComponent<UIRect>() is not { } rect) continue;
            var r = rect.WorldRect;
            if (r.Width <= 0 || r.Height <= 0) continue;
            union = union is { } u ? RectF.FromMinMax(Vector2.Min(u.Min, r.Min), Vector2.Max(u.Max, r.Max)) : r;
            control ??= obj.GetComponent<Button>();
        }
        return union;
    }

    /// <summary>The marks of the menu tutorial: the new-game button, official scenario 1, the balance tab, the hard
    /// difficulty, the player tab, the Netherlands (place 4 of the country list) and the play button.</summary>
    private static readonly Dictionary<string, Func<MainMenuScr, GameObject?>> MenuControls = new()
    {
        ["Hint_GOB_NewGame"] = m => Nth(m.Scene?.Root, "mmn button new game", 0),
        ["Hint_GOB_Scenario"] = m => At(m.NGM_P_MAP_RP_Scenario_Official_OUTs, 1)?.GameObject,
        ["Hint_GOB_Balance"] = m => At(m.NGM_P_TTL_OUTs, 3)?.GameObject,
        ["Hint_GOB_Hard"] = m => At(m.NGM_P_BAL_LP_Difficulty_OUTs, 2)?.GameObject,
        ["Hint_GOB_Player"] = m => At(m.NGM_P_TTL_OUTs, 4)?.GameObject,
        ["Hint_GOB_Netherlands"] = m => At(m.UUI_Country_OUTs, 4)?.GameObject,
        ["Hint_GOB_Play"] = m => Nth(m.Scene?.Root, "ngm pla cp start", 0),
    };

    /// <summary>The screen rectangle of a mark of the menu tutorial and its button; null when it is not on screen.</summary>
    public static RectF? Menu_Place_Of(MainMenuScr m, TutorialHint hint, out Button? control)
    {
        control = null;
        if (!MenuControls.TryGetValue(hint.Name, out var of) || of(m) is not { ActiveInHierarchy: true } obj
            || obj.GetComponent<UIRect>() is not { } rect) return null;
        control = obj.GetComponent<Button>();
        return rect.WorldRect;
    }

    public static IEnumerable<string> Menu_Hints => MenuControls.Keys;

    private static float Canvas_Scale(GamePlayScr h) =>
        h.Scene?.Root is { } root && Canvas.FindAll(root).FirstOrDefault() is { } c ? c.ScaleFactor : 1f;

    /// <summary>The <paramref name="nth"/> shown button (in the order of the interface) that sends <paramref name="key"/>.</summary>
    private static GameObject? Nth(GamePlayScr h, string key, int nth) => Nth(h.Scene?.Root, key, nth);

    private static GameObject? Nth(GameObject? root, string key, int nth)
    {
        if (root == null || nth < 0) return null;
        int seen = 0;
        foreach (var b in Buttons(root))
            if (b.Key == key && b.GameObject.ActiveInHierarchy && seen++ == nth) return b.GameObject;
        return null;
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GameObject, List<Button>> _buttons = new();

    /// <summary>The buttons of the interface, gathered once per screen (the interface makes them all at its start).</summary>
    private static List<Button> Buttons(GameObject root)
    {
        if (_buttons.TryGetValue(root, out var list) && list.Count > 0) return list;
        list = root.GetComponentsInChildren<Button>(includeInactive: true);
        _buttons.AddOrUpdate(root, list);
        return list;
    }

    private static T? At<T>(T?[] array, int i) where T : class => (uint)i < (uint)array.Length ? array[i] : null;
}
