namespace Sovereign.Game;

// Texts of the warning banner and of the hiring refusals, in English.
public partial class LanguageScr
{
    /// <summary>The warning banner's texts by row; rows 23 and up stay empty.</summary>
    public string[] Warnings_Ss = Rows(64,
        (0, "The region does not have free slots"),
        (1, "The upgrade has already reached the maximal level"),
        (2, "The army does not have free slots"),
        (3, "The army does not have move points,\nwait for the next turn"),
        (4, "You don't have enough resources"),
        (5, "The slot of the save is empty"),
        (6, "The file of the save was not found"),
        (7, "The missiles/bombs of the region does not have move points,\nwait for the next turn"),
        (8, "The aviation of the region does not have move points,\nwait for the next turn"),
        (9, "The vassal must have at least 1 region"),
        (10, "The file of the save is not supported in the current version of the game"),
        (11, "The number should be more than 0"),
        (12, "The number of the funds should be more than 0"),
        (13, "Organization can have only 4 offers at the same time"),
        (14, "The number of the organizations can't be more than 32"),
        (15, "Only members can vote"),
        (16, "Autosaving\n(<color=#e6e6e6>can be disabled in the settings</color>)"),
        (17, "You can only add upgrades to your regions"),
        (18, "You can select a maximum of"),
        (19, "You spent gold: "),
        (20, "Select at least 1 region"),
        (21, "Wrong file"),
        (22, "Wrong map, you need: ")
    );

    /// <summary>Body texts of the event panel and of some other panels. Still missing: the rows other than the
    /// passage answers and the hiring notice.</summary>
    public string[] Phrases_Ss = Rows(128,
        (0, "Our army may pass through their land."),
        (1, "They refused to let our army pass through their land."),
        (2, "Our request for passage has been sent. We will know their answer soon."),
        (5, "The passage stays open until one side ends it."),
        (26, "You can hire troops only in your regions, or in the regions of your allies or vassals")
    );

    /// <summary>Subtitles of the event panel. Still missing: the rows other than the passage answers and the hiring
    /// notices.</summary>
    public string[] EVE_P_SubTitles_Ss = Rows(64,
        (1, "Passage granted"),
        (20, "Passage refused"),
        (21, "Passage requested"),
        (29, "Necessary barrack is missing"),
        (48, "Necessary technology is not researched")
    );

    public string Other_Blocked_S = "Blocked";

    /// <summary>A text array of <paramref name="size"/> rows: the rows given, the others empty.</summary>
    private static string[] Rows(int size, params (int Row, string Text)[] rows)
    {
        var table = new string[size];
        Array.Fill(table, "");
        foreach (var (row, text) in rows) table[row] = text;
        return table;
    }
}
