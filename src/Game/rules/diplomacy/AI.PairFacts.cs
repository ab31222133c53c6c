using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Sovereign.Game;

// What the pair profile reads of every country at once, as sets of countries: who is alive, who is at war with
// each country, who borders it, its allies and its vassals; and how many regions of each country each other
// country occupies. Gathered before the computer goes through its pairs and again after each offer it sends (a
// receipt can change any of it), so that a pair reads a few words instead of every country and every region.
public partial class GamePlayScr
{
    private int _dlFactsCountries, _dlFactsWords;
    /// <summary>Set while a computer's offer is received right after the facts were gathered: the receipt's profile of
    /// that pair (the receiver deciding on the sender) reads them without gathering again, unless a region or a war
    /// has changed first.</summary>
    private bool _dlFactsCurrent;
    private int _dlFactsCurrentA = ID_None, _dlFactsCurrentB = ID_None;

    /// <summary>The facts are those of the countries and regions now, for the profile of <paramref name="a"/> deciding on
    /// <paramref name="b"/> (the next one only).</summary>
    private void DL_Facts_Do_Mark_Current(int a, int b)
    {
        _dlFactsCurrent = true;
        (_dlFactsCurrentA, _dlFactsCurrentB) = (a, b);
    }

    /// <summary>Whether the profile of <paramref name="a"/> deciding on <paramref name="b"/> may read the facts as they
    /// are; either way they are not marked current any more.</summary>
    private bool DL_Facts_Take_Current(int a, int b)
    {
        bool current = _dlFactsCurrent && a == _dlFactsCurrentA && b == _dlFactsCurrentB;
        _dlFactsCurrent = false;
        return current;
    }

    private void DL_Facts_Do_Forget_Current() => _dlFactsCurrent = false;
    /// <summary>The live countries with a record.</summary>
    private ulong[] _dlAlive = [];
    /// <summary>Row x: the countries whose own war flag with x is set.</summary>
    private ulong[] _dlAtWarWith = [];
    /// <summary>Row x: the countries whose land neighbour mark of x is set.</summary>
    private ulong[] _dlNeighbourOf = [];
    /// <summary>The countries that the alliance flags of <see cref="_dlAlliesOfCountry"/> name.</summary>
    private ulong[] _dlAlliesOf = [];
    private int _dlAlliesOfCountry = ID_None;
    /// <summary>Row a: the vassals of a.</summary>
    private ulong[] _dlVassalsOf = [];
    /// <summary>At owner * countries + occupant: the regions of the owner that the occupant occupies.</summary>
    private int[] _dlOccupied = [];
    private int[] _dlOccupiedCells = [];
    private int _dlOccupiedCellCount;

    /// <summary>Gathers the facts from the countries and regions as they are now.</summary>
    private void DL_Facts_Do_Gather()
    {
        int n = Math.Max(0, Math.Min(Scene_NumberOf_Countries, Math.Min(Ctrs_Classes.Length, Ctrs_isAlive.Length)));
        int words = (n + 63) >> 6;
        if (n != _dlFactsCountries)
        {
            _dlFactsCountries = n;
            _dlFactsWords = words;
            _dlAlive = new ulong[words];
            _dlAtWarWith = new ulong[n * words];
            _dlNeighbourOf = new ulong[n * words];
            _dlAlliesOf = new ulong[words];
            _dlVassalsOf = new ulong[n * words];
            _dlOccupied = new int[n * n];
            _dlOccupiedCells = new int[n * n];
            _dlOccupiedCellCount = 0;
        }
        else
        {
            Array.Clear(_dlAlive);
            Array.Clear(_dlAtWarWith);
            Array.Clear(_dlNeighbourOf);
            Array.Clear(_dlVassalsOf);
        }

        _dlAlliesOfCountry = ID_None;
        Span<ulong> row = stackalloc ulong[words];
        for (int i = 0; i < n; i++)
        {
            if (Ctrs_Classes[i] is not { } ci) continue;
            if (i < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[i] is var lord && lord >= 0 && lord < n)
                _dlVassalsOf[lord * words + (i >> 6)] |= 1UL << i;
            if (!Ctrs_isAlive[i]) continue;
            _dlAlive[i >> 6] |= 1UL << i;
            // i's own flags are a row of i; the sets are by the other country, so each set flag goes to its row
            DL_Bits_Of(ci.Octrs_Has_War, n, row);
            DL_Bits_Spread(row, i, _dlAtWarWith, words);
            DL_Bits_Of(ci.Octrs_Is_Neighbor_Land, n, row);
            DL_Bits_Spread(row, i, _dlNeighbourOf, words);
        }

        for (int k = 0; k < _dlOccupiedCellCount; k++) _dlOccupied[_dlOccupiedCells[k]] = 0;
        _dlOccupiedCellCount = 0;
        int land = Math.Min(Scene_NumberOf_Regions_Land, Math.Min(LandReg_Owner_Currenting.Length, LandReg_Occupant_Current.Length));
        for (int r = 0; r < land; r++)
        {
            int occupant = LandReg_Occupant_Current[r];
            if ((uint)occupant >= (uint)n) continue;
            int owner = LandReg_Owner_Currenting[r];
            if ((uint)owner >= (uint)n) continue;
            int cell = owner * n + occupant;
            if (_dlOccupied[cell]++ == 0) _dlOccupiedCells[_dlOccupiedCellCount++] = cell;
        }
    }

    /// <summary>Regions of <paramref name="owner"/> that <paramref name="occupant"/> occupies, as last gathered.</summary>
    private int DL_Facts_Occupied(int owner, int occupant)
    {
        int n = _dlFactsCountries;
        return (uint)owner < (uint)n && (uint)occupant < (uint)n ? _dlOccupied[owner * n + occupant] : 0;
    }

    /// <summary>The allies of <paramref name="a"/>, a country with a record, as its alliance flags name them now.</summary>
    private ReadOnlySpan<ulong> DL_Facts_Allies(int a)
    {
        if (_dlAlliesOfCountry != a)
        {
            DL_Bits_Of(Ctrs_Classes[a]!.Octrs_Has_Alliance, _dlFactsCountries, _dlAlliesOf);
            _dlAlliesOfCountry = a;
        }
        return _dlAlliesOf;
    }

    private ReadOnlySpan<ulong> DL_Facts_Row(ulong[] rows, int c)
        => (uint)c < (uint)_dlFactsCountries ? rows.AsSpan(c * _dlFactsWords, _dlFactsWords) : default;

    /// <summary>Flags 0 … <paramref name="n"/> - 1 as bits.</summary>
    private static void DL_Bits_Of(bool[] flags, int n, Span<ulong> bits)
    {
        int limit = Math.Min(n, flags.Length), i = 0;
        ref byte start = ref Unsafe.As<bool, byte>(ref MemoryMarshal.GetArrayDataReference(flags));
        // whole words of 64 flags at once, each written once
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + 64 <= limit; i += 64)
            {
                ulong low = Vector256.ExtractMostSignificantBits(Vector256.GreaterThan(Vector256.LoadUnsafe(ref start, (nuint)i), Vector256<byte>.Zero));
                ulong high = Vector256.ExtractMostSignificantBits(Vector256.GreaterThan(Vector256.LoadUnsafe(ref start, (nuint)(i + 32)), Vector256<byte>.Zero));
                bits[i >> 6] = low | high << 32;
            }
        }
        bits[(i >> 6)..].Clear();
        if (Vector128.IsHardwareAccelerated)
        {
            for (; i + 16 <= limit; i += 16)
            {
                var v = Vector128.LoadUnsafe(ref start, (nuint)i);
                ulong mask = Vector128.ExtractMostSignificantBits(Vector128.GreaterThan(v, Vector128<byte>.Zero));
                bits[i >> 6] |= mask << (i & 63);
            }
        }
        for (; i < limit; i++)
            if (flags[i]) bits[i >> 6] |= 1UL << i;
    }

    /// <summary>Sets bit <paramref name="i"/> in the row of every country of <paramref name="row"/>.</summary>
    private static void DL_Bits_Spread(ReadOnlySpan<ulong> row, int i, ulong[] rows, int words)
    {
        ulong bit = 1UL << i;
        int word = i >> 6;
        for (int w = 0; w < row.Length; w++)
            for (ulong set = row[w]; set != 0; set &= set - 1)
                rows[((w << 6) + BitOperations.TrailingZeroCount(set)) * words + word] |= bit;
    }
}
