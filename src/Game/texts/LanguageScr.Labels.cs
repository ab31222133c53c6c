namespace Sovereign.Game;

// Labels of the interface that tell what a figure, a colour or an empty place stands for: column headers, legends and
// the words of empty lists.
public partial class LanguageScr
{
    /// <summary>The interface's own labels below, which no text table of the game lists.</summary>
    public static readonly string[] Interface_Labels = [nameof(DAT_P_Slots_Turn_Word_S), nameof(CRN_P_NWL_Empty_S), nameof(UUI_Map_Legend_Relations_Ss),
        nameof(CRN_P_GVM_M3_Legend_Ss), nameof(CRN_P_GVM_M3_Slots_Ss), nameof(CRN_P_DIL_Columns_Ss), nameof(MUI_P_Events_Legend_Ss),
        nameof(CRN_P_CTL_Figures_Ss), nameof(CRN_P_GVM_M7_Empty_S),
        nameof(UUI_Slot_Empty_S), nameof(CRN_P_ORM_M1_Pages_Ss),
        nameof(CRN_P_DIO_M1_Empty_S), nameof(Other_Hue_S), nameof(Other_Lightness_S),
        nameof(UUI_Tile_Legend_Ss), nameof(STK_P_Pattern_Caption_S), nameof(ATK_P_Losses_S), nameof(TRN_P_Order_Caption_S),
        nameof(TUT_P_Tap_Mark_S), nameof(ACT_P_M5_Limit_S),
        nameof(ACT_P_M7_Preview_Ss), nameof(CRN_P_DIO_M1_Balance_S), nameof(CRN_P_GVM_M6_Recipients_S)];

    /// <summary>The colour editor's names of its two sliders.</summary>
    public string Other_Hue_S = "", Other_Lightness_S = "";
    /// <summary>The word before a save card's turn ("Turn" 12).</summary>
    public string DAT_P_Slots_Turn_Word_S = "";
    /// <summary>An empty slot of a region where the player can add nothing.</summary>
    public string UUI_Slot_Empty_S = "";
    /// <summary>The legend of a troop tile's two bars: health, morale.</summary>
    public readonly string[] UUI_Tile_Legend_Ss = Texts(2);
    /// <summary>The caption of the strike panel's pattern of rings.</summary>
    public string STK_P_Pattern_Caption_S = "";
    /// <summary>The word before a side's divisions lost in the attack panel's result.</summary>
    public string ATK_P_Losses_S = "";
    /// <summary>The caption of the turn panel's row of flags: who has moved and who moves now.</summary>
    public string TRN_P_Order_Caption_S = "";
    /// <summary>The heads of the country editor's two boxes: its flag, its colour.</summary>
    public readonly string[] ACT_P_M7_Preview_Ss = Texts(2);
    /// <summary>The words before the most the amount field takes ("Up to" 16 500).</summary>
    public string ACT_P_M5_Limit_S = "";
    /// <summary>The tutorial's request under its step counter, in a step whose only guide is a mark.</summary>
    public string TUT_P_Tap_Mark_S = "";
    /// <summary>The offer being composed while it holds no item.</summary>
    public string CRN_P_DIO_M1_Empty_S = "";
    /// <summary>The heading of the player's stocks as an offer being composed would leave them.</summary>
    public string CRN_P_DIO_M1_Balance_S = "";
    /// <summary>The heading of the countries the diplomacy tab's quick offers go to, before their count.</summary>
    public string CRN_P_GVM_M6_Recipients_S = "";
    /// <summary>The vassals list while the country has none.</summary>
    public string CRN_P_GVM_M7_Empty_S = "";
    /// <summary>The news list while it holds nothing.</summary>
    public string CRN_P_NWL_Empty_S = "";
    /// <summary>The legend of the map's relations: the chosen country, its suzerain, vassals, allies, enemies, trade.</summary>
    public readonly string[] UUI_Map_Legend_Relations_Ss = Texts(6);
    /// <summary>The legend of the technology tree: researched, being researched, can be researched, locked.</summary>
    public readonly string[] CRN_P_GVM_M3_Legend_Ss = Texts(4);
    /// <summary>The technology card's band of research slots: its caption, and the word of a free slot.</summary>
    public readonly string[] CRN_P_GVM_M3_Slots_Ss = Texts(2);
    /// <summary>The headers of the figures of the countries list: regions, armies, relations.</summary>
    public readonly string[] CRN_P_DIL_Columns_Ss = Texts(3);
    /// <summary>The legend of the event list's tiles: good news, bad news, a notice, accepted, rejected.</summary>
    public readonly string[] MUI_P_Events_Legend_Ss = Texts(5);
    /// <summary>The words of a country card's figures: stability, reputation, regions, armies, the relation.</summary>
    public readonly string[] CRN_P_CTL_Figures_Ss = Texts(5);
    /// <summary>The words of the organization offers' pages: the organization, its members, its relations.</summary>
    public readonly string[] CRN_P_ORM_M1_Pages_Ss = Texts(3);
}
