using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Color = Sovereign.Engine.Color;

namespace Sovereign.Game;

/// <summary>The tutorial: in a tutorial game the 149 steps of its script (panels with the step's text, marks laid over
/// the controls the step points at, the one map target a tap may hit, the camera and the presses it makes for the
/// player); in the menu the eight steps that lead through the new-game window. Both make their marks blink.</summary>
public partial class TutorialScr : SceneComponent
{
    public int TUT_ID_Of_Allowed_Land = GamePlayScr.ID_None;
    public int TUT_ID_Of_Allowed_Army = GamePlayScr.ID_None;
    public int TUT_ID_Of_Allowed_Sea = GamePlayScr.ID_None;

    /// <summary>The step texts by step number, and the captions of the icon rows; the language switch replaces them
    /// with arrays of its language in a tutorial game.</summary>
    public string[] Translates = [];
    public string[] Translates_resources = [];
    public string[] Translates_regions_and_armies = [];
    public string[] Translates_diplomacy = [];
    public string[] Translates_regions_has = [];
    public string[] Translates_buildings = [];
    public string[] Translates_army_actions = [];
    public string[] Translates_switches = [];

    /// <summary>The current step (0 before the first); in the menu, the current menu step.</summary>
    public int StepID;
    /// <summary>When not 0, step 2 continues at this step (0 in play).</summary>
    public int Quick_Jump;

    /// <summary>The game screen's holder (null in the menu).</summary>
    public GamePlayScr? MainScr;
    public OrthoCamera? Camera_Camera;
    public Transform? Camera_Transform;
    /// <summary>The camera's places of the script; set from the map when the script starts.</summary>
    public Vector3 Camera_Pos_1, Camera_Pos_2, Camera_Pos_3, Camera_Pos_4;

    public GameObject? PAN_BG_Darkness;
    public GameObject? PAN_Top_GOB, PAN_Top_Butt, PAN_Top_Little_GOB;
    public Label? PAN_Top_TXT, PAN_Top_Little_TXT;
    public GameObject? PAN_Bottom_GOB, PAN_Bottom_Butt, PAN_Bottom_Little_GOB;
    public Label? PAN_Bottom_TXT, PAN_Bottom_Little_TXT;
    public GameObject? PAN_Top_SH_icons_Title_GOB;
    public Label? PAN_Top_SH_icons_Title_TXT;
    public Image?[] PAN_Top_SH_icons_Title_ICOs = [];
    public Label?[] PAN_Tom_SH_icons_Title_TXTs = [];
    public GameObject? PAN_Bottom_SH_icons_GOB;
    public Image?[] PAN_Bottom_SH_icons_ICOs = [];
    public Label?[] PAN_Bottom_SH_icons_TXTs = [];
    public GameObject? PAN_Bottom_SH_Flag_And_Text_GOB;
    public Label? PAN_Bottom_SH_Flag_And_Text_TXT;
    public Image? PAN_Bottom_SH_Flag_And_Text_Flag;
    /// <summary>The step counter ("12 / 149").</summary>
    public Label? Currenting_Step;
    /// <summary>The share of the tutorial's steps taken, as a bar under the counter.</summary>
    public Image? Currenting_Step_Bar;

    /// <summary>The box of the step counter, shown once a step runs.</summary>
    public GameObject? Currenting_Step_GOB;
    /// <summary>The way on of a step whose marked control or map target is not there: a continue button beside the
    /// counter, shown only then.</summary>
    public GameObject? PAN_Counter_Butt;
    /// <summary>The line under the counter that asks for a tap on the mark, in a step that shows no text of its own.</summary>
    public GameObject? Currenting_Step_Tap;

    /// <summary>The guard over the whole screen while a step runs, under the tutorial's own panels and marks: it keeps
    /// every other control from the pointer, so that only the step's marked control, continue button or map target
    /// acts; in a map step it lets the pointer through to the map (to pan it and tap the target).</summary>
    public Image? PAN_Guard;

    /// <summary>Where the marks of the hint objects are laid (over the whole screen).</summary>
    public UIRect? Hint_Layer;
    /// <summary>The hint objects shown by the current step, as marks.</summary>
    public readonly List<TutorialMark> Hint_Marks = new();

    /// <summary>Marks coloured from <see cref="Colors_Hints"/> and from <see cref="Colors_Hints_2"/>.</summary>
    public readonly List<Image> Hints_IMGs = new(), Hints_Red_IMGs = new();
    public Color[] Colors_Hints =
    [
        new(1f, 0.84f, 0.25f, 1f), new(1f, 0.9f, 0.45f, 1f), new(1f, 0.96f, 0.7f, 1f), new(1f, 0.9f, 0.45f, 1f),
    ];
    public Color[] Colors_Hints_2 =
    [
        // a faint wash only: a stronger one greys the marked control out, and it must read as the one to tap
        new(1f, 0.84f, 0.25f, 0.04f), new(1f, 0.9f, 0.45f, 0.07f), new(1f, 0.96f, 0.7f, 0.1f), new(1f, 0.9f, 0.45f, 0.07f),
    ];
    /// <summary>The icons of the atlas by field name.</summary>
    public Func<string, Sprite?>? Icon_Of;
    /// <summary>Seconds between two colour changes of the marks.</summary>
    public float TUT_Speed_Of_Hint = 0.25f;

    /// <summary>Seconds the current step has found neither its marked control nor its map target.</summary>
    private float _missingFor;
    /// <summary>How long a step waits for its control (a panel may still be sliding in) before it offers the way on.</summary>
    public const float Missing_Grace = 0.6f;

    private bool InGame => MainScr is { Game_Is_Tutorial: true };

    /// <summary>A step of the tutorial game runs: only what it marks acts (the keyboard's stand-ins wait too).</summary>
    public bool TUT_Guards_Input => InGame && StepID is >= 1 and <= TutorialScript.Steps;

    /// <summary>Starts the script of a loaded tutorial game: the camera over the Netherlands, the colour cycle, step 1.
    /// Any other game does nothing.</summary>
    public virtual void ManualStart()
    {
        if (!InGame) return;
        TUT_Do_Take_Camera_Places();
        if (Camera_Camera != null) Camera_Camera.OrthographicSize = 0.2f;
        TUT_Do_Move_Camera(1);
        if (Scene != null) StartRoutine(Hints_Animation(), "Hints_Animation");
        TabOn_HintButton();
    }

    /// <summary>Runs the next step of the script.</summary>
    public virtual void TabOn_HintButton()
    {
        if (!InGame) return;
        // the script ends at its last step: a further call changes nothing
        if (StepID >= TutorialScript.Steps) return;
        StepID++;
        foreach (var panel in (GameObject?[])[PAN_BG_Darkness, PAN_Top_GOB, PAN_Top_Butt, PAN_Top_Little_GOB, PAN_Bottom_GOB, PAN_Bottom_Butt, PAN_Bottom_Little_GOB])
            panel?.SetActive(false);
        TUT_ID_Of_Allowed_Land = TUT_ID_Of_Allowed_Army = TUT_ID_Of_Allowed_Sea = GamePlayScr.ID_None;
        var row = TutorialScript.Row(StepID);
        if (row.Press is { } press) TUT_Do_Press(press);
        TUT_Do_Show_Panels(row);
        TUT_Do_Show_Icon_Rows(row.Step);
        TUT_Do_Show_Hints(row);
        TUT_ID_Of_Allowed_Land = row.Land;
        TUT_ID_Of_Allowed_Army = row.Army;
        TUT_ID_Of_Allowed_Sea = row.Sea;
        if (row.CameraSize > 0 && Camera_Camera != null) Camera_Camera.OrthographicSize = row.CameraSize;
        if (row.Camera > 0) TUT_Do_Move_Camera(row.Camera);
        if (StepID == 2 && Quick_Jump != 0) StepID = Math.Clamp(Quick_Jump, 2, TutorialScript.Steps - 1);
        TUT_Do_Write_Texts();
        if (Currenting_Step != null) Currenting_Step.Text = StepID.ToString(CultureInfo.InvariantCulture) + " / " + TutorialScript.Steps;
        if (Currenting_Step_Bar != null) Currenting_Step_Bar.FillAmount = Math.Clamp(StepID / (float)TutorialScript.Steps, 0, 1);
        Currenting_Step_GOB?.SetActive(true);
        Currenting_Step_Tap?.SetActive(row.Advance != TutorialAdvance.Button && !Shows_Text(row));
        if (PAN_Guard != null)
        {
            PAN_Guard.GameObject.SetActive(true);
            PAN_Guard.PassesToWorld = row.Advance == TutorialAdvance.Map;
        }
        _missingFor = 0;
        PAN_Counter_Butt?.SetActive(false);
    }

    /// <summary>The row of the current step (null before the first).</summary>
    public TutorialStep? TUT_Current_Row => StepID is >= 1 and <= TutorialScript.Steps ? TutorialScript.Row(StepID) : null;

    private static bool Shows_Text(TutorialStep row) => row.Panels.Any(p => p is "T+" or "T" or "t" or "B+" or "B" or "b");

    private void TUT_Do_Show_Panels(TutorialStep row)
    {
        if (row.Shows("D")) PAN_BG_Darkness?.SetActive(true);
        if (row.Shows("T+") || row.Shows("T")) PAN_Top_GOB?.SetActive(true);
        if (row.Shows("T+")) PAN_Top_Butt?.SetActive(true);
        if (row.Shows("t")) PAN_Top_Little_GOB?.SetActive(true);
        if (row.Shows("B+") || row.Shows("B")) PAN_Bottom_GOB?.SetActive(true);
        if (row.Shows("B+")) PAN_Bottom_Butt?.SetActive(true);
        if (row.Shows("b")) PAN_Bottom_Little_GOB?.SetActive(true);
        foreach (var (panel, hiddenAt) in TutorialScript.InnerPanelHides)
            if (hiddenAt.Contains(row.Step)) Inner(panel)?.SetActive(false);
        foreach (var panel in (string[])["TI", "BI", "BF"])
            if (row.Shows(panel)) Inner(panel)?.SetActive(true);
    }

    private GameObject? Inner(string code) => code switch
    {
        "TI" => PAN_Top_SH_icons_Title_GOB,
        "BI" => PAN_Bottom_SH_icons_GOB,
        _ => PAN_Bottom_SH_Flag_And_Text_GOB,
    };

    /// <summary>The icons and captions of the icon rows (steps 3, 4, 5 below, 8, 14, 28 and 29 above).</summary>
    private void TUT_Do_Show_Icon_Rows(int step)
    {
        var h = MainScr!;
        var bottom = (PAN_Bottom_SH_icons_ICOs, PAN_Bottom_SH_icons_TXTs);
        var top = (PAN_Top_SH_icons_Title_ICOs, PAN_Tom_SH_icons_Title_TXTs);
        (Image?[] icons, Label?[] texts, string[] sprites, string[] captions)? rows = step switch
        {
            3 => (bottom.Item1, bottom.Item2, ["G_Ico_Gold", "G_Ico_Food", "G_Ico_Recruits"], Translates_resources),
            4 => (bottom.Item1, bottom.Item2, ["G_Ico_Region", "G_Ico_Occupy", "G_Ico_Army", "G_Ico_Stability"], Translates_regions_and_armies),
            5 => (bottom.Item1, bottom.Item2, ["G_Ico_War", "G_Ico_Upgrade_Garrison", "G_Ico_Vassalage"], Translates_diplomacy),
            8 => (top.Item1, top.Item2, ["G_Ico_Upgrades", "G_Ico_Buildings", "G_Ico_Statistics"], Translates_regions_has),
            14 => (top.Item1, top.Item2, ["G_Ico_Gold", "G_Ico_Food", "G_Ico_Recruits"], Translates_buildings),
            28 => (top.Item1, top.Item2, ["G_Ico_Move", "G_Ico_Heal", "G_Ico_Ban"], Translates_army_actions),
            // the first icon of the switches is the main bar's flag
            29 => (top.Item1, top.Item2, ["MUI_P_Bar_Flag", "G_Ico_Region", "G_Ico_Army"], Translates_switches),
            _ => null,
        };
        if (rows is not { } r) return;
        for (int i = 0; i < r.icons.Length; i++)
        {
            bool shown = i < r.sprites.Length;
            r.icons[i]?.GameObject.Parent?.SetActive(shown);
            if (!shown) continue;
            if (r.icons[i] is { } icon)
                icon.Sprite = r.sprites[i] == "MUI_P_Bar_Flag" ? h.MUI_P_Bar_Flag?.Sprite : Icon_Of?.Invoke(r.sprites[i]);
            if (i < r.texts.Length && r.texts[i] is { } text) text.Text = i < r.captions.Length ? r.captions[i] : "";
        }
    }

    /// <summary>Texts: the icon title and the flag line take the step's text when one of them is shown, else the four
    /// plain texts do.</summary>
    private void TUT_Do_Write_Texts()
    {
        string text = (uint)StepID < (uint)Translates.Length ? Translates[StepID] : "";
        if (StepID == 2 && PAN_Bottom_SH_Flag_And_Text_Flag != null) PAN_Bottom_SH_Flag_And_Text_Flag.Sprite = MainScr?.MUI_P_Bar_Flag?.Sprite;
        bool inner = PAN_Top_SH_icons_Title_GOB is { ActiveSelf: true } || PAN_Bottom_SH_Flag_And_Text_GOB is { ActiveSelf: true };
        foreach (var label in (Label?[])[PAN_Top_TXT, PAN_Top_Little_TXT, PAN_Bottom_TXT, PAN_Bottom_Little_TXT])
            if (label != null) label.Text = inner ? "" : text;
        foreach (var label in (Label?[])[PAN_Top_SH_icons_Title_TXT, PAN_Bottom_SH_Flag_And_Text_TXT])
            if (label != null) label.Text = inner ? text : "";
    }

    /// <summary>A press for the player: an outline of a list switched on and the list's key sent as a replacing tap to
    /// the country panel's handler, or a key to the main panel's.</summary>
    private void TUT_Do_Press(TutorialPress press)
    {
        var h = MainScr!;
        if (press.MainPanel)
        {
            h.MUI_P_TapOn_Buttons(press.Key);
            return;
        }
        var outlines = TUT_Press_Outlines(press);
        // the list's own outline choice: the wanted button's outline alone on
        foreach (var o in outlines)
            if (o != null) o.Enabled = false;
        if ((uint)press.Index < (uint)outlines.Length && outlines[press.Index] is { } outline) outline.Enabled = true;
        else return;
        h.CRN_P_TapOn_Buttons(press.Key);
    }

    private SelectionOutline?[] TUT_Press_Outlines(TutorialPress press)
    {
        var h = MainScr!;
        return press.Outlines switch
        {
            nameof(GamePlayScr.CRN_P_DIL_CountriesButtons_Outlines) => h.CRN_P_DIL_CountriesButtons_Outlines,
            nameof(UIStorage_CRN_Scr.DIO_M2_Offers_OUTs) => h._UIScr_CRN?.DIO_M2_Offers_OUTs ?? [],
            _ => h.CRN_P_DIO_M2_FilterButtons_OUTs,
        };
    }

    /// <summary>The list entry a press chooses (its button's object), or null when the list does not show it.</summary>
    public GameObject? TUT_Press_Target(TutorialPress press)
    {
        if (press.MainPanel) return null;
        var outlines = TUT_Press_Outlines(press);
        return (uint)press.Index < (uint)outlines.Length ? outlines[press.Index]?.GameObject : null;
    }

    private void TUT_Do_Take_Camera_Places()
    {
        var h = MainScr!;
        Vector3 At(int region, Vector3 fallback) =>
            (uint)region < (uint)h.LRegs_Army_GOB.Length && h.LRegs_Army_GOB[region] is { } o ? o.Transform.Position : fallback;
        var z = Camera_Transform?.Position.Z ?? -10;
        var amsterdam = At(70, Vector3.Zero);
        var belgium = At(2, amsterdam);
        Camera_Pos_1 = With(At(70, Vector3.Zero) * 0.5f + belgium * 0.5f);
        Camera_Pos_2 = With(amsterdam);
        Camera_Pos_3 = With(amsterdam * 0.5f + At(71, amsterdam) * 0.5f);
        Camera_Pos_4 = With(At(71, amsterdam) * 0.5f + belgium * 0.5f);
        Vector3 With(Vector3 p) => new(p.X, p.Y, z);
    }

    private void TUT_Do_Move_Camera(int place)
    {
        if (Camera_Transform == null) return;
        Camera_Transform.Position = place switch { 1 => Camera_Pos_1, 2 => Camera_Pos_2, 3 => Camera_Pos_3, _ => Camera_Pos_4 };
    }

    public override void OnFrame(float deltaSeconds)
    {
        if (MenuScr != null)
        {
            TUT_Do_Place_Marks();
            return;
        }
        if (!InGame || TUT_Current_Row is not { } row) return;
        TUT_Do_Place_Marks();
        bool blocked = row.Advance switch
        {
            TutorialAdvance.Hint => !Hint_Marks.Any(m => m.IsTappable),
            TutorialAdvance.Map => !TUT_Target_Is_There(row),
            _ => false,
        };
        // while a turn runs or a panel slides in under the wait curtain, the controls they bring are still to come
        if (MainScr!.TRN_P_Main_IsShown || MainScr.MUI_P_MainPanel_Wait is { ActiveInHierarchy: true }) blocked = false;
        _missingFor = blocked ? _missingFor + Math.Max(deltaSeconds, 0) : 0;
        PAN_Counter_Butt?.SetActive(blocked && _missingFor >= Missing_Grace);
    }

    /// <summary>Whether the step's map target is on the map: the region, or an army standing in it.</summary>
    public bool TUT_Target_Is_There(TutorialStep row)
    {
        var h = MainScr!;
        if (row.Land >= 0) return row.Land < h.Scene_NumberOf_Regions_Land;
        if (row.Army >= 0) return (uint)row.Army < (uint)h.LRegs_Army_GOB.Length && h.LRegs_Army_GOB[row.Army] is { ActiveInHierarchy: true };
        if (row.Sea >= 0) return row.Sea < h.Scene_NumberOf_Regions_Sea;
        return false;
    }

    /// <summary>The continue buttons run the next step; the way on beside the counter first sends the stand-in key of
    /// a missing control whose action the step asks for.</summary>
    public void TUT_Do_Continue()
    {
        if (PAN_Counter_Butt is { ActiveSelf: true } && MainScr != null && TUT_Current_Row is { Advance: TutorialAdvance.Hint } row)
            foreach (var hint in row.Hints)
                if (TutorialHints.Stand_In_Keys.TryGetValue(hint.ToString(), out var stand) && stand.When(MainScr)
                    && !Hint_Marks.Any(m => m.Hint == hint && m.IsTappable))
                    MainScr.MUI_P_TapOn_Buttons(stand.Key);
        TabOn_HintButton();
    }
}

/// <summary>Sends the tutorial's continue buttons to its next step.</summary>
public sealed class TutorialKeys(TutorialScr tutorial) : IButtonKeyHandler
{
    public void OnButtonKey(string key) => tutorial.TUT_Do_Continue();
}
