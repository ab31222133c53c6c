using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

/// <summary>A loaded game screen over the synthetic test map with the region panel, in an era of the catalogue, with
/// every confirmation switch on and icons of their own for the sprites the panel's keys compare. Regions are made bare
/// for a test by <see cref="Own"/> and <see cref="Foreign"/>.</summary>
internal sealed class RegionWorld : IDisposable
{
    private readonly InterfaceWorld _w = new();

    public RegionWorld(int era = Game.Eras.Modern)
    {
        H.ARC_P_ID_Of_Age = era;
        H.Game_Do_Set_Age(era, "arc");
        H.G_Ico_Technologies = Icon("technologies");
        H.G_Ico_Upgrade_Barrack = Icon("barrack");
        H.G_Ico_Upgrade_Garrison = Icon("garrison");
        H.G_Ico_Pluse = Icon("plus");
        H.SET_P_Confirmations_MRKs = [.. Enumerable.Range(0, 7).Select(i => new GameObject("confirmation " + i))];
        for (int c = 0; c < H.Scene_NumberOf_Countries; c++) H._Data.Ctrs_Float_Variables[c] ??= new float[SaveRows.CountryFloats];
        H.Map_Preferences_Override = new Engine.Storage.Preferences();
    }

    private static Sprite Icon(string name) => Sprite.Create(new Texture2D(1, 1), name, 1);

    public GamePlayScr H => _w.H;
    public int P => H.Scene_Country_Currenting_ID;
    public List<string> Sounds => _w.Sounds;
    public int Clicks => _w.Clicks;

    /// <summary>The gold and recruits of the player.</summary>
    public float Gold
    {
        get => H._Data.Ctrs_Float_Variables[P][GamePlayScr.Stock_Gold];
        set => H._Data.Ctrs_Float_Variables[P][GamePlayScr.Stock_Gold] = value;
    }

    public float Recruits
    {
        get => H._Data.Ctrs_Float_Variables[P][GamePlayScr.Stock_Recruits];
        set => H._Data.Ctrs_Float_Variables[P][GamePlayScr.Stock_Recruits] = value;
    }

    public void Stocks(float gold, float recruits) => (Gold, Recruits) = (gold, recruits);

    /// <summary>Land region number <paramref name="skip"/> of the player's, made bare: nobody occupies it and it holds no
    /// upgrade, building, army, missile or plane.</summary>
    public int Own(int skip = 0) => Bare(Regions(c => c == P).Skip(skip).First());

    /// <summary>A land region of a country neutral to the player's, made bare.</summary>
    public int Foreign(int skip = 0) =>
        Bare(Regions(c => c >= 0 && c != P && H.Countries_Do_Check_DiplomacyStatus_Between(P, c) == "neutral").Skip(skip).First());

    private IEnumerable<int> Regions(Func<int, bool> owner)
    {
        for (int r = 0; r < H.Scene_NumberOf_Regions_Land; r++)
            if (owner(H.LandReg_Owner_Currenting[r])) yield return r;
    }

    public int Bare(int r)
    {
        if (H.LandReg_Occupant_Current[r] >= 0) H.Region_Do_DeOccupy(r);
        H.Upgrades_Do_Remove_All(r);
        H.Buildings_Do_Remove_All(r);
        if (H.LandArmy_isAlive[r]) H.Army_Do_Action("disband", r, "land");
        H.LandReg_Missiles[r] = "--------";
        H.LandReg_Planes[r] = "--------";
        return r;
    }

    /// <summary>An army of the player's in region <paramref name="r"/> with divisions of the given troop types.</summary>
    public void Army(int r, params int[] types)
    {
        H.Army_Do_Action("hire", r, "land");
        for (int s = 0; s < types.Length; s++) H.Troop_Do_Add_neone(P, "land", r, s, types[s]);
    }

    /// <summary>A tap on the map (a region that is not selected yet).</summary>
    public void Click(string kind, int r, int frames = 2)
    {
        H.Region_Or_Army_Do_ClickOn(kind, r);
        _w.Frames(frames);
    }

    public void Tap(string key, int frames = 2) => _w.Tap(key, frames);

    /// <summary>Sends <paramref name="key"/> straight to the handler (see <see cref="InterfaceWorld.Send"/>).</summary>
    public void Send(string key, int frames = 2) => _w.Send(key, frames);

    public void Frames(int n) => _w.Frames(n);

    public void Escape(int frames = 2) => _w.Escape(frames);

    /// <summary>Presses the button of <paramref name="outline"/>, a button of a group that shares <paramref name="key"/>.</summary>
    public void Choose(SelectionOutline? outline, string key)
    {
        Fixtures.Player.Press(outline, key);
        _w.Frames(2);
    }

    /// <summary>The region panel's lists opened as a player opens them (see <see cref="Fixtures.RegionPanelPlayer"/>).</summary>
    public void Open_Upgrades() => Then(Fixtures.RegionPanelPlayer.Open_Upgrades);

    public void Open_Buildings() => Then(Fixtures.RegionPanelPlayer.Open_Buildings);

    public void Open_Hiring() => Then(Fixtures.RegionPanelPlayer.Open_Hiring);

    public void Open_Weapons(bool missiles) => Then(h => Fixtures.RegionPanelPlayer.Open_Weapons(h, missiles));

    private void Then(Action<GamePlayScr> tap)
    {
        tap(H);
        _w.Frames(2);
    }

    /// <summary>Confirmation switch <paramref name="i"/> on or off.</summary>
    public void Confirm(int i, bool on) => H.SET_P_Confirmations_MRKs[i]!.SetActive(on);

    /// <summary>The text of the warning banner while it is shown, else null.</summary>
    public string? Warning => H.MUI_P_WRN_GOB is { ActiveInHierarchy: true } ? H.MUI_P_WRN_TXT!.Text : null;

    public static bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>The button whose body <paramref name="body"/> is, shown.</summary>
    public static bool Shown(Image? body) => body?.GameObject.Parent is { ActiveInHierarchy: true };

    public float X(UIRect? rect) => rect!.AnchoredPosition.X;

    public void Dispose() => _w.Dispose();
}
