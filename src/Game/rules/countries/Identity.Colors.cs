using Sovereign.Engine;

namespace Sovereign.Game;

// The colour of a country: kept distinct from the other live countries' colours and painted on its regions.
public partial class GamePlayScr
{
    /// <summary>Colour changes a country may make before it gives up on a distinct colour.</summary>
    public const int Color_Unique_Attempts = 100;
    /// <summary>Two colours are the same when red, green and blue each differ by less than this.</summary>
    public const float Color_Tolerance = 0.001f;

    /// <summary>Red, green and blue of <paramref name="a"/> and <paramref name="b"/> each differ by less than
    /// <see cref="Color_Tolerance"/> (alpha aside).</summary>
    public static bool ApproximatelySameColor(Color a, Color b)
        => MathF.Abs(a.R - b.R) < Color_Tolerance && MathF.Abs(a.G - b.G) < Color_Tolerance && MathF.Abs(a.B - b.B) < Color_Tolerance;

    /// <summary>The colour of country <paramref name="cID"/> becomes <paramref name="colID"/>, moved away from the other
    /// live countries' colours, and its regions are painted in it.</summary>
    public void Country_do_change_color(int cID, Color colID)
    {
        if (cID < 0 || cID >= Ctrs_Colors.Length) return;
        Ctrs_Colors[cID] = colID;
        Country_Do_Make_Color_Unique(cID);
        Country_Do_PaintAllRegions(cID, Ctrs_Colors[cID]);
    }

    /// <summary>Moves the colour of country <paramref name="_cID"/> until no other live country has the same colour:
    /// each attempt lowers a drawn channel (red, green or blue) by 0.03 plus 0.001 per attempt made, or raises it
    /// where lowering would pass below 0, so that black and near-black clashes resolve too. After
    /// <see cref="Color_Unique_Attempts"/> changes that leave a clash, a developer warning is logged.</summary>
    public void Country_Do_Make_Color_Unique(int _cID)
    {
        if (_cID < 0 || _cID >= Ctrs_Colors.Length) return;
        for (int a = 0; a < Color_Unique_Attempts; a++)
        {
            if (Color_Clash(_cID) < 0) return;
            float step = 0.03f + 0.001f * a;
            var c = Ctrs_Colors[_cID];
            switch (Random_Do_Draw_Int(0, 2))
            {
                case 0: c = c with { R = Color_Moved(c.R, step) }; break;
                case 1: c = c with { G = Color_Moved(c.G, step) }; break;
                default: c = c with { B = Color_Moved(c.B, step) }; break;
            }
            Ctrs_Colors[_cID] = c;
        }
        if (Color_Clash(_cID) >= 0)
            Log.Warning($"Could not make color fully unique for country {_cID} after {Color_Unique_Attempts} attempts");
    }

    /// <summary><see cref="Country_Do_Make_Color_Unique"/> for every live country in index order: a later country is
    /// compared with the colours already moved.</summary>
    public void Countries_Do_Make_Color_Unique()
    {
        int n = Math.Min(Scene_NumberOf_Countries, Math.Min(Ctrs_isAlive.Length, Ctrs_Colors.Length));
        for (int c = 0; c < n; c++)
            if (Ctrs_isAlive[c]) Country_Do_Make_Color_Unique(c);
    }

    /// <summary>A channel lowered by <paramref name="step"/>, or raised (up to 1) where lowering would pass below 0.</summary>
    private static float Color_Moved(float channel, float step)
        => channel - step >= 0f ? channel - step : Math.Clamp(channel + step, 0f, 1f);

    /// <summary>The first live country other than <paramref name="c"/> whose colour is the same as c's; -1 when none.</summary>
    private int Color_Clash(int c)
    {
        int n = Math.Min(Scene_NumberOf_Countries, Math.Min(Ctrs_isAlive.Length, Ctrs_Colors.Length));
        for (int k = 0; k < n; k++)
            if (k != c && Ctrs_isAlive[k] && ApproximatelySameColor(Ctrs_Colors[k], Ctrs_Colors[c])) return k;
        return ID_None;
    }

    /// <summary>Paints the regions of country <paramref name="cID"/> in <paramref name="_newColor"/> with the map's
    /// region transparency: the owner cell of each region it owns, the occupier cell of each region it occupies (and
    /// does not own); the texture is written once.</summary>
    public void Country_Do_PaintAllRegions(int cID, Color _newColor)
    {
        var tex = Map_ColorTexture();
        var pixels = tex.GetPixels();
        var color = _newColor with { A = MAP_Set_Regions_Transparency_Level };
        int land = Map_Land_Count;
        for (int r = 0; r < land; r++)
        {
            int cell;
            if (Map_Owner_Of(r) == cID) cell = ColorRow_Owner * Capacity_Regions_Land + r;
            else if (Map_Occupant_Of(r) == cID) cell = ColorRow_Occupier * Capacity_Regions_Land + r;
            else continue;
            pixels[cell] = color;
            Lregs_CurrentColors[cell] = color;
        }
        tex.SetPixels(pixels);
        tex.Apply();
    }

    /// <summary>The colour stored for country <paramref name="_cID"/> (its ColorString); white when it has none or
    /// the text cannot be read.</summary>
    public Color Country_Do_Return_Color_Of_String(int _cID)
    {
        if (_cID < 0 || _cID >= _Data.Ctrs_String_Variables.Length) return Color.White;
        var strings = _Data.Ctrs_String_Variables[_cID];
        return Color_Return_Of_String(strings is { Length: > 2 } ? strings[2] : null);
    }
}
