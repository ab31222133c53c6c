using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The main menu: the backdrop (the picture of map 0 under a shade), the column of main buttons at the left
/// with the update button, the four community links and the version line, and the shade behind an open window, whose
/// tap closes it. The main buttons are one group over the whole screen, so that what stands beside the column (the
/// planned updates, the advertising button) shows and hides with it.</summary>
public sealed class MainButtonsBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Bar;

    // sizes at the reference canvas
    public const float ColumnW = 320, ColumnH = 616, Left = 40, TitleH = 56;
    private const float ButtonH = 40, ButtonStep = 46;
    private const float UpdateH = 48, LinkH = 30, Inner = ColumnW - 2 * 16;

    /// <summary>The main buttons from the top: key, icon field, item of the main buttons' texts.</summary>
    private static readonly (string Key, string Icon, int Text)[] Buttons =
    [
        ("mmn button new game", "G_Ico_Play", 2),
        ("mmn button load game", "G_Ico_Data_Load", 1),
        ("mmn button tutorial", "G_Ico_Technologies", 10),
        ("mmn button manual", "G_Ico_Ultimatum", 3),
        ("mmn button settings", "G_Ico_Menu", 4),
        ("mmn button modifications", "G_Ico_Country", 8),
        ("mmn button faq", "G_Ico_Information", 9),
        ("mmn button quit", "G_Ico_Leave", 7),
    ];

    /// <summary>The community links: key and the channel's own name.</summary>
    private static readonly (string Key, string Name, string Icon)[] Links =
    [
        ("mmn button social telegram", "Telegram", "G_Ico_Relations"),
        ("mmn button social discord", "Discord", "G_Crn_Organizations"),
        ("mmn button social youtube", "YouTube", "G_Ico_Play"),
        ("mmn button social vk", "VK", "G_Crn_Events"),
    ];

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var layer = kit.Layer(Layer);
        BuildBackdrop(kit, layer);

        var group = UiKit.Fill(layer, "MUI_P_MainPanel_MenuButtons");
        m.MUI_P_MainPanel_MenuButtons = group.GameObject;
        var column = UiKit.Box(group, "Main buttons", new Vector2(0, 0.5f), new Vector2(ColumnW, ColumnH), new Vector2(Left, 0), new Vector2(0, 0.5f));
        kit.MainPanel(column);
        kit.TitlePlate(Top(column, "Title", TitleH, 0, ColumnW), kit.Icon("G_Ico_Country"), GameInfo.Title);

        float y = TitleH + 16;
        foreach (var (key, icon, text) in Buttons)
        {
            var b = kit.LongButton(Top(column, key, ButtonH, y, Inner), key, kit.Icon(icon), "");
            kit.Caption(b.Text!, () => m.T_MMN_P_Buttons_BTs[text]);
            y += ButtonStep;
        }

        y += 8;
        var update = kit.LongButton(Top(column, "mmn button update available", UpdateH, y, Inner), "mmn button update available", m.G_Ico_Reload, "");
        update.Text!.FontSize = UiKit.SmallSize;
        kit.Theme.P_LB_Main.Remove(update.Body); // painted by the status, not by the theme
        (m.MMN_P_UpdateAvaliable_BUT, m.MMN_P_UpdateAvaliable_IMG, m.MMN_P_UpdateAvaliable_ICO, m.MMN_P_UpdateAvaliable_LBL) = (update.Button, update.Body, update.Icon, update.Text);
        m.Language_Changed += () => m.MMN_P_Do_Set_Status(m.MMN_P_UpdateAvaliable_STA);
        m.MMN_P_Do_Set_Status(m.MMN_P_UpdateAvaliable_STA);
        y += UpdateH + 10;

        float linkW = (Inner - UiKit.Margin) / 2;
        for (int i = 0; i < Links.Length; i++)
        {
            var (key, name, icon) = Links[i];
            var rect = UiKit.Box(column, key, new Vector2(0.5f, 1), new Vector2(linkW, LinkH),
                new Vector2((i % 2 == 0 ? -1 : 1) * (linkW + UiKit.Margin) / 2, -(y + i / 2 * (LinkH + 6))), new Vector2(0.5f, 1));
            var b = kit.LongButton(rect, key, kit.Icon(icon), name);
            b.Text!.FontSize = UiKit.SmallSize;
        }
        y += 2 * (LinkH + 6);

        var version = kit.Text(Top(column, "T_MMN_P_Version_Note_T", 20, ColumnH - 28, Inner), "", TextSize.Small, TextAnchor.MiddleCenter);
        kit.Caption(version, () => m.T_MMN_P_Version_Note_T);
        m.MMN_P_Version_Note_LBL = version;
        group.GameObject.SetActive(false);
    }

    /// <summary>The backdrop (the picture of map 0) over the whole screen, darkened, and the shade that covers the menu
    /// behind a window.</summary>
    private static void BuildBackdrop(UiKit kit, UIRect layer)
    {
        var m = kit.Menu;
        var back = UiKit.Fill(layer, "Backdrop");
        if (m.G_Menu_Backdrop is { Texture: { } picture } sprite)
        {
            var size = new Vector2(GameInterface.ReferenceSize.X, GameInterface.ReferenceSize.X * picture.Height / picture.Width);
            var image = UiKit.Picture(UiKit.Box(back, "Map 0", new Vector2(0.5f, 0.5f), size, new Vector2(0, 60)), sprite, preserveAspect: false);
            image.RaycastTarget = false;
        }
        kit.SubPanelGradient(UiKit.Fill(back, "Shade"));

        var bg = UiKit.Fill(kit.Layer(UiLayer.Panel), "MUI_P_MainPanel_BG");
        bg.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.55f) });
        bg.GameObject.AddComponent(new Button { Key = "mui bg", Handler = kit.MainKeys, FollowsColour = false });
        bg.GameObject.SetAsFirstSibling();
        m.MUI_P_MainPanel_BG = bg.GameObject;
        bg.GameObject.SetActive(false);
    }

    /// <summary>A box of the given height and width whose top edge stands y below the top of its parent, centred
    /// across it.</summary>
    internal static UIRect Top(UIRect parent, string name, float height, float y, float width) =>
        UiKit.Box(parent, name, new Vector2(0.5f, 1), new Vector2(width, height), new Vector2(0, -y), new Vector2(0.5f, 1));
}
