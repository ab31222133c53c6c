namespace Sovereign.Game;

// Whether a computer country accepts an item of an offer, decided on the pair profile just filled for it.
public partial class GamePlayScr
{
    /// <summary>"+" when the computer receiver accepts the item in slot <paramref name="_OfferIndex"/> whose test word is
    /// <paramref name="_WhatOffer"/>. Gifts are always taken; in a tutorial, or with the sandbox's accept-all switch for
    /// the current country's own offers (or an answer from the event panel), everything is, the sender's stocks
    /// raised to what it asks. Still missing: the word rules of the computer's judgement; every other item is
    /// refused for now.</summary>
    public string Country_DiplomaticOffer_Do_Check_If_Can_Accept(string _WhatOffer, int _OfferIndex)
    {
        string answer = _WhatOffer is "regionsTransfer" or "occupationsTransfer" or "goldSend" or "provisionSend"
            or "recruitsSend" or "icapitulate" or "deoccupationsAsk" ? "+" : "-";

        bool sandbox = ARC_P_Functions_Marks_Bools.Length > 5 && ARC_P_Functions_Marks_Bools[5]
            && ((!TRN_P_Main_IsShown && Scene_Country_Currenting_ID == DL_B_ID) || EVE_P_Main_IsShown);
        if ((Game_Is_Tutorial || sandbox) && Diplomacy_Is_Country(DL_B_ID))
        {
            answer = "+";
            var stocks = Diplomacy_Stocks(DL_B_ID);
            stocks[Stock_Gold] = Math.Max(stocks[Stock_Gold], DL_B_Resources_Asks_Gold);
            stocks[Stock_Provision] = Math.Max(stocks[Stock_Provision], DL_B_Resources_Asks_Provision);
            stocks[Stock_Recruits] = Math.Max(stocks[Stock_Recruits], DL_B_Resources_Asks_Recruits);
        }
        return answer;
    }

    /// <summary>A computer's answer to an organization's offer: 35 chances in 101 to accept. The first draw is dropped.</summary>
    public string Country_OrganizationOffer_Do_Check_If_Can_Accept(int _WhatOffer)
    {
        Random_Do_Draw_Int(0, 199);
        return Random_Do_Draw_Int(0, 100) < 66 ? "-" : "+";
    }
}
