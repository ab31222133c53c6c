using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// The keys of the colour editor (sub-menu 8): the two sliders over the colour strip, the typed colour, and the saved
// colours with their actions. Colours are kept as computed, also outside 0..1; only drawing and the hexadecimal text
// bring them into range.
public partial class MainMenuScr
{
    private IEnumerator<object?>? ACT_P_Keys_Colors(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "act m8 button slider color":
            case "act m8 button slider darkness":
                ACT_P_M8_Do_Slide();
                break;
            case "act m8 button if":
                ACT_P_M8_Do_Set_Final(Color_Return_Of_HEX(ACT_P_M8_Color_IF?.Text));
                break;
            case "act m8 button saved color":
                ACT_P_M8_Do_Saved_Color();
                break;
            case "act m8 button color apply":
                ACT_P_M8_Do_Close_Actions();
                ACT_P_M8_Do_Set_Final(At(ACT_P_M8_SavedColors_ICOs, ACT_P_M8_SavedColor_Selected)?.Color ?? ACT_P_M8_Final);
                break;
            case "act m8 button color overwrite":
                ACT_P_M8_Do_Close_Actions();
                if (At(ACT_P_M8_SavedColors_ICOs, ACT_P_M8_SavedColor_Selected) is not { } icon) break;
                icon.Color = ACT_P_M8_Final;
                Manager.Preferences.SetString(ACT_P_M8_Key(ACT_P_M8_SavedColor_Selected), icon.Color.ToRgbaString());
                break;
            case "act m8 button color remove":
                ACT_P_M8_Do_Close_Actions();
                ACT_P_M8_Do_Remove();
                break;
            case "act m8 button color cancel":
                ACT_P_M8_Do_Close_Actions();
                break;
            case "act m8 button accept":
                ACT_P_M1_Main?.SetActive(true);
                At(ACT_P_M_ALL_Main, 8)?.SetActive(false);
                if (ACT_P_M1_Country_Color_IMG != null) ACT_P_M1_Country_Color_IMG.Color = ACT_P_M8_Final;
                break;
            case "act m8 button cancel":
                ACT_P_M1_Main?.SetActive(true);
                At(ACT_P_M_ALL_Main, 8)?.SetActive(false);
                break;
            default:
                return null;
        }
        return Nothing();
    }

    private static string ACT_P_M8_Key(int i) => GamePlayScr.ACT_P_M8_SavedColor_Key + i.ToString(CultureInfo.InvariantCulture);

    private Color ACT_P_M8_Final => ACT_P_M8_Color_Final?.Color ?? Color.White;

    /// <summary>Prepares sub-menu <paramref name="_mID"/> of the action panel before it is shown; only the colour
    /// editor (8) has anything to prepare: it opens on white with the sliders at their start.</summary>
    public void ACT_P_Do_Set_Menu(int _mID, string _comment)
    {
        if (_mID != 8) return;
        At(ACT_P_M_ALL_Main, 8)?.SetActive(true);
        if (ACT_P_M8_Color_InSlider != null) ACT_P_M8_Color_InSlider.Color = Color.White;
        ACT_P_M8_Do_Set_Final(Color.White);
        if (ACT_P_M8_Slider_Color_SLD != null) ACT_P_M8_Slider_Color_SLD.Value = 0;
        if (ACT_P_M8_Slider_Darkness_SLD != null) ACT_P_M8_Slider_Darkness_SLD.Value = 19;
        ACT_P_M8_Do_Close_Actions();
    }

    /// <summary>The colour of darkness step <paramref name="v"/> (0 to 39) of the strip colour: a fraction between the
    /// steps keeps the strip colour, as step 20 does.</summary>
    public static Color ACT_P_M8_Of_Sliders(Color strip, float v) =>
        GamePlayScr.ACT_P_M8_Lightness(strip, v == MathF.Floor(v) && v is >= 0 and <= 39 ? (int)v : 20);

    // the strip's column under the colour slider, lightened or darkened by the darkness slider
    private void ACT_P_M8_Do_Slide()
    {
        var strip = ACT_P_M8_Colors_IMG?.Sprite?.Texture;
        int column = (int)(ACT_P_M8_Slider_Color_SLD?.Value ?? 0);
        var base_ = strip != null && column >= 0 && column < strip.Width ? strip.GetPixel(column, 0) : Color.White;
        if (ACT_P_M8_Color_InSlider != null) ACT_P_M8_Color_InSlider.Color = base_;
        ACT_P_M8_Do_Set_Final(ACT_P_M8_Of_Sliders(base_, ACT_P_M8_Slider_Darkness_SLD?.Value ?? 20));
    }

    // the result changes: its picture, its text and the slot that adds a colour follow
    private void ACT_P_M8_Do_Set_Final(Color c)
    {
        if (ACT_P_M8_Color_Final != null) ACT_P_M8_Color_Final.Color = c;
        if (ACT_P_M8_Color_IF != null) ACT_P_M8_Color_IF.Text = GamePlayScr.ACT_P_M8_Hex(c);
        ACT_P_M8_Do_Paint_Plus(c);
    }

    private bool ACT_P_M8_Is_Plus(int i) => At(ACT_P_M8_SavedColors_ICOs, i) is { Sprite: { } sprite } && sprite == G_Ico_Pluse;

    // the slot that adds a colour shows the colour it would save
    private void ACT_P_M8_Do_Paint_Plus(Color c)
    {
        int i = ACT_P_M8_SavedColor_LastEnabled;
        if (i <= 13 && ACT_P_M8_Is_Plus(i)) At(ACT_P_M8_SavedColors_ICOs, i)!.Color = c;
    }

    private void ACT_P_M8_Do_Close_Actions()
    {
        ACT_P_M8_Menu_EditColor?.SetActive(false);
        ACT_P_M8_Menu_Buttons?.SetActive(true);
        ACT_P_M8_SavedColor_Selection?.SetActive(false);
    }

    /// <summary>A tap on a saved-colour slot: the adding slot saves the result there; a saved colour opens its actions,
    /// or closes them when it is the one chosen already.</summary>
    private void ACT_P_M8_Do_Saved_Color()
    {
        int s = MUI_P_Do_Take_Outline(ACT_P_M8_SavedColors_OUTs);
        if (s < 0 || At(ACT_P_M8_SavedColors_ICOs, s) is not { } icon) return;
        if (!ACT_P_M8_Is_Plus(s))
        {
            var frame = ACT_P_M8_SavedColor_Selection?.GetComponent<Engine.UI.UIRect>();
            var slot = At(ACT_P_M8_SavedColors_RCTs, s);
            if (frame is { GameObject.ActiveSelf: true } && slot != null
                && System.Numerics.Vector2.DistanceSquared(frame.AnchoredPosition, slot.AnchoredPosition) < 1e-10f)
            {
                ACT_P_M8_Do_Close_Actions();
                return;
            }
            ACT_P_M8_Menu_EditColor?.SetActive(true);
            ACT_P_M8_Menu_Buttons?.SetActive(false);
            if (frame != null)
            {
                frame.GameObject.SetActive(true);
                if (slot != null) frame.AnchoredPosition = slot.AnchoredPosition;
            }
            if (ACT_P_M8_SavedColor_Preview != null) ACT_P_M8_SavedColor_Preview.Color = icon.Color;
            ACT_P_M8_SavedColor_Selected = s;
            if (ACT_P_M8_SavedColor_Preview_TXT != null) ACT_P_M8_SavedColor_Preview_TXT.Text = GamePlayScr.ACT_P_M8_Hex(icon.Color);
            return;
        }
        var final = ACT_P_M8_Final;
        icon.Sprite = null;
        icon.Color = final;
        Manager.Preferences.SetString(ACT_P_M8_Key(s), final.ToRgbaString());
        if (s + 1 >= GamePlayScr.ACT_P_M8_SavedColors_Count) return;
        At(ACT_P_M8_SavedColors_GOBs, s + 1)?.SetActive(true);
        if (At(ACT_P_M8_SavedColors_ICOs, s + 1) is { } next)
        {
            next.Sprite = G_Ico_Pluse;
            next.Color = final;
        }
        ACT_P_M8_SavedColor_LastEnabled = s + 1;
    }

    /// <summary>The chosen saved colour goes; the others close up under the keys 0 to n - 1 in their order and the
    /// slots are shown again from the keys, the adding slot after the last.</summary>
    private void ACT_P_M8_Do_Remove()
    {
        int chosen = ACT_P_M8_SavedColor_Selected;
        At(ACT_P_M8_SavedColors_GOBs, chosen)?.SetActive(false);
        if (At(ACT_P_M8_SavedColors_ICOs, chosen) is { } gone) gone.Sprite = null;
        var prefs = Manager.Preferences;
        var kept = new List<string>();
        for (int i = 0; i < ACT_P_M8_SavedColors_GOBs.Length; i++)
            if (ACT_P_M8_SavedColors_GOBs[i] is { ActiveSelf: true } && !ACT_P_M8_Is_Plus(i) && At(ACT_P_M8_SavedColors_ICOs, i) is { } icon)
                kept.Add(icon.Color.ToRgbaString());
        for (int k = 0; k < GamePlayScr.ACT_P_M8_SavedColors_Count; k++)
        {
            prefs.DeleteKey(ACT_P_M8_Key(k));
            if (k < kept.Count) prefs.SetString(ACT_P_M8_Key(k), kept[k]);
        }
        ACT_P_M8_SavedColor_LastEnabled = GamePlayScr.ACT_P_Do_Show_Saved_Colors(prefs, ACT_P_M8_SavedColors_GOBs, ACT_P_M8_SavedColors_ICOs, G_Ico_Pluse);
        ACT_P_M8_Do_Paint_Plus(ACT_P_M8_Final);
    }
}
