using Sovereign.Engine;
using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// Loading a game: a save slot's record read, brought up to this build's format, checked whole, and only then taken
// into the running game: the live record receives the stored tables and every state array of the holder is rebuilt
// from them (news, organizations, countries, diplomacy, regions, armies, fleets, the map's colour layers). A record
// that cannot be loaded changes nothing of the game that runs; the player is warned.
public partial class GamePlayScr
{
    /// <summary>Why the last load was refused, or null after a load that took place.</summary>
    public string? LastLoadProblem { get; private set; }

    /// <summary>Seconds of a frame in the window after which a load's long work goes on in the next frame, so that the
    /// curtain keeps being drawn: a frame over a tenth of a second reads as a freeze, and each frame more costs the
    /// drawing of the whole window again.</summary>
    public const double LoadFrameSeconds = 0.08;

    /// <summary>The warning the player was shown for the last refused load, or null.</summary>
    public string? LastLoadWarning { get; private set; }

    /// <summary>The look of the map has been replayed once on this screen; later loads keep the look it shows.</summary>
    public bool ___visualIsLoaded;

    // The turns in which the main bar last reminded the player of too many divisions, too many recruits, a long war
    // and high taxes; a load sets them to the loaded turn, so that none is shown again in it.
    public int MUI_P_EVE_Shown_LastTurn_TooManyDivisions;
    public int MUI_P_EVE_Shown_LastTurn_TooManyRecruits;
    public int MUI_P_EVE_Shown_LastTurn_TooLongInWar;
    public int MUI_P_EVE_Shown_LastTurn_TooHighTaxes;

    /// <summary>Loads save slot <paramref name="_Slot_ID"/> into this screen. The file is read, upgraded and checked
    /// before anything of the game changes; a missing, damaged or foreign file, or one of another map, leaves the
    /// game as it was and shows a warning (<see cref="LastLoadProblem"/> says why). The files of the new-game and the
    /// import slot are deleted once they are loaded.</summary>
    public IEnumerator<object?> Data_Load(int _Slot_ID)
    {
        LastLoadProblem = LastLoadWarning = null;
        string Data_SaveLoadPath = Data_Do_Return_Path_Of_Slot(_Slot_ID);
        bool _newgame = _Slot_ID == StoredRecordFiles.NewGameSlot;

        if (!File.Exists(Data_SaveLoadPath))
        {
            Data_Do_Refuse_Load(_Slot_ID, "there is no such file", _LanguageScr.Warnings_Ss[6]);
            yield break;
        }
        // the file is read and decoded beside the frames (the window goes on drawing the curtain); it touches nothing
        // of the game
        Data_Game? _LoadedData = null;
        string? error = null;
        bool read = false;
        yield return Wait.Aside(() => read = StoredRecordFiles.TryRead(Data_SaveLoadPath, out _LoadedData, out error));
        if (!read)
        {
            Data_Do_Refuse_Load(_Slot_ID, error ?? "the file cannot be read", _LanguageScr.Warnings_Ss[21]);
            yield break;
        }
        if (Data_Do_Check_Header(_LoadedData!, out bool wrongMap) is { } header)
        {
            Data_Do_Refuse_Load(_Slot_ID, header, wrongMap
                ? _LanguageScr.Warnings_Ss[22] + Data_Do_Return_Map_Name(Scene_Map_ID)
                : _LanguageScr.Warnings_Ss[21]);
            yield break;
        }

        var repairs = new LoadRepairs();
        int reached = GameInfo.BundleCode;
        yield return SaveUpgradeLadder(_LoadedData!, repairs, code => reached = code);
        yield return Wait.Spread(LoadFrameSeconds);
        if (Data_Do_Check_Record(_LoadedData!) is { } problem)
        {
            Data_Do_Refuse_Load(_Slot_ID, problem, _LanguageScr.Warnings_Ss[21]);
            yield break;
        }
        yield return Wait.Spread(LoadFrameSeconds);

        // From here on the record is taken into the game.
        Scene_GameIsLoaded = false;
        Data_Do_Stop_Game_Routines();
        Data_Do_Take_Header(_LoadedData!, reached);
        Data_Do_Take_News(_LoadedData!);
        Data_Do_Clear_Identity_Marks();
        Data_Do_Take_Organizations(_LoadedData!);
        Data_Do_Take_Countries(_LoadedData!);
        Data_Do_Take_Diplomacy(_LoadedData!);
        Countries_Do_Make_Color_Unique();
        Data_Do_Set_Tutorial();
        Data_Do_Show_Flags_And_Names();
        yield return Wait.Spread(LoadFrameSeconds);
        if (!___visualIsLoaded)
        {
            ___visualIsLoaded = true;
            yield return Data_Do_Replay_Look();
        }
        Data_Do_Take_Land(_LoadedData!, _newgame);
        Data_Do_Take_Sea(_LoadedData!, _newgame);
        // what the game did not take of the read record can go with the next collection, not at the load's end
        _LoadedData = null;
        yield return Wait.Spread(LoadFrameSeconds);
        for (int c = 0; c < Scene_NumberOf_Countries; c++) Country_Do_Count_Divisions(c);
        Data_Do_Count_Goals();
        Data_Do_Repair(repairs, _newgame);

        if (_Slot_ID is StoredRecordFiles.NewGameSlot or StoredRecordFiles.ImportSlot && File.Exists(Data_SaveLoadPath))
        {
            try
            {
                File.Delete(Data_SaveLoadPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The loaded file {Data_SaveLoadPath} could not be deleted: {e.Message}");
            }
        }

        yield return Wait.Seconds(0.1f);
        // the tutorial, started next, places the camera its own way
        Map_Do_Look_At_Country(Scene_Country_Currenting_ID);
        yield return Wait.Spread(LoadFrameSeconds);
        Data_Do_Start_Mode_And_Tutorial();
        yield return Wait.Seconds(0.1f);
        Regions_Do_Refresh_Neighbors_To_Countries();
        yield return Wait.Spread(LoadFrameSeconds);
        Regions_Do_Action(-1, Overlay_RefreshCircles, Scene_Country_Currenting_ID, "land");
        yield return Wait.Spread(LoadFrameSeconds);
        MUI_P_Do_Actions("-", "mui refresh main bar", Scene_Country_Currenting_ID, 0);
        Countries_Do_Refresh_Circles(-1);
        yield return Data_Do_Announce_Loaded();
        Data_Do_Finish_Load();
        Scene_GameIsLoaded = true;
        Log.Info($"Loaded save slot {_Slot_ID}: map {Scene_Map_ID}, turn {Scene_Turn_ID}, country {Scene_Country_Currenting_ID}.");
    }

    /// <summary>Stops the routines of the running game before a load replaces it: the action routines, the country
    /// panel's runs, the main bar's highlight and the answering of the whole inbox. The run that waits for the load (a key of the save-slot panel) goes
    /// on.</summary>
    private void Data_Do_Stop_Game_Routines()
    {
        StopRoutine(MUI_P_Routine_Actions);
        StopRoutine(CRN_P_Routine_Buttons);
        StopRoutine(CRN_P_Routine_Actions);
        StopRoutine(TXT_Change_Routine);
        StopRoutine(Events_Routine_Answer_All);
    }

    private void Data_Do_Refuse_Load(int slot, string problem, string warning)
    {
        LastLoadProblem = problem;
        LastLoadWarning = warning;
        Log.Warning($"Save slot {slot} was not loaded: {problem}.");
        MUI_P_Do_Warn(warning);
    }

    /// <summary>Step 3 and on: the header, the era's catalogue, the reminders and the computer's behaviour.</summary>
    private void Data_Do_Take_Header(Data_Game d, int bundleCode)
    {
        int countries = Scene_NumberOf_Countries, land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        Ctrs_isAlive = new bool[countries];
        Ctrs_isPlayer = new bool[countries];
        Ctrs_Colors = new Color[countries];
        LandArmy_isAlive = new bool[land];
        SeaArmy_isAlive = new bool[sea];

        var header = d.Game_Int_Variables;
        _Data.Game_Int_Variables = header;
        Scene_Country_Currenting_ID = header[Header_Player];
        Scene_Map_ID = header[Header_Map];
        ARC_P_ID_Of_Age = header[Header_Age];
        Scene_Difficulty_ID = header[Header_Difficulty];
        Scene_Turn_ID = header[Header_Turn];
        Scene_Winner_ID = header[Header_Winner];
        Scene_GameMode_ID = header[Header_GameMode];
        Game_BundleCode_ForSaveLoad = bundleCode;
        Game_LastWar = header[Header_LastWar];
        Scene_Game_Params = d.Game_String_Variables[0];
        Scene_Diplomacy_SelectedCountry_A_ID_Currenting = Scene_Country_Currenting_ID;

        Game_Do_Set_Age(ARC_P_ID_Of_Age, "dat");
        MUI_P_EVE_Shown_LastTurn_TooManyDivisions = Scene_Turn_ID;
        MUI_P_EVE_Shown_LastTurn_TooManyRecruits = Scene_Turn_ID;
        MUI_P_EVE_Shown_LastTurn_TooLongInWar = Scene_Turn_ID;
        MUI_P_EVE_Shown_LastTurn_TooHighTaxes = Scene_Turn_ID;

        Scene_AIBegavior_Historical = d.Game_Balance_AIBehavior[0];
        Scene_AIBegavior_Logical = d.Game_Balance_AIBehavior[1];
        Scene_AIBegavior_Alternative = d.Game_Balance_AIBehavior[2];
        Data_Do_Show_AIBehavior_Marks();
    }

    private void Data_Do_Take_News(Data_Game d)
    {
        _Data.News_Int_Variables = d.News_Int_Variables;
        _Data.News_String_Variables = d.News_String_Variables;
        int active = 0;
        for (int j = 0; j < Math.Min(Scene_NumberOf_News, Capacity_News); j++)
        {
            var ints = d.News_Int_Variables[j];
            if (ints[0] == 0)
            {
                News_ID[j] = 0;
                continue;
            }
            var strings = d.News_String_Variables[j];
            string kinds = strings[0];
            Data_Do_Take(Save_News_Ints, j, ints);
            Data_Do_Take(Save_News_Strings, j, strings);
            News_Is_A_CountryOrOrganization[j] = kinds[0];
            News_Is_B_CountryOrOrganization[j] = kinds[1];
            News_Is_A_alive[j] = kinds[2];
            News_Is_B_alive[j] = kinds[3];
            News_Votes_Up[j] = Int_Do_Check_HowMany_Symbols_String_Has(strings[1], '+');
            News_Votes_Down[j] = Int_Do_Check_HowMany_Symbols_String_Has(strings[1], '-');
            active++;
        }
        Scene_NumberOf_News_Active = active;
    }

    private void Data_Do_Clear_Identity_Marks()
    {
        Array.Clear(IdnOrgs_IsAlive);
        Array.Clear(IdnOrgs_HowMany_AreAlive);
        Array.Clear(IdnCtrs_IsAlive);
        Array.Clear(IdnCtrs_HowMany_AreAlive);
        Array.Clear(RebCtrs_IsAlive);
        Array.Clear(RebCtrs_IsFlagTaken);
        Array.Clear(FrmCtrs_IsAlive);
    }

    private void Data_Do_Take_Organizations(Data_Game d)
    {
        _Data.Org_Int_Variables = d.Org_Int_Variables;
        _Data.Org_String_Variables = d.Org_String_Variables;
        int orgs = Math.Min(Scene_NumberOf_Organizations, Capacity_Organizations);
        var alive = new char[orgs];
        var types = new char[orgs];
        for (int o = 0; o < orgs; o++)
        {
            var strings = d.Org_String_Variables[o];
            var ints = d.Org_Int_Variables[o];
            var org = Org_Classes[o] = new Organization();
            alive[o] = strings[0][0];
            types[o] = strings[0][1];
            Data_Do_Take(Save_Org_Strings, o, strings);
            Data_Do_Take(Save_Org_Ints, o, ints);
            for (int k = 0; k < Organization.OfferSlots; k++)
            {
                foreach (var cell in Save_Org_Offer_Ints) cell.Write(this, o, k, ints[cell.First + k]);
                foreach (var cell in Save_Org_Offer_Strings) cell.Write(this, o, k, strings[cell.First + k]);
            }
            if (alive[o] != '+') continue;
            org.Org_NumOf_Members = Int_Do_Check_HowMany_Symbols_String_Has(strings[2], '+');
            for (int k = 0; k < Organization.OfferSlots; k++)
            {
                if (org.Offers_IDs[k] == ID_FreeSlot) continue;
                string? votes = org.Offers_Votes[k];
                org.Offers_Votes_Ints_Up[k] = Int_Do_Check_HowMany_Symbols_String_Has(votes, '+');
                org.Offers_Votes_Ints_Down[k] = Int_Do_Check_HowMany_Symbols_String_Has(votes, '-');
                org.Offers_Votes_Ints_None[k] = Int_Do_Check_HowMany_Symbols_String_Has(votes, '*');
                org.Offers_Votes_Ints_Ignored[k] = Int_Do_Check_HowMany_Symbols_String_Has(votes, 'i');
            }
            int identity = ints[15];
            if (identity >= 0)
            {
                IdnOrgs_IsAlive[identity] = true;
                IdnOrgs_HowMany_AreAlive[identity]++;
            }
        }
        Orgs_Is_Alive = new string(alive);
        Orgs_Which_Type = new string(types);
        Organizations_Do_Recount_Alive();
    }

    private void Data_Do_Take_Countries(Data_Game d)
    {
        _Data.Ctrs_Int_Variables = d.Ctrs_Int_Variables;
        _Data.Ctrs_Float_Variables = d.Ctrs_Float_Variables;
        _Data.Ctrs_String_Variables = d.Ctrs_String_Variables;
        _Data.Ctrs_Diplomacy_String_Variables = d.Ctrs_Diplomacy_String_Variables;
        _Data.Ctrs_Diplomacy_Int_Variables = d.Ctrs_Diplomacy_Int_Variables;
        _Data.Ctrs_Technologies_Tree = d.Ctrs_Technologies_Tree;
        _Data.Ctrs_Events_String_Variables = d.Ctrs_Events_String_Variables;
        _Data.Ctrs_Events_Int_Variables = d.Ctrs_Events_Int_Variables;
        _Data.Ctrs_Events_Float_Variables = d.Ctrs_Events_Float_Variables;
        Scene_NumberOf_Players_Alive = 0;
        Scene_NumberOf_Countries_Alive = 0;
        int countries = Scene_NumberOf_Countries;
        var taxes = new char[countries];
        var recruits = new char[countries];
        int orgs = Math.Min(Scene_NumberOf_Organizations, Capacity_Organizations);
        for (int c = 0; c < countries; c++)
        {
            var ints = d.Ctrs_Int_Variables[c];
            var strings = d.Ctrs_String_Variables[c];
            var country = Ctrs_Classes[c] = new Country();
            Data_Do_Take(Save_Country_Ints, c, ints);
            Ctrs_ID_Of_IdentityPathStepMax[c] = Data_Do_Return_Steps_Of_Path(ints[48], ints[49]);
            Data_Do_Take(Save_Country_Floats, c, d.Ctrs_Float_Variables[c]);

            string marks = strings[0];
            bool alive = marks[0] == '+';
            Ctrs_isAlive[c] = alive;
            Ctrs_isPlayer[c] = marks[1] == '+';
            taxes[c] = marks[3];
            recruits[c] = marks[4];
            if (alive)
            {
                Ctrs_Colors[c] = Country_Do_Return_Color_Of_String(c);
                Scene_NumberOf_Countries_Alive++;
                if (Ctrs_isPlayer[c]) Scene_NumberOf_Players_Alive++;
            }

            Ctrs_Regions_DeJure[c] = 0;
            Ctrs_Regions_Under_Control[c] = 0;
            Ctrs_Regions_I_Occupied[c] = 0;
            Ctrs_Regions_They_Occupied[c] = 0;
            Ctrs_Regions_Nations_Owned_Unccupied[c] = 0;
            Ctrs_Armies[c] = 0;
            Ctrs_Populationtion[c] = 0;
            Ctrs_Stability[c] = 0;
            Ctrs_WarSupport[c] = 0;
            Ctrs_Vassals[c] = 0;
            Ctrs_Allies[c] = 0;
            Ctrs_Trades[c] = 0;
            Ctrs_Enemies[c] = 0;
            Array.Clear(Ctrs_Ideology_Procentage[c], 0, Capacity_Ideologies);

            int member = 0;
            for (int o = 0; o < orgs; o++)
                if (Organization_Is_Alive(o) && SubjectMarks_Do_Get(Orgs_Members[o], c) == '+') member++;
            Ctrs_Organizations[c] = member;

            // the pending events of the inbox, as the event list counts them
            int pending = 0;
            foreach (var slot in d.Ctrs_Events_String_Variables[c])
                if (MuiEvent_Is_Pending(slot)) pending++;
            Ctrs_Events[c] = pending;

            if (!alive) continue;
            int identity = ints[48];
            if (identity >= 0)
            {
                IdnCtrs_IsAlive[identity] = true;
                IdnCtrs_HowMany_AreAlive[identity]++;
            }
            int flag = ints[4];
            if (flag >= 0 && flag < UUI_Flag_BelongsToNation.Length && UUI_Flag_BelongsToNation[flag] is int nation
                && nation >= 0 && nation < RebCtrs_IsFlagTaken.Length)
                RebCtrs_IsFlagTaken[nation]++;
            if (country.Ctr_Is_RebellionerID >= 0) RebCtrs_IsAlive[country.Ctr_Is_RebellionerID] = true;
            if (country.Ctr_Is_FormableCountryID >= 0) FrmCtrs_IsAlive[country.Ctr_Is_FormableCountryID] = true;
        }
        Ctrs_Is_Law_Taxes = new string(taxes);
        Ctrs_Is_Law_Recruits = new string(recruits);
    }

    /// <summary>The number of steps of path <paramref name="path"/> of identity <paramref name="identity"/>; -1 when
    /// either is -1 or the scene has no such identity.</summary>
    private int Data_Do_Return_Steps_Of_Path(int identity, int path)
    {
        if (identity < 0 || path < 0) return ID_None;
        var identities = IdnCtrs_Class.IdnCtrs_Classes;
        if (identity >= identities.Length || path >= identities[identity].Paths_Steps_Max.Length) return ID_None;
        return identities[identity].Paths_Steps_Max[path];
    }

    private void Data_Do_Take_Diplomacy(Data_Game d)
    {
        int countries = Scene_NumberOf_Countries;
        for (int c = 0; c < countries; c++)
        {
            var strings = d.Ctrs_Diplomacy_String_Variables[c];
            Octrs_Vassalage[c] = strings[1];
            Octrs_Pass_TheirSide[c] = strings[6];
        }
        for (int c = 0; c < countries; c++)
        {
            if (!Ctrs_isAlive[c]) continue;
            var country = Ctrs_Classes[c]!;
            var strings = d.Ctrs_Diplomacy_String_Variables[c];
            string war = strings[0], alliance = strings[2], trade = strings[3], pact = strings[4], pass = strings[5];
            var pairs = d.Ctrs_Diplomacy_Int_Variables[c];
            for (int k = 0; k < countries; k++)
            {
                if (!Ctrs_isAlive[k]) continue;
                if (country.Octrs_Has_War[k] = war[k] == '+') Ctrs_Enemies[c]++;
                if (country.Octrs_Has_Alliance[k] = alliance[k] == '+') Ctrs_Allies[c]++;
                if (country.Octrs_Has_Trade[k] = trade[k] == '+') Ctrs_Trades[c]++;
                country.Octrs_Has_Pact[k] = pact[k] == '+';
                country.Octrs_Has_Pass_MySide[k] = pass[k] == '+';
                if (Ctrs_Is_VassalOf[k] == c) Ctrs_Vassals[c]++;
                foreach (var cell in Save_Pair_Ints) cell.Values(country)[k] = pairs[k][cell.Index];
            }
        }
    }

    /// <summary>A tutorial game: every confirmation off while the screen is open, the player's starting stocks, and
    /// no alliance or pact between the player and country 2. Any other game drops the tutorial's objects.</summary>
    private void Data_Do_Set_Tutorial()
    {
        if (!Game_Is_Tutorial)
        {
            Data_Do_Remove_Tutorial_Objects();
            return;
        }
        Data_Do_Hide_Confirmations();
        int p = Scene_Country_Currenting_ID;
        var stocks = _Data.Ctrs_Float_Variables[p];
        stocks[Stock_Gold] = 36897f;
        stocks[Stock_Provision] = 4784f;
        stocks[Stock_Recruits] = 3270f;
        const int ally = 2;
        if (ally >= Scene_NumberOf_Countries || ally == p) return;
        var player = Ctrs_Classes[p]!;
        var other = Ctrs_Classes[ally]!;
        // the allies' counters fall only where an alliance is undone, so that they keep equal to a recount
        if (player.Octrs_Has_Alliance[ally]) Ctrs_Allies[p]--;
        if (other.Octrs_Has_Alliance[p]) Ctrs_Allies[ally]--;
        player.Octrs_Has_Alliance[ally] = other.Octrs_Has_Alliance[p] = false;
        player.Octrs_Has_Pact[ally] = other.Octrs_Has_Pact[p] = false;
    }

    private void Data_Do_Take_Land(Data_Game d, bool newgame)
    {
        _Data.LandReg_Int_Variables = d.LandReg_Int_Variables;
        _Data.LandReg_Float_Variables = d.LandReg_Float_Variables;
        _Data.LandReg_String_Variables = d.LandReg_String_Variables;
        _Data.LandReg_Ideology_Procentage = d.LandReg_Ideology_Procentage;
        Map_MapZones_MaxRegions_Playable = (int[])Map_MapZones_MaxRegions_All.Clone();
        var texture = Map_ColorTexture();
        Array.Fill(Lregs_CurrentColors, Col_Invisible);
        var pixels = texture.GetPixels();
        float alpha = MAP_Set_Regions_Transparency_Level;
        int divisions = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);

        for (int r = 0; r < Scene_NumberOf_Regions_Land; r++)
        {
            var ints = d.LandReg_Int_Variables[r];
            var floats = d.LandReg_Float_Variables[r];
            var strings = d.LandReg_String_Variables[r];
            var region = LandReg_Classes[r] = new Region();
            Data_Do_Empty_Slots(region);
            int owner = ints[1], occupant = ints[9];
            Data_Do_Take(Save_Land_Ints, r, ints);
            Data_Do_Take(Save_Land_Floats, r, floats);
            Data_Do_Take(Save_Land_Strings, r, strings);
            int controller = LandReg_Controller_ID[r] = occupant >= 0 ? occupant : owner;

            Upgrades_Do_Load_Data(r, strings[2], strings[4]);
            Buildings_Do_Load_Data(r, strings[3], strings[5]);
            if (region.HasGarrison)
                for (int i = 0; i < divisions; i++)
                {
                    region.Garrison_Types[i] = Troop_Do_Check_What_TypeID_Is_neone(strings[10], i);
                    region.Garrison_Bars[i] = Int_Do_Get_Subject_From_RefString_neone(3, i, strings[12]);
                }

            bool army = LandArmy_isAlive[r] = strings[1] is { Length: > 0 } mark && mark[0] == '+';
            if (army) Data_Do_Read_Divisions(region, strings[6], strings[7], strings[8], strings[9], strings[18], strings[19], divisions);

            if (!Region_Is_Playable_Owner(owner))
            {
                int zone = Lregs_LandZones_IDs[r];
                if (zone >= 0 && zone < Map_MapZones_MaxRegions_Playable.Length) Map_MapZones_MaxRegions_Playable[zone]--;
                Data_Do_Paint(pixels, r, Col_Dark_27, Col_Invisible);
                Data_Do_Show_Region_Marks(r, owner);
                Data_Do_Hide_Army(r, land: true);
                continue;
            }
            if (owner == Owner_Unowned)
            {
                Data_Do_Paint(pixels, r, Col_Invisible, Col_Invisible);
                Data_Do_Show_Region_Marks(r, owner);
            }
            else
            {
                var country = Ctrs_Classes[owner]!;
                Ctrs_Regions_DeJure[owner]++;
                Color occupierColor = Col_Invisible;
                if (occupant < 0)
                {
                    int nation = Lregs_LocationBelong_Nations_IDs[r], zone = Lregs_LandZones_IDs[r];
                    if (nation >= 0)
                    {
                        country.RegionsOf_CertainNation_Owned_Unccupied[nation]++;
                        Ctrs_Regions_Nations_Owned_Unccupied[owner]++;
                    }
                    if (zone >= 0) country.RegionsOf_CertainZone_Owned_Unoccupied[zone]++;
                    Ctrs_Regions_Under_Control[owner]++;
                }
                else
                {
                    Ctrs_Regions_Under_Control[occupant]++;
                    Ctrs_Regions_I_Occupied[occupant]++;
                    Ctrs_Regions_They_Occupied[owner]++;
                    occupierColor = Ctrs_Colors[occupant] with { A = alpha };
                }
                Data_Do_Paint(pixels, r, Ctrs_Colors[owner] with { A = alpha }, occupierColor);
                Data_Do_Show_Region_Marks(r, owner);
            }

            if (army)
            {
                int armyOwner = LandArmy_Owner_Currenting[r];
                Ctrs_Armies[armyOwner]++;
                if (newgame) region.Divisions_Flags[0] = Ctrs_ID_Of_Flag[armyOwner];
                Army_Do_Action("refresh on the map", r, "land");
            }
            else Data_Do_Hide_Army(r, land: true);

            if (controller < 0) continue;
            var shares = d.LandReg_Ideology_Procentage[r];
            var sums = Ctrs_Ideology_Procentage[controller];
            for (int i = 0; i < Capacity_Ideologies; i++) sums[i] += shares[i];
            Ctrs_Populationtion[controller] += LandReg_Population[r];
            Ctrs_Stability[controller] += LandReg_Stability[r];
            Ctrs_WarSupport[controller] += LandReg_WarSupport[r];
        }
        texture.SetPixels(pixels);
        texture.Apply();
    }

    /// <summary>Both colour cells of land region <paramref name="r"/>, in the texture's pixels and in the mirror.</summary>
    private void Data_Do_Paint(Color[] pixels, int r, Color owner, Color occupier)
    {
        if (!Map_Is_Cell(r)) return;
        pixels[r] = Lregs_CurrentColors[r] = owner;
        pixels[Capacity_Regions_Land + r] = Lregs_CurrentColors[Capacity_Regions_Land + r] = occupier;
    }

    private void Data_Do_Take_Sea(Data_Game d, bool newgame)
    {
        _Data.SeaReg_Int_Variables = d.SeaReg_Int_Variables;
        _Data.SeaReg_Float_Variables = d.SeaReg_Float_Variables;
        _Data.SeaReg_String_Variables = d.SeaReg_String_Variables;
        int divisions = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        for (int s = 0; s < Scene_NumberOf_Regions_Sea; s++)
        {
            var ints = d.SeaReg_Int_Variables[s];
            var strings = d.SeaReg_String_Variables[s];
            var region = SeaReg_Classes[s] = new Region();
            Data_Do_Empty_Slots(region);
            Data_Do_Take(Save_Sea_Ints, s, ints);
            bool fleet = SeaArmy_isAlive[s] = strings[0] is { Length: > 0 } mark && mark[0] == '+';
            if (!fleet)
            {
                Data_Do_Hide_Army(s, land: false);
                continue;
            }
            Data_Do_Read_Divisions(region, strings[1], strings[2], strings[3], strings[4], strings[5], strings[6], divisions);
            int owner = ints[0];
            Ctrs_Armies[owner]++;
            if (newgame) region.Divisions_Flags[0] = Ctrs_ID_Of_Flag[owner];
            Army_Do_Action("refresh on the map", s, "sea");
        }
    }

    /// <summary>The empty markers of a new region record: no upgrade, building, garrison or division.</summary>
    private static void Data_Do_Empty_Slots(Region region)
    {
        Array.Fill(region.Upgrades_Types, '-');
        Array.Fill(region.Buildings_Types, "--");
        Array.Fill(region.Garrison_Types, ID_None);
        Array.Fill(region.Divisions_Types, ID_None);
    }

    private void Data_Do_Read_Divisions(Region region, string? types, string? ranks, string? bars, string? flags,
        string? morales, string? homes, int divisions)
    {
        for (int i = 0; i < divisions; i++)
        {
            region.Divisions_Types[i] = Troop_Do_Check_What_TypeID_Is_neone(types, i);
            region.Divisions_Rangs[i] = Int_Do_Get_Subject_From_RefString_neone(2, i, ranks);
            region.Divisions_Bars[i] = Int_Do_Get_Subject_From_RefString_neone(3, i, bars);
            region.Divisions_Flags[i] = Int_Do_Get_Subject_From_RefString_neone(4, i, flags);
            region.Divisions_Morales[i] = Int_Do_Get_Subject_From_RefString_neone(3, i, morales);
            region.Divisions_Homes[i] = Int_Do_Get_Subject_From_RefString_neone(4, i, homes);
        }
    }

    /// <summary>The goal counters of the living countries whose goal has goal regions.</summary>
    private void Data_Do_Count_Goals()
    {
        for (int c = 0; c < Scene_NumberOf_Countries; c++)
        {
            if (!Ctrs_isAlive[c]) continue;
            var country = Ctrs_Classes[c]!;
            if (country.GoalType is not (CountryGoalType.FormingCountry or CountryGoalType.TerritorialExpansion
                or CountryGoalType.LiberatingCountry or CountryGoalType.AI_ConquerSpecialRegions)) continue;
            country.Ctr_Goal_Regions_NumOf_Has = Country_Do_Check_HowMany_Goaled_Regions_Has(c);
            country.Ctr_Goal_Regions_NumOf_Need = Country_Do_Check_HowMany_Goaled_Regions_Need(c);
        }
    }

    /// <summary>The repairs that the upgrade asked for, and the identities of a new game.</summary>
    private void Data_Do_Repair(LoadRepairs repairs, bool newgame)
    {
        int countries = Scene_NumberOf_Countries;
        if (repairs._debug_countriesFixDiplomacy)
            for (int c = 0; c < countries; c++)
                for (int k = 0; k < countries; k++)
                {
                    var a = Ctrs_Classes[c]!;
                    var b = Ctrs_Classes[k]!;
                    Data_Do_Repair_One_Sided(a.Octrs_Has_Alliance, b.Octrs_Has_Alliance, c, k, Ctrs_Allies);
                    Data_Do_Repair_One_Sided(a.Octrs_Has_Trade, b.Octrs_Has_Trade, c, k, Ctrs_Trades);
                    Data_Do_Repair_One_Sided(a.Octrs_Has_Pass_MySide, b.Octrs_Has_Pass_MySide, c, k, null);
                }
        for (int c = 0; c < countries; c++)
            if (Ctrs_isAlive[c] && (repairs._debug_do_set_idenitty_countries || newgame
                                    || repairs._debug_do_set_idenitty_countries_if_they_dontHave && Ctrs_ID_Of_Identity[c] < 0))
                Country_Do_Determine_Identity(c);
        for (int o = 0; o < Math.Min(Scene_NumberOf_Organizations, Capacity_Organizations); o++)
            if (Organization_Is_Alive(o) && (repairs._debug_do_set_idenitty_organizations || newgame
                                             || repairs._debug_do_set_idenitty_organizations_if_they_dontHave && Orgs_ID_of_Identity[o] < 0))
                Organization_Do_Determine_Identity(o);
    }

    /// <summary>A tie set on one side only is cleared on both, its counter following.</summary>
    private static void Data_Do_Repair_One_Sided(bool[] ofC, bool[] ofK, int c, int k, int[]? counter)
    {
        if (ofC[k] == ofK[c]) return;
        if (counter != null)
        {
            if (ofC[k]) counter[c]--;
            if (ofK[c]) counter[k]--;
        }
        ofC[k] = ofK[c] = false;
    }
}
