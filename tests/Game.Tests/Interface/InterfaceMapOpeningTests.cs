/*
 * Checks how the transfer panel's map opens for an exchange between the player and country Other:
 * its scale, its offset and its legend. World sets the regions' markers in a row and OpenExchange
 * opens the panel over them. The spread of that row is the one input that differs between the
 * close-up case and the whole-map case.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.Interface;

public class InterfaceMapOpeningTests
{
    // a map 1,000 wide and 500 high; the player's regions (0..4) and country 1's (5, 6) at the points given
    private static GamePlayScr World(float spread)
    {
        var h = Make();
        h._CameraScr!.Map_Bounds = new RectF(0, 0, 1000, 500);
        h.LRegs_RegMvp_GOB = new GameObject?[h.Scene_NumberOf_Regions_Land];
        for (int r = 0; r < h.LRegs_RegMvp_GOB.Length; r++)
        {
            var marker = h.LRegs_RegMvp_GOB[r] = new GameObject("marker " + r);
            // With a spread of 60, region 6 stands at x = 200 + 360 / 7, about 251; with 800 it
            // stands at about 886, so the row covers most of the map's width.
            marker.AddComponent(new MoveMarkerBacking { Home = new Vector3(200 + spread * r / 7, 150, 0) });
        }
        return h;
    }

    private static void OpenExchange(GamePlayScr h)
    {
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange) = ("dio", "exchange regions");
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = Other;
        Open(h, "transfer regions");
    }

    // a few neighbouring countries open close up on them; countries spread over the whole map open on all of it
    [Theory]
    [InlineData(60f, 4f)]
    [InlineData(800f, 1f)]
    public void The_exchange_map_opens_as_close_to_both_sides_regions_as_they_fit_and_its_slider_shows_that_step(float spread, float scale)
    {
        var h = World(spread);
        OpenExchange(h);
        var content = h.UUI_Map_Parent_MPC_RCT!;
        Assert.Equal(scale, content.Transform.LocalScale.X);
        Assert.Equal(scale, GamePlayScr.MapUI_CloseUp_Scales[(int)h._UIScr_MUI!.ACT_P_M10_MPC_CloseUpSlider!.Value]);
        // the middle of the regions (left of and below the map's middle) is brought towards the view's middle
        var view = h.UUI_Map_ScrollRect_MPC_RCT!.Size;
        // Half of what the scaled map overhangs the view is the furthest it can shift before its
        // edge comes into sight; where it does not overhang, the room is zero. A map 1,000 wide at
        // scale 4 in a view 800 wide could move 1,600 either way.
        var room = Vector2.Max(Vector2.Zero, (content.SizeDelta * scale - view) / 2);
        if (scale > 1) Assert.True(content.AnchoredPosition.X > 0 && content.AnchoredPosition.Y > 0);
        Assert.True(MathF.Abs(content.AnchoredPosition.X) <= room.X + 0.01f && MathF.Abs(content.AnchoredPosition.Y) <= room.Y + 0.01f);
    }

    [Fact]
    public void The_exchange_map_names_the_marks_of_both_sides_in_its_legend_and_a_capital_choice_shows_none()
    {
        var h = World(60f);
        OpenExchange(h);
        Assert.True(h.UUI_Map_Legend_GOB!.ActiveSelf);
        // Indices are kept rather than cells, because labels and swatches are matched to a cell by
        // the same index; shown[1] is thus the "You request" entry.
        var shown = Enumerable.Range(0, h.UUI_Map_Legend_Cells.Length).Where(i => h.UUI_Map_Legend_Cells[i]!.ActiveSelf).ToArray();
        Assert.Equal(["You transfer", "You request"], shown.Select(i => h.UUI_Map_Legend_Labels[i]!.Text));
        Assert.Equal(h.Col_UIRegion_Selected_Red with { A = 1 }, h.UUI_Map_Legend_Swatches[shown[1]]!.Color);

        Fixtures.Player.Press(h, "act m10 button cancel");
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_Issue_Type) = ("gvm", "change capital");
        h.MUI_P_TapOn_Buttons("act open/close");
        // The title shows that the panel did reopen for the capital, so the legend, left on by the
        // exchange, was hidden by that opening.
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.ACT_P_M10_Titles_Ss, 0), h.ACT_P_M10_Title_Txt!.Text);
        Assert.False(h.UUI_Map_Legend_GOB.ActiveSelf);
    }
}
