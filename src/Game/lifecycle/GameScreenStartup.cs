using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The start-up of a game screen: the number culture, the saves folder, a new live record, the era tables and state
// arrays sized, the language and the switches of the settings read from the preferences (each missing switch
// written back with its default), the saved colours, and then the load of the slot that the previous screen named.
public partial class GamePlayScr
{
    /// <summary>Scene switch: the region panel shows its once-only hints again.</summary>
    public bool Game_AnnulHints;
    /// <summary>Scene switch: the screen is prepared but no game is loaded.</summary>
    public bool Game_Do_PrepareOnly;

    /// <summary>The language button chosen at start-up (0 English).</summary>
    public int SET_P_ID_Of_Language;

    /// <summary>The interface map's mirror of its colour texture: owner colour of land region r at r, occupier
    /// colour at r + 1024.</summary>
    public Color[] UUI_Map_Regions_CurrentColors = [];

    /// <summary>The camera of the screen (its frame counter follows the stored look).</summary>
    public CameraScr? _CameraScr;

    /// <summary>What a screen opened on its own (by "--scene N", no screen before it) shows when no game is handed
    /// over or the one handed over cannot be loaded: the developer's test assignment of the map.</summary>
    public Action? GameScreen_Development_View;

    /// <summary>The key under which a screen that could not load the game handed over leaves its warning for the menu
    /// it goes back to.</summary>
    public const string Carried_LoadWarning = "load refused";

    /// <summary>Switches of the settings panel per group (sounds, confirmations).</summary>
    public const int SET_P_Switches = 7;

    /// <summary>Preference keys of the hand-over from the previous screen. The build code that it hands over too
    /// ("BundleCode") is not read: saves are brought up to this build's own code (<see cref="GameInfo.BundleCode"/>).</summary>
    public const string Pref_SlotForLoad = "SlotForLoad", Pref_IsTutorial = "IsTutorial", Pref_BundleCode = "BundleCode";

    public override void OnOpen()
    {
        Manager.TargetFrameRate = 120;
        Culture.FixNumbers();
        Scene_GameIsLoaded = false;
        StartRoutine(GameScreen_Startup(), "GameScreen_Startup");
    }

    /// <summary>The start-up routine of the screen; it ends when the handed-over game is loaded.</summary>
    public IEnumerator<object?> GameScreen_Startup()
    {
        var prefs = Manager.Preferences;
        if (Game_AnnulHints)
            for (int k = 0; k < 4; k++) prefs.DeleteKey("hint chp " + k);
        MUI_P_Do_Show_Wait(true);
        Scene_SavePath_For_Saves = Data_Do_Return_Saves_Folder(Manager.Folders.Data);
        if (MAP_regs_mask_TEX != null)
        {
            MAP_regs_material?.SetTexture(RegionMapShading.MaskParam, MAP_regs_mask_TEX);
            MAPUI_regs_material?.SetTexture(RegionMapShading.MaskParam, MAP_regs_mask_TEX);
        }
        if (Game_Do_PrepareOnly) yield break;

        Game_Is_Tutorial = prefs.HasKey(Pref_IsTutorial) && prefs.GetString(Pref_IsTutorial) == "+";
        _Data = new Data_Game();
        GameScreen_Do_Size_Catalogue();

        SET_P_ID_Of_Language = 0;
        SET_P_Str_Of_Language = prefs.HasKey("SET_P_Language") ? prefs.GetString("SET_P_Language") : LanguageCatalogue.Fallback;
        SET_P_Do_Choose_Language_Button(Math.Max(LanguageCatalogue.Button_Of(SET_P_Str_Of_Language), 0));
        yield return MUI_P_TapOn_Buttons_Nested("set button language");
        yield return Engine.Routines.Wait.Spread(LoadFrameSeconds);

        for (int i = 0; i < SET_P_Switches; i++)
        {
            bool? on = GameScreen_Do_Read_Switch(prefs, "SET_P_SFX_" + i, true, At(SET_P_SFX_MRKs, i));
            if (i == 1 && on is bool music)
            {
                if (music) Manager.Platform.Audio.Play(AUD_Music_Track_1, loop: true);
                else Manager.Platform.Audio.Stop(AUD_Music_Track_1);
            }
        }
        for (int i = 0; i < SET_P_Switches; i++)
            GameScreen_Do_Read_Switch(prefs, "SET_P_Confirmations_" + i, true, At(SET_P_Confirmations_MRKs, i));
        GameScreen_Do_Read_Switch(prefs, "SET_P_Other_0", true, At(SET_P_Other_MRKs, 0));
        GameScreen_Do_Read_Switch(prefs, "SET_P_Other_1", false, At(SET_P_Other_MRKs, 1), MUI_P_Slider_GOB);
        ACT_P_Do_Show_Saved_Colors(prefs);

        Holder_Do_Size_For_Startup();
        CH_P_Army_Division_IsSelected = new bool[Scene_NumberOf_Divisions];
        CH_P_Region_Building_IsSelected = new bool[Scene_NumberOf_Buildings_and_Upgrades_UUI];
        UUI_Map_Regions_CurrentColors = new Color[Capacity_Region_Colors];

        if (prefs.HasKey(Pref_SlotForLoad))
        {
            Scene_Slot_ID = prefs.GetInt(Pref_SlotForLoad);
            yield return Data_Load(Scene_Slot_ID);
            if (LastLoadProblem == null || GameScreen_Do_Return_To_Menu()) yield break;
        }
        // no game handed over, or one that cannot be loaded on a screen opened on its own: the screen still shows the
        // player's look
        if (!___visualIsLoaded)
        {
            ___visualIsLoaded = true;
            yield return Data_Do_Replay_Look();
        }
        GameScreen_Development_View?.Invoke();
        MUI_P_Do_Show_Wait(false);
        Scene_GameIsLoaded = true;
    }

    /// <summary>A game handed over by another screen that cannot be loaded (a save changed or damaged after the menu
    /// checked it, a new game this screen refuses) opens no world: the player goes back to the menu, which shows the
    /// warning. Answers false for a screen opened on its own, or one with no menu to go back to.</summary>
    private bool GameScreen_Do_Return_To_Menu()
    {
        if (Manager.PreviousSceneIndex == null || !Manager.IsRegistered(MapScenes.MenuScene)) return false;
        Manager.CarriedTexts[Carried_LoadWarning] = LastLoadWarning ?? LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 21);
        Manager.LoadSceneAsync(MapScenes.MenuScene);
        return true;
    }

    /// <summary>Reads a "+"/"-" switch: "+" shows its markers, "-" hides them, a missing key takes the default,
    /// shows it and writes it back; any other value changes nothing and is kept. Returns the switch read, or null for
    /// a value that is neither. The menu's start-up reads its switches the same way.</summary>
    internal static bool? GameScreen_Do_Read_Switch(Engine.Storage.Preferences prefs, string key, bool defaultOn, params GameObject?[] markers)
    {
        bool on;
        if (!prefs.HasKey(key))
        {
            on = defaultOn;
            prefs.SetString(key, defaultOn ? "+" : "-");
        }
        else
        {
            string value = prefs.GetString(key);
            if (value is not ("+" or "-")) return null;
            on = value == "+";
        }
        foreach (var marker in markers) marker?.SetActive(on);
        return on;
    }

    /// <summary>The era tables get their sizes, zero-filled; the era switch of the load fills them.</summary>
    private void GameScreen_Do_Size_Catalogue()
    {
        int upgrades = Scene_NumberOf_Upgrades_ForAdd, slots = Scene_NumberOf_Buildings_and_Upgrades_UUI;
        Upgrades_Reserved_Types = new char[slots];
        Upgrades_Reserved_Levels = new int[slots];
        B_MaxLevelsOf_Upgrades = new int[upgrades];
        B_Price_Troops_Gold = new float[16];
        B_Price_Troops_Recruits = new float[16];
        B_Price_Troops_Barrack_Level = new int[16];
        B_Price_Troops_Technology_Line = new int[16];
        B_Price_Troops_Technology_SubLine = new int[16];
        B_Price_Troops_Maintance_Gold = new float[16];
        B_Price_Troops_Maintance_Provision = new float[16];
        B_Price_Technologies_Turn = CatalogueArrays.Jagged<int>(16, 4);
        B_Price_Technologies_Gold = CatalogueArrays.Jagged<int>(16, 4);
        B_Price_Missiles_Gold = new float[16];
        B_Price_Planes_Gold = new float[16];
        B_Price_Planes_ForStrikeType_Gold = CatalogueArrays.Jagged<float>(16, 32);
        B_Price_Missiles_ForStrikeType_Gold = CatalogueArrays.Jagged<float>(16, 32);
        B_Price_Buildings_Gold = new float[16];
        B_Price_Upgrades_Gold = new float[16];
        B_Price_Upgrades_ForUpgrade_Gold = CatalogueArrays.Jagged<float>(16, 16);
        B_Profit_Buildings_Gold = new float[16];
        B_Profit_Buildings_Provision = new float[16];
        B_Profit_Buildings_Recruits = new float[16];
        B_Distance_Missiles = new int[16];
        B_Distance_Planes = new int[16];
        Ctrs_Ideology_Procentage = CatalogueArrays.Jagged<float>(Capacity_Countries, 8);
    }
}

public partial class GamePlayScr
{
    /// <summary>Shows or hides the wait curtain over the screen.</summary>
    private void MUI_P_Do_Show_Wait(bool shown) => MUI_P_MainPanel_Wait?.SetActive(shown);

    /// <summary>Enables outline <paramref name="button"/> of the language buttons (the others keep theirs).</summary>
    private void SET_P_Do_Choose_Language_Button(int button)
    {
        if (At(SET_P_Language_OUTs, button) is { } outline) outline.Enabled = true;
    }

    /// <summary>The saved colours of the colour editor (shown the same way by the menu).</summary>
    private void ACT_P_Do_Show_Saved_Colors(Engine.Storage.Preferences prefs) =>
        ACT_P_M8_SavedColor_LastEnabled = ACT_P_Do_Show_Saved_Colors(prefs, ACT_P_M8_SavedColors_GOBs, ACT_P_M8_SavedColors_ICOs, G_Ico_Pluse);

    /// <summary>The saved colours of a colour editor: button j shows saved colour j, and the button after the last
    /// one (when there is room, at most 14 colours) shows the plus where the next colour is saved. Colours are expected
    /// at consecutive indices from 0. Returns the number of saved colours found.</summary>
    internal static int ACT_P_Do_Show_Saved_Colors(Engine.Storage.Preferences prefs, GameObject?[] buttons, Engine.UI.Image?[] icons, Engine.Rendering.Sprite? plus)
    {
        int saved = 0;
        for (int j = 0; j < buttons.Length; j++)
        {
            var icon = At(icons, j);
            if (icon != null) icon.Sprite = null;
            string key = "act m8 saved color " + j;
            if (prefs.HasKey(key))
            {
                buttons[j]?.SetActive(true);
                if (icon != null) icon.Color = Color_Return_Of_String(prefs.GetString(key));
                saved++;
            }
            else buttons[j]?.SetActive(false);
        }
        if (saved <= 13 && saved < buttons.Length)
        {
            buttons[saved]?.SetActive(true);
            if (At(icons, saved) is { } place) place.Sprite = plus;
        }
        return saved;
    }
}
