namespace Sovereign.Game;

public partial class GamePlayScr
{
    /// <summary>Takes the flag pictures and the icons of the atlases: every flag id's sprite, the white flag, and the
    /// era's army and fleet markers. A missing atlas leaves the pictures drawn in code.</summary>
    public void Flag_Do_Take_Atlases(FlagAtlas? flags, IconAtlas? icons)
    {
        if (flags != null)
        {
            G_Flags_Countries_All = (Engine.Rendering.Sprite?[])flags.Flags.Clone();
            G_Flag_White = flags.White;
        }
        if (icons == null) return;
        if (icons.Icons("G_Ico_Map_Generals_ico_AllAges") is { Length: > 0 } generals) G_Ico_Map_Generals_ico_AllAges = generals;
        if (icons.Icons("G_Ico_Map_Admirals_ico_AllAges") is { Length: > 0 } admirals) G_Ico_Map_Admirals_ico_AllAges = admirals;
    }
}

public partial class MainMenuScr
{
    /// <summary>Takes every flag id's sprite and the white flag from the flag atlas (nothing when it is missing).</summary>
    public void Flag_Do_Take_Atlases(FlagAtlas? flags)
    {
        if (flags == null) return;
        G_Flags_Countries_All = (Engine.Rendering.Sprite?[])flags.Flags.Clone();
        G_Flag_White = flags.White;
    }
}
