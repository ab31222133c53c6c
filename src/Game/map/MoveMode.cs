using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>What a tap on a region marked in move mode does; each has its own marker icon.</summary>
public enum MoveMark { None, Walk, Rail, Parachute, Swim, Swap, Talk, Attack, Colonise, Strike, Rebase, Deoccupy }

// Region actions of the map: move mode and the region actions that other rules need.
public partial class GamePlayScr
{
    /// <summary>Move mode is on: the player is choosing where the selected army, missile or plane goes.</summary>
    public bool CH_P_MoveMode_IsOn;
    /// <summary>The country whose army the move mode moves.</summary>
    public int CH_P_MoveMode_IsForCountry_ID = ID_None;
    /// <summary>What moves: "walk", "rail", "parachute", "strike of missile", "strike of plane", "rebase of missile" or
    /// "rebase of plane"; set by the key that starts the mode.</summary>
    public string CH_P_MoveMode_Type = "";
    /// <summary>Where the move starts and its kind ("land" or "sea", set with the selection).</summary>
    public int CH_P_MoveMode_IsFromRegion_ID = ID_None;
    public string CH_P_MoveMode_IsFromRegion_Type_LandOrSea = "land";
    /// <summary>The kind of the target tapped in move mode.</summary>
    public string CH_P_MoveMode_IsToRegion_Type_LandOrSea = "land";
    /// <summary>The owner of the army in the target, or of the target region when no land army stands there.</summary>
    public int CH_P_MoveMode_Passive_Region_Or_Army_Owner_ID = ID_None;
    /// <summary>One character per land (sea) region: '+' reachable by the kind of move, '-' not.</summary>
    public string CH_P_MoveMode_Regions_Available_Land = "", CH_P_MoveMode_Regions_Available_Sea = "";
    /// <summary>One character per land (sea) region: '+' a marker was shown there; exactly these are restored.</summary>
    public string CH_P_MoveMode_Regions_MovePointEnabled_Land = "", CH_P_MoveMode_Regions_MovePointEnabled_Sea = "";
    /// <summary>The mark each land (sea) region shows while move mode is on: the icon of its marker.</summary>
    public MoveMark[] CH_P_MoveMode_Marks_Land = [], CH_P_MoveMode_Marks_Sea = [];

    /// <summary>The cancel button's icon, which names the kind of move under way.</summary>
    public Engine.UI.Image? CH_P_MTB_Button_MoveArmy_Cancel_ICO;

    /// <summary>The marker icons of move mode.</summary>
    public Sprite? G_Move_Walk, G_Move_Rail, G_Move_Parachute, G_Move_Swim, G_Move_Swap, G_Move_Talk, G_Move_Attack,
        G_Move_Colonise, G_Move_Strike, G_Move_Rebase, G_Move_Deoccupy;
    /// <summary>The icons of the cancel button by the kind of move.</summary>
    public Sprite? G_Ico_Upgrade_Railway, G_Ico_Parachute, G_Ico_Strike, G_Ico_Rebase;

    /// <summary>The tints of the land regions marked in move mode.</summary>
    public Color Col_LandRegion_Move = new(0.25f, 0.72f, 0.32f, 0.85f);
    public Color Col_LandRegion_Swap = new(0.26f, 0.52f, 0.92f, 0.85f);
    public Color Col_LandRegion_Talk = new(0.96f, 0.80f, 0.22f, 0.85f);
    public Color Col_LandRegion_Attack = new(0.88f, 0.18f, 0.16f, 0.85f);
    public Color Col_LandRegion_Colonise = new(0.66f, 0.40f, 0.88f, 0.85f);

    /// <summary>The sound of an army on the move.</summary>
    public const string AUD_Army_Moved_Walk = "AUD_Army_Moved_Walk";

    /// <summary>Runs a region action; any other word does nothing. <paramref name="_HI_B"/> is not read.</summary>
    public void Region_Do_Action(string _WhatAction, int _rID, string _SeaOrLand, int _HI_A, int _HI_B)
    {
        switch (_WhatAction)
        {
            case "chp move points on":
                MoveMode_Do_On(_rID, _SeaOrLand);
                break;
            case "chp move points off":
                MoveMode_Do_Off(cancel: false);
                break;
            case "chp move points cancel":
                MoveMode_Do_Off(cancel: true);
                break;
            case "restore garrison to level":
                Garrison_Do_Restore_To_Level(_rID);
                break;
            case "colonise":
                // the region is taken bare: its upgrades and buildings are gone before the owner changes
                Upgrades_Do_Remove_All(_rID);
                Buildings_Do_Remove_All(_rID);
                Region_Do_Change_Owner(false, _rID, _HI_A, Owner_Unowned);
                break;
            case "ruin":
                Upgrades_Do_Remove_All(_rID);
                Buildings_Do_Remove_All(_rID);
                Region_Do_Change_Owner(false, _rID, Owner_Unowned, _HI_A);
                break;
        }
    }

    // ---- switching on ----

    private bool MoveMode_Is_Strike => CH_P_MoveMode_Type is "strike of missile" or "strike of plane";
    private bool MoveMode_Is_Rebase => CH_P_MoveMode_Type is "rebase of missile" or "rebase of plane";

    /// <summary>Move mode starts from region <paramref name="s"/> of kind <paramref name="k"/>: the region panel gives way
    /// to the cancel button, every region the kind of move reaches is marked with what a tap on it does.</summary>
    private void MoveMode_Do_On(int s, string k)
    {
        bool fromLand = k == "land";
        if (k is not ("land" or "sea") || s < 0 || s >= (fromLand ? Scene_NumberOf_Regions_Land : Scene_NumberOf_Regions_Sea)) return;
        CH_P_MoveMode_IsOn = true;
        CH_P_MoveMode_IsFromRegion_ID = s;
        CH_P_MoveMode_IsFromRegion_Type_LandOrSea = k;
        CH_P_MoveMode_IsForCountry_ID = fromLand
            ? (MoveMode_LandArmy(s) is int owner ? owner : Region_Value(LandReg_Controller_ID, s, ID_None))
            : Region_Value(SeaArmy_Owner_Currenting, s, ID_None);
        CH_P_Main?.SetActive(false);
        // the region panel's hint bubbles go with it
        CH_P_Do_Off_All_Hints();
        CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(true);

        if (CH_P_MTB_Button_MoveArmy_Cancel_ICO != null)
            CH_P_MTB_Button_MoveArmy_Cancel_ICO.Sprite = CH_P_MoveMode_Type switch
            {
                "walk" => G_Ico_Move,
                "rail" => G_Ico_Upgrade_Railway,
                "parachute" => G_Ico_Parachute,
                "strike of missile" or "strike of plane" => G_Ico_Strike,
                "rebase of missile" or "rebase of plane" => G_Ico_Rebase,
                _ => CH_P_MTB_Button_MoveArmy_Cancel_ICO.Sprite,
            };
        bool ranged = CH_P_MoveMode_Type == "parachute" || MoveMode_Is_Strike || MoveMode_Is_Rebase;
        if (ranged) Regions_Do_Build_Route_FromSpecial(Scene_Country_Currenting_ID, Scene_Region_Selected_A_ID_Currenting, "land");

        MUI_P_MainPanel_BelowGradient?.SetActive(false);
        if (MUI_P_MainPanel_BG is { ActiveSelf: true })
            foreach (var menu in (GameObject?[])[CH_P_M_AddUpgrades_Main, CH_P_M_BuildBuildings_Main, CH_P_M_HireTroops_Main, CH_P_M_AddMissiles_Main, CH_P_M_AddPlanes_Main])
                menu?.SetActive(false);

        var available = MoveMode_Do_Find_Available(s, fromLand, ranged);
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        CH_P_MoveMode_Regions_Available_Land = new string(available.Land.Select(b => b ? '+' : '-').ToArray());
        CH_P_MoveMode_Regions_Available_Sea = new string(available.Sea.Select(b => b ? '+' : '-').ToArray());

        var enabledLand = new char[land];
        var enabledSea = new char[sea];
        Array.Fill(enabledLand, '-');
        Array.Fill(enabledSea, '-');
        CH_P_MoveMode_Marks_Land = new MoveMark[land];
        CH_P_MoveMode_Marks_Sea = new MoveMark[sea];
        for (int r = 0; r < land; r++)
        {
            if (!available.Land[r]) continue;
            var mark = MoveMode_Mark_Of_Land(r);
            if (mark == MoveMark.None) continue;
            CH_P_MoveMode_Marks_Land[r] = mark;
            enabledLand[r] = '+';
            MoveMode_Do_Show_Marker(At(LRegs_RegMvp_GOB, r), At(LRegs_RegMvp_Ico, r), mark);
            if (MoveMode_Tint_Of(mark) is { } tint) Map_Do_Paint_Cell(r, ColorRow_Owner, tint, mirror: true, apply: false);
            if (mark != MoveMark.Colonise && At(LRegs_Army_Cld, r) is { } tap) tap.Enabled = false;
        }
        if (!MoveMode_Is_Rebase)
            for (int z = 0; z < sea; z++)
            {
                if (!available.Sea[z]) continue;
                var mark = MoveMode_Mark_Of_Sea(z);
                if (mark == MoveMark.None) continue;
                CH_P_MoveMode_Marks_Sea[z] = mark;
                enabledSea[z] = '+';
                MoveMode_Do_Show_Marker(At(SRegs_RegMvp_GOB, z), At(SRegs_RegMvp_Ico, z), mark);
                if (At(SRegs_Army_Cld, z) is { } tap) tap.Enabled = false;
            }
        MoveMode_Do_Spread_Markers();
        CH_P_MoveMode_Regions_MovePointEnabled_Land = new string(enabledLand);
        CH_P_MoveMode_Regions_MovePointEnabled_Sea = new string(enabledSea);
        Map_Do_Apply_Colors();
    }

    /// <summary>The land and sea regions the kind of move reaches from <paramref name="s"/>.</summary>
    private (bool[] Land, bool[] Sea) MoveMode_Do_Find_Available(int s, bool fromLand, bool ranged)
    {
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        var L = new bool[land];
        var S = new bool[sea];
        // the ring of each land region for the railway (1, 2, 3; 0 not reached)
        var ring = new int[land];
        var nb = NeighboursOf(s, fromLand);
        if (nb == null) return (L, S);

        // ring 1: the land next to the source, whatever the kind of move
        foreach (int n in nb.in_land)
            if (n >= 0 && n < land && Region_Value(LandReg_Owner_Currenting, n, Owner_NotPlayable) != Owner_NotPlayable)
            {
                L[n] = true;
                ring[n] = 1;
            }
        // the sea next to it: a fleet always, an army only walking out of a port (or with the sandbox's leave)
        bool embark = !fromLand || (CH_P_MoveMode_Type == "walk" && (LandRegion(s)?.HasPort == true || Sandbox_Switch(2)));
        if (embark)
            foreach (int z in nb.in_sea)
                if (z >= 0 && z < sea) S[z] = true;
        if (!fromLand) return (L, S);

        if (CH_P_MoveMode_Type == "rail")
        {
            MoveMode_Do_Spread_Rail(s, 1, L, ring);
            if (Region_Do_Check_If_Has_Upgrade_Of_Level(s, 'r', 2)) MoveMode_Do_Spread_Rail(s, 2, L, ring);
        }
        else if (ranged)
        {
            int range = MoveMode_Range();
            for (int r = 0; r < land; r++)
            {
                if (Region_Value(LandReg_Owner_Currenting, r, Owner_NotPlayable) == Owner_NotPlayable) continue;
                int d = Region_Value(Lregs_Route_Distance, r, 0), p = Region_Value(Lregs_Route_Distance_IfHadPort, r, 0);
                if ((d >= 1 && d <= range) || (p >= 1 && p <= range)) L[r] = true;
            }
            if (CH_P_MoveMode_Type != "parachute")
                for (int z = 0; z < sea; z++)
                {
                    int d = Region_Value(Sregs_Route_Distance, z, 0);
                    if (At(SeaArmy_isAlive, z) && d >= 1 && d <= range) S[z] = true;
                }
        }
        return (L, S);
    }

    /// <summary>The regions of ring <paramref name="from"/> that a train may cross (own, unowned, or of a country that
    /// grants passage) reach their land neighbours not yet reached: ring <paramref name="from"/> + 1.</summary>
    private void MoveMode_Do_Spread_Rail(int s, int from, bool[] L, int[] ring)
    {
        int m = CH_P_MoveMode_IsForCountry_ID;
        for (int r = 0; r < L.Length; r++)
        {
            if (ring[r] != from) continue;
            int o = Region_Value(LandReg_Owner_Currenting, r, Owner_NotPlayable);
            if (o != m && o != Owner_Unowned && !MoveMode_Pass(o)) continue;
            if (NeighboursOf(r, true) is not { } nb) continue;
            foreach (int n in nb.in_land)
            {
                if (n == s || n < 0 || n >= L.Length || L[n]) continue;
                if (Region_Value(LandReg_Owner_Currenting, n, Owner_NotPlayable) == Owner_NotPlayable) continue;
                L[n] = true;
                ring[n] = from + 1;
            }
        }
    }

    /// <summary>The reach of a parachute (4) or of the chosen missile or plane.</summary>
    private int MoveMode_Range()
    {
        int unit = Scene_Selected_Missile_Or_Plane_Unit_ID;
        return CH_P_MoveMode_Type switch
        {
            "parachute" => 4,
            "strike of missile" or "rebase of missile" => Region_Value(B_Distance_Missiles, unit, 0),
            "strike of plane" or "rebase of plane" => Region_Value(B_Distance_Planes, unit, 0),
            _ => 0,
        };
    }

    // ---- what a target shows ----

    private bool MoveMode_War(int x)
    {
        int m = CH_P_MoveMode_IsForCountry_ID;
        return m >= 0 && m < Ctrs_Classes.Length && Ctrs_Classes[m] is { } c && x >= 0 && x < c.Octrs_Has_War.Length && c.Octrs_Has_War[x];
    }

    private bool MoveMode_Pass(int x)
    {
        int m = CH_P_MoveMode_IsForCountry_ID;
        return m >= 0 && m < Ctrs_Classes.Length && Ctrs_Classes[m] is { } c && x >= 0 && x < c.Octrs_Has_Pass_MySide.Length && c.Octrs_Has_Pass_MySide[x];
    }

    /// <summary>The owner of the living land army of region <paramref name="r"/>, or null.</summary>
    private int? MoveMode_LandArmy(int r) => At(LandArmy_isAlive, r) ? Region_Value(LandArmy_Owner_Currenting, r, ID_None) : null;

    private int? MoveMode_SeaArmy(int z) => At(SeaArmy_isAlive, z) ? Region_Value(SeaArmy_Owner_Currenting, z, ID_None) : null;

    /// <summary>The player's country may colonise: the first level of technology line 9, or the sandbox's leave.</summary>
    private bool MoveMode_Can_Colonise()
    {
        if (Sandbox_Switch(2)) return true;
        int p = Scene_Country_Currenting_ID;
        var tree = _Data.Ctrs_Technologies_Tree;
        return p >= 0 && p < tree.Length && tree[p] is { Length: > 9 } lines && lines[9] is { Length: > 0 } line && line[0] == '+';
    }

    /// <summary>The mark of reachable land region <paramref name="r"/> for the kind of move under way.</summary>
    public MoveMark MoveMode_Mark_Of_Land(int r)
    {
        int m = CH_P_MoveMode_IsForCountry_ID;
        int o = Region_Value(LandReg_Owner_Currenting, r, Owner_NotPlayable);
        int k2 = Region_Value(LandReg_Occupant_Current, r, ID_None);
        int? ao = MoveMode_LandArmy(r);
        string kind = CH_P_MoveMode_Type;

        if (MoveMode_Is_Strike)
        {
            int c = Region_Value(LandReg_Controller_ID, r, ID_None);
            var region = LandRegion(r);
            bool hit = Scene_Strike_Selected_WhatOn switch
            {
                "army" => ao is int owner && MoveMode_War(owner),
                "upgrade" => c >= 0 && region?.UpgradeCount >= 1 && MoveMode_War(c),
                "building" => c >= 0 && region?.BuildingCount >= 1 && MoveMode_War(c),
                // a strike on everything would hit nothing: no target is marked for it
                _ => false,
            };
            return hit ? MoveMark.Strike : MoveMark.None;
        }
        if (MoveMode_Is_Rebase)
        {
            bool missiles = kind == "rebase of missile";
            int from = Region_Value(LandReg_Controller_ID, Scene_Region_Selected_A_ID_Currenting, ID_None);
            if (Region_Value(LandReg_Controller_ID, r, ID_None) != from || LandRegion(r) is not { } region) return MoveMark.None;
            if (!(missiles ? region.HasMissiles : region.HasAviation)) return MoveMark.None;
            int held = missiles ? Region_Do_Check_HowMany_Missiles_Has(r) : Region_Do_Check_HowMany_Planes_Has(r);
            return held < Scene_NumberOf_PlanesAndMissilesBombs ? MoveMark.Rebase : MoveMark.None;
        }
        if (kind is not ("walk" or "rail" or "parachute")) return MoveMark.None;

        var move = kind switch { "rail" => MoveMark.Rail, "parachute" => MoveMark.Parachute, _ => MoveMark.Walk };
        var attack = kind == "rail" ? MoveMark.None : MoveMark.Attack;
        MoveMark Swap() => ao != m && o != Owner_Unowned && o != m && !MoveMode_Pass(o) ? MoveMark.None : MoveMark.Swap;

        if (ao == null && o == Owner_Unowned && MoveMode_Can_Colonise()) return MoveMark.Colonise;
        if (k2 < 0 && o >= 0)
        {
            if (o != m && !MoveMode_War(o) && !MoveMode_Pass(o)) return MoveMark.Talk;
            if (ao is int a) return MoveMode_War(a) ? attack : Swap();
            return MoveMode_War(o) ? attack : move;
        }
        if (k2 < 0 && o == Owner_Unowned)
        {
            if (ao is int a) return MoveMode_War(a) ? attack : Swap();
            return move;
        }
        if (k2 >= 0 && k2 != m)
        {
            if (!MoveMode_War(k2) && !MoveMode_Pass(k2)) return MoveMark.Talk;
            if (ao == null && o == m && MoveMode_War(k2)) return MoveMark.Deoccupy;
        }
        if (MoveMode_War(k2)) return ao == null || MoveMode_War(ao.Value) ? attack : Swap();
        return ao != null ? Swap() : move;
    }

    /// <summary>The mark of reachable sea region <paramref name="z"/> for the kind of move under way.</summary>
    public MoveMark MoveMode_Mark_Of_Sea(int z)
    {
        int m = CH_P_MoveMode_IsForCountry_ID;
        int? so = MoveMode_SeaArmy(z);
        if (MoveMode_Is_Strike)
            return so is int owner && MoveMode_War(owner) && Scene_Strike_Selected_WhatOn == "army" ? MoveMark.Strike : MoveMark.None;
        if (MoveMode_Is_Rebase) return MoveMark.None;
        string kind = CH_P_MoveMode_Type;
        if (so is int a)
        {
            if (MoveMode_War(a)) return kind == "rail" ? MoveMark.None : MoveMark.Attack;
            return a == m || MoveMode_Pass(a) ? MoveMark.Swap : MoveMark.Talk;
        }
        return kind switch { "walk" => MoveMark.Swim, "rail" => MoveMark.Rail, "parachute" => MoveMark.Parachute, _ => MoveMark.None };
    }

    /// <summary>The marker icon of a mark.</summary>
    public Sprite? MoveMode_Icon_Of(MoveMark mark) => mark switch
    {
        MoveMark.Walk => G_Move_Walk,
        MoveMark.Rail => G_Move_Rail,
        MoveMark.Parachute => G_Move_Parachute,
        MoveMark.Swim => G_Move_Swim,
        MoveMark.Swap => G_Move_Swap,
        MoveMark.Talk => G_Move_Talk,
        MoveMark.Attack => G_Move_Attack,
        MoveMark.Colonise => G_Move_Colonise,
        MoveMark.Strike => G_Move_Strike,
        MoveMark.Rebase => G_Move_Rebase,
        MoveMark.Deoccupy => G_Move_Deoccupy,
        _ => G_Ico_OnePixel,
    };

    /// <summary>The tint of a land region marked so: the colour of its action.</summary>
    public Color? MoveMode_Tint_Of(MoveMark mark) => mark switch
    {
        MoveMark.Walk or MoveMark.Rail or MoveMark.Parachute or MoveMark.Swim or MoveMark.Rebase => Col_LandRegion_Move,
        MoveMark.Swap => Col_LandRegion_Swap,
        MoveMark.Talk => Col_LandRegion_Talk,
        MoveMark.Attack or MoveMark.Strike or MoveMark.Deoccupy => Col_LandRegion_Attack,
        MoveMark.Colonise => Col_LandRegion_Colonise,
        _ => null,
    };

    /// <summary>Shows a region's marker of <paramref name="mark"/> on its region's point (the spread then moves it off
    /// what it would hide).</summary>
    private void MoveMode_Do_Show_Marker(GameObject? marker, SpriteRenderer? icon, MoveMark mark)
    {
        if (icon != null) icon.Sprite = MoveMode_Icon_Of(mark);
        if (marker == null) return;
        marker.SetActive(true);
        if (marker.GetComponent<MoveMarkerBacking>() is { } place)
        {
            marker.Transform.LocalPosition = place.Home;
            marker.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        // the disc behind the icon carries the colour of the action, also at sea where the water is not tinted
        if (marker.GetComponent<MoveMarkerBacking>() is { } backing && MoveMode_Tint_Of(mark) is { } tint)
            backing.Disc.Color = new Color(tint.R * 0.55f, tint.G * 0.55f, tint.B * 0.55f, 0.92f);
    }

    // ---- switching off ----

    /// <summary>Move mode ends: every marker shown goes, the marked land regions take their owners' colours again and
    /// the armies there can be tapped again. After an action the source loses its selected look and the main bar's
    /// buttons come back (unless the attack or event panel is open); at the cancel button the region panel comes back.</summary>
    private void MoveMode_Do_Off(bool cancel)
    {
        CH_P_MoveMode_IsOn = false;
        CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(false);
        if (!cancel && !ATK_P_Main_IsShown && !EVE_P_Main_IsShown) MUI_P_MainPanel_Buttons?.SetActive(true);

        string enabledLand = CH_P_MoveMode_Regions_MovePointEnabled_Land, enabledSea = CH_P_MoveMode_Regions_MovePointEnabled_Sea;
        for (int r = 0; r < enabledLand.Length; r++)
        {
            if (enabledLand[r] != '+') continue;
            MoveMode_Do_Hide_Marker(At(LRegs_RegMvp_GOB, r), At(LRegs_RegMvp_Ico, r));
            int o = Region_Value(LandReg_Owner_Currenting, r, Owner_NotPlayable);
            if (o >= 0) Map_Do_Paint_Cell(r, ColorRow_Owner, Map_Country_Color(o) with { A = MAP_Set_Regions_Transparency_Level }, mirror: true, apply: false);
            else if (o == Owner_Unowned) Map_Do_Paint_Cell(r, ColorRow_Owner, Col_Invisible, mirror: true, apply: false);
            if (At(LRegs_Army_Cld, r) is { } tap) tap.Enabled = true;
        }
        Map_Do_Apply_Colors();
        for (int z = 0; z < enabledSea.Length; z++)
        {
            if (enabledSea[z] != '+') continue;
            MoveMode_Do_Hide_Marker(At(SRegs_RegMvp_GOB, z), At(SRegs_RegMvp_Ico, z));
            if (At(SRegs_Army_Cld, z) is { } tap) tap.Enabled = true;
        }
        Array.Clear(CH_P_MoveMode_Marks_Land);
        Array.Clear(CH_P_MoveMode_Marks_Sea);

        if (cancel)
        {
            CH_P_Main?.SetActive(true);
            MUI_P_MainPanel_BelowGradient?.SetActive(true);
        }
        else if (CH_P_MoveMode_IsFromRegion_Type_LandOrSea == "land") Region_Do_Deselect(CH_P_MoveMode_IsFromRegion_ID);
    }

    private void MoveMode_Do_Hide_Marker(GameObject? marker, SpriteRenderer? icon)
    {
        marker?.SetActive(false);
        if (icon != null) icon.Sprite = G_Ico_OnePixel;
    }

    /// <summary>The mark that land region <paramref name="r"/> shows: None outside move mode or without a marker.</summary>
    public MoveMark MoveMode_Shown_Land(int r) => MoveMode_Shown(r, CH_P_MoveMode_Marks_Land, LRegs_RegMvp_GOB);

    public MoveMark MoveMode_Shown_Sea(int z) => MoveMode_Shown(z, CH_P_MoveMode_Marks_Sea, SRegs_RegMvp_GOB);

    private MoveMark MoveMode_Shown(int i, MoveMark[] marks, GameObject?[] markers)
    {
        if (!CH_P_MoveMode_IsOn || i < 0 || i >= marks.Length) return MoveMark.None;
        // a screen without map objects shows every mark it keeps
        if (i < markers.Length && markers[i] is { } marker && !marker.ActiveSelf) return MoveMark.None;
        return marks[i];
    }

    private static bool At(bool[] list, int i) => i >= 0 && i < list.Length && list[i];
}

/// <summary>The disc behind a move-mode marker's icon, tinted by the marker's action.</summary>
public sealed class MoveMarkerBacking : Component
{
    public SpriteRenderer Disc = null!;
    /// <summary>The marker's place on the region's point.</summary>
    public System.Numerics.Vector3 Home;
}
