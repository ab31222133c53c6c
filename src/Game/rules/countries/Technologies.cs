namespace Sovereign.Game;

/// <summary>What became of a request to research a technology.</summary>
public enum ResearchStart
{
    /// <summary>A research slot now counts down its turns; the gold was paid when asked.</summary>
    Started,
    /// <summary>The level takes no turns: researched at once, nothing paid, no slot used.</summary>
    ResearchedAtOnce,
    /// <summary>The level is already being researched or researched.</summary>
    NotAvailable,
    /// <summary>Its prerequisite is not researched.</summary>
    Blocked,
    /// <summary>The country already runs as many studies as it may.</summary>
    NoFreeSlot,
    /// <summary>The gold stock does not cover the price; nothing was paid.</summary>
    NotEnoughGold,
}

// The technology tree of a country (one string per line, one character per level: '-' not researched,
// '*' being researched, '+' researched), its research slots, the prerequisite rule and the computer's research.
public partial class GamePlayScr
{
    public const int Technology_Lines = 16;
    public const int Technology_Levels = 3;
    public const char Technology_NotResearched = '-';
    public const char Technology_Researching = '*';
    public const char Technology_Researched = '+';

    /// <summary>Cells of the stored ints of a country for research slots 1, 2 and 3: turns left, line
    /// (-1 = free slot), level.</summary>
    public static readonly (int Turns, int Line, int Level)[] Research_Slots_Cells = [(15, 16, 17), (18, 19, 20), (37, 38, 39)];

    /// <summary>Stored ints per country once a game is loaded.</summary>
    private const int Country_Int_Cells = 64;

    /// <summary>The state character of a technology; '-' where the tree does not reach.</summary>
    public char Technology_Do_Return_State(int _cID, int _line, int _sub)
    {
        var tree = _cID >= 0 && _cID < _Data.Ctrs_Technologies_Tree.Length ? _Data.Ctrs_Technologies_Tree[_cID] : null;
        var line = tree != null && _line >= 0 && _line < tree.Length ? tree[_line] : null;
        return line != null && _sub >= 0 && _sub < line.Length ? line[_sub] : Technology_NotResearched;
    }

    /// <summary>Writes the state character of a technology, first making the tree whole (missing lines and
    /// levels are not researched). A line or level outside the tree's shape is ignored.</summary>
    public void Technology_Do_Set_State(int _cID, int _line, int _sub, char _state)
    {
        if (_cID < 0 || _cID >= _Data.Ctrs_Technologies_Tree.Length) return;
        if (_line < 0 || _line >= Technology_Lines || _sub < 0 || _sub >= Technology_Levels) return;
        var tree = Stored_Row(_Data.Ctrs_Technologies_Tree, _cID, _line + 1, Technology_Lines, null!);
        var chars = (tree[_line] ?? "").PadRight(Technology_Levels, Technology_NotResearched).ToCharArray();
        chars[_sub] = _state;
        tree[_line] = new string(chars);
    }

    /// <summary>Researched levels of a line: 3 when level 2 is researched, else 2 when level 1 is, else 1 when
    /// level 0 is, else 0.</summary>
    public int Country_Do_Return_Technology_Level(int _cID, int _line)
    {
        for (int level = Technology_Levels - 1; level >= 0; level--)
            if (Technology_Do_Return_State(_cID, _line, level) == Technology_Researched) return level + 1;
        return 0;
    }

    /// <summary>True when the level's prerequisite is not researched. Level 0 of every line but 12 and 13 and
    /// level 2 of lines 12 and 13 are never blocked; a level outside 0..2 always is.</summary>
    public bool Country_Do_Check_IfTechnology_IsBlocked(int _Country_ID, int _line, int _sub)
    {
        if (_sub < 0 || _sub >= Technology_Levels) return true;
        (int line, int level)? needs = (_line, _sub) switch
        {
            (12, 0) => (11, 1),
            (12, 1) => (12, 0),
            (13, 0) => (12, 0),
            (13, 1) => (13, 0),
            (12 or 13, _) => null,
            (_, 0) => null,
            _ => (_line, _sub - 1),
        };
        return needs is { } n && Technology_Do_Return_State(_Country_ID, n.line, n.level) != Technology_Researched;
    }

    /// <summary>Studies that a country may run at once: 2, or 3 under ideology 4.</summary>
    public int Country_Do_Return_Research_Slots_Allowed(int _cID) => Ctrs_ID_Of_SubIdeology[_cID] == 4 ? 3 : 2;

    private int[]? ResearchCellsOf(int _cID) =>
        _cID >= 0 && _cID < _Data.Ctrs_Int_Variables.Length && _Data.Ctrs_Int_Variables[_cID] is { } row
        && row.Length > Research_Slots_Cells[^1].Level ? row : null;

    /// <summary>The country's stored ints, made long enough for the research slots; cells that did not exist
    /// hold free slots.</summary>
    private int[]? ResearchCellsForWriting(int _cID)
    {
        if (_cID < 0 || _cID >= _Data.Ctrs_Int_Variables.Length) return null;
        var row = _Data.Ctrs_Int_Variables[_cID];
        if (row != null && row.Length >= Country_Int_Cells) return row;
        var grown = new int[Country_Int_Cells];
        row?.CopyTo(grown, 0);
        int had = row?.Length ?? 0;
        foreach (var (_, line, level) in Research_Slots_Cells)
        {
            if (line >= had) grown[line] = -1;
            if (level >= had) grown[level] = -1;
        }
        return _Data.Ctrs_Int_Variables[_cID] = grown;
    }

    /// <summary>Occupied research slots (line not -1).</summary>
    public int Country_Do_Check_HowMany_Researches_Running(int _cID)
    {
        if (ResearchCellsOf(_cID) is not { } cells) return 0;
        int n = 0;
        foreach (var slot in Research_Slots_Cells)
            if (cells[slot.Line] != -1) n++;
        return n;
    }

    /// <summary>The first free research slot (0, 1 or 2 for slots 1, 2, 3), or -1.</summary>
    public int Country_Do_Return_Free_Research_Slot(int _cID)
    {
        var cells = ResearchCellsOf(_cID);
        for (int k = 0; k < Research_Slots_Cells.Length; k++)
            if (cells == null || cells[Research_Slots_Cells[k].Line] == -1) return k;
        return -1;
    }

    /// <summary>Turns of study of a level; 0 where the catalogue has none.</summary>
    private int ResearchTurns(int _line, int _sub) =>
        _line >= 0 && _line < B_Price_Technologies_Turn.Length && B_Price_Technologies_Turn[_line] is { } row
        && _sub >= 0 && _sub < row.Length ? row[_sub] : 0;

    private int ResearchGold(int _line, int _sub) =>
        _line >= 0 && _line < B_Price_Technologies_Gold.Length && B_Price_Technologies_Gold[_line] is { } row
        && _sub >= 0 && _sub < row.Length ? row[_sub] : 0;

    /// <summary>Puts a level into a free slot, or marks it researched at once when it takes no turns (a slot
    /// started at 0 turns would never come due).</summary>
    private ResearchStart Research_Do_Begin(int _cID, int _line, int _sub)
    {
        int turns = ResearchTurns(_line, _sub);
        if (turns <= 0)
        {
            Technology_Do_Set_State(_cID, _line, _sub, Technology_Researched);
            return ResearchStart.ResearchedAtOnce;
        }
        int k = Country_Do_Return_Free_Research_Slot(_cID);
        if (k < 0 || ResearchCellsForWriting(_cID) is not { } cells) return ResearchStart.NoFreeSlot;
        var slot = Research_Slots_Cells[k];
        cells[slot.Turns] = turns;
        cells[slot.Line] = _line;
        cells[slot.Level] = _sub;
        Technology_Do_Set_State(_cID, _line, _sub, Technology_Researching);
        return ResearchStart.Started;
    }

    /// <summary>The player's research of one level: refused when the level is not unresearched, is blocked, or
    /// no slot is free; a level that takes no turns is researched at once for nothing; otherwise the gold price
    /// is paid when <paramref name="_Pay"/> (refused, paying nothing, when the gold does not cover it) and the
    /// level takes the first free slot.</summary>
    public ResearchStart Country_Do_Start_Research(int _Country_ID, int _line, int _sub, bool _Pay)
    {
        int c = _Country_ID;
        if (_line < 0 || _line >= Technology_Lines || _sub < 0 || _sub >= Technology_Levels
            || Technology_Do_Return_State(c, _line, _sub) != Technology_NotResearched)
            return ResearchStart.NotAvailable;
        if (Country_Do_Check_IfTechnology_IsBlocked(c, _line, _sub)) return ResearchStart.Blocked;
        if (Country_Do_Check_HowMany_Researches_Running(c) >= Country_Do_Return_Research_Slots_Allowed(c)
            || Country_Do_Return_Free_Research_Slot(c) < 0)
            return ResearchStart.NoFreeSlot;
        if (ResearchTurns(_line, _sub) <= 0) return Research_Do_Begin(c, _line, _sub);
        if (_Pay)
        {
            int price = ResearchGold(_line, _sub);
            if (Country_Do_Return_Stock(c, Stock_Gold) < price) return ResearchStart.NotEnoughGold;
            Country_Do_Pay(c, "gold", price);
        }
        return Research_Do_Begin(c, _line, _sub);
    }

    /// <summary>Cancels a running study: the level is not researched again and its slot is free at once. The
    /// gold paid is not returned. False when the level was not being researched.</summary>
    public bool Country_Do_Cancel_Research(int _Country_ID, int _line, int _sub)
    {
        if (Technology_Do_Return_State(_Country_ID, _line, _sub) != Technology_Researching) return false;
        Technology_Do_Set_State(_Country_ID, _line, _sub, Technology_NotResearched);
        if (ResearchCellsOf(_Country_ID) is { } cells)
            foreach (var slot in Research_Slots_Cells)
                if (cells[slot.Line] == _line && cells[slot.Level] == _sub)
                {
                    cells[slot.Turns] = 0;
                    cells[slot.Line] = -1;
                    cells[slot.Level] = -1;
                    break;
                }
        return true;
    }

    /// <summary>The research step of a country's upkeep: every slot's turns left fall by 1, and each occupied
    /// slot that is then due (0 turns or fewer, so that a slot stored at 0 also completes) marks its level
    /// researched and becomes free. Returns how many studies completed; a slot naming no technology is only freed.</summary>
    public int Country_Do_Research_CountDown(int _cID)
    {
        if (ResearchCellsOf(_cID) is not { } cells) return 0;
        foreach (var slot in Research_Slots_Cells) cells[slot.Turns]--;
        int completed = 0;
        foreach (var slot in Research_Slots_Cells)
        {
            int line = cells[slot.Line], level = cells[slot.Level];
            if (line == -1 || cells[slot.Turns] > 0) continue;
            // a slot naming no technology of the tree is only freed
            if (line >= 0 && line < Technology_Lines && level >= 0 && level < Technology_Levels)
            {
                Technology_Do_Set_State(_cID, line, level, Technology_Researched);
                completed++;
            }
            cells[slot.Turns] = 0;
            cells[slot.Line] = -1;
            cells[slot.Level] = -1;
        }
        return completed;
    }

    /// <summary>The computer's candidates in order of preference: the troop lines only.</summary>
    private static readonly (int Line, int Level)[] Research_AI_Candidates = [(11, 1), (12, 0), (11, 2), (13, 0), (12, 1), (13, 1)];

    /// <summary>The computer starts at most one study for the country, of the first troop-line candidate that is
    /// unresearched (and, after the first one, not blocked), in the first free slot. Nothing is paid.</summary>
    public void Country_Do_ResearchTechnologies(int _Country_ID)
    {
        int c = _Country_ID;
        if (Country_Do_Check_HowMany_Researches_Running(c) >= Country_Do_Return_Research_Slots_Allowed(c)) return;
        for (int i = 0; i < Research_AI_Candidates.Length; i++)
        {
            var (line, level) = Research_AI_Candidates[i];
            if (Technology_Do_Return_State(c, line, level) != Technology_NotResearched) continue;
            if (i > 0 && Country_Do_Check_IfTechnology_IsBlocked(c, line, level)) continue;
            if (Country_Do_Return_Free_Research_Slot(c) >= 0) Research_Do_Begin(c, line, level);
            return;
        }
    }
}
