using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// Taps on one map object (an army marker, or a region's own object): the release, reported only over the object that
/// was pressed, hands the object's kind and region id to <see cref="GamePlayScr.Region_Or_Army_Do_ClickOn"/> when the
/// pointer has not travelled farther than the drag threshold. In a tutorial game only the tutorial's allowed target
/// counts, without the drag test, and a sea army never does.
/// </summary>
public sealed class ClickOnScr : Component, IWorldPointerHandler
{
    public const string LandRegion = "LandRegion", LandArmy = "LandArmy", SeaRegion = "SeaRegion", SeaArmy = "SeaArmy";

#pragma warning disable IDE1006 // the scene sets these by their stored names
    public CameraScr? _CameraScr;
    public GamePlayScr? _GamePlayScr;
    /// <summary>"LandRegion", "LandArmy", "SeaRegion" or "SeaArmy".</summary>
    public string Object_Name = "";
    /// <summary>The id of the region the object belongs to.</summary>
    public int Object_ID = GamePlayScr.ID_None;
    /// <summary>Screen points of the press and of the release.</summary>
    public Vector3 Pos_Start, Pos_After;
#pragma warning restore IDE1006

    private bool _pressTaken;

    public void OnPointerPress(Vector2 screenPoint)
    {
        _pressTaken = ClickOn.Take_Press(_CameraScr, screenPoint, ref Pos_Start);
    }

    public void OnPointerRelease(Vector2 screenPoint)
    {
        bool pressTaken = _pressTaken;
        _pressTaken = false;
        if (_CameraScr == null || _GamePlayScr == null) return;
        _CameraScr.Touch_Do_Refresh_OverUI();
        if (_GamePlayScr.Game_Is_Tutorial)
        {
            if (_GamePlayScr._TutorialScr is not { } tutorial) return;
            bool allowed = Object_Name switch
            {
                LandRegion => Object_ID == tutorial.TUT_ID_Of_Allowed_Land,
                LandArmy => Object_ID == tutorial.TUT_ID_Of_Allowed_Army,
                SeaRegion => Object_ID == tutorial.TUT_ID_Of_Allowed_Sea,
                _ => false,
            };
            if (!allowed) return;
            tutorial.TabOn_HintButton();
        }
        else
        {
            if (!pressTaken || !_CameraScr.Map_MoveTouch_IsAllowed || _CameraScr.IsMouseOverUI) return;
            if (!ClickOn.Is_Tap_At(screenPoint, Pos_Start, ref Pos_After)) return;
        }
        if (Object_Name is LandRegion or LandArmy or SeaRegion or SeaArmy)
            _GamePlayScr.Region_Or_Army_Do_ClickOn(Object_Name, Object_ID);
    }

    /// <summary>Gives every land and sea army marker of the map its tap component.</summary>
    public static void Attach_To_Armies(GamePlayScr h, CameraScr camera)
    {
        void Attach(GameObject?[] markers, string name)
        {
            for (int r = 0; r < markers.Length; r++)
                if (markers[r] is { } obj && obj.GetComponent<ClickOnScr>() == null)
                    obj.AddComponent(new ClickOnScr { _CameraScr = camera, _GamePlayScr = h, Object_Name = name, Object_ID = r });
        }
        Attach(h.LRegs_Army_GOB, LandArmy);
        Attach(h.SRegs_Army_GOB, SeaArmy);
    }
}
