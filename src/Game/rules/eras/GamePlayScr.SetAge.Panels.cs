using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The panel side of the era switch: the era's icons, names and prices in every panel that shows the catalogue (the
// sandbox's era marker, the technology tree's troop lines, the region panel's side buttons, its upgrade, building, hire,
// missile and plane lists and its troop titles, the attack panel's troop titles).
public partial class GamePlayScr
{
    /// <summary>The tint of each upgrade kind's entry in the upgrade list and of its slot title (dark enough to carry
    /// the light texts of every theme).</summary>
    public static readonly IReadOnlyDictionary<char, Color> Upgrade_Colors = new Dictionary<char, Color>
    {
        ['b'] = UiPalette.Hex("5C4030"), ['t'] = UiPalette.Hex("4E5A2E"), ['u'] = UiPalette.Hex("474E59"), ['g'] = UiPalette.Hex("2E5246"),
        ['r'] = UiPalette.Hex("5E4B26"), ['m'] = UiPalette.Hex("5A2E36"), ['a'] = UiPalette.Hex("2E4464"), ['p'] = UiPalette.Hex("22506A"),
        ['w'] = UiPalette.Hex("54504A"), ['f'] = UiPalette.Hex("4B3A5E"),
    };

    /// <summary>Sprite <paramref name="i"/> of the era's field of <paramref name="stem"/> from the icon atlas, or null.</summary>
    private Sprite? Era_Sprite(string stem, string suffix, int i = 0) => _UiKit?.Icons?.Icon(Eras.ForEra(stem, suffix), i);

    private int Era_Sprite_Count(string stem, string suffix) => _UiKit?.Icons?.Icons(Eras.ForEra(stem, suffix)).Length ?? 0;

    private static void Set_Sprite(Image?[] images, int i, Sprite? sprite)
    {
        if ((uint)i < (uint)images.Length && images[i] is { } image) image.Sprite = sprite;
    }

    /// <summary>The era's sprites, names and prices in the panels; an era without a catalogue changes only the sandbox's
    /// era marker and the upgrade list (every entry hidden).</summary>
    private void Game_Do_Set_Age_Panels(int _AgeForSet, string _WhereCalledFom)
    {
        var mui = _UIScr_MUI;
        foreach (var marker in mui?.ARC_P_Age_MRKs ?? []) marker?.SetActive(false);
        if (At(mui?.ARC_P_Age_MRKs ?? [], ARC_P_ID_Of_Age) is { } chosen) chosen.SetActive(true);
        foreach (var entry in CH_P_M_AddUpgrades_IMGs) CH_P_Do_Show(entry, false);
        if (EraCatalogue.Of(_AgeForSet) is not { } era) return;
        string x = era.Suffix;

        // the troop classes: the technology tree's three troop lines, the hire list's pages, the troop titles
        var tree = _UIScr_CRN?.CRN_P_GVM_M3_Tree_ICOs ?? [];
        for (int i = 0; i < 9; i++) Set_Sprite(tree, 33 + i, Era_Sprite("G_Ico_Troops_Titles_", x, i / 3));
        for (int i = 0; i < CH_P_M_HT_Titles_ICOs.Length; i++)
        {
            var sprite = Era_Sprite("G_Ico_Troops_Titles_", x, i);
            foreach (var list in (Image?[][])[CH_P_M_HT_Titles_ICOs, CH_P_M_HT_ADD_Buttons_ICOs, CH_P_M_Troops_Titles_ICOs,
                         ATKP_M_Troops_Titles_A_ICOs, ATKP_M_Troops_Titles_B_ICOs, ATK_P_M_Attack_SuccesScales_Troops_Titles_ICOs])
                Set_Sprite(list, i, sprite);
        }

        if (era.HasMissilesAndPlanes)
        {
            Set_Sprite(CH_P_ADD_Button_Upgrades_Slots_ICOs, 0, _UiKit?.Icons?.Icon("G_Ico_Upgrade_Garrison"));
            Set_Sprite(CH_P_ADD_Button_Upgrades_Slots_ICOs, 1, Era_Sprite("G_Ico_Upgrade_Missiles_", x));
            Set_Sprite(CH_P_ADD_Button_Upgrades_Slots_ICOs, 2, Era_Sprite("G_Ico_Upgrade_Aviation_", x));
            for (int i = 0; i < Era_Sprite_Count("G_Ico_Missiles_Titles_", x); i++)
            {
                Set_Sprite(CH_P_M_AM_ADD_Buttons_ICOs, i, Era_Sprite("G_Ico_Missiles_Titles_", x, i));
                Set_Sprite(CH_P_M_AM_Titles_ICOs, i, Era_Sprite("G_Ico_Missiles_Titles_", x, i));
            }
            for (int i = 0; i < Era_Sprite_Count("G_Ico_Planes_Titles_", x); i++)
            {
                Set_Sprite(CH_P_M_AP_ADD_Buttons_ICOs, i, Era_Sprite("G_Ico_Planes_Titles_", x, i));
                Set_Sprite(CH_P_M_AP_Titles_ICOs, i, Era_Sprite("G_Ico_Planes_Titles_", x, i));
            }
            if (CH_P_M_Missiles_Info_ICO != null) CH_P_M_Missiles_Info_ICO.Sprite = Era_Sprite("G_Ico_Upgrade_Missiles_", x);
            if (CH_P_M_Planes_Info_ICO != null) CH_P_M_Planes_Info_ICO.Sprite = Era_Sprite("G_Ico_Upgrade_Aviation_", x);
            CH_P_M_AM_ADD_Buttons_GOB?.SetActive(_AgeForSet == Eras.Modern);
            for (int p = 0; p < CH_P_M_AM_Titles_IMGs.Length; p++) CH_P_M_AM_Titles_IMGs[p]?.SetActive(p == 0);
            for (int p = 0; p < CH_P_M_AM_ADD_Buttons_IMGs.Length; p++)
                if (CH_P_M_AM_ADD_Buttons_IMGs[p] is { } button) button.Color = p == 0 ? Col_dIL_selected : Col_dIL_ORIG;
        }

        foreach (var u in era.Upgrades)
        {
            int k = u.Index;
            if (At(CH_P_M_AddUpgrades_IMGs, k) is { } entry)
            {
                CH_P_Do_Show(entry, true);
                if (Upgrade_Colors.TryGetValue(u.Code, out var tint)) entry.Color = tint;
            }
            Set_Sprite(CH_P_M_AddUpgrades_ICOs, k, Era_Sprite(u.LargeIcon, x));
            if (At(CH_P_M_AddUpgrades_Transform_Buttons_RCTs, k) is { } button && At(CH_P_M_AddUpgrades_Transform_Examples_RCTs, k) is { } example)
                button.AnchoredPosition = example.AnchoredPosition;
            if (At(CH_P_M_AddUpgrades_Upgrades_Price_TXTs, k) is { } price) price.Text = String_Do_Return_Number_With_Spaces(B_Price_Upgrades_Gold[k]);
        }

        for (int i = 0; i < CH_P_M_BuildBuildings_Buildings_ICOs.Length; i++) Set_Sprite(CH_P_M_BuildBuildings_Buildings_ICOs, i, Era_Sprite("G_Ico_Buildings_", x, i));
        foreach (var b in era.Buildings)
        {
            if (At(CH_P_M_BuildBuildings_Buildings_Price_1_TXTs, b.Index) is { } price) price.Text = Plain(b.Price);
            if (At(CH_P_M_BuildBuildings_Buildings_Profit_1_TXTs, b.Index) is { } profit) profit.Text = "+ " + Plain(b.Profit);
        }

        var mainTroops = mui?.CH_P_M_HT_Troop_ICOs ?? [];
        var uniforms = mui?.CH_P_M_HT_Uniform_CLRs ?? [];
        for (int i = 0; i < Scene_NumberOf_Divisions_ForHire; i++)
        {
            Set_Sprite(mainTroops, i, Era_Sprite("G_Ico_Troops_", x, i));
            Set_Sprite(uniforms, i, Era_Sprite("G_Ico_Troops_Color_", x, i));
        }
        foreach (var t in era.Troops)
        {
            if (At(CH_P_M_HT_Price_1_TXTs, t.Type) is { } gold) gold.Text = Plain(t.Gold);
            if (At(CH_P_M_HT_Price_2_TXTs, t.Type) is { } recruits) recruits.Text = Plain(t.Recruits);
        }

        if (era.HasMissilesAndPlanes)
        {
            for (int i = 0; i < Era_Sprite_Count("G_Ico_Missiles_", x); i++) Set_Sprite(CH_P_M_AM_Missiles_ICOs, i, Era_Sprite("G_Ico_Missiles_", x, i));
            for (int i = 0; i < Era_Sprite_Count("G_Ico_Planes_", x); i++) Set_Sprite(CH_P_M_AP_Planes_ICOs, i, Era_Sprite("G_Ico_Planes_", x, i));
            Game_Do_Set_Age_Weapon_Labels(era.Missiles, CH_P_M_AM_Missiles_Price_1_TXTs, CH_P_M_AM_Missiles_Distances);
            Game_Do_Set_Age_Weapon_Labels(era.Planes, CH_P_M_AP_Planes_Price_1_TXTs, CH_P_M_AP_Planes_Distances);
        }
        // the names of the buildings, missiles and planes and the missile note, as after a change of language
        _LanguageScr.Language_Do_Set_EraLabels();
    }

    private static void Game_Do_Set_Age_Weapon_Labels(WeaponRow[] weapons, Label?[] prices, Label?[] ranges)
    {
        foreach (var w in weapons)
        {
            if ((uint)w.Type < (uint)prices.Length && prices[w.Type] is { } price) price.Text = String_Do_Return_Number_With_Spaces(w.Price);
            if ((uint)w.Type < (uint)ranges.Length && ranges[w.Type] is { } range) range.Text = w.Range.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static string Plain(float v) => v.ToString(CultureInfo.InvariantCulture);
}
