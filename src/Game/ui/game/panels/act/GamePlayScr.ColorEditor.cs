using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The colour editor (menu 8): a hue palette with a lightness slider, the colour as hexadecimal digits or a colour
// word, and up to fourteen saved colours kept across games.
public partial class GamePlayScr
{
    /// <summary>The panel the editor serves: "gvm" (the country panel), "act" (the country editor), "pau" (the map look).</summary>
    public string ACT_P_M8_WhereWasOpen = "";
    /// <summary>The map colour before an edit of the map look, put back on cancel.</summary>
    public Color ACT_P_M8_ReservedColor = Color.White;
    /// <summary>The saved-colour buttons: object, icon (its colour is the saved colour), outline, rectangle.</summary>
    public GameObject?[] ACT_P_M8_SavedColors_GOBs = [];
    public Image?[] ACT_P_M8_SavedColors_ICOs = [];
    public SelectionOutline?[] ACT_P_M8_SavedColors_OUTs = [];
    public UIRect?[] ACT_P_M8_SavedColors_RCTs = [];
    /// <summary>The first free saved-colour button, which shows the plus (14 when all are used after a load or a
    /// removal, 13 after saving into place 13); the saved colour chosen for apply, overwrite or remove.</summary>
    public int ACT_P_M8_SavedColor_LastEnabled, ACT_P_M8_SavedColor_Selected = ID_None;
    /// <summary>The plus shown where the next colour is saved.</summary>
    public Sprite? G_Ico_Pluse;
    /// <summary>The number of saved-colour places and the preference key of place i ("act m8 saved color " + i).</summary>
    public const int ACT_P_M8_SavedColors_Count = 14;
    public const string ACT_P_M8_SavedColor_Key = "act m8 saved color ";
}

public partial class UIStorage_MUI_scr
{
    /// <summary>The hue palette (its texture is read on row 0), the column and lightness sliders, the raw palette colour,
    /// the edited colour (the editor's result) and its text field.</summary>
    public Image? ACT_P_M8_Colors_IMG, ACT_P_M8_Color_InSlider, ACT_P_M8_Color_Final;
    public Slider? ACT_P_M8_Slider_Color_SLD, ACT_P_M8_Slider_Darkness_SLD;
    public InputField? ACT_P_M8_Color_IF;
    /// <summary>The frame on the chosen saved colour, its preview and hexadecimal text; the normal buttons, and the
    /// apply, overwrite, remove and cancel buttons of a chosen saved colour.</summary>
    public GameObject? ACT_P_M8_SavedColor_Selection, ACT_P_M8_Menu_Buttons, ACT_P_M8_Menu_EditColor;
    public Image? ACT_P_M8_SavedColor_Preview;
    public Label? ACT_P_M8_SavedColor_Preview_TXT;
}
