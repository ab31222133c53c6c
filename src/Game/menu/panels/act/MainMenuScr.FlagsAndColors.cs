using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The pools of the action panel that start-up makes: one flag item per flag picture with its category string, and the
// saved colours of the colour editor.
public partial class MainMenuScr
{
    /// <summary>The list the flag items are put under; the flag picker that owns it assigns it, else start-up makes a
    /// hidden holder.</summary>
    public UIRect? ACT_P_M4_Flags_Content;
    public GameObject?[] ACT_P_M4_Flags_GOBs = [];
    public UIRect?[] ACT_P_M4_Flags_RCTs = [];
    public Image?[] ACT_P_M4_Flags_Flags = [];
    public SelectionOutline?[] ACT_P_M4_Flags_OUTs = [];
    public int[] ACT_P_M4_Flags_IDs_Of_Order = [];
    /// <summary>Per flag id six characters, one per title of the flag picker: '+' listed under that title.</summary>
    public string[] ACT_P_M4_Flags_IDs_Of_Categories = [];

    /// <summary>The saved colours of the colour editor (at most 14), their icons and how many are saved.</summary>
    public GameObject?[] ACT_P_M8_SavedColors_GOBs = [];
    public Image?[] ACT_P_M8_SavedColors_ICOs = [];
    public int ACT_P_M8_SavedColor_LastEnabled;

    /// <summary>The flags of each title of the flag picker (0 historical, 1 organizations, 2 ideological, 3 bonus,
    /// 4 arcade, 5 the player's): half-open ranges [from, to).</summary>
    public static readonly (int From, int To)[][] Flag_Category_Ranges =
    [
        [(0, 160), (440, 480), (520, 540), (610, 620), (630, 660), (880, 910), (920, 960), (1320, 1388), (1390, 1414)],
        [(160, 180), (1130, 1131), (800, 820)],
        [(240, 290), (391, 420), (500, 520), (580, 590), (620, 630), (700, 730), (790, 800), (1080, 1130), (1480, 1519)],
        [(180, 240), (300, 375), (380, 391), (420, 440), (480, 500), (540, 580), (590, 610), (660, 700), (730, 790), (820, 855),
         (860, 880), (910, 920), (960, 1080), (1140, 1216), (1220, 1307), (1310, 1320), (1420, 1480), (1560, 1564), (1570, 1589)],
        [(290, 300), (375, 380), (855, 860)],
        [],
    ];

    /// <summary>The category string of flag <paramref name="f"/>.</summary>
    public static string Flag_Do_Return_Categories(int f)
    {
        Span<char> marks = stackalloc char[Flag_Category_Ranges.Length];
        for (int t = 0; t < marks.Length; t++)
        {
            marks[t] = '-';
            foreach (var (from, to) in Flag_Category_Ranges[t])
                if (f >= from && f < to) marks[t] = '+';
        }
        return new string(marks);
    }
}
