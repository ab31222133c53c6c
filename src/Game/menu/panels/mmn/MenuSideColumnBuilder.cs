using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The right side of the main menu, beside the column of main buttons and shown with it: the panel of planned
/// updates at the top (its title, then each version's title over its list of what it brings), and the advertising
/// button at the bottom (a flag, its title and its line), which shows the advertising notice.</summary>
public sealed class MenuSideColumnBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Bar;
    // after the main buttons, into whose group it goes
    public int Order => 1;

    // sizes at the reference canvas; the side column stands as far from the right edge as the main column from the left
    private const float SideW = 340, PlansH = 236, VersionTitleH = 44, VersionTextH = 66, LaterTitleH = 26, LaterNoteW = 150, AdvertH = 72, FlagW = 60;
    /// <summary>The flag of the advertising button (Greenland, whose notice it shows).</summary>
    public const int Advert_Flag = 912;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        if (m.MUI_P_MainPanel_MenuButtons?.GetComponent<UIRect>() is not { } group) return;
        float top = (GameInterface.ReferenceSize.Y - MainButtonsBuilder.ColumnH) / 2;
        BuildPlans(kit, group, top);
        BuildAdvert(kit, group, top);
    }

    private static void BuildPlans(UiKit kit, UIRect group, float top)
    {
        var m = kit.Menu;
        var card = UiKit.Box(group, "ULG_P_Main", new Vector2(1, 1), new Vector2(SideW, PlansH), new Vector2(-MainButtonsBuilder.Left, -top));
        kit.MainPanel(card);
        var title = kit.TitlePlate(MainButtonsBuilder.Top(card, "T_ULG_Main_T", MainButtonsBuilder.TitleH, 0, SideW), kit.Icon("G_Ico_Technologies"), "");
        kit.Caption(title.Text, () => m.T_ULG_Main_T);

        float y = MainButtonsBuilder.TitleH + UiKit.Margin;
        var entry = MainButtonsBuilder.Top(card, "Version 0", VersionTitleH + VersionTextH + UiKit.Margin, y, SideW - 2 * UiKit.Margin);
        kit.SubPanel(entry).RaycastTarget = false;
        Line(kit, MainButtonsBuilder.Top(entry, "T_ULG_Titles_Ts 0", VersionTitleH, UiKit.Grid, SideW - 4 * UiKit.Margin), () => m.T_ULG_Titles_Ts[0], TextSize.Body);
        Line(kit, MainButtonsBuilder.Top(entry, "T_ULG_Descriptions_Ts 0", VersionTextH, VersionTitleH + UiKit.Grid, SideW - 4 * UiKit.Margin), () => m.T_ULG_Descriptions_Ts[0], TextSize.Body);
        y += VersionTitleH + VersionTextH + 2 * UiKit.Margin;

        var later = MainButtonsBuilder.Top(card, "Version 1", LaterTitleH + UiKit.Margin, y, SideW - 2 * UiKit.Margin);
        kit.SubPanel(later).RaycastTarget = false;
        Line(kit, MainButtonsBuilder.Top(later, "T_ULG_Titles_Ts 1", LaterTitleH, UiKit.Grid, SideW - 4 * UiKit.Margin), () => m.T_ULG_Titles_Ts[1], TextSize.Body);
        // a planned version tells nothing of itself yet: a quiet note says so, so its row does not read as left empty
        var note = kit.Text(UiKit.Box(later, "T_ULG_Later_S", new Vector2(1, 1), new Vector2(LaterNoteW, LaterTitleH), new Vector2(-UiKit.Margin, -UiKit.Grid), new Vector2(1, 1)),
            "", TextSize.Small, TextAnchor.MiddleRight);
        kit.Caption(UiKit.Shrink(note), () => m.T_ULG_Later_S);
        y += LaterTitleH + 2 * UiKit.Margin;
        card.SizeDelta = new Vector2(SideW, y);
    }

    private static void BuildAdvert(UiKit kit, UIRect group, float top)
    {
        var m = kit.Menu;
        var rect = UiKit.Box(group, "mmn button ads", new Vector2(1, 0), new Vector2(SideW, AdvertH), new Vector2(-MainButtonsBuilder.Left, top));
        var b = kit.LongButton(rect, "mmn button ads", null, "");
        var flag = UiKit.Picture(UiKit.Box(rect, "Flag", new Vector2(0, 0.5f), new Vector2(FlagW, FlagW * 2 / 3), new Vector2(UiKit.Margin + 6, 0)),
            m.Flag_Do_Return(Advert_Flag), preserveAspect: false);
        flag.RaycastTarget = false;
        var text = b.Text!;
        (text.Rect.OffsetMin, text.Rect.OffsetMax) = (new Vector2(FlagW + 2 * UiKit.Margin + 6, 0), new Vector2(-UiKit.Margin, 0));
        text.Alignment = TextAnchor.MiddleLeft;
        text.WordWrap = true;
        kit.Caption(text, () => "<b>" + UiKit.PlainText(m.ADS_P_Button_Ttile, -1) + "</b>\n" + UiKit.PlainText(m.ADS_P_Button_Description, -1));
    }

    private static void Line(UiKit kit, UIRect rect, Func<string> text, TextSize size)
    {
        var label = kit.Text(rect, "", size, TextAnchor.UpperLeft);
        label.WordWrap = true;
        kit.Caption(UiKit.Shrink(label, wrap: true), text);
    }
}
