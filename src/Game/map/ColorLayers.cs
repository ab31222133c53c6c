using Sovereign.Engine;

namespace Sovereign.Game;

// The two colour cells of every land region (owner layer, occupier layer) and their mirror in
// Lregs_CurrentColors: entry r is the owner cell of region r, entry 1024 + r its occupier cell.
public partial class GamePlayScr
{
    /// <summary>The alpha given to every painted owner and occupier cell (0..1), set from the pause panel.</summary>
    public float MAP_Set_Regions_Transparency_Level = 1f;

    /// <summary>Owner cell of <paramref name="_rID"/> := the colour's red, green, blue with <paramref name="_alpha"/>.
    /// Still missing: the colour texture itself and its apply; only the mirror is written.</summary>
    public void Map3D_Region_Do_PaintAndApply_WithAlpha(int _rID, Color _color, float _alpha)
        => Map_Do_Write_Mirror_Cell(_rID, new Color(_color.R, _color.G, _color.B, _alpha));

    /// <summary>Occupier cell of <paramref name="_rID"/> := the colour's red, green, blue with <paramref name="_alpha"/>.
    /// Still missing: the colour texture itself and its apply; only the mirror is written.</summary>
    public void Map3D_Region_Do_PaintAndApply_WithAlpha_Occupy(int _rID, Color _color, float _alpha)
        => Map_Do_Write_Mirror_Cell(Capacity_Regions_Land + _rID, new Color(_color.R, _color.G, _color.B, _alpha));

    private void Map_Do_Write_Mirror_Cell(int cell, Color color)
    {
        if (cell < 0 || cell >= Capacity_Region_Colors) return;
        if (Lregs_CurrentColors.Length < Capacity_Region_Colors) Array.Resize(ref Lregs_CurrentColors, Capacity_Region_Colors);
        Lregs_CurrentColors[cell] = color;
    }
}
