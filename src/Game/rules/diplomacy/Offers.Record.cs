namespace Sovereign.Game;

// The one offer record through which every offer travels from its composer to the receipt. Its slot arrays are
// declared with the other shared records.
public partial class GamePlayScr
{
    /// <summary>"+" friendly, "*" neutral, "-" hostile.</summary>
    public string CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "*";
    /// <summary>"c" country, "o" organization.</summary>
    public string CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "*";
    /// <summary>"+" the sender requires, "-" it asks.</summary>
    public string CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "*";
    /// <summary>Reason of a war declared by the offer and its arguments; copied into the sender's war reason.</summary>
    public int CRN_P_DIO_M2_SendingOffer_WarReason_ID;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = -1;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_1 = -1;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_2 = -1;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_3 = -1;
}
