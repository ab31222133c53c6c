/*
 * Edits one colour and hands it to whichever panel opened the editor. The sliders, the typed text
 * and a chosen saved colour all pass through ACT_P_M8_Do_Set_Final, which writes the swatch; the
 * swatch is then the one place the edited colour is read back from. Saved colours live twice, on
 * their icons and in the preferences under a numbered key, and the plus icon marks the next free
 * place. Choosing a saved colour stores its index, which apply, overwrite and remove then use.
 * Accept and cancel branch on ACT_P_M8_WhereWasOpen, and only accept clamps the colour and passes
 * it on.
 */
using Sovereign.Engine;

namespace Sovereign.Game;

// The keys of the colour editor (menu 8): the palette and lightness sliders, the typed colour, the saved colours, and
// the accept and cancel for the country panel, the country editor and the map look of the pause panel.
public partial class GamePlayScr
{
    /// <summary>
    /// Gives null for a key that is not listed here. The handlers wrapped in ACT_P_Step are plain
    /// methods; accept is a routine of its own because one of its branches waits for a nested tap.
    /// </summary>
    private IEnumerator<object?>? ACT_P_Keys_Colors(ButtonRun run) => run._WhatButton switch
    {
        "act m8 button slider color" or "act m8 button slider darkness" => ACT_P_Step(ACT_P_M8_Slider),
        "act m8 button if" => ACT_P_Step(ACT_P_M8_Typed),
        "act m8 button saved color" => ACT_P_Step(ACT_P_M8_Saved_Color),
        "act m8 button color cancel" => ACT_P_Step(ACT_P_M8_Deselect),
        "act m8 button color apply" => ACT_P_Step(ACT_P_M8_Apply),
        "act m8 button color overwrite" => ACT_P_Step(ACT_P_M8_Overwrite),
        "act m8 button color remove" => ACT_P_Step(ACT_P_M8_Remove),
        "act m8 button accept" => ACT_P_M8_Accept(),
        "act m8 button cancel" => ACT_P_Step(ACT_P_M8_Cancel),
        _ => null,
    };

    /// <summary>
    /// May be null, so each use guards for it; saved colours then exist only on their icons.
    /// </summary>
    private Engine.Storage.Preferences? ACT_P_Preferences => Map_Preferences;

    /// <summary>The colour of the lightness step <paramref name="d"/> (0 to 39) of a palette colour: 0 gives 1.95 in
    /// every channel, 1 to 19 lighten by 0.95 − 0.05 d, 20 keeps the colour, 21 to 39 darken by 0.05 (d − 20); any other
    /// step keeps it. Channels are kept as computed, also outside 0..1.</summary>
    public static Color ACT_P_M8_Lightness(Color hue, int d)
    {
        // For a channel of 0.5, step 10 gives 0.5 + 0.95 − 0.5 = 0.95 and step 30 gives 0.5 − 0.5
        // = 0. Step 19 adds 0.95 − 0.95, so it leaves the channel as step 20 does.
        float Shift(float channel) => d switch
        {
            0 => 1.95f,
            >= 1 and <= 19 => channel + 0.95f - 0.05f * d,
            >= 21 and <= 39 => channel - 0.05f * (d - 20),
            _ => channel,
        };
        // Alpha is passed through unshifted. The result may lie outside 0..1, which is why saving
        // and accepting clamp it first.
        return new Color(Shift(hue.R), Shift(hue.G), Shift(hue.B), hue.A);
    }

    /// <summary>A colour with every channel brought into 0..1.</summary>
    public static Color ACT_P_M8_Clamp(Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(c.A, 0f, 1f));

    /// <summary>
    /// Reads the swatch itself, as no separate field holds the edited colour; white stands in when
    /// there is no swatch.
    /// </summary>
    private Color ACT_P_M8_Final => _UIScr_MUI?.ACT_P_M8_Color_Final?.Color ?? Color.White;

    // the edited colour changes: the swatch, the field, the plus place and the map under edit follow
    private void ACT_P_M8_Do_Set_Final(Color c)
    {
        // The colour arrives unclamped and goes to the swatch as it is. Each control is optional,
        // and a missing one does not stop the previews below.
        var mui = _UIScr_MUI;
        if (mui?.ACT_P_M8_Color_Final != null) mui.ACT_P_M8_Color_Final.Color = c;
        if (mui?.ACT_P_M8_Color_IF != null) mui.ACT_P_M8_Color_IF.Text = ACT_P_M8_Hex(c);
        ACT_P_M8_Do_Preview_Plus(c);
        ACT_P_M8_Do_Preview_Map(c);
    }

    // the map look under edit shows the colour at once
    private void ACT_P_M8_Do_Preview_Map(Color c)
    {
        // Only the three map looks are previewed. For any other issue, such as a country's colour,
        // the map stays untouched until accept.
        switch (ACT_P_Issue_Type)
        {
            case "edit sea color":
                if (MAP_Content_Sea != null) MAP_Content_Sea.Color = c;
                break;
            case "edit country border color":
                MAP_regs_material?.SetColor(RegionMapShading.CountryBorderParam, c);
                break;
            case "edit region border color":
                MAP_regs_material?.SetColor(RegionMapShading.RegionBorderParam, c);
                break;
        }
    }

    private void ACT_P_M8_Slider()
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        var palette = mui.ACT_P_M8_Colors_IMG?.Sprite?.Texture;
        // The slider value is a pixel column in row 0 of the palette, held inside the texture: in
        // a palette 40 wide, a value of 40 reads column 39. A missing slider counts as column 0, a
        // missing palette as white.
        int column = (int)(mui.ACT_P_M8_Slider_Color_SLD?.Value ?? 0);
        var hue = palette != null && palette.Width > 0 ? palette.GetPixel(Math.Clamp(column, 0, palette.Width - 1), 0) : Color.White;
        if (mui.ACT_P_M8_Color_InSlider != null) mui.ACT_P_M8_Color_InSlider.Color = hue;
        // Without a lightness slider the step is 20, the one that keeps the hue unchanged.
        int d = (int)(mui.ACT_P_M8_Slider_Darkness_SLD?.Value ?? 20);
        ACT_P_M8_Do_Set_Final(ACT_P_M8_Lightness(hue, d));
    }

    /// <summary>
    /// The parsed colour is written back to the same field, so the typed text is replaced by the
    /// form ACT_P_M8_Hex gives it.
    /// </summary>
    private void ACT_P_M8_Typed() => ACT_P_M8_Do_Set_Final(Color_Return_Of_HEX(_UIScr_MUI?.ACT_P_M8_Color_IF?.Text));

    /// <summary>
    /// A place is the plus by its sprite alone. A saved colour has a null sprite, and the null test
    /// keeps it from matching should the plus icon itself be missing.
    /// </summary>
    private bool ACT_P_M8_Is_Plus(int i) => At(ACT_P_M8_SavedColors_ICOs, i) is { } icon && icon.Sprite != null && icon.Sprite == G_Ico_Pluse;

    // a saved-colour button: the plus saves the edited colour there; a saved colour is chosen, or given up when it
    // was chosen already
    private void ACT_P_M8_Saved_Color()
    {
        var mui = _UIScr_MUI;
        // The key carries no index: the tapped button is the first whose outline is on. The
        // outline is switched off below so that the next tap does not find this one again.
        int i = UUI_First_Outline_On(ACT_P_M8_SavedColors_OUTs, ACT_P_M8_SavedColors_OUTs.Length);
        if (mui == null || i < 0) return;
        ACT_P_M8_SavedColors_OUTs[i]!.Enabled = false;
        var icon = At(ACT_P_M8_SavedColors_ICOs, i);
        if (ACT_P_M8_Is_Plus(i))
        {
            // Clamped before it is kept, so a channel of 1.95 from lightness step 0 is saved as 1.
            var c = ACT_P_M8_Clamp(ACT_P_M8_Final);
            // Clearing the sprite is what turns this place from the plus into a saved colour.
            icon!.Sprite = null;
            icon.Color = c;
            ACT_P_Preferences?.SetString(ACT_P_M8_SavedColor_Key + i.ToString(Culture.EnUs), c.ToRgbaString());
            // The plus moves on one place; when the last place has just been filled there is no
            // further plus.
            if (i + 1 < ACT_P_M8_SavedColors_GOBs.Length)
            {
                ACT_P_M8_SavedColors_GOBs[i + 1]?.SetActive(true);
                if (At(ACT_P_M8_SavedColors_ICOs, i + 1) is { } plus)
                {
                    plus.Sprite = G_Ico_Pluse;
                    plus.Color = c;
                }
                ACT_P_M8_SavedColor_LastEnabled = i + 1;
            }
            return;
        }
        var frame = mui.ACT_P_M8_SavedColor_Selection;
        // The frame's parent tells which colour is chosen. Deselecting only hides the frame and
        // leaves its parent, so both must be tested.
        if (frame is { ActiveSelf: true } && frame.Parent != null && frame.Parent == At(ACT_P_M8_SavedColors_GOBs, i))
        {
            ACT_P_M8_Deselect();
            return;
        }
        mui.ACT_P_M8_Menu_EditColor?.SetActive(true);
        mui.ACT_P_M8_Menu_Buttons?.SetActive(false);
        if (frame != null && At(ACT_P_M8_SavedColors_GOBs, i) is { } button)
        {
            frame.SetParent(button);
            frame.SetAsFirstSibling();
            if (frame.GetComponent<Engine.UI.UIRect>() is { } rect) rect.Stretch(-3);
            frame.SetActive(true);
        }
        // Deselecting does not reset this index, so apply, overwrite and remove can close the edit
        // menu first and still read it.
        ACT_P_M8_SavedColor_Selected = i;
        var saved = icon?.Color ?? Color.White;
        if (mui.ACT_P_M8_SavedColor_Preview != null) mui.ACT_P_M8_SavedColor_Preview.Color = saved;
        Text(mui.ACT_P_M8_SavedColor_Preview_TXT, ACT_P_M8_Hex(saved));
    }

    private void ACT_P_M8_Deselect()
    {
        var mui = _UIScr_MUI;
        mui?.ACT_P_M8_Menu_EditColor?.SetActive(false);
        mui?.ACT_P_M8_Menu_Buttons?.SetActive(true);
        mui?.ACT_P_M8_SavedColor_Selection?.SetActive(false);
    }

    private void ACT_P_M8_Apply()
    {
        ACT_P_M8_Deselect();
        // Goes through the common setter so that the field and previews follow; if the place has
        // no icon the edited colour is set again.
        ACT_P_M8_Do_Set_Final(At(ACT_P_M8_SavedColors_ICOs, ACT_P_M8_SavedColor_Selected)?.Color ?? ACT_P_M8_Final);
    }

    private void ACT_P_M8_Overwrite()
    {
        ACT_P_M8_Deselect();
        int i = ACT_P_M8_SavedColor_Selected;
        if (At(ACT_P_M8_SavedColors_ICOs, i) is not { } icon) return;
        // Changes the saved place and its stored string only; the edited colour in the swatch
        // stays unclamped.
        icon.Color = ACT_P_M8_Clamp(ACT_P_M8_Final);
        ACT_P_Preferences?.SetString(ACT_P_M8_SavedColor_Key + i.ToString(Culture.EnUs), icon.Color.ToRgbaString());
    }

    // the chosen colour goes, the others close up from place 0 in their order, and the plus follows the last
    private void ACT_P_M8_Remove()
    {
        ACT_P_M8_Deselect();
        int chosen = ACT_P_M8_SavedColor_Selected;
        if (At(ACT_P_M8_SavedColors_GOBs, chosen) is not { } removed) return;
        // Switched off before the colours are gathered, since the loop below keeps only active
        // places that are not the plus.
        removed.SetActive(false);
        if (At(ACT_P_M8_SavedColors_ICOs, chosen) is { } gone) gone.Sprite = null;
        var prefs = ACT_P_Preferences;
        int n = ACT_P_M8_SavedColors_GOBs.Length;
        var kept = new List<Color>();
        for (int i = 0; i < n; i++)
            if (ACT_P_M8_SavedColors_GOBs[i] is { ActiveSelf: true } && !ACT_P_M8_Is_Plus(i) && At(ACT_P_M8_SavedColors_ICOs, i) is { } icon)
                kept.Add(icon.Color);
        // The keys are all deleted before the kept colours are written from 0, so no old key
        // remains behind the last one. With colours at 0, 1, 2 and the plus at 3, removing 1
        // leaves keys 0 and 1, the plus at 2 and place 3 switched off.
        for (int i = 0; i < ACT_P_M8_SavedColors_Count; i++) prefs?.DeleteKey(ACT_P_M8_SavedColor_Key + i.ToString(Culture.EnUs));
        for (int i = 0; i < kept.Count; i++) prefs?.SetString(ACT_P_M8_SavedColor_Key + i.ToString(Culture.EnUs), kept[i].ToRgbaString());
        ACT_P_M8_SavedColor_LastEnabled = 0;
        for (int i = 0; i < n; i++)
        {
            var icon = At(ACT_P_M8_SavedColors_ICOs, i);
            // Cleared on each icon so that the old plus does not linger on a place that now holds
            // a colour.
            if (icon != null) icon.Sprite = null;
            // without a store the colours kept stand for the keys
            string? stored = prefs == null ? (i < kept.Count ? kept[i].ToRgbaString() : null)
                : prefs.HasKey(ACT_P_M8_SavedColor_Key + i.ToString(Culture.EnUs)) ? prefs.GetString(ACT_P_M8_SavedColor_Key + i.ToString(Culture.EnUs)) : null;
            ACT_P_M8_SavedColors_GOBs[i]?.SetActive(stored != null);
            if (stored == null) continue;
            if (icon != null) icon.Color = Color_Return_Of_String(stored);
            ACT_P_M8_SavedColor_LastEnabled++;
        }
        // The count of colours shown is also the index of the first free place, where the plus
        // goes.
        int next = ACT_P_M8_SavedColor_LastEnabled;
        if (next >= n) return;
        ACT_P_M8_SavedColors_GOBs[next]?.SetActive(true);
        if (At(ACT_P_M8_SavedColors_ICOs, next) is { } plus)
        {
            plus.Sprite = G_Ico_Pluse;
            plus.Color = ACT_P_M8_Final;
        }
    }

    /// <summary>The map look's keys by the colour edited: the custom colour's key, the preset's key and the pause
    /// panel's key that applies the custom colour.</summary>
    private static (string Custom, string Preset, string Key)? ACT_P_M8_Map_Look(string issue) => issue switch
    {
        "edit sea color" => ("PAU_P_Map_Sea_Custom ", "PAU_P_Map_Sea ", "pau lp button sea custom"),
        "edit country border color" => ("PAU_P_Map_Border_Color_Country_Custom ", "PAU_P_Map_Border_Color_Country ", "pau lp button country border color custom"),
        "edit region border color" => ("PAU_P_Map_Border_Color_Region_Custom ", "PAU_P_Map_Border_Color_Region ", "pau lp button region border color custom"),
        _ => null,
    };

    private IEnumerator<object?> ACT_P_M8_Accept()
    {
        var mui = _UIScr_MUI;
        // Clamped once here, so every branch hands on channels within 0..1.
        var final = ACT_P_M8_Clamp(ACT_P_M8_Final);
        switch (ACT_P_M8_WhereWasOpen)
        {
            case "gvm":
            {
                int c = Scene_Country_Currenting_ID;
                MUI_P_MainPanel_Wait?.SetActive(true);
                if (c >= 0 && c < Ctrs_Colors.Length)
                {
                    Ctrs_Colors[c] = final;
                    // May change the country's colour, so it is read back into the swatch before
                    // the regions are painted with it.
                    Country_Do_Make_Color_Unique(c);
                    final = Ctrs_Colors[c];
                    if (mui?.ACT_P_M8_Color_Final != null) mui.ACT_P_M8_Color_Final.Color = final;
                    Country_Do_PaintAllRegions(c, final);
                }
                MUI_P_MainPanel_Wait?.SetActive(false);
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(8));
                break;
            }
            case "act":
                ACT_P_Menu(8)?.SetActive(false);
                ACT_P_M7_Main?.SetActive(true);
                // The country's colour is not written here: menu 7 gets the flag and the image.
                ACT_P_M7_Color_Changed = true;
                if (ACT_P_M7_Country_Color_IMG != null) ACT_P_M7_Country_Color_IMG.Color = final;
                break;
            case "pau":
                ACT_P_Main?.SetActive(false);
                ACT_P_Menu(8)?.SetActive(false);
                PAU_P_Main?.SetActive(true);
                // An issue that is no map look only returns to the pause panel, with nothing
                // stored.
                if (ACT_P_M8_Map_Look(ACT_P_Issue_Type) is not { } look) break;
                string m = Scene_Map_ID.ToString(Culture.EnUs);
                // The map's id ends the key, so each map has its own look: map 3 uses
                // "PAU_P_Map_Sea_Custom 3". Both preferences are written before the nested tap
                // that applies the colour, and the yield waits for its end.
                ACT_P_Preferences?.SetString(look.Custom + m, final.ToRgbaString());
                ACT_P_Preferences?.SetInt(look.Preset + m, -1);
                yield return MUI_P_TapOn_Buttons_Nested(look.Key);
                break;
        }
    }

    private void ACT_P_M8_Cancel()
    {
        switch (ACT_P_M8_WhereWasOpen)
        {
            case "gvm":
                ACT_P_Do_Close_To_Corner(ACT_P_Menu(8));
                break;
            case "act":
                ACT_P_Menu(8)?.SetActive(false);
                ACT_P_M7_Main?.SetActive(true);
                break;
            case "pau":
                ACT_P_Main?.SetActive(false);
                ACT_P_Menu(8)?.SetActive(false);
                PAU_P_Main?.SetActive(true);
                // Only this branch has shown the colour on the map while editing, so only it must
                // put a colour back there; the issue type must still be the one edited.
                ACT_P_M8_Do_Preview_Map(ACT_P_M8_ReservedColor);
                break;
        }
    }
}
