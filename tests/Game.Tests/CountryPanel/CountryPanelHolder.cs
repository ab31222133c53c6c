using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>A small holder of four living countries in the modern era with the game screen's whole interface, outside a
/// scene and with the panel animation off, so that every key of the country panel ends inside its tap. Country 0 is
/// the player's and country A; it controls regions 0 and 1.</summary>
internal static class CountryPanelHolder
{
    public const int Player = 0, Foreign = 1;

    /// <summary>The holder; <paramref name="countries"/> living countries, <paramref name="before"/> run on it before its
    /// interface is built. The icons that the lists tell states by are sprites of their own.</summary>
    public static GamePlayScr Make(int countries = 4, Action<GamePlayScr>? before = null)
    {
        var h = SmallHolder.Make(countries, 6, 2, era: Game.Eras.Modern);
        SmallHolder.LiveCountries(h, countries);
        for (int c = 0; c < countries; c++) h._Data.Ctrs_Float_Variables[c] ??= new float[16];
        Sprite Icon(string name) => new(null, new RectF(0, 0, 1, 1), name);
        (h.G_Ico_Filter_Minus, h.G_Ico_Filter_Up, h.G_Ico_Filter_Down) = (Icon("minus"), Icon("up"), Icon("down"));
        (h.G_Ico_Search, h.G_Ico_Close, h.G_Ico_Ban) = (Icon("search"), Icon("close"), Icon("ban"));
        before?.Invoke(h);
        h.Ctrs_Is_Law_Taxes = h.Ctrs_Is_Law_Recruits = "0000";
        GameInterface.Build(h, new GameObject("root"), null, null);
        h.CRN_P_Animation_Speed = 0;
        h.Scene_Country_Currenting_ID = h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting = Player;
        h.Ctrs_isPlayer[Player] = true;
        for (int r = 0; r < 2; r++)
            h.LandReg_Owner_Currenting[r] = h.LandReg_Controller_ID[r] = Player;
        h.Ctrs_Regions_Under_Control[Player] = h.Ctrs_Regions_DeJure[Player] = 2;
        h.Ctrs_RecruitsLimit[Player] = 10000;
        return h;
    }

    /// <summary>The player's stocks.</summary>
    public static float[] Stocks(GamePlayScr h, int c = Player) => h._Data.Ctrs_Float_Variables[c];

    /// <summary>The country panel opened on its country tab, as the main bar's button opens it.</summary>
    public static GamePlayScr Open(this GamePlayScr h, string key = "mui open country")
    {
        Fixtures.Player.Press(h, key);
        return h;
    }

    /// <summary>Presses button <paramref name="i"/> of a group that shares <paramref name="key"/>.</summary>
    public static void Press(this GamePlayScr h, Engine.UI.SelectionOutline?[] group, int i, string key) => Fixtures.Player.Press(group, i, key);

    /// <summary>Closes the panel by the close button of its title bar (the main bar's corner sends the same key).</summary>
    public static void Close(this GamePlayScr h) => Fixtures.Player.Press(h.CRN_P_TTL_Button_RCTs[0]!.GameObject, "mui bg");

    /// <summary>Chooses tab <paramref name="t"/> of the government panel.</summary>
    public static void GovernmentTab(this GamePlayScr h, int t) => h.Press(h._UIScr_CRN!.GVM_TitleButtons_OUTs, t, "gvm title button");
}
