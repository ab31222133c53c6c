namespace Sovereign.Game;

// The land border contacts of the countries. A refresh gives the same counters and marks as counting every pair of
// neighbouring regions again, but recounts only what changed since the refresh before: the pairs around each region
// whose owner or controller changed, and the enemy contacts of bordering countries whose war changed.
public partial class GamePlayScr
{
    private BorderContacts? _borderContacts;

    /// <summary>Brings the land border contacts of every country up to the controllers of neighbouring regions:
    /// <c>Ctrs_Neighbors_All</c> counts pairs of neighbouring regions with another controller,
    /// <c>Ctrs_Neighbors_Enemies</c> those with an enemy, and the neighbour marks are set from the controller's side
    /// for every controlled region that some country owns. Sees every change, however it was made.</summary>
    public void Regions_Do_Refresh_Neighbors_To_Countries() => Borders_Do_Refresh(everything: true);

    /// <summary>The refresh after a change of owner: <paramref name="everything"/> false takes in the changes made
    /// through the ownership and war rules since the last refresh (the regions whose controller they set, the wars
    /// they changed); a change written straight into the holder is taken in by the next
    /// <see cref="Regions_Do_Refresh_Neighbors_To_Countries"/>.</summary>
    private void Borders_Do_Refresh(bool everything)
    {
        var contacts = _borderContacts ??= new BorderContacts();
        if (contacts.CountedFrom(this, everything)) contacts.Update(this, everything);
        else contacts.Count(this);
    }

    /// <summary>The controller of land region <paramref name="rID"/> was set: the next refresh recounts its pairs (and
    /// the computer's diplomacy gathers its facts again).</summary>
    private void Borders_Do_Note_Region(int rID)
    {
        _borderContacts?.NoteRegion(rID);
        DL_Facts_Do_Forget_Current();
    }

    /// <summary>A war began or ended: the next refresh recounts the enemy contacts (and the computer's diplomacy gathers
    /// its facts again).</summary>
    private void Borders_Do_Note_Wars()
    {
        _borderContacts?.NoteWars();
        DL_Facts_Do_Forget_Current();
    }
}

/// <summary>The land border contacts as last counted, with everything they were counted from: the owner and
/// controller of each region, the neighbour lists, the country records, and per pair of countries (source a,
/// other b) the number of region pairs and whether they count as enemy contacts.</summary>
internal sealed class BorderContacts
{
    private int _land = -1, _countries = -1;
    private Data_System_Region?[]? _records;
    private Data_System_Region?[] _recordAt = [];
    private int[][] _inLand = [];
    private Country?[]? _classesArray;
    private Country?[] _classes = [];
    // the arrays of each country record that the counters read and write
    private bool[]?[] _marks = [], _marksOrPass = [], _wars = [];
    private int[]? _all, _enemies;
    private int[] _owner = [], _controller = [];
    // the regions whose neighbour lists hold each region, region r's from _reverseStart[r] to _reverseStart[r + 1]
    private int[] _reverseStart = [], _reverse = [];
    // per pair a * _countries + b
    private int[] _pairs = [];
    private bool[] _war = [];
    // the pairs with contacts, as a << 16 | b, in no order; _liveSlot[pair] is the place of a pair in it
    private int[] _live = [], _liveSlot = [];
    private int _liveCount;
    // noted by the rules since the last refresh
    private int[] _noted = [];
    private bool[] _isNoted = [];
    private int _notedCount;
    private bool _warsNoted;

    public void NoteRegion(int r)
    {
        if ((uint)r >= (uint)_isNoted.Length || _isNoted[r]) return;
        _isNoted[r] = true;
        _noted[_notedCount++] = r;
    }

    public void NoteWars() => _warsNoted = true;

    /// <summary>The counters were counted from the holder's current map, countries and counter arrays;
    /// <paramref name="everything"/> also compares the neighbour records and the arrays of the country records.</summary>
    public bool CountedFrom(GamePlayScr h, bool everything)
    {
        int land = h.Scene_NumberOf_Regions_Land, n = h.Scene_NumberOf_Countries;
        if (land != _land || n != _countries || h.LandReg_Neighbors != _records || h.Ctrs_Classes != _classesArray
            || h.Ctrs_Neighbors_All != _all || h.Ctrs_Neighbors_Enemies != _enemies
            || h.LandReg_Owner_Currenting.Length < land || h.LandReg_Controller_ID.Length < land)
            return false;
        var classes = h.Ctrs_Classes;
        for (int c = 0; c < n; c++)
            if (classes[c] != _classes[c]) return false;
        if (!everything) return true;
        for (int c = 0; c < n; c++)
            if (_classes[c] is { } k && (k.Octrs_Is_Neighbor_Land != _marks[c] || k.Octrs_Is_Neighbor_Land_Or_Pass != _marksOrPass[c]
                                         || k.Octrs_Has_War != _wars[c]))
                return false;
        var records = h.LandReg_Neighbors;
        for (int r = 0; r < land; r++)
        {
            var rec = records[r];
            if (rec != _recordAt[r] || (rec != null && rec.in_land != _inLand[r])) return false;
        }
        return true;
    }

    /// <summary>Counts every pair of neighbouring regions afresh.</summary>
    public void Count(GamePlayScr h)
    {
        int land = Math.Max(0, h.Scene_NumberOf_Regions_Land), n = Math.Max(0, h.Scene_NumberOf_Countries);
        var classes = h.Ctrs_Classes;
        for (int c = 0; c < n; c++)
        {
            h.Ctrs_Neighbors_All[c] = 0;
            h.Ctrs_Neighbors_Enemies[c] = 0;
            if (classes[c] is not { } country) continue;
            Array.Clear(country.Octrs_Is_Neighbor_Land, 0, Math.Min(n, country.Octrs_Is_Neighbor_Land.Length));
            Array.Clear(country.Octrs_Is_Neighbor_Land_Or_Pass, 0, Math.Min(n, country.Octrs_Is_Neighbor_Land_Or_Pass.Length));
        }

        _land = land;
        _countries = n;
        _records = h.LandReg_Neighbors;
        _classesArray = classes;
        _all = h.Ctrs_Neighbors_All;
        _enemies = h.Ctrs_Neighbors_Enemies;
        Sized(ref _classes, n);
        Sized(ref _marks, n);
        Sized(ref _marksOrPass, n);
        Sized(ref _wars, n);
        for (int c = 0; c < n; c++)
        {
            _classes[c] = classes[c];
            _marks[c] = classes[c]?.Octrs_Is_Neighbor_Land;
            _marksOrPass[c] = classes[c]?.Octrs_Is_Neighbor_Land_Or_Pass;
            _wars[c] = classes[c]?.Octrs_Has_War;
        }

        Sized(ref _recordAt, land);
        Sized(ref _inLand, land);
        Sized(ref _owner, land);
        Sized(ref _controller, land);
        Sized(ref _reverseStart, land + 1);
        Array.Clear(_reverseStart);
        int links = 0;
        for (int r = 0; r < land; r++)
        {
            var rec = _records[r];
            _recordAt[r] = rec;
            _inLand[r] = rec?.in_land ?? [];
            _owner[r] = h.LandReg_Owner_Currenting[r];
            _controller[r] = h.LandReg_Controller_ID[r];
            foreach (int j in _inLand[r])
                if (j >= 0 && j < land)
                {
                    _reverseStart[j + 1]++;
                    links++;
                }
        }
        for (int r = 0; r < land; r++) _reverseStart[r + 1] += _reverseStart[r];
        Sized(ref _reverse, links);
        var fill = _reverseStart[..land];
        for (int r = 0; r < land; r++)
            foreach (int j in _inLand[r])
                if (j >= 0 && j < land) _reverse[fill[j]++] = r;

        Sized(ref _noted, land);
        Sized(ref _isNoted, land);
        Array.Clear(_isNoted);
        _notedCount = 0;
        _warsNoted = false;

        Sized(ref _pairs, n * n);
        Sized(ref _war, n * n);
        Sized(ref _live, n * n);
        Sized(ref _liveSlot, n * n);
        Array.Clear(_pairs);
        _liveCount = 0;
        for (int r = 0; r < land; r++)
        {
            int a = Source(r);
            if (a < 0) continue;
            foreach (int j in _inLand[r])
                if (j >= 0 && j < land) Step(a, _controller[j], +1);
        }
    }

    /// <summary>Recounts what changed since the last count: first the enemy contacts of bordering countries whose
    /// war changed, then, region by region, the pairs around each region whose owner or controller changed.
    /// <paramref name="everything"/> looks at every war and every region, not only those the rules noted.</summary>
    public void Update(GamePlayScr h, bool everything)
    {
        int n = _countries, land = _land;
        if (everything || _warsNoted)
        {
            var enemies = _enemies!;
            for (int k = 0; k < _liveCount; k++)
            {
                int a = _live[k] >> 16, b = _live[k] & 0xFFFF, pair = a * n + b;
                bool atWar = _wars[a]![b];
                if (atWar == _war[pair]) continue;
                _war[pair] = atWar;
                enemies[a] += atWar ? _pairs[pair] : -_pairs[pair];
            }
            _warsNoted = false;
        }

        var owner = h.LandReg_Owner_Currenting;
        var controller = h.LandReg_Controller_ID;
        if (everything)
        {
            if (!owner.AsSpan(0, land).SequenceEqual(_owner) || !controller.AsSpan(0, land).SequenceEqual(_controller))
                for (int r = 0; r < land; r++)
                    if (owner[r] != _owner[r] || controller[r] != _controller[r]) Recount(r, owner[r], controller[r]);
        }
        else
        {
            for (int k = 0; k < _notedCount; k++)
            {
                int r = _noted[k];
                Recount(r, owner[r], controller[r]);
            }
        }
        for (int k = 0; k < _notedCount; k++) _isNoted[_noted[k]] = false;
        _notedCount = 0;
    }

    /// <summary>Region <paramref name="r"/> now has this owner and controller: its pairs are taken out as they were
    /// counted and put in again.</summary>
    private void Recount(int r, int owner, int controller)
    {
        bool sourceChanged = (owner >= 0 ? controller : -1) != Source(r);
        bool targetChanged = controller != _controller[r];
        if (sourceChanged || targetChanged) Around(r, targetChanged, -1);
        _owner[r] = owner;
        _controller[r] = controller;
        if (sourceChanged || targetChanged) Around(r, targetChanged, +1);
    }

    /// <summary>Steps the pairs of region <paramref name="r"/>: those from it as the source, and with
    /// <paramref name="asTarget"/> those to it from the regions that list it (a region listing itself pairs with
    /// its own controller, which never counts).</summary>
    private void Around(int r, bool asTarget, int step)
    {
        int land = _land;
        int a = Source(r);
        if (a >= 0)
            foreach (int j in _inLand[r])
                if (j >= 0 && j < land) Step(a, _controller[j], step);
        if (!asTarget) return;
        int b = _controller[r];
        if (b < 0) return;
        for (int k = _reverseStart[r], end = _reverseStart[r + 1]; k < end; k++) Step(Source(_reverse[k]), b, step);
    }

    private int Source(int r) => _owner[r] >= 0 ? _controller[r] : -1;

    /// <summary>One pair of neighbouring regions of source <paramref name="a"/> and controller <paramref name="b"/>
    /// more or fewer.</summary>
    private void Step(int a, int b, int step)
    {
        int n = _countries;
        if (a < 0 || b < 0 || a == b || a >= n || b >= n || _wars[a] is not { } war) return;
        int i = a * n + b;
        int before = _pairs[i];
        if (before == 0)
        {
            _war[i] = war[b];
            _liveSlot[i] = _liveCount;
            _live[_liveCount++] = a << 16 | b;
            _marks[a]![b] = true;
            _marksOrPass[a]![b] = true;
        }
        int after = before + step;
        _pairs[i] = after;
        _all![a] += step;
        if (_war[i]) _enemies![a] += step;
        if (after != 0) return;
        // the last region pair of the two: the pair leaves the list, the last pair of the list takes its place
        int last = _live[--_liveCount], slot = _liveSlot[i];
        _live[slot] = last;
        _liveSlot[(last >> 16) * n + (last & 0xFFFF)] = slot;
        _marks[a]![b] = false;
        _marksOrPass[a]![b] = false;
    }

    private static void Sized<T>(ref T[] array, int length)
    {
        if (array.Length != length) array = new T[length];
    }
}
