using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>The in-game tutorial: which single land region, land army and sea region a tap may hit in the current
/// step (-1 none). Still missing: the tutorial's steps and hints; a tap on the allowed target only counts the steps.</summary>
public class TutorialScr : Component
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

    /// <summary>Steps the tutorial has advanced.</summary>
    public int TUT_Steps_Done { get; private set; }

    /// <summary>Advances the tutorial one step.</summary>
    public virtual void TabOn_HintButton() => TUT_Steps_Done++;

    /// <summary>Starts the tutorial of a loaded tutorial game. Still missing: the camera, the hint animation and the
    /// first step.</summary>
    public virtual void ManualStart()
    {
    }

    /// <summary>The step of the menu tutorial (0 before it starts).</summary>
    public int StepID;

    /// <summary>Starts the menu tutorial at its first step (the hint on the new-game button). Still missing: the hint
    /// animation and the menu steps.</summary>
    public virtual void ManualStart_Menu() => StepID++;
}

public partial class GamePlayScr
{
    /// <summary>The tutorial of the screen; only a tutorial game has one.</summary>
    public TutorialScr? _TutorialScr;

    /// <summary>Objects of the tutorial that a game which is no tutorial drops when it is loaded.</summary>
    public GameObject?[] Tutorial_Onjects_ForDelete = [];
}
