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
public sealed class ClickOnScr : MapTapScr
{
    public const string LandRegion = "LandRegion", LandArmy = "LandArmy", SeaRegion = "SeaRegion", SeaArmy = "SeaArmy";

#pragma warning disable IDE1006 // the scene sets these by their stored names
    public GamePlayScr? _GamePlayScr;
    /// <summary>"LandRegion", "LandArmy", "SeaRegion" or "SeaArmy".</summary>
    public string Object_Name = "";
    /// <summary>The id of the region the object belongs to.</summary>
    public int Object_ID = GamePlayScr.ID_None;
#pragma warning restore IDE1006

    protected override GamePlayScr? Holder => _GamePlayScr;

    protected override (string Kind, int Id)? Target(CameraScr camera, GamePlayScr holder, Vector2 screenPoint) =>
        Object_Name is LandRegion or LandArmy or SeaRegion or SeaArmy ? (Object_Name, Object_ID) : null;

    protected override bool Allowed_In_Tutorial(TutorialScr tutorial, string kind, int id) => kind switch
    {
        LandRegion => id == tutorial.TUT_ID_Of_Allowed_Land,
        LandArmy => id == tutorial.TUT_ID_Of_Allowed_Army,
        SeaRegion => id == tutorial.TUT_ID_Of_Allowed_Sea,
        _ => false,
    };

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
