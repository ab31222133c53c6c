using Sovereign.Engine;

namespace Sovereign.Game;

// Sizing of the holder's arrays from the map's counts: the part that the start-up of the game screen runs
// before any load, and the part that the load runs first.
public partial class GamePlayScr
{
    /// <summary>Sizes what the start-up sizes: the country and region records, the identity, organization-identity,
    /// rebellion and formable marks, the colour mirror, the route arrays and the mark templates. Counts outside
    /// their index spaces are clamped into them first. Existing records are kept; missing ones are created.</summary>
    public void Holder_Do_Size_For_Startup()
    {
        Scene_NumberOf_Countries = Math.Clamp(Scene_NumberOf_Countries, 0, Capacity_Countries);
        Scene_NumberOf_Regions_Land = Math.Clamp(Scene_NumberOf_Regions_Land, 0, Capacity_Regions_Land);
        Scene_NumberOf_Regions_Sea = Math.Clamp(Scene_NumberOf_Regions_Sea, 0, Capacity_Regions_Land);
        Scene_NumberOf_CountryIdentities = Math.Clamp(Scene_NumberOf_CountryIdentities, 0, Capacity_CountryIdentities);
        Scene_NumberOf_OrganizationIdentities = Math.Max(0, Scene_NumberOf_OrganizationIdentities);
        Scene_NumberOf_Rebellions = Math.Max(0, Scene_NumberOf_Rebellions);
        Scene_NumberOf_FormableCountries = Math.Max(0, Scene_NumberOf_FormableCountries);

        int countries = Scene_NumberOf_Countries, land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;

        Ctrs_Classes = Resized(Ctrs_Classes, countries);
        for (int c = 0; c < countries; c++) Ctrs_Classes[c] ??= new Country();
        LandReg_Classes = Resized(LandReg_Classes, land);
        for (int r = 0; r < land; r++) LandReg_Classes[r] ??= new Region();
        SeaReg_Classes = Resized(SeaReg_Classes, sea);
        for (int s = 0; s < sea; s++) SeaReg_Classes[s] ??= new Region();

        IdnCtrs_IsAlive = Resized(IdnCtrs_IsAlive, Scene_NumberOf_CountryIdentities);
        IdnCtrs_HowMany_AreAlive = Resized(IdnCtrs_HowMany_AreAlive, Scene_NumberOf_CountryIdentities);
        IdnOrgs_IsAlive = Resized(IdnOrgs_IsAlive, Scene_NumberOf_OrganizationIdentities);
        IdnOrgs_HowMany_AreAlive = Resized(IdnOrgs_HowMany_AreAlive, Scene_NumberOf_OrganizationIdentities);
        RebCtrs_IsAlive = Resized(RebCtrs_IsAlive, Scene_NumberOf_Rebellions);
        RebCtrs_IsFlagTaken = Resized(RebCtrs_IsFlagTaken, Scene_NumberOf_Rebellions);
        FrmCtrs_IsAlive = Resized(FrmCtrs_IsAlive, Scene_NumberOf_FormableCountries);

        // every cell starts invisible, as the colour layers create it
        Lregs_CurrentColors = new Color[Capacity_Region_Colors];
        Array.Fill(Lregs_CurrentColors, Col_Invisible);

        // The per-region arrays must cover the map; a map larger than their initial capacity grows them.
        LandReg_Owner_First = AtLeast(LandReg_Owner_First, land);
        LandReg_Owner_Currenting = AtLeast(LandReg_Owner_Currenting, land);
        LandReg_Owner_LastChange = AtLeast(LandReg_Owner_LastChange, land);
        LandReg_Occupant_Current = AtLeast(LandReg_Occupant_Current, land);
        LandReg_OccupiedTurn_ID = AtLeast(LandReg_OccupiedTurn_ID, land);
        LandReg_Controller_ID = AtLeast(LandReg_Controller_ID, land);
        LandReg_Population = AtLeast(LandReg_Population, land);
        LandReg_Stability = AtLeast(LandReg_Stability, land);
        LandReg_WarSupport = AtLeast(LandReg_WarSupport, land);
        LandArmy_Owner_Currenting = AtLeast(LandArmy_Owner_Currenting, land);
        LandArmy_AIMode = AtLeast(LandArmy_AIMode, land);
        LandArmy_MovePoints = AtLeast(LandArmy_MovePoints, land);
        LandArmy_Pattern_Of_Troops = AtLeast(LandArmy_Pattern_Of_Troops, land);
        LandReg_Missiles = AtLeast(LandReg_Missiles, land);
        LandReg_Missiles_MovePoints = AtLeast(LandReg_Missiles_MovePoints, land);
        LandReg_Planes = AtLeast(LandReg_Planes, land);
        LandReg_Planes_MovePoints = AtLeast(LandReg_Planes_MovePoints, land);
        SeaArmy_Owner_Currenting = AtLeast(SeaArmy_Owner_Currenting, sea);
        SeaArmy_AIMode = AtLeast(SeaArmy_AIMode, sea);
        SeaArmy_MovePoints = AtLeast(SeaArmy_MovePoints, sea);
        SeaArmy_Pattern_Of_Troops = AtLeast(SeaArmy_Pattern_Of_Troops, sea);

        Lregs_Route_Distance = Resized(Lregs_Route_Distance, land);
        Lregs_Route_Distance_IfHadPort = Resized(Lregs_Route_Distance_IfHadPort, land);
        Sregs_Route_Distance = Resized(Sregs_Route_Distance, sea);

        S_minus_countries = new string('-', countries);
        S_minus_regions_land = new string('-', land);
        S_minus_regions_sea = new string('-', sea);
        S_star_countries = new string('*', countries);
        S_star_regions_land = new string('*', land);
        S_star_regions_sea = new string('*', sea);
        S_zero_countries = new string('0', countries);
        S_zero_regions_land = new string('0', land);
        S_zero_regions_sea = new string('0', sea);
    }

    /// <summary>Sizes what the load sizes before it fills the holder: the live, player and colour arrays of the
    /// countries and the live flags of the land and sea armies.</summary>
    public void Holder_Do_Size_For_Load()
    {
        Ctrs_isAlive = Resized(Ctrs_isAlive, Scene_NumberOf_Countries);
        Ctrs_isPlayer = Resized(Ctrs_isPlayer, Scene_NumberOf_Countries);
        Ctrs_Colors = Resized(Ctrs_Colors, Scene_NumberOf_Countries);
        LandArmy_isAlive = Resized(LandArmy_isAlive, Scene_NumberOf_Regions_Land);
        SeaArmy_isAlive = Resized(SeaArmy_isAlive, Scene_NumberOf_Regions_Sea);
    }

    /// <summary>A copy of exactly <paramref name="length"/> entries, keeping the first ones.</summary>
    private static T[] Resized<T>(T[] array, int length)
    {
        if (array.Length == length) return array;
        var copy = new T[length];
        Array.Copy(array, copy, Math.Min(array.Length, length));
        return copy;
    }

    /// <summary>The array itself when it is long enough, else a longer copy.</summary>
    private static T[] AtLeast<T>(T[] array, int length) => array.Length >= length ? array : Resized(array, length);
}
