using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// Icons that the rules choose for what a panel shows. Still missing: the icon atlas that assigns them.
public partial class GamePlayScr
{
    public Sprite? G_Ico_War, G_Ico_Peace, G_Ico_Alliance, G_Ico_Rebellion, G_Ico_Organizations, G_Ico_Right, G_Ico_Country;
    public Sprite? G_Ico_Ban, G_Ico_Join, G_Ico_Leave, G_Ico_Trade, G_Ico_Pass, G_Ico_Filter_Minus;
}
