using System.Text;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The game-state holder of the game screen: the whole state of a running game in parallel arrays
/// indexed by country, land region, sea region, organization or news slot. Its rule operations are spread
/// over files by subsystem; this file holds the ids, capacities and the game-wide values.</summary>
public partial class GamePlayScr : SceneComponent
{
    // Sentinels.
    /// <summary>No country, region, identity, path, step, goal or flag (flag -1 is the white flag).</summary>
    public const int ID_None = -1;
    /// <summary>A free slot of an id list.</summary>
    public const int ID_FreeSlot = -999;
    /// <summary>A playable land region that no country owns.</summary>
    public const int Owner_Unowned = -1;
    /// <summary>A land region outside play; every owner value below -1 counts the same.</summary>
    public const int Owner_NotPlayable = -2;

    // Capacities of the index spaces.
    public const int Capacity_Countries = 160;
    public const int Capacity_Regions_Land = 1024;
    /// <summary>Initial length of the per-region army, missile and plane arrays (the map's arrays replace them).</summary>
    public const int Capacity_Regions_Scene = 512;
    public const int Capacity_Organizations = 64;
    public const int Capacity_News = 32;
    public const int Capacity_CountryIdentities = 333;
    public const int Capacity_Rebellions = 64;
    public const int Capacity_RebellionMarks = 128;
    public const int Capacity_FormableCountries = 48;
    public const int Capacity_OrganizationIdentities = 32;
    public const int Capacity_Offer_Slots = 16;
    public const int Capacity_Route_Queue = 1024;
    public const int Capacity_Ideologies = 5;
    /// <summary>Length of `Lregs_CurrentColors`: two colour cells (owner, occupier) per land region id.</summary>
    public const int Capacity_Region_Colors = 2048;

    /// <summary>A land region is playable when its owner is -1 or higher.</summary>
    public static bool Region_Is_Playable_Owner(int owner) => owner >= Owner_Unowned;

    // Counts of the map and of the catalogue slots (scene values).
    public int Scene_NumberOf_Countries = Capacity_Countries;
    public int Scene_NumberOf_Regions_Land;
    public int Scene_NumberOf_Regions_Sea;
    /// <summary>Division slots per army.</summary>
    public int Scene_NumberOf_Divisions = Region.TroopSlots;
    public int Scene_NumberOf_Organizations = Capacity_Organizations;
    public int Scene_NumberOf_News = Capacity_News;
    public int Scene_NumberOf_CountryIdentities = Capacity_CountryIdentities;
    public int Scene_NumberOf_OrganizationIdentities = Capacity_OrganizationIdentities;
    public int Scene_NumberOf_Rebellions;
    public int Scene_NumberOf_FormableCountries;
    /// <summary>Upgrade and building slots of a region.</summary>
    public int Scene_NumberOf_Buildings_and_Upgrades_UUI = Region.UpgradeSlots;
    public int Scene_NumberOf_Upgrades_ForAdd = 8;
    public int Scene_NumberOf_Buildings_ForBuild = 6;
    public int Scene_NumberOf_PlanesAndMissilesBombs = Region.PlaneAndMissileSlots;
    public int Scene_NumberOf_Divisions_ForHire = 7;
    /// <summary>Troop tiles of the panels: ten division slots and ten side-B tiles.</summary>
    public int Scene_NumberOf_Divisions_UUI = 20;
    /// <summary>De jure land regions that a country without enemies needs to win.</summary>
    public int Scene_Regions_For_Victory;

    // Game-wide values.
    /// <summary>The player country whose turn it is (the viewer).</summary>
    public int Scene_Country_Currenting_ID;
    public int Scene_Map_ID;
    /// <summary>0 Modern, 1 Second World War, 2 First World War, 3 the year 1800.</summary>
    public int Scene_Age_ID;
    public int Scene_Turn_ID;
    public int Scene_Slot_ID;
    /// <summary>0, 1 or 2.</summary>
    public int Scene_Difficulty_ID;
    /// <summary>0 normal, 1 sandbox or spectator.</summary>
    public int Scene_GameMode_ID;
    public int Scene_Winner_ID = ID_None;
    /// <summary>Marks: [0] '-' a winner exists and is not yet announced, '+' announced;
    /// [1] '+' the end of all players has been announced.</summary>
    public string Scene_Game_Params = "**";
    public int Scene_NumberOf_Countries_Alive;
    public int Scene_NumberOf_Players_Alive;
    public int Scene_NumberOf_Organizations_Alive;
    public int Scene_NumberOf_News_Active;
    public bool Scene_AIBegavior_Historical;
    public bool Scene_AIBegavior_Logical;
    public bool Scene_AIBegavior_Alternative;
    /// <summary>What the route arrays hold: "enemy", "home" or "fromspecial".</summary>
    public string Scene_Route_WhatWasBuiltFor = "";
    /// <summary>Raised by one at every new turn.</summary>
    public int Game_LastWar;
    public bool Game_Is_Tutorial;

    // The player's current choice, written by the panels and read by the rules.
    public int Scene_Region_Selected_A_ID_Currenting = ID_None;
    public int Scene_Region_Selected_A_ID_Previous = ID_None;
    /// <summary>"LandRegion" or "SeaRegion".</summary>
    public string Scene_Region_Selected_A_Type_Currenting = "";
    public string Scene_Region_Selected_A_Type_Previous = "";
    /// <summary>"land" or "sea".</summary>
    public string Scene_Region_Selected_A_LandOrSea_Currenting = "";
    public string Scene_Region_Selected_A_LandOrSea_Previous = "";
    public int Scene_Region_Selected_B_ID_Currenting = ID_None;
    public int Scene_Region_Selected_B_ID_Previous = ID_None;
    public string Scene_Region_Selected_B_Type_Currenting = "";
    public string Scene_Region_Selected_B_Type_Previous = "";
    public string Scene_Region_Selected_B_LandOrSea_Currenting = "";
    public string Scene_Region_Selected_B_LandOrSea_Previous = "";
    public int Scene_Diplomacy_SelectedCountry_A_ID_Currenting = ID_None;
    public int Scene_Diplomacy_SelectedCountry_A_ID_Previous = ID_None;
    public int Scene_Diplomacy_SelectedCountry_B_ID_Currenting = ID_None;
    public int Scene_Diplomacy_SelectedCountry_B_ID_Previous = ID_None;
    public int Scene_SelectedOrganization_A_ID_Currenting = ID_None;
    public int Scene_SelectedOrganization_A_ID_Previous = ID_None;
    public int Scene_SelectedOrganization_NumberOfOffers;
    public int Scene_Selected_Missile_Or_Plane_Slot_ID = ID_None;
    public int Scene_Selected_Missile_Or_Plane_Unit_ID = ID_None;
    /// <summary>"missile" or "plane".</summary>
    public string Scene_Selected_Missile_Or_Plane_Type = "";
    public int Scene_Strike_Selected_ID = ID_None;
    public int Scene_Strike_Selected_Epicenter_ID = ID_None;
    /// <summary>The radius pattern of the last strike launched.</summary>
    public string Scene_Strike_Selected_Epicenter_Radius = "";
    /// <summary>"army", "building", "upgrade" or "everything".</summary>
    public string Scene_Strike_Selected_WhatOn = "";
    public int Scene_MUI_Event_Selected = ID_None;

    /// <summary>Scratch builders for editing mark texts in place.</summary>
    public StringBuilder Scene_Help_SB = new();
    public StringBuilder Scene_Help_SB2 = new();

    // Sandbox switches, written by the sandbox panel and the load.
    /// <summary>[2] colonise without the technology and embark without a port; [4] the player's purchases and
    /// strikes outside the turn loop are free; [5] the computer accepts every offer; [6] the computer sends none.</summary>
    public bool[] ARC_P_Functions_Marks_Bools = new bool[8];
    /// <summary>The era chosen in the sandbox (eras 4 and 5 exist there but have no catalogue).</summary>
    public int ARC_P_ID_Of_Age;

    /// <summary>The live stored record: stocks, capitals, names, colour texts, events, technology trees and region
    /// ideology shares live only here.</summary>
    public Data_Game _Data = new();

    /// <summary>Current language code of the text table, "EN" for English.</summary>
    public string SET_P_Str_Of_Language = "EN";
}
