namespace Sovereign.Game;

// Stability, war support and ideology shares of a land region. Every change takes the old value out of the
// country sum and puts the new one in. The sums count a region for the country that controls it, so the
// controller's sums follow the change: for an occupied region that is the occupant, not the owner.
public partial class GamePlayScr
{
    /// <summary>The country whose sums hold the values of land region <paramref name="r"/>, or -1 when no
    /// country controls it.</summary>
    private int SumHolderOf(int r)
    {
        int c = ControllerOf(r);
        return c >= 0 && c < Ctrs_Stability.Length ? c : -1;
    }

    private void RegionValue_Do_Set(float[] values, float[] sums, int r, float value)
    {
        int c = SumHolderOf(r);
        if (c >= 0) sums[c] -= values[r];
        values[r] = value;
        if (c >= 0) sums[c] += values[r];
    }

    /// <summary>War support of the region minus a draw from <paramref name="_RangeFrom"/> to
    /// <paramref name="RangeTo"/> - 1, at least 0. Callers pass the region's owner; the sums changed are those
    /// of the country that controls the region.</summary>
    public void Region_Do_TakeAway_WarSuppprt_Range(int _RegID, int _Owner, int _RangeFrom, int RangeTo)
    {
        int d = _Random.Range(_RangeFrom, RangeTo);
        RegionValue_Do_Set(LandReg_WarSupport, Ctrs_WarSupport, _RegID, Math.Max(0, LandReg_WarSupport[_RegID] - d));
    }

    /// <summary>The same for stability.</summary>
    public void Region_Do_TakeAway_Stability_Range(int _RegID, int _Owner, int _RangeFrom, int RangeTo)
    {
        int d = _Random.Range(_RangeFrom, RangeTo);
        RegionValue_Do_Set(LandReg_Stability, Ctrs_Stability, _RegID, Math.Max(0, LandReg_Stability[_RegID] - d));
    }

    /// <summary>Stability of the region plus <paramref name="_spreading"/>, at most 100.</summary>
    public void Region_Do_Increase_Stability(int _rID, float _spreading) =>
        RegionValue_Do_Set(LandReg_Stability, Ctrs_Stability, _rID, Math.Min(100f, LandReg_Stability[_rID] + _spreading));

    /// <summary>War support of the region plus <paramref name="_spreading"/>, at most 100.</summary>
    public void Region_Do_Increase_WarSupport(int _rID, float _spreading) =>
        RegionValue_Do_Set(LandReg_WarSupport, Ctrs_WarSupport, _rID, Math.Min(100f, LandReg_WarSupport[_rID] + _spreading));

    /// <summary>The region's five ideology shares, made whole when the stored row is missing or short.</summary>
    public float[] Region_Do_Return_Ideology_Shares(int _rID)
    {
        var table = _Data.LandReg_Ideology_Procentage;
        if (_rID >= table.Length)
        {
            Array.Resize(ref table, _rID + 1);
            _Data.LandReg_Ideology_Procentage = table;
        }
        var shares = table[_rID];
        if (shares is not { Length: >= Capacity_Ideologies })
        {
            var whole = new float[Capacity_Ideologies];
            shares?.CopyTo(whole, 0);
            table[_rID] = shares = whole;
        }
        return shares;
    }

    /// <summary>Share <paramref name="_iID"/> of the region plus <paramref name="_spreading"/> percent, at most 1;
    /// the other shares are scaled down in proportion so the five again sum to 1. An ideology outside the five
    /// changes nothing.</summary>
    public void Region_Do_Increase_Ideology(int _rID, int _iID, float _spreading)
    {
        if (_iID < 0 || _iID >= Capacity_Ideologies) return;
        var s = Region_Do_Return_Ideology_Shares(_rID);
        int c = SumHolderOf(_rID);
        var sums = c >= 0 && c < Ctrs_Ideology_Procentage.Length ? Ctrs_Ideology_Procentage[c] : null;
        if (sums is { Length: < Capacity_Ideologies }) sums = null;

        if (sums != null)
            for (int j = 0; j < Capacity_Ideologies; j++) sums[j] -= s[j];

        s[_iID] = Math.Min(1f, s[_iID] + _spreading / 100f);
        float S = 0;
        for (int j = 0; j < Capacity_Ideologies; j++) S += s[j];
        if (S > 1)
        {
            float O = 0;
            for (int j = 0; j < Capacity_Ideologies; j++)
                if (j != _iID) O += s[j];
            if (O > 0)
                for (int j = 0; j < Capacity_Ideologies; j++)
                {
                    if (j == _iID) continue;
                    s[j] -= (S - 1) * s[j] / O;
                    if (s[j] < 0) s[j] = 0;
                }
        }

        if (sums != null)
            for (int j = 0; j < Capacity_Ideologies; j++) sums[j] += s[j];
    }
}
