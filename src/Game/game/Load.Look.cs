using Sovereign.Engine.Storage;

namespace Sovereign.Game;

// The look of the map kept in the preferences, replayed by the first load of a screen through the pause panel's own
// keys: sea, landscape, borders, transparency, interface colour, panel animation, frame counter, interface position
// and the map marks. A stored index that names no button of its group chooses nothing.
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

        int land = Math.Min(Look_Int(prefs, "PAU_P_Map_Land" + m, 0), G_Map_LandScapes.Length - 1);
        Look_Choose(PAU_P_LP_Land_OUTs, land);
        yield return MUI_P_TapOn_Buttons_Nested("pau lp button land");

        // the key switches the value over, so it starts from the opposite of what is stored
        MAP_Set_Border_Country_Visible = Look_Flipped(Look_Int(prefs, "PAU_P_Map_Border_Visible_Country" + m, 0));
        yield return MUI_P_TapOn_Buttons_Nested("pau lp button country border visible");
        int countryColor = Look_Int(prefs, "PAU_P_Map_Border_Color_Country" + m, 3);
        if (countryColor == -1) yield return MUI_P_TapOn_Buttons_Nested("pau lp button country border color custom");
        else if (countryColor >= 0)
        {
            Look_Choose(PAU_P_LP_GridColor_Country_OUTs, countryColor);
            yield return MUI_P_TapOn_Buttons_Nested("pau lp button country border color");
        }

        MAP_Set_Border_Region_Visible = Look_Flipped(Look_Int(prefs, "PAU_P_Map_Border_Visible_Region" + m, 0));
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

        bool animation = prefs.GetString("PAU_P_UI_Parameter 0", "+") != "-";
        At(PAU_P_RP_Interface_MRKs, 0)?.SetActive(animation);
        CRN_P_Animation_Speed = animation ? 0.1f : 0f;
        string counter = prefs.GetString("PAU_P_UI_Parameter 1", "-");
        if (counter is "+" or "-")
        {
            bool on = counter == "+";
            At(PAU_P_RP_Interface_MRKs, 1)?.SetActive(on);
            if (_CameraScr != null)
            {
                _CameraScr.fps_show_allowed = on;
                _CameraScr.fps_gob?.SetActive(on);
            }
        }

        Look_Choose(PAU_P_RP_UIPosition_OUTs, Look_Int(prefs, "PAU_P_Interface_Parameter_2", 0));
        yield return MUI_P_TapOn_Buttons_Nested("pau rp button uiposition");

        Map_Show_Capitals = Look_Mark(prefs, 0, MAP_GOBs_Of_Flags);
        Map_Show_Cities = Look_Mark(prefs, 1);
        Map_Show_Armies = Look_Mark(prefs, 2, MAP_GOBs_Of_Armies_Land, MAP_GOBs_Of_Armies_Sea);
        DAT_P_Do_Show_Slots();
    }

    private static int Look_Int(Preferences prefs, string key, int missing) => prefs.HasKey(key) ? prefs.GetInt(key) : missing;

    private static int Look_Flipped(int stored) => stored switch { 1 => 0, 0 => 1, _ => stored };

    /// <summary>Enables outline <paramref name="i"/> of a group of the pause panel (an index outside it none).</summary>
    private static void Look_Choose(Engine.GameObject?[] outlines, int i) => At(outlines, i)?.SetActive(true);

    /// <summary>Map mark <paramref name="k"/>: missing or "+" on, "-" off; its marker and objects follow.</summary>
    private bool Look_Mark(Preferences prefs, int k, params Engine.GameObject?[] objects)
    {
        bool on = prefs.GetString("PAU_P_Map_Parameter " + k, "+") != "-";
        At(PAU_P_RP_Map_MRKs, k)?.SetActive(on);
        foreach (var o in objects) o?.SetActive(on);
        return on;
    }
}
