using Sovereign.Engine.Storage;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The look of the map kept in the preferences, replayed by the first load of a screen through the pause panel's own
// keys: sea, landscape, borders, transparency, interface colour, panel animation, frame counter, interface position
// and the map marks. A stored preset index outside its group is brought to the nearest button of the group.
public partial class GamePlayScr
{
    /// <summary>Replays the stored look of map <see cref="Scene_Map_ID"/>, each key awaited before the next.</summary>
    private IEnumerator<object?> Data_Do_Replay_Look()
    {
        var prefs = Manager.Preferences;
        string m = " " + Scene_Map_ID.ToString(System.Globalization.CultureInfo.InvariantCulture);

        int sea = Look_Int(prefs, "PAU_P_Map_Sea" + m, 4);
        if (sea == -1) yield return MUI_P_TapOn_Buttons_Nested("pau lp button sea custom");
        else if (sea >= 0)
        {
            Look_Choose(PAU_P_LP_Sea_OUTs, sea);
            yield return MUI_P_TapOn_Buttons_Nested("pau lp button sea");
        }

        Look_Choose(PAU_P_LP_Land_OUTs, Math.Min(Look_Int(prefs, "PAU_P_Map_Land" + m, 0), G_Map_LandScapes.Length - 1));
        yield return MUI_P_TapOn_Buttons_Nested("pau lp button land");

        // the key switches the value over, so it starts from the opposite of what is stored (a missing value from 0,
        // which the key turns into visible)
        MAP_Set_Border_Country_Visible = Look_Visibility(prefs, "PAU_P_Map_Border_Visible_Country" + m);
        yield return MUI_P_TapOn_Buttons_Nested("pau lp button country border visible");
        int countryColor = Look_Int(prefs, "PAU_P_Map_Border_Color_Country" + m, 3);
        if (countryColor == -1) yield return MUI_P_TapOn_Buttons_Nested("pau lp button country border color custom");
        else if (countryColor >= 0)
        {
            Look_Choose(PAU_P_LP_GridColor_Country_OUTs, countryColor);
            yield return MUI_P_TapOn_Buttons_Nested("pau lp button country border color");
        }

        MAP_Set_Border_Region_Visible = Look_Visibility(prefs, "PAU_P_Map_Border_Visible_Region" + m);
        yield return MUI_P_TapOn_Buttons_Nested("pau lp button region border visible");
        int regionColor = Look_Int(prefs, "PAU_P_Map_Border_Color_Region" + m, 1);
        if (regionColor == -1) yield return MUI_P_TapOn_Buttons_Nested("pau lp button region border color custom");
        else if (regionColor >= 0)
        {
            Look_Choose(PAU_P_LP_GridColor_Region_OUTs, regionColor);
            yield return MUI_P_TapOn_Buttons_Nested("pau lp button region border color");
        }

        Look_Choose(PAU_P_LP_RTranparency_OUTs, Look_Int(prefs, "PAU_P_Map_RTransparency" + m, 3));
        yield return MUI_P_TapOn_Buttons_Nested("pau lp button region transparency");
        Look_Choose(PAU_P_RP_ButtonsAndPanel_OUTs, Look_Int(prefs, "PAU_P_Interface_Parameter_0", 0));
        yield return MUI_P_TapOn_Buttons_Nested("pau rp button interface color");

        if (Look_Switch(prefs, "PAU_P_UI_Parameter 0", true) is bool animation)
        {
            At(PAU_P_RP_Interface_MRKs, 0)?.SetActive(animation);
            CRN_P_Animation_Speed = animation ? 0.1f : 0f;
        }
        if (Look_Switch(prefs, "PAU_P_UI_Parameter 1", false) is bool counter)
        {
            At(PAU_P_RP_Interface_MRKs, 1)?.SetActive(counter);
            if (_CameraScr != null)
            {
                _CameraScr.fps_show_allowed = counter;
                _CameraScr.fps_gob?.SetActive(counter);
            }
        }

        Look_Choose(PAU_P_RP_UIPosition_OUTs, Look_Int(prefs, "PAU_P_Interface_Parameter_2", 0));
        yield return MUI_P_TapOn_Buttons_Nested("pau rp button uiposition");

        Map_Show_Capitals = Look_Mark(prefs, 0, Map_Show_Capitals, MAP_GOBs_Of_Flags);
        Map_Show_Cities = Look_Mark(prefs, 1, Map_Show_Cities);
        Map_Show_Armies = Look_Mark(prefs, 2, Map_Show_Armies, MAP_GOBs_Of_Armies_Land, MAP_GOBs_Of_Armies_Sea);
        DAT_P_Do_Show_Slots();
    }

    private static int Look_Int(Preferences prefs, string key, int missing) => prefs.HasKey(key) ? prefs.GetInt(key) : missing;

    /// <summary>The border field before its key flips it: stored 1 gives 0, 0 gives 1, a missing value 0, any other
    /// value itself (which the key makes visible).</summary>
    private static int Look_Visibility(Preferences prefs, string key)
    {
        if (!prefs.HasKey(key)) return 0;
        int stored = prefs.GetInt(key);
        return stored switch { 1 => 0, 0 => 1, _ => stored };
    }

    /// <summary>A stored "+" or "-"; missing gives <paramref name="missing"/>; any other text null (left as it is).</summary>
    private static bool? Look_Switch(Preferences prefs, string key, bool missing)
    {
        if (!prefs.HasKey(key)) return missing;
        return prefs.GetString(key) switch { "+" => true, "-" => false, _ => null };
    }

    /// <summary>Enables outline <paramref name="i"/> of a group of the pause panel, an index outside the group
    /// brought to its first or last button.</summary>
    private static void Look_Choose(SelectionOutline?[] outlines, int i)
    {
        if (outlines.Length == 0) return;
        if (At(outlines, Math.Clamp(i, 0, outlines.Length - 1)) is { } outline) outline.Enabled = true;
    }

    /// <summary>Map mark <paramref name="k"/>: missing or "+" on, "-" off, any other text leaves
    /// <paramref name="shown"/>; its marker and objects follow.</summary>
    private bool Look_Mark(Preferences prefs, int k, bool shown, params Engine.GameObject?[] objects)
    {
        bool on = Look_Switch(prefs, "PAU_P_Map_Parameter " + k, true) ?? shown;
        At(PAU_P_RP_Map_MRKs, k)?.SetActive(on);
        foreach (var o in objects) o?.SetActive(on);
        return on;
    }
}
