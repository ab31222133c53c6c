using System.Text;
using Sovereign.Engine;
using Sovereign.Engine.Storage;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The start-up of the menu screen: the scene's opening, then the routine that reads the player's files, makes the
// pools of list items, chooses the language, applies the settings and brings the menu to map 0 with its first official
// scenario, while the wait curtain covers it. Files that cannot be read are reported and skipped, never deleted, so the
// curtain always goes.
public partial class MainMenuScr
{
    public override void OnOpen()
    {
        Manager.TargetFrameRate = 120;
        Culture.FixNumbers();
        Map_Sampler_Selected = Map_Samplers.Length > 0 ? Map_Samplers[0] : null;
        _Debug = "";
        // a menu without its interface (a test of one of its parts) has nothing to start
        if (_UiKit == null) return;
        ManualStart();
        Scene_SavePath_For_MAP_All_Scenarios = new string[4];
        OwnRoutines.Start(Start_IE(), "Start_IE");
    }

    /// <summary>Makes the preview's 800 army and 160 capital marker pairs (an icon, then a flag), hidden.</summary>
    public void ManualStart()
    {
        UIRect Parent(ref UIRect? field, string name) => field ??= UiKit.Fill(Menu_Pool_Holder(), name);
        var armyIco = Parent(ref Map_City_Army_Ico_Parent, "Map_City_Army_Ico_Parent");
        var armyFlag = Parent(ref Map_City_Army_Flag_Parent, "Map_City_Army_Flag_Parent");
        var capitalIco = Parent(ref Map_City_Capital_Ico_Parent, "Map_City_Capital_Ico_Parent");
        var capitalFlag = Parent(ref Map_City_Capital_Flag_Parent, "Map_City_Capital_Flag_Parent");
        (Map_City_Army_Ico_RCTs, Map_City_Army_Ico_GOBs) = (new UIRect?[Map_City_Army_Count], new GameObject?[Map_City_Army_Count]);
        (Map_City_Army_Flag_RCTs, Map_City_Army_Flag_GOBs, Map_City_Army_Flag_IMGs) = (new UIRect?[Map_City_Army_Count], new GameObject?[Map_City_Army_Count], new Image?[Map_City_Army_Count]);
        for (int i = 0; i < Map_City_Army_Count; i++)
        {
            (Map_City_Army_Ico_RCTs[i], Map_City_Army_Ico_GOBs[i], _) = MenuListItems.Marker(armyIco, "Army icon " + i);
            (Map_City_Army_Flag_RCTs[i], Map_City_Army_Flag_GOBs[i], Map_City_Army_Flag_IMGs[i]) = MenuListItems.Marker(armyFlag, "Army flag " + i);
        }
        (Map_City_Capital_Ico_RCTs, Map_City_Capital_Ico_GOBs) = (new UIRect?[Map_City_Capital_Count], new GameObject?[Map_City_Capital_Count]);
        (Map_City_Capital_Flag_RCTs, Map_City_Capital_Flag_GOBs, Map_City_Capital_Flag_IMGs) = (new UIRect?[Map_City_Capital_Count], new GameObject?[Map_City_Capital_Count], new Image?[Map_City_Capital_Count]);
        for (int i = 0; i < Map_City_Capital_Count; i++)
        {
            (Map_City_Capital_Ico_RCTs[i], Map_City_Capital_Ico_GOBs[i], _) = MenuListItems.Marker(capitalIco, "Capital icon " + i);
            (Map_City_Capital_Flag_RCTs[i], Map_City_Capital_Flag_GOBs[i], Map_City_Capital_Flag_IMGs[i]) = MenuListItems.Marker(capitalFlag, "Capital flag " + i);
        }
    }

    private UIRect? _poolHolder;

    /// <summary>The hidden place of the pools whose list no panel has built yet.</summary>
    private UIRect Menu_Pool_Holder()
    {
        if (_poolHolder != null) return _poolHolder;
        _poolHolder = UiKit.Fill(_UiKit!.Layer(UiLayer.Panel), "Menu pools");
        _poolHolder.GameObject.SetActive(false);
        return _poolHolder;
    }

    /// <summary>The start-up routine: seven steps, each but the last ending with a nested key it waits for.</summary>
    public IEnumerator<object?> Start_IE()
    {
        var prefs = Manager.Preferences;
        _Debug = "started IE";
        MUI_P_MainPanel_MenuButtons?.SetActive(false);
        MUI_P_MainPanel_Wait?.SetActive(true);
        // the curtain is drawn once before the work behind it: the routine started as the screen opened resumes in the
        // first frame's step, before that frame is drawn, so the work waits for the second
        yield return null;
        yield return null;
        string data = Manager.Folders.Data;
        Scene_SavePath_For_Saves = GamePlayScr.Data_Do_Return_Saves_Folder(data);
        Scene_SavePath_For_Countries = Path.Combine(data, "countries") + Path.DirectorySeparatorChar;
        for (int m = 0; m < Scene_SavePath_For_MAP_All_Scenarios.Length; m++)
            Scene_SavePath_For_MAP_All_Scenarios[m] = Path.Combine(data, $"map {m}", "unofficial scenarios") + Path.DirectorySeparatorChar;

        Startup_Do_Load_Custom_Countries(out bool countriesFileExisted);
        Startup_Do_Make_Pools(countriesFileExisted);
        foreach (var map in Map_Samplers) map._mainScr = this;
        // each map shapes its 64 records by itself (plain data, no scene object), the four side by side
        Parallel.For(0, Map_Samplers.Length, m =>
        {
            Map_Samplers[m].Set();
            Map_Samplers[m].Set(m);
        });
        Startup_Do_Make_Scenario_Buttons();
        NGM_P_Scenario_HasBeenChanged = false;
        NGM_P_MAP_RP_Scenario_Selected = Map_Samplers.Length > 0 ? Map_Samplers[0].MAP_Scenarios_Official_DATs[6] : null;
        for (int m = 0; m < Map_Samplers.Length; m++) Startup_Do_Read_Scenarios(prefs, m);
        _Debug += "\nloaded all";

        // the language is set whatever the markers show: every marker starts hidden, so the key acts on the button
        SET_P_ID_Of_Language = 0;
        var (code, button) = Startup_Do_Choose_Language(prefs, Manager.Platform.Language.LanguageCode);
        SET_P_Str_Of_Language = code;
        foreach (var marker in SET_P_Language_MRKs) marker?.SetActive(false);
        if (At(SET_P_Language_OUTs, button) is { } outline) outline.Enabled = true;
        yield return MUI_P_TapOn_Buttons_IE("set button language");

        Startup_Do_Apply_Settings(prefs);
        DAT_P_Do_Show_Slots(prefs);
        ACT_P_M8_SavedColor_LastEnabled = GamePlayScr.ACT_P_Do_Show_Saved_Colors(prefs, ACT_P_M8_SavedColors_GOBs, ACT_P_M8_SavedColors_ICOs, G_Ico_Pluse);
        Map_Sampler_Selected = Map_Samplers.Length > 0 ? Map_Samplers[0] : null;
        yield return Startup_Do_Nest(NGM_P_TTL_OUTs, "ngm ttl button");
        yield return Startup_Do_Nest(NGM_P_MAP_LP_Map_OUTs, "ngm map lp map");
        yield return Startup_Do_Nest(NGM_P_MAP_RP_Scenario_Official_OUTs, "ngm map rp scenario official");
        yield return Startup_Do_Nest(UUI_Country_OUTs, "uui country");
        yield return Startup_Do_Nest(NGM_P_REG_LP_ClickFunctions_OUTs, "ngm reg lp click function");

        // the first difficulty is chosen; the era is the shown scenario's (its choice marks it)
        NGM_P_ID_Of_Selected_Difficulty = 0;
        At(NGM_P_BAL_LP_Difficulty_MRKs, 0)?.SetActive(true);
        MMN_P_UpdateAvaliable_STA = "failed";
        MUI_P_TapOn_Buttons("mmn button update available");
        MUI_P_MainPanel_MenuButtons?.SetActive(true);
        MUI_P_MainPanel_Wait?.SetActive(false);
        Scene_GameIsLoaded = true;
        if (Scene_Startup_Problems.Count > 0)
            MUI_P_WRN_Do_Show((Cell(Warnings_Ss, 3) is { Length: > 0 } wrong ? wrong : "Wrong file") + ": " + string.Join(", ", Scene_Startup_Problems));
        // a game screen that could not load the game it was given sent the player back here with its warning
        if (Manager.CarriedTexts.Remove(GamePlayScr.Carried_LoadWarning, out var refused)) MUI_P_WRN_Do_Show(refused);
    }

    /// <summary>Switches on the first outline of a group and gives the group's key as a nested tap to wait for.</summary>
    private IEnumerator<object?> Startup_Do_Nest(SelectionOutline?[] outlines, string key)
    {
        if (At(outlines, 0) is { } first) first.Enabled = true;
        return MUI_P_TapOn_Buttons_IE(key);
    }

    /// <summary>The countries file: read when it is a file (one that cannot be read is reported, kept and replaced by
    /// free rows in memory only), else made with 160 free rows and written. Anything else in its place is reported and
    /// the menu starts with free rows in memory: a folder stays (every save then fails and says so), a pipe or device
    /// is left where it is and never written over, and a link that leads nowhere is replaced by the next save.</summary>
    private void Startup_Do_Load_Custom_Countries(out bool existed)
    {
        _Countries_Data = new Data_Countries();
        try
        {
            Directory.CreateDirectory(Scene_SavePath_For_Countries);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The custom countries folder {Scene_SavePath_For_Countries} cannot be made: {e.Message}");
        }
        string path = CustomCountriesFile;
        var kind = Files.KindOf(path);
        existed = kind == FileKind.Regular;
        if (existed)
        {
            if (!Countries_Data_Do_Action("load")) Startup_Do_Report_File(CountriesFileShownAs);
            var marks = new StringBuilder(Scene_NumberOf_Countries_All);
            for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
                marks.Append(_Countries_Data.Obj_String_Variables[c] is [{ Length: > 0 } flags, ..] ? flags[0] : '-');
            UUI_Country_IsPlayable = marks.ToString();
            return;
        }
        for (int c = 0; c < _Countries_Data.Obj_Int_Variables.Length; c++)
        {
            _Countries_Data.Obj_Int_Variables[c] = new int[8];
            _Countries_Data.Obj_String_Variables[c] = Countries_Data_Free_Strings();
        }
        UUI_Country_IsPlayable = String_Do_Return_Symbol_Several_Times("-", Scene_NumberOf_Countries_All);
        if (kind == FileKind.Missing)
        {
            Countries_Data_Do_Action("save");
            return;
        }
        Countries_Data_Do_Take_Odd_File(kind);
        Startup_Do_Report_File(CountriesFileShownAs);
    }

    /// <summary>The countries file as the start-up banner names it.</summary>
    private static string CountriesFileShownAs => "countries/" + StoredRecordFiles.CountriesFileName;

    /// <summary>The pools of country, organization, war and flag items, with the country masks and counts.</summary>
    private void Startup_Do_Make_Pools(bool countriesFileExisted)
    {
        var kit = _UiKit!;
        int n = Scene_NumberOf_Countries_All;
        UUI_Organization_GOBs = new GameObject?[Scene_NumberOf_Organizations];
        UUI_Organization_RCTs = new UIRect?[Scene_NumberOf_Organizations];
        UUI_Organization_OUTs = new SelectionOutline?[Scene_NumberOf_Organizations];
        UUI_Organization_FLGs = new Image?[Scene_NumberOf_Organizations];
        UUI_Organization_TXTs = new Label?[Scene_NumberOf_Organizations];
        UUI_Organization_Mark_GOBs = new GameObject?[Scene_NumberOf_Organizations];
        UUI_Organization_Count_TXTs = new Label?[Scene_NumberOf_Organizations];
        UUI_Organization_Flag_Item_ID_INTs = new int[Scene_NumberOf_Organizations];
        UUI_War_GOBs = new GameObject?[Scene_NumberOf_Wars];
        UUI_War_RCTs = new UIRect?[Scene_NumberOf_Wars];
        UUI_War_OUTs = new SelectionOutline?[Scene_NumberOf_Wars];
        UUI_War_TXTs = new Label?[Scene_NumberOf_Wars];
        UUI_War_Mark_GOBs = new GameObject?[Scene_NumberOf_Wars];

        UUI_Country_Color_CLRs = new Color[n];
        UUI_Country_Color_STRs = new string[n];
        UUI_Country_GOBs = new GameObject?[n];
        UUI_Country_RCTs = new UIRect?[n];
        UUI_Country_OUTs = new SelectionOutline?[n];
        UUI_Country_FLGs = new Image?[n];
        UUI_Country_LBLs = new Label?[n];
        UUI_Country_Mark_GOBs = new GameObject?[n];
        UUI_Country_Mark_IMGs = new Image?[n];

        int flags = G_Flags_Countries_All.Length;
        ACT_P_M4_Flags_GOBs = new GameObject?[flags];
        ACT_P_M4_Flags_RCTs = new UIRect?[flags];
        ACT_P_M4_Flags_Flags = new Image?[flags];
        ACT_P_M4_Flags_OUTs = new SelectionOutline?[flags];
        ACT_P_M4_Flags_IDs_Of_Order = new int[flags];
        ACT_P_M4_Flags_IDs_Of_Categories = new string[flags];
        for (int f = 0; f < flags; f++) ACT_P_M4_Flags_IDs_Of_Categories[f] = FlagCategories.Of(f);

        NGM_P_MAP_RP_Scenario_Official_GOBs = new GameObject?[Scene_NumberOf_Scenarios];
        NGM_P_MAP_RP_Scenario_Official_LBLs = new Label?[Scene_NumberOf_Scenarios];
        NGM_P_MAP_RP_Scenario_Official_OUTs = new SelectionOutline?[Scene_NumberOf_Scenarios];
        NGM_P_MAP_RP_Scenario_Official_MRKs = new GameObject?[Scene_NumberOf_Scenarios];
        NGM_P_MAP_RP_Scenario_UnOfficial_GOBs = new GameObject?[Scene_NumberOf_Scenarios];
        NGM_P_MAP_RP_Scenario_UnOfficial_LBLs = new Label?[Scene_NumberOf_Scenarios];
        NGM_P_MAP_RP_Scenario_UnOfficial_OUTs = new SelectionOutline?[Scene_NumberOf_Scenarios];
        NGM_P_MAP_RP_Scenario_UnOfficial_MRKs = new GameObject?[Scene_NumberOf_Scenarios];

        var official = new StringBuilder(n);
        Scene_Help_SB = new StringBuilder(UUI_Country_IsPlayable.PadRight(n, '-')[..n]);
        var countries = NGM_P_REG_LP_Content ??= Startup_Do_List_Holder("NGM_P_REG_LP_Content");
        Scene_NumberOf_Countries_Alive = Scene_NumberOf_Countries_Created = 0;
        for (int i = 0; i < n; i++)
        {
            MenuListItems.Country(kit, countries, i);
            if (i <= 119)
            {
                Scene_NumberOf_Countries_Alive++;
                Scene_Help_SB[i] = '+';
                official.Append('+');
                UUI_Country_Color_CLRs[i] = Color.White;
                UUI_Country_Color_STRs[i] = Color.White.ToRgbaString();
                continue;
            }
            bool exists = countriesFileExisted && _Countries_Data.Obj_String_Variables[i] is [{ Length: > 0 } flag, ..] && flag[0] == '+';
            if (exists)
            {
                Scene_NumberOf_Countries_Alive++;
                Scene_NumberOf_Countries_Created++;
            }
            else
            {
                UUI_Country_GOBs[i]?.SetActive(false);
                UUI_Country_Mark_GOBs[i]?.SetActive(false);
            }
            official.Append('-');
        }
        UUI_Country_IsOfficial = official.ToString();
        UUI_Country_IsPlayable = Scene_Help_SB.ToString();

        var orgs = NGM_P_CTR_LP_ORG_Content ??= Startup_Do_List_Holder("NGM_P_CTR_LP_ORG_Content");
        for (int j = 0; j < Scene_NumberOf_Organizations; j++) MenuListItems.Organization(kit, orgs, j);
        orgs.SizeDelta = orgs.SizeDelta with { Y = 3 };
        var wars = NGM_P_CTR_LP_WAR_Content ??= Startup_Do_List_Holder("NGM_P_CTR_LP_WAR_Content");
        for (int k = 0; k < Scene_NumberOf_Wars; k++) MenuListItems.War(kit, wars, k);
        wars.SizeDelta = wars.SizeDelta with { Y = 3 };
        var flagList = ACT_P_M4_Flags_Content ??= Startup_Do_List_Holder("ACT_P_M4_Flags_Content");
        for (int f = 0; f < flags; f++) MenuListItems.FlagCircle(kit, flagList, f);
    }

    /// <summary>A hidden list holder for a pool whose panel is not built: 300 wide, its items stacked.</summary>
    private UIRect Startup_Do_List_Holder(string name)
    {
        var rect = UiKit.Box(Menu_Pool_Holder(), name, new System.Numerics.Vector2(0, 1), new System.Numerics.Vector2(300, 0), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(0, 1));
        rect.GameObject.AddComponent(new VerticalLayoutGroup { FitContent = true });
        return rect;
    }

    /// <summary>The 32 official and 32 player-made scenario buttons, the list reading official 0..31, then player-made 0..31.</summary>
    private void Startup_Do_Make_Scenario_Buttons()
    {
        var list = NGM_P_MAP_RP_Content ??= Startup_Do_List_Holder("NGM_P_MAP_RP_Content");
        for (int s = 0; s < Scene_NumberOf_Scenarios; s++)
        {
            MenuListItems.Scenario(_UiKit!, list, s, official: true);
            MenuListItems.Scenario(_UiKit!, list, s, official: false);
        }
        for (int s = Scene_NumberOf_Scenarios - 1; s >= 0; s--) NGM_P_MAP_RP_Scenario_Official_GOBs[s]?.SetAsFirstSibling();
        Language_Changed += Menu_Do_Show_Item_Texts;
    }

    /// <summary>After a language change: the country items and scenario buttons show the names their texts hold now.</summary>
    private void Menu_Do_Show_Item_Texts()
    {
        for (int c = 0; c < UUI_Country_LBLs.Length && c < UUI_Country_TXTs.Length; c++)
            if (UUI_Country_LBLs[c] is { } label) label.Text = UiKit.PlainText(UUI_Country_TXTs[c], -1);
        for (int k = 0; k < NGM_P_MAP_RP_Scenario_Official_LBLs.Length && k < NGM_P_MAP_RP_Scenario_Official_TXTs.Length; k++)
            if (NGM_P_MAP_RP_Scenario_Official_LBLs[k] is { } label) label.Text = NGM_P_MAP_RP_Scenario_Official_TXTs[k];
    }

    /// <summary>The player-made scenarios of map <paramref name="m"/>: the slot mask (made as 32 '-' when missing),
    /// and the file of every slot in use, brought up to this build. A file that cannot be read is reported and its slot
    /// left out for this run; the file and the mask stay as they are.</summary>
    private void Startup_Do_Read_Scenarios(Engine.Storage.Preferences prefs, int m)
    {
        var map = Map_Samplers[m];
        _Debug += $"\n\n loading map: {m}";
        Scene_NumberOf_Regions_Land = map.Map_Cities_Capital_RCTs.Length;
        Scene_NumberOf_Regions_Sea = map.Map_SeaRegions_Length;
        string key = StoredRecordFiles.ScenarioSlotMask(m);
        if (prefs.HasKey(key))
        {
            string mask = prefs.GetString(key);
            for (int j = 0; j < Scene_NumberOf_Scenarios; j++) map.Map_Scenario_UnOfficial_IsAlive[j] = j < mask.Length && mask[j] == '+';
        }
        else prefs.SetString(key, S_minus_32);

        for (int j = 0; j < Scene_NumberOf_Scenarios; j++)
        {
            if (!map.Map_Scenario_UnOfficial_IsAlive[j]) continue;
            _Debug += $"\nloading scenario: {j}";
            var record = map.MAP_Scenarios_UnOfficial_DATs[j];
            string path = Scene_SavePath_For_MAP_All_Scenarios[m] + StoredRecordFiles.ScenarioFileName(j);
            if (File.Exists(path))
            {
                string? fault = StoredRecordFiles.ScenarioFile(path, out var file, out var error) && file != null
                    ? Scenario_Do_Check_File(file)
                    : error ?? "it is no scenario";
                if (fault != null || file == null)
                {
                    Log.Warning($"The scenario {path} cannot be read ({fault}); it is left out and kept as {path}{DamagedSuffix}.");
                    Menu_Do_Keep_Damaged_File(path, StoredRecordFiles.MaxScenarioFileBytes);
                    Startup_Do_Report_File($"map {m}/unofficial scenarios/{StoredRecordFiles.ScenarioFileName(j)}");
                    map.Map_Scenario_UnOfficial_IsAlive[j] = false;
                    continue;
                }
                record.Scn_Int_Variables = file.Scn_Int_Variables;
                record.Scn_String_Variables = file.Scn_String_Variables;
                record.Org_String_Variables = file.Org_String_Variables;
                record.Org_Int_Variables = file.Org_Int_Variables;
                record.War_String_Variables = file.War_String_Variables;
                record.Ctr_Int_Variables = file.Ctr_Int_Variables;
                record.Ctr_String_Variables = file.Ctr_String_Variables;
                ScenarioUpgradeLadder.Upgrade(file, m, Game_BundleCode);
                record.LandReg_String_Variables = file.LandReg_String_Variables;
                record.LandReg_Int_Variables = file.LandReg_Int_Variables;
            }
            else ScenarioUpgradeLadder.Upgrade(record, m, Game_BundleCode);
            map.Map_NumberOf_Scenarios_UnOfficial++;
            map.Map_NumberOf_Scenarios_All++;
            NGM_P_MAP_RP_Scenario_Selected = record;
        }
    }

    /// <summary>A scenario read from a file has every table of its record, each as long as the record's own (rows
    /// may be missing; the land tables hold at most 1,024 rows): outer tables are made to their size. Null when the
    /// scenario may be taken, else why not.</summary>
    public static string? Scenario_Do_Check_File(Data_Scenario d)
    {
        if (d.Scn_Int_Variables is not { Length: >= 2 }) return "the scenario has no header";
        if (d.Scn_Int_Variables.Length < 4) Array.Resize(ref d.Scn_Int_Variables, 4);
        if (d.Scn_String_Variables is not { Length: >= 2 }) Array.Resize(ref d.Scn_String_Variables, 2);
        if (d.Scn_Balance_AIBehavior is not { Length: >= 4 }) Array.Resize(ref d.Scn_Balance_AIBehavior, 4);
        if (d.Org_String_Variables is not { Length: >= 64 }) Array.Resize(ref d.Org_String_Variables, 64);
        if (d.Org_Int_Variables is not { Length: >= 64 }) Array.Resize(ref d.Org_Int_Variables, 64);
        if (d.War_String_Variables is not { Length: >= 32 }) Array.Resize(ref d.War_String_Variables, 32);
        if (d.Ctr_Int_Variables is not { Length: >= 160 }) Array.Resize(ref d.Ctr_Int_Variables, 160);
        if (d.Ctr_String_Variables is not { Length: >= 160 }) Array.Resize(ref d.Ctr_String_Variables, 160);
        d.LandReg_String_Variables ??= [];
        d.LandReg_Int_Variables ??= [];
        if (d.LandReg_Int_Variables.Length > 1024 || d.LandReg_String_Variables.Length > 1024) return "it has more than 1,024 land rows";
        if (d.LandReg_String_Variables.Length != d.LandReg_Int_Variables.Length)
            ScenarioUpgradeLadder.SetLandRowCount(d, Math.Max(d.LandReg_Int_Variables.Length, d.LandReg_String_Variables.Length));
        return null;
    }

    /// <summary>A file start-up could not read (its place in the data folder), for the banner shown when the menu opens.</summary>
    private void Startup_Do_Report_File(string file) => Scene_Startup_Problems.Add(file);

    /// <summary>The language code and its button: the stored code (a text outside the table keeps button 0), else the
    /// device's language (Russian, Ukrainian and Belarusian give Russian; German and Arabic are never derived).</summary>
    public static (string Code, int Button) Startup_Do_Choose_Language(Engine.Storage.Preferences prefs, string deviceLanguage)
    {
        if (prefs.HasKey("SET_P_Language"))
        {
            string stored = prefs.GetString("SET_P_Language");
            int button = LanguageCatalogue.Button_Of(stored);
            return (stored, Math.Max(button, 0));
        }
        var device = LanguageCatalogue.Of_Device(deviceLanguage);
        return (device.Code, device.Button);
    }

    /// <summary>The settings switches from the store (a missing one gets its default, written back); the music plays
    /// when its switch is on and stops when it is off.</summary>
    private void Startup_Do_Apply_Settings(Engine.Storage.Preferences prefs)
    {
        for (int k = 0; k < SET_P_SFX_MRKs.Length; k++)
        {
            bool? on = GamePlayScr.GameScreen_Do_Read_Switch(prefs, "SET_P_SFX_" + k, true, SET_P_SFX_MRKs[k]);
            if (k != 1 || on is not bool music) continue;
            if (music) Manager.Platform.Audio.Play(AUD_Music_Track_1, loop: true);
            else Manager.Platform.Audio.Stop(AUD_Music_Track_1);
        }
        for (int k = 0; k < SET_P_Confirmations_MRKs.Length; k++)
            GamePlayScr.GameScreen_Do_Read_Switch(prefs, "SET_P_Confirmations_" + k, true, SET_P_Confirmations_MRKs[k]);
        if (SET_P_Other_MRKs.Length > 0) GamePlayScr.GameScreen_Do_Read_Switch(prefs, "SET_P_Other_0", true, SET_P_Other_MRKs[0]);
        if (SET_P_Other_MRKs.Length > 1) GamePlayScr.GameScreen_Do_Read_Switch(prefs, "SET_P_Other_1", false, SET_P_Other_MRKs[1]);
    }

    private static T? At<T>(T?[]? list, int i) where T : class => list != null && i >= 0 && i < list.Length ? list[i] : null;
}
