using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The interface map in the gallery, in a frame of its own standing for the country panel's map (place
/// "mpb") until that panel gives it its place: the default view, the relations and the stability of a chosen country,
/// an ideology, the zones of the player's regions and an exchange of regions being composed (the last four brought
/// close to the player's country).</summary>
public sealed class InterfaceMapGallery : IGalleryPanel
{
    public string Panel => "intermap";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Do("default", h => { InterfaceMapStage.Show(h, "mpb"); h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0); }),
        Gallery.Do("relations", h => Choose(h, 0)),
        // a mode of one country: the frame names it, and the country fills the frame
        Gallery.Do("stability", h =>
        {
            InterfaceMapStage.Name_Mode(h, t => t.Other_Title_Stabilty_S);
            Choose(h, 1);
            InterfaceMapStage.Close_Up_On(h, h.Scene_Country_Currenting_ID, 3.5f);
        }),
        Gallery.Do("ideology", h =>
        {
            InterfaceMapStage.Name_Mode(h, t => LanguageScr.Text_At(t.Ideologies_All_ism_Ss, 1));
            h.MUI_P_Do_Actions("-", "uui map set for ideology", h.Scene_Country_Currenting_ID, 1);
            InterfaceMapStage.Close_Up_On(h, h.Scene_Country_Currenting_ID, 3.5f);
        }),
        Gallery.Do("zones", h =>
        {
            // every zone the player's regions lie in, so that each region shown has its entry in the legend
            InterfaceMapStage.Name_Mode(h, t => t.Other_MapZones_S);
            // on a quiet grey map (an ideology's spread over no country), not over the colouring of the state before
            h.MUI_P_Do_Actions("-", "uui map set for ideology", int.MinValue, 1);
            foreach (int z in InterfaceMapStage.RegionsOf(h, h.Scene_Country_Currenting_ID).Select(r => h.Lregs_LandZones_IDs[r]).Where(z => z >= 0).Distinct().Take(InterfaceMapBuilder.LegendCells))
                h.MUI_P_Do_Actions("+", "uui map add mapzone", z, h.Scene_Country_Currenting_ID);
            InterfaceMapStage.Close_Up_On(h, h.Scene_Country_Currenting_ID, 3);
        }),
        Gallery.Do("exchange", h =>
        {
            h._CameraScr!.UUI_Map_WhereToSet = "mpc";
            // the frame of the exchange, titled as the exchange's panel titles it
            InterfaceMapStage.Show(h, "mpc", t => LanguageScr.Text_At(t.ACT_P_M10_Titles_Ss, 1));
            h.ACT_P_M10_WhereWasOpenFrom = "dio";
            h.ACT_P_M10_AskOrTransferOrChangeOrExchange = "exchange regions";
            h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = InterfaceMapStage.Neighbour(h);
            h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
            // the player marks two of its regions and two of the other side's
            foreach (int r in InterfaceMapStage.RegionsOf(h, h.Scene_Country_Currenting_ID).Take(2)
                         .Concat(InterfaceMapStage.RegionsOf(h, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting).Take(2)))
            {
                h.UUI_Map_Clicked_Region_ID = r;
                h.MUI_P_TapOn_Buttons("uui region");
            }
            h.UUI_Map_Do_Show_Exchange_Legend(h.ACT_P_M10_AskOrTransferOrChangeOrExchange);
            InterfaceMapStage.Close_Up_On(h, h.Scene_Country_Currenting_ID);
        }),
    ];

    // the country panel's map-mode buttons: the first (relations) or the second (stability) chosen
    private static void Choose(GamePlayScr h, int mode)
    {
        var crn = h._UIScr_CRN!;
        if (crn.MPB_MapMode_Buttons_IMGs.Length < 2) crn.MPB_MapMode_Buttons_IMGs = [new Image(), new Image()];
        for (int i = 0; i < 2; i++) crn.MPB_MapMode_Buttons_IMGs[i]!.Color = i == mode ? h.Col_dIL_selected : h.Col_dIL_ORIG;
        h.UUI_Map_SelectedCountry_ID = h.Scene_Country_Currenting_ID;
        h.MUI_P_Do_Actions("-", "uui map set for selected country", 0, 0);
    }
}

/// <summary>A frame that stands for a panel's place of the interface map, for the gallery and the benchmark.</summary>
public static class InterfaceMapStage
{
    public static void Show(GamePlayScr h, string place, Func<LanguageScr, string>? title = null)
    {
        var kit = h._UiKit!;
        var frame = UiKit.Box(kit.Layer(UiLayer.Panel), "Map stage " + place, new Vector2(1, 1), new Vector2(520, 420), new Vector2(-8, -112));
        kit.MainPanel(frame);
        var heading = kit.TitleStrip(UiKit.Box(frame, "Title", new Vector2(0.5f, 1), new Vector2(520, 30), Vector2.Zero), "");
        kit.Caption(heading.Text, title ?? (t => t.CRN_P_MPB_SubTitle_T));
        var view = ScrollView.Create("Scroll " + place, frame.GameObject);
        view.GameObject.GetComponent<UIRect>()!.Stretch(UiKit.Margin);
        view.GameObject.GetComponent<UIRect>()!.OffsetMax = new Vector2(-UiKit.Margin, -30 - UiKit.Margin);
        var back = UiKit.Fill(view.Viewport!, "Sea");
        back.GameObject.AddComponent(new Image { Color = new Color(0.3f, 0.42f, 0.58f, 1) });
        back.GameObject.SetAsFirstSibling();
        var content = view.Content!;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 0.5f);
        content.SizeDelta = new Vector2(InterfaceMapBuilder.Width, 380);
        var example = UiKit.Box(content, "Example", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        example.Transform.LocalScale = new Vector3(1.0f, 1.0f, 1);
        var scroll = view.GameObject.GetComponent<UIRect>();
        switch (place)
        {
            case "mpc": (h.UUI_Map_ScrollRect_MPC_RCT, h.UUI_Map_Parent_MPC_RCT, h.UUI_Map_Example_MPC_RCT) = (scroll, content, example); break;
            default: (h.UUI_Map_ScrollRect_MPB_RCT, h.UUI_Map_Parent_MPB_RCT, h.UUI_Map_Example_MPB_RCT) = (scroll, content, example); break;
        }
        h._CameraScr!.UUI_Map_WhereToSet = place;
    }

    /// <summary>The stage's title with the name of the mode shown after it ("Global map: Stability").</summary>
    public static void Name_Mode(GamePlayScr h, Func<LanguageScr, string> mode)
    {
        var title = h._UiKit?.Layer(UiLayer.Panel).GameObject.Children.FirstOrDefault(c => c.Name == "Map stage mpb")?.Children.FirstOrDefault(c => c.Name == "Title");
        if (title?.GetComponentInChildren<Label>() is { } text && h._UiKit is { } kit)
            kit.Caption(text, t => Trimmed(t.CRN_P_MPB_SubTitle_T) + ": " + Trimmed(mode(t)));
    }

    private static string Trimmed(string caption) => caption.Trim().TrimEnd(':').Trim();

    /// <summary>The map of the place shown brought closer, to the middle of country <paramref name="c"/>'s regions, as
    /// the close-up slider and a drag would bring it: a colouring of one country reads there.</summary>
    public static void Close_Up_On(GamePlayScr h, int c, float scale = 2.5f)
    {
        var (_, content, _) = h.UUI_Map_Do_Return_Place(h.UUI_Map_WhereToSet);
        if (content == null || h.UUI_Map_Main_RCT is not { } map || h._CameraScr?.Map_Bounds is not { Width: > 0, Height: > 0 } b) return;
        var points = RegionsOf(h, c).Where(r => r < h.LRegs_RegMvp_GOB.Length && h.LRegs_RegMvp_GOB[r] != null)
            .Select(r => h.LRegs_RegMvp_GOB[r]!.GetComponent<MoveMarkerBacking>()?.Home ?? Vector3.Zero).ToList();
        if (points.Count == 0) return;
        // the middle of the regions as a share of the map, then as a point of the interface map around its centre
        float u = (points.Average(p => p.X) - b.X) / b.Width, v = (points.Average(p => p.Y) - b.Y) / b.Height;
        var size = map.SizeDelta * new Vector2(map.Transform.LocalScale.X, map.Transform.LocalScale.Y);
        var middle = new Vector2((u - 0.5f) * size.X, (v - 0.5f) * size.Y) + new Vector2(map.Transform.LocalPosition.X, map.Transform.LocalPosition.Y);
        content.Transform.LocalScale = new Vector3(scale, scale, 1);
        content.AnchoredPosition = -middle * scale;
    }

    /// <summary>The land regions of country <paramref name="c"/> that nobody occupies.</summary>
    public static IEnumerable<int> RegionsOf(GamePlayScr h, int c) => h.UUI_Map_Free_Regions_Of(c);

    /// <summary>A country that owns a region next to one of the current country's, else the next country.</summary>
    public static int Neighbour(GamePlayScr h)
    {
        int me = h.Scene_Country_Currenting_ID;
        foreach (int r in RegionsOf(h, me))
            foreach (int n in (r < h.LandReg_Neighbors.Length ? h.LandReg_Neighbors[r]?.in_land : null) ?? [])
                if (n >= 0 && n < h.Scene_NumberOf_Regions_Land && h.LandReg_Owner_Currenting[n] is var o && o >= 0 && o != me) return o;
        return (me + 1) % Math.Max(1, h.Scene_NumberOf_Countries);
    }
}
