namespace Sovereign.Game;

// The event inbox of every country: 64 event slots per country in the live stored record. A slot holds four
// strings (parameters, then the regions to change hands, the occupations and the de-occupations, one character
// per land region), 32 ints and 32 floats. The inbox panel answers and frees the slots; this file delivers them.
public partial class GamePlayScr
{
    public const int Capacity_Events = 64;
    public const int Event_Strings = 4;
    public const int Event_Ints = 32;
    public const int Event_Floats = 32;

    // Event ids of a country's own events.
    public const int Event_CapitalLost = 900;
    public const int Event_GovernanceChangedAgain = 903;
    public const int Event_IdeologyChangedAgain = 904;
    public const int Event_WarTooLong = 907;
    public const int Event_HiredWhereWarSupportLow = 908;
    public const int Event_TooManyRecruits = 909;
    public const int Event_TaxesTooHigh = 910;
    public const int Event_TechnologyResearched = 911;

    /// <summary>True when the event slot's parameters mark it pending ('+' first); every other slot is free.</summary>
    public static bool MuiEvent_Is_Pending(string?[]? _Slot_Strings)
        => _Slot_Strings is { Length: > 0 } && _Slot_Strings[0] is { Length: > 0 } p && p[0] == '+';

    /// <summary>Delivers one event to country <paramref name="_OnlyOneCountry_ID"/>, or to every country slot, live
    /// or not, when it is below 0. Each recipient gets its own copy in its lowest free slot and its pending count
    /// rises by one; a recipient whose 64 slots are all pending loses the event. When the current country is a
    /// recipient and the turn panel is closed, the main panel redraws its inbox.</summary>
    public void Countries_Do_Add_MuiEvent(int _OnlyOneCountry_ID, string _Eve_Parametres, string _Eve_Regions_exchange,
        string _Eve_Occupations_exchange, string _Eve_DeOccupations_exchange, int[] _Eve_Ints, float[] _Eve_Floats)
    {
        int countries = Math.Min(Scene_NumberOf_Countries, _Data.Ctrs_Events_String_Variables.Length);
        if (countries < 1) return;
        // an event that is not pending would sit unseen in a slot that counts as free
        if (string.IsNullOrEmpty(_Eve_Parametres) || _Eve_Parametres[0] != '+') return;

        int first = _OnlyOneCountry_ID, last = _OnlyOneCountry_ID;
        if (_OnlyOneCountry_ID < 0) { first = 0; last = countries - 1; }
        else if (_OnlyOneCountry_ID >= countries) return;

        bool currentIsRecipient = false;
        for (int c = first; c <= last; c++)
        {
            Country_Do_Store_MuiEvent(c, _Eve_Parametres, _Eve_Regions_exchange, _Eve_Occupations_exchange,
                _Eve_DeOccupations_exchange, _Eve_Ints, _Eve_Floats);
            if (c == Scene_Country_Currenting_ID) currentIsRecipient = true;
        }

        if (currentIsRecipient && !TRN_P_Main_IsShown)
            MUI_P_Do_Actions("+", "mui refresh events", Scene_Country_Currenting_ID, 0);
    }

    /// <summary>Puts a copy of the event into the lowest free slot of country <paramref name="c"/>; a full inbox
    /// drops it.</summary>
    private void Country_Do_Store_MuiEvent(int c, string parametres, string? regions, string? occupations,
        string? deOccupations, int[]? ints, float[]? floats)
    {
        var strings = Inbox_Row(_Data.Ctrs_Events_String_Variables, c);
        int slot = -1;
        for (int s = 0; s < Capacity_Events; s++)
            if (!MuiEvent_Is_Pending(strings[s])) { slot = s; break; }
        if (slot < 0) return;

        var old = strings[slot];
        var cells = new string[Math.Max(Event_Strings, old?.Length ?? 0)];
        if (old != null) Array.Copy(old, cells, old.Length);
        cells[0] = parametres;
        cells[1] = regions ?? "-";
        cells[2] = occupations ?? "-";
        cells[3] = deOccupations ?? "-";
        strings[slot] = cells;

        // every recipient gets arrays of its own, so that no later write reaches another inbox or the caller
        var ownInts = new int[Event_Ints];
        Array.Fill(ownInts, ID_FreeSlot);
        if (ints != null) Array.Copy(ints, ownInts, Math.Min(ints.Length, Event_Ints));
        var ownFloats = new float[Event_Floats];
        if (floats != null) Array.Copy(floats, ownFloats, Math.Min(floats.Length, Event_Floats));
        Inbox_Row(_Data.Ctrs_Events_Int_Variables, c)[slot] = ownInts;
        Inbox_Row(_Data.Ctrs_Events_Float_Variables, c)[slot] = ownFloats;

        Ctrs_Events[c]++;
    }

    /// <summary>The 64 slots of one country's inbox table, made or lengthened when the load has not done it.</summary>
    private static T[] Inbox_Row<T>(T[][] table, int c) where T : class => Stored_Row(table, c, Capacity_Events, Capacity_Events, null!);

    /// <summary>The pending events in country <paramref name="_Country_ID"/>'s inbox, counted over its slots.</summary>
    public int Country_Do_Return_HowMany_Events_Pending(int _Country_ID)
    {
        if (_Country_ID < 0 || _Country_ID >= _Data.Ctrs_Events_String_Variables.Length) return 0;
        var strings = _Data.Ctrs_Events_String_Variables[_Country_ID];
        if (strings == null) return 0;
        int n = 0;
        for (int s = 0; s < strings.Length && s < Capacity_Events; s++)
            if (MuiEvent_Is_Pending(strings[s])) n++;
        return n;
    }

    /// <summary>Raises country <paramref name="_Country_ID"/>'s own event <paramref name="_Event_ID"/> with mood
    /// <paramref name="_Mood"/>: applies its effect, then delivers it to the country's inbox. Losing the capital
    /// (900) costs every owned region 25 stability (44 in a region of a nation) and adds 12 to 23 war weariness,
    /// at most 100; a second change of governance (903) costs 10 (15), of ideology (904) 7 (12). Other ids only
    /// deliver.</summary>
    public void Country_Do_Add_Event_FromSelf(int _Event_ID, int _Country_ID, char _Mood)
    {
        if (_Country_ID < 0 || _Country_ID >= Scene_NumberOf_Countries) return;

        switch (_Event_ID)
        {
            case Event_CapitalLost:
                Country_Do_Lose_Stability_In_Owned_Regions(_Country_ID, 25f, 44f);
                if (Ctrs_Classes[_Country_ID] is { } country)
                    country.Ctr_TiredOf_War = Math.Min(100, country.Ctr_TiredOf_War + Random_Do_Draw_Int(12, 23));
                break;
            case Event_GovernanceChangedAgain:
                Country_Do_Lose_Stability_In_Owned_Regions(_Country_ID, 10f, 15f);
                break;
            case Event_IdeologyChangedAgain:
                Country_Do_Lose_Stability_In_Owned_Regions(_Country_ID, 7f, 12f);
                break;
        }

        var ints = new int[Event_Ints];
        Array.Fill(ints, ID_FreeSlot);
        ints[0] = _Country_ID;
        ints[2] = 0;
        ints[3] = _Event_ID;
        Countries_Do_Add_MuiEvent(_Country_ID, new string(['+', _Mood, 'c', '-', '*']), "-", "-", "-", ints,
            new float[Event_Floats]);
    }

    /// <summary>Every land region that <paramref name="cID"/> owns loses <paramref name="loss"/> stability
    /// (<paramref name="nationLoss"/> in a region of a nation), at least 0. Ownership decides which regions lose;
    /// the sum that follows is the controller's, so an occupied region's loss reaches its occupant's sum.</summary>
    private void Country_Do_Lose_Stability_In_Owned_Regions(int cID, float loss, float nationLoss)
    {
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        for (int r = 0; r < land; r++)
        {
            if (LandReg_Owner_Currenting[r] != cID) continue;
            bool ofNation = r < Lregs_LocationBelong_Nations_IDs.Length && Lregs_LocationBelong_Nations_IDs[r] >= 0;
            RegionValue_Do_Set(LandReg_Stability, Ctrs_Stability, r,
                Math.Max(0f, LandReg_Stability[r] - (ofNation ? nationLoss : loss)));
        }
    }

    /// <summary>Turns since turn <paramref name="_SinceWhichTurn"/> (the current turn minus it).</summary>
    public int Game_Do_ShowHowManyTurnsAgo(int _SinceWhichTurn) => Scene_Turn_ID - _SinceWhichTurn;
}
