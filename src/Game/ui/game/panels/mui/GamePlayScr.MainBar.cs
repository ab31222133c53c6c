using Sovereign.Engine;

namespace Sovereign.Game;

// The main bar's buttons that the start-up and the load show. Still missing: the main bar's builder.
public partial class GamePlayScr
{
    /// <summary>The main panel's close-up slider, shown while settings switch "SET_P_Other_1" is on.</summary>
    public GameObject? MUI_P_Slider_GOB;
    /// <summary>The sandbox panel's button and its hint.</summary>
    public GameObject? MUI_P_Button_ArcadeMode_GOB;
    public GameObject? MUI_P_Button_ArcadeMode_HNT;
}
