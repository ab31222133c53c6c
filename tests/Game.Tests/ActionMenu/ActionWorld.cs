using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Storage;
using Sovereign.Game.Tests.Interface;

namespace Sovereign.Game.Tests.ActionMenu;

/// <summary>A small game with the whole interface built over it, outside a scene (every key runs to its end within
/// the call, waits aside): four countries alive, country 0 the player; eight land regions, 0 to 4 the player's, 5 and
/// 6 of country 1, 7 of nobody, in a row each next to the one before. Named pictures stand for the icons, five ideologies and governances, three organization
/// types; a preference store of its own and the English flag catalogue.</summary>
internal static class ActionWorld
{
    public const int Player = 0, Other = 1;

    public static GamePlayScr Make(int countries = 4, int land = 8)
    {
        var h = InterfaceHolder.Make(countries, land);
        h._CameraScr = new GameObject("camera").AddComponent<CameraScr>();
        h.Map_Preferences_Override = new Preferences();
        h._LangFlags = new LangFlagsScr();
        h._LangFlags.ManualStart("EN");
        h.G_Ideologies = Named("ideology", 5);
        h.G_Governances = Named("governance", 5);
        h.G_Icos_OrganizationTypes = Named("type", 3);
        (h.G_Ico_Region, h.G_Ico_Country, h.G_Ico_Rebellion, h.G_Ico_Ban) = (Named("region"), Named("country"), Named("rebellion"), Named("ban"));
        (h.G_Ico_War, h.G_Ico_Alliance, h.G_Ico_Trade, h.G_Ico_Pact, h.G_Ico_Pass) = (Named("war"), Named("alliance"), Named("trade"), Named("pact"), Named("pass"));
        h.Scene_Country_Currenting_ID = Player;
        h.Ctrs_isPlayer[Player] = true;
        for (int c = 0; c < countries; c++) h._Data.Ctrs_Float_Variables[c] = [1000, 100, 500, 0, 0, 0, 0, 0];
        for (int r = 0; r < land; r++)
        {
            int owner = r <= 4 ? Player : r <= 6 ? Other : GamePlayScr.Owner_Unowned;
            h.LandReg_Owner_Currenting[r] = owner;
            h.LandReg_Controller_ID[r] = owner;
        }
        h.LandReg_Neighbors = Fixtures.SmallHolder.LandChain(land, 2);
        h.Ctrs_Regions_DeJure[Player] = 5;
        h.Ctrs_Regions_DeJure[Other] = 2;
        h.UUI_Map_Texture();
        return h;
    }

    public static Sprite Named(string name) => new(null, new RectF(0, 0, 1, 1), name);

    public static Sprite?[] Named(string name, int n) => Enumerable.Range(0, n).Select(i => (Sprite?)Named(name + " " + i)).ToArray();

    /// <summary>Opens the action menu for <paramref name="issue"/> as an opener does.</summary>
    public static void Open(GamePlayScr h, string issue)
    {
        h.ACT_P_Issue_Type = issue;
        h.MUI_P_TapOn_Buttons("act open/close");
    }

    /// <summary>A tap on land region <paramref name="r"/> of the interface map.</summary>
    public static void TapRegion(GamePlayScr h, int r)
    {
        h.UUI_Map_Clicked_Region_ID = r;
        h.MUI_P_TapOn_Buttons("uui region");
    }

    /// <summary>The player clicks the button whose outline is <paramref name="outline"/>: it is switched on, then the
    /// key is sent.</summary>
    public static void Click(GamePlayScr h, Engine.UI.SelectionOutline? outline, string key) => Fixtures.Player.Press(outline, key);

    public static bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>The warnings shown, in order (the banner's texts).</summary>
    public static string Warning(GamePlayScr h) => h.MUI_P_WRN_GOB is { ActiveSelf: true } ? h.MUI_P_WRN_TXT!.Text : "";
}
