using Sovereign.Engine;

namespace Sovereign.Game;

// Where a tap on the map ends: a kind of map object and a region id.
public partial class GamePlayScr
{
    /// <summary>A land region painted in this colour counts as selected; it differs from every country colour.</summary>
    public Color Col_LandRegion_Selected = new(1f, 1f, 1f, 0.9f);

    /// <summary>A tap on a "LandRegion", "SeaRegion", "LandArmy" or "SeaArmy" (the id of the region it stands in);
    /// any other word does nothing. Still missing: the photo, view and screenshot modes, move-mode targets and sounds;
    /// a tap only selects.</summary>
    public void Region_Or_Army_Do_ClickOn(string _Type, int _ID)
    {
        bool land = _Type is "LandRegion" or "LandArmy";
        if (!land && _Type is not ("SeaRegion" or "SeaArmy")) return;
        if (_ID < 0 || _ID >= (land ? Scene_NumberOf_Regions_Land : Scene_NumberOf_Regions_Sea)) return;
        if (_Type == "LandRegion" && (_ID >= LandReg_Owner_Currenting.Length || LandReg_Owner_Currenting[_ID] < 0)) return;

        bool selected = land
            ? _ID < Lregs_CurrentColors.Length && Color.SameColor(Lregs_CurrentColors[_ID], Col_LandRegion_Selected)
            : Scene_Region_Selected_A_ID_Currenting == _ID && Scene_Region_Selected_A_LandOrSea_Currenting == "sea";
        if (selected)
        {
            MUI_P_TapOn_Buttons("chp open/close");
            return;
        }

        int previous = Scene_Region_Selected_A_ID_Currenting;
        bool previousLand = Scene_Region_Selected_A_LandOrSea_Currenting == "land";
        Scene_Region_Selected_A_Type_Previous = Scene_Region_Selected_A_Type_Currenting;
        Scene_Region_Selected_A_LandOrSea_Previous = Scene_Region_Selected_A_LandOrSea_Currenting;
        Scene_Region_Selected_A_ID_Previous = previous;
        Scene_Region_Selected_A_Type_Currenting = _Type;
        Scene_Region_Selected_A_LandOrSea_Currenting = land ? "land" : "sea";
        Scene_Region_Selected_A_ID_Currenting = _ID;
        if (land) Map3D_Region_Do_PaintAndApply_OriginalColor(_ID, Col_LandRegion_Selected);
        if (previousLand && (!land || previous != _ID)) Region_Do_Deselect(previous);
        MUI_P_TapOn_Buttons(_Type is "LandRegion" or "SeaRegion" ? "chp click on region" : "chp click on army");
    }

    /// <summary>A land region that loses the selection takes its owner's colour again (invisible when unowned); a
    /// region outside play keeps its colour.</summary>
    private void Region_Do_Deselect(int _rID)
    {
        if (_rID < 0 || _rID >= Scene_NumberOf_Regions_Land || _rID >= LandReg_Owner_Currenting.Length) return;
        int owner = LandReg_Owner_Currenting[_rID];
        if (owner <= Owner_NotPlayable) return;
        if (owner >= 0) Map3D_Region_Do_PaintAndApply_WithAlpha(_rID, Ctrs_Colors[owner], MAP_Set_Regions_Transparency_Level);
        else Map3D_Region_Do_PaintAndApply_OriginalColor(_rID, Col_Invisible);
    }
}
