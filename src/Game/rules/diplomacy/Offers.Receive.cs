namespace Sovereign.Game;

// Every diplomatic offer ends here: it is judged, applied item by item and reported.
public partial class GamePlayScr
{
    /// <summary>Receives the offer in the offer record from <paramref name="_Sender_ID"/>. Still missing: acceptance,
    /// every item but the declarations of war (1) and of a rebellion's war (10), events, promised wars and the panel.</summary>
    public void Country_DiplomaticOffer_Do_Receive(int _Receiver_ID, int _Sender_ID, string _Mood, string _SenderType,
        string _IsRequirement, int _Reason, int _Ultimatum, int _Comment, string _WhatAction)
    {
        int r = _Receiver_ID, s = _Sender_ID;
        if (_SenderType != "c" || r < 0 || s < 0 || r == s || r >= Scene_NumberOf_Countries || s >= Scene_NumberOf_Countries) return;
        if (!Ctrs_isAlive[r] || !Ctrs_isAlive[s] || Ctrs_Classes[r] is not { } receiver) return;
        foreach (int issue in CRN_P_DIO_M2_SendingOffer_Issue_ID)
        {
            if (issue is not (1 or 10)) continue;
            // a declaration changes the pair only while they are at peace
            if (receiver.Octrs_Has_War[s]) continue;
            Country_OrganizationOffer_Do_Actualize(true, r, s, issue == 10 ? "rebellion" : "war");
        }
    }
}
