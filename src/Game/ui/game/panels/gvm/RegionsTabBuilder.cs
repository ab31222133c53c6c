/*
 * Fills the fifth page of the government panel: funds at the top, two subject switches below, and
 * under them one page per subject. Both subject pages are made by the same loop and occupy the
 * same area, so only one should be active at a time; buildings start shown and upgrades hidden.
 * The loop stores outlines, marks and pages in the holder's arrays by subject or kind number, so
 * those arrays must already exist and be long enough. Nothing here reacts to a press: the switches
 * and buttons only carry action keys.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the Regions tab: the allocated funds' field, the two subjects, and each subject's page with its
/// four kind switches and its operations (build, destroy and restore buildings; add and remove upgrades).</summary>
public sealed class RegionsTabBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => GovernmentPanelBuilder.TabsOrder + 1;

    private const float W = GovernmentPanelBuilder.TabW, M = UiKit.Margin, RowH = 36;

    /// <summary>
    /// Both icon lists follow the order of the kind captions and need four entries, since the kind
    /// loop indexes them from 0 to 3.
    /// </summary>
    private static readonly string[] BuildingKindIcons = ["G_Ico_Gold", "G_Ico_Food", "G_Ico_Recruits", "G_Ico_Buildings"];
    private static readonly string[] UpgradeKindIcons = ["G_Ico_Upgrade_Barrack", "G_Ico_Upgrade_Port", "G_Ico_Upgrade_Garrison", "G_Ico_Upgrades"];

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        // Without a fifth page that has a UIRect, the method leaves before creating or storing
        // anything.
        if (ui.CRN_P_GVM_M_All_Main is not { Length: > 4 } || ui.CRN_P_GVM_M_All_Main[4]?.GetComponent<UIRect>() is not { } tab) return;
        UIRect At(UIRect parent, string name, float x, float y, float w, float hgt) => GovernmentPanelBuilder.At(parent, name, x, y, w, hgt);
        // Taking the number as a parameter gives each caption its own copy; a lambda capturing a
        // for loop's variable directly would read its final value later.
        void Caption(Label label, int k) => kit.Caption(label, t => LanguageScr.Text_At(t.CRN_P_GVM_M5_SubTitles_Ts, k));
        Caption(kit.TitleStrip(At(tab, "Investment", 0, 0, W, 24), "").Text, 0);
        // Two columns with one margin between them fill the width exactly, so the right column
        // starts at half + M.
        float half = (W - M) / 2;
        var funds = kit.Text(At(tab, "Funds caption", 4, 30, half, 22), "", TextSize.Small);
        Caption(funds, 1);
        // the funds are gold: its icon before the field
        kit.Glyph(At(tab, "Funds icon", half + M, 34, 16, 16), kit.Icon("G_Ico_Gold"));
        // The field starts 24 into the right column, leaving 8 after the 16-wide icon, and is 24
        // narrower so that it still ends at the tab's right edge.
        h.CRN_P_GVM_M5_Funds_IF = kit.Field(At(tab, "CRN_P_GVM_M5_Funds_IF", half + M + 24, 28, half - 24, 28), "gvm m5 button inputfield",
            h._LanguageScr.Other_EnterAmount_S, 9, kit.CountryKeys);
        Caption(kit.TitleStrip(At(tab, "Purpose", 0, 64, W, 24), "").Text, 2);
        for (int s = 0; s < 2; s++)
        {
            // Both subject switches share one action key; they differ by object name and by their
            // place in the holder's arrays.
            var b = kit.Switch(At(tab, "Subject " + s, s * (half + M), 92, half, 34), "gvm m5 button subjects", "", kit.CountryKeys);
            Caption(b.Button.Text!, 3 + s);
            (h.CRN_P_GVM_M5_Funds_Subjects_OUTs[s], h.CRN_P_GVM_M5_Funds_Subjects_MRKs[s]) = (b.Button.Outline, b.Mark);
            var page = UiKit.Fill(tab, "Subject page " + s);
            // The page fills the tab except for the top 132: the subject switches end at 92 + 34 =
            // 126, and 6 is left as a gap.
            page.OffsetMax = new Vector2(0, -132);
            h.CRN_P_GVM_M5_Funds_Subjects_GOBs[s] = page.GameObject;
            bool buildings = s == 0;
            Caption(kit.TitleStrip(At(page, "Kinds", 0, 0, half, 24), "").Text, buildings ? 6 : 11);
            for (int k = 0; k < 4; k++)
            {
                var kind = kit.Switch(At(page, "Kind " + k, 0, 28 + k * (RowH + 4), half, RowH), buildings ? "gvm m5 button buildings" : "gvm m5 button upgrades", "", kit.CountryKeys);
                // Building kinds use texts 7 to 10 and upgrade kinds 12 to 15, so the third
                // upgrade, k = 2, reads text 14.
                Caption(kind.Button.Text!, (buildings ? 7 : 12) + k);
                UiKit.Shrink(kind.Button.Text!);
                // what the kind brings or is, at the row's end: the words alone read awkwardly
                kit.Glyph(UiKit.Box(kind.Button.Rect, "Kind icon", new Vector2(1, 0.5f), new Vector2(18, 18), new Vector2(-M, 0)), kit.Icon((buildings ? BuildingKindIcons : UpgradeKindIcons)[k]));
                // Pulls the label's right edge in by the icon's width and margin, so that a long
                // word does not run under the icon.
                kind.Button.Text!.Rect.OffsetMax -= new Vector2(18 + M, 0);
                if (buildings) (h.CRN_P_GVM_M5_Subjects_Buildings_OUTs[k], h.CRN_P_GVM_M5_Subjects_Buildings_MRKs[k]) = (kind.Button.Outline, kind.Mark);
                else (h.CRN_P_GVM_M5_Subjects_Upgrades_OUTs[k], h.CRN_P_GVM_M5_Subjects_Upgrades_MRKs[k]) = (kind.Button.Outline, kind.Mark);
                // The last kind starts marked on both pages, the hidden one included.
                kind.Mark.SetActive(k == 3);
            }
            Caption(kit.TitleStrip(At(page, "Actions", half + M, 0, half, 24), "").Text, 5);
            (string Key, int Text, string Icon)[] actions = buildings
                ? [("gvm m5 button build", 16, "G_Ico_Accept"), ("gvm m5 button destroy", 17, "G_Ico_Close"), ("gvm m5 button heal", 20, "G_Ico_Heal")]
                : [("gvm m5 button add", 18, "G_Ico_Accept"), ("gvm m5 button remove", 19, "G_Ico_Close")];
            // The table carries each action's text number because they do not run in sequence:
            // building uses 16, 17 and 20, upgrades 18 and 19.
            for (int a = 0; a < actions.Length; a++)
            {
                var act = kit.LongButton(At(page, actions[a].Key, half + M, 28 + a * (RowH + 4), half, RowH), actions[a].Key, kit.Icon(actions[a].Icon), "", kit.CountryKeys);
                Caption(act.Text!, actions[a].Text);
            }
            // The mark and the visible page must agree, so both follow the same flag.
            b.Mark.SetActive(buildings);
            page.GameObject.SetActive(buildings);
        }
    }
}
