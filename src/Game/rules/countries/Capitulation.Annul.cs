namespace Sovereign.Game;

// Removal of a country from play, and the clearing of a dead slot before a rebellion reuses it.
public partial class GamePlayScr
{
    /// <summary>Research lines of the three research slots in the stored ints of a country.</summary>
    private static readonly int[] CountryInt_ResearchLines = [16, 19, 38];

    /// <summary>Removes live country <paramref name="_cID"/> from play (<paramref name="_countryIsAlive"/> true):
    /// its news keep its flag and last name, its identity, rebellion, flag and formable marks are released, its
    /// relations, wars, agreements and vassals end on both sides, it leaves its organizations and the counts of
    /// live countries fall. With <paramref name="_countryIsAlive"/> false a dead slot is cleared for reuse. Both
    /// clear the goal, capital, research slots, stocks, counters and sums. Colour, name, flag and events stay.</summary>
    public void Country_Do_Annul(int _cID, bool _countryIsAlive)
    {
        int c = _cID;
        if (c < 0 || c >= Scene_NumberOf_Countries || c >= Ctrs_isAlive.Length) return;
        var country = Ctrs_Classes[c] ??= new Country();

        if (_countryIsAlive)
        {
            // A country leaves play once; removing it again would count it out twice.
            if (!Ctrs_isAlive[c]) return;
            // Removed while it still holds something (the key handler): hand it over first, so that no region or
            // army is left to a dead country. Losing the last of it removes the country through the rules.
            if (Country_Do_Check_If_Can_Exist(c))
            {
                Country_Do_Release_Holdings(c);
                if (!Ctrs_isAlive[c]) return;
            }
            Country_Do_Release_Marks(c, country);
        }
        else
        {
            Ctrs_ID_Of_Identity[c] = ID_None;
            Ctrs_ID_Of_Path[c] = ID_None;
            Ctrs_ID_Of_Step[c] = ID_None;
            Ctrs_ID_Of_StepSelected_Turn_ID[c] = Scene_Turn_ID;
            country.Ctr_Is_RebellionerID = ID_None;
            country.Ctr_Is_RebellionedAgainst = ID_None;
            Ctrs_Is_DependsOn[c] = ID_None;
            country.Ctr_Is_FormableCountryID = ID_None;
        }

        country.GoalType = CountryGoalType.None;
        country.GoalSelectedTurn = 0;
        var ints = Country_Int_Row(c);
        ints[CountryInt_Capital] = ID_None;
        foreach (int line in CountryInt_ResearchLines)
            if (line < ints.Length) ints[line] = ID_None;
        Country_Do_Annul_Opponent(c);
        Ctrs_TurnsIn_WarPeace[c] = 0;
        Ctrs_isAlive[c] = false;

        var stocks = _Data.Ctrs_Float_Variables[c];
        if (stocks != null)
            for (int i = 0; i < 3 && i < stocks.Length; i++) stocks[i] = 0f;

        Ctrs_Regions_DeJure[c] = 0;
        Ctrs_Armies[c] = 0;
        Ctrs_Regions_Under_Control[c] = 0;
        Ctrs_Regions_I_Occupied[c] = 0;
        Ctrs_Regions_They_Occupied[c] = 0;
        Ctrs_Organizations[c] = 0;
        Ctrs_Vassals[c] = 0;
        Ctrs_Allies[c] = 0;
        Ctrs_Trades[c] = 0;
        Ctrs_Enemies[c] = 0;
        Ctrs_ID_Of_SubGovernance[c] = 0;
        Ctrs_ID_Of_SubIdeology[c] = 0;
        Ctrs_Populationtion[c] = 0f;
        Ctrs_Stability[c] = 0f;
        Ctrs_Reputation[c] = 0f;
        Ctrs_WarSupport[c] = 0f;

        if (!_countryIsAlive) return;

        Country_Do_Leave_Lord(c, country);
        Country_Do_Release_Relations(c, country);
        Octrs_Vassalage[c] = Country_Marks_Template();
        Country_Do_Leave_Organizations(c);

        Scene_NumberOf_Countries_Alive--;
        if (Ctrs_isPlayer[c]) Scene_NumberOf_Players_Alive--;
    }

    /// <summary>Every army of <paramref name="c"/> is disbanded, its occupations end and its regions pass to their
    /// occupants or become free.</summary>
    private void Country_Do_Release_Holdings(int c)
    {
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        for (int r = 0; r < sea && Ctrs_isAlive[c]; r++)
            if (SeaArmy_isAlive[r] && SeaArmy_Owner_Currenting[r] == c) Army_Do_Action("disband", r, "sea");
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        for (int r = 0; r < land && Ctrs_isAlive[c]; r++)
        {
            if (r < LandArmy_isAlive.Length && LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == c)
                Army_Do_Action("disband", r, "land");
            if (Ctrs_isAlive[c] && LandReg_Occupant_Current[r] == c) Region_Do_DeOccupy(r);
        }
        for (int r = 0; r < land && Ctrs_isAlive[c]; r++)
            if (LandReg_Owner_Currenting[r] == c)
                Region_Do_Change_Owner(false, r, Math.Max(LandReg_Occupant_Current[r], Owner_Unowned), c);
    }

    /// <summary>The news, identity, rebellion, flag and formable marks that a live country holds.</summary>
    private void Country_Do_Release_Marks(int c, Country country)
    {
        for (int n = 0; n < News_Slots; n++)
            if (News_ID[n] != 0) News_Do_Vote(n, c, '*');
        News_Do_Freeze_Sides('c', c, Ctrs_ID_Of_Flag[c], Country_Do_Return_Name(c));

        Identity_Release(Ctrs_ID_Of_Identity[c]);

        int rebellion = country.Ctr_Is_RebellionerID;
        if (rebellion >= 0)
        {
            if (rebellion < RebCtrs_IsAlive.Length) RebCtrs_IsAlive[rebellion] = false;
            country.Ctr_Is_RebellionerID = ID_None;
            country.Ctr_Is_RebellionedAgainst = ID_None;
            Ctrs_Is_DependsOn[c] = ID_None;
        }

        int nation = Flag_Nation(Ctrs_ID_Of_Flag[c]);
        if (nation >= 0 && nation < RebCtrs_IsFlagTaken.Length) RebCtrs_IsFlagTaken[nation]--;

        int formable = country.Ctr_Is_FormableCountryID;
        if (formable >= 0)
        {
            if (formable < FrmCtrs_IsAlive.Length) FrmCtrs_IsAlive[formable] = false;
            country.Ctr_Is_FormableCountryID = ID_None;
        }
    }

    /// <summary>A vassal leaves its lord.</summary>
    private void Country_Do_Leave_Lord(int c, Country country)
    {
        int lord = Ctrs_Is_VassalOf[c];
        if (lord < 0) return;
        if (lord < Scene_NumberOf_Countries)
        {
            Ctrs_Vassals[lord]--;
            Octrs_Vassalage[lord] = SubjectMarks_Do_Set(Octrs_Vassalage[lord], c, '-');
        }
        Ctrs_Is_VassalOf[c] = ID_None;
        country.Ctr_TurnOf_Vassalage = Scene_Turn_ID;
    }

    /// <summary>Every pair of the removed country with a live country is reset on both sides: relations and their
    /// turns, wars (with the victory test for the other side), rebellion and dependence links, vassals,
    /// alliances, trades, pacts, passages, war reasons and the turns of recent offers.</summary>
    private void Country_Do_Release_Relations(int c, Country cc)
    {
        string vassals = Octrs_Vassalage[c] ?? "";
        for (int k = 0; k < Scene_NumberOf_Countries; k++)
        {
            if (k == c || !Ctrs_isAlive[k] || Ctrs_Classes[k] is not { } ck) continue;

            cc.Octrs_Relations[k] = ck.Octrs_Relations[c] = 0;
            cc.Octrs_Relation_ChangedTurn_ID[k] = ck.Octrs_Relation_ChangedTurn_ID[c] = 0;
            cc.Octrs_WarPeace_ChangedTurn_ID[k] = ck.Octrs_WarPeace_ChangedTurn_ID[c] = 0;
            cc.Octrs_Alliance_ChangedTurn_ID[k] = ck.Octrs_Alliance_ChangedTurn_ID[c] = 0;
            cc.Octrs_Pact_ChangedTurn_ID[k] = ck.Octrs_Pact_ChangedTurn_ID[c] = 0;

            if (Ctrs_ID_Of_Opponent[k] == c) Country_Do_Annul_Opponent(k);

            if (cc.Octrs_Has_War[k] || ck.Octrs_Has_War[c])
            {
                cc.Octrs_Has_War[k] = ck.Octrs_Has_War[c] = false;
                Borders_Do_Note_Wars();
                Ctrs_Enemies[k]--;
                Scene_Do_Check_Winner(k);
            }

            if (ck.Ctr_Is_RebellionedAgainst == c) ck.Ctr_Is_RebellionedAgainst = ID_None;
            if (Ctrs_Is_DependsOn[k] == c) Ctrs_Is_DependsOn[k] = ID_None;

            if (SubjectMarks_Do_Get(vassals, k) == '+')
            {
                Ctrs_Is_VassalOf[k] = ID_None;
                ck.Ctr_TurnOf_Vassalage = Scene_Turn_ID;
            }

            if (cc.Octrs_Has_Alliance[k] || ck.Octrs_Has_Alliance[c])
            {
                cc.Octrs_Has_Alliance[k] = ck.Octrs_Has_Alliance[c] = false;
                Ctrs_Allies[k]--;
            }
            if (cc.Octrs_Has_Trade[k] || ck.Octrs_Has_Trade[c])
            {
                cc.Octrs_Has_Trade[k] = ck.Octrs_Has_Trade[c] = false;
                Ctrs_Trades[k]--;
            }
            cc.Octrs_Has_Pact[k] = ck.Octrs_Has_Pact[c] = false;
            cc.Octrs_Has_Pass_MySide[k] = ck.Octrs_Has_Pass_MySide[c] = false;

            cc.Octrs_MyWarReason_ID[k] = 0;
            Country_Do_Clear_Offer_Turns(cc, k);
            Country_Do_Clear_Offer_Turns(ck, c);
        }
    }

    private static void Country_Do_Clear_Offer_Turns(Country a, int b)
    {
        a.Temp_Octrs_Peace_OfferedTun_ID[b] = 0;
        a.Temp_Octrs_Alliance_OfferedTurn_ID[b] = 0;
        a.Temp_Octrs_Trade_OfferedTurn_ID[b] = 0;
        a.Temp_Octrs_Pact_OfferedTun_ID[b] = 0;
        a.Temp_Octrs_Pass_MySide_OfferedTurn_ID[b] = 0;
        a.Temp_Octrs_I_Capitulate_OfferedTun_ID[b] = 0;
        a.Temp_Octrs_You_Capitulate_OfferedTun_ID[b] = 0;
    }

    /// <summary>The removed country leaves every live organization it belongs to; an organization left with no
    /// member is dissolved, in the others its pending votes become "nomember".</summary>
    private void Country_Do_Leave_Organizations(int c)
    {
        int orgs = Math.Min(Scene_NumberOf_Organizations, Math.Min(Org_Classes.Length, Orgs_Members.Length));
        for (int o = 0; o < orgs; o++)
        {
            if (SubjectMarks_Do_Get(Orgs_Is_Alive, o) != '+' || SubjectMarks_Do_Get(Orgs_Members[o], c) != '+') continue;
            Orgs_Members[o] = SubjectMarks_Do_Set(Orgs_Members[o], c, '-');
            var org = Org_Classes[o];
            if (org != null) org.Org_NumOf_Members--;
            if (Int_Do_Check_HowMany_Symbols_String_Has(Orgs_Members[o], '+') == 0)
            {
                Organization_Do_Annul(o);
                continue;
            }
            if (org == null) continue;
            for (int k = 0; k < Organization.OfferSlots; k++)
                if (org.Offers_IDs[k] != ID_FreeSlot && SubjectMarks_Do_Get(org.Offers_Votes[k], c, 'n') != 'n')
                    Organization_Offer_Do_Vote(false, o, k, org.Offers_Votes[k], c, "nomember");
        }
    }

    /// <summary>The nation of a flag, -1 for the white flag or a flag of no nation.</summary>
    private int Flag_Nation(int flag)
        => flag >= 0 && flag < UUI_Flag_BelongsToNation.Length ? UUI_Flag_BelongsToNation[flag] : ID_None;

    /// <summary>A fresh vassal mark text: '-' for every country slot.</summary>
    private string Country_Marks_Template()
        => S_minus_countries.Length == Scene_NumberOf_Countries ? S_minus_countries : new string('-', Math.Max(0, Scene_NumberOf_Countries));
}
