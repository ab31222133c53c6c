/*
 * Makes a damaged copy of a byte array for the fuzz benches, leaving the original as it was. The
 * choices come from the Random passed in alone, so an equal generator and input give the same
 * mutant.
 */
namespace Sovereign.Bench;

/// <summary>The damage the fuzz benches do to a file's bytes.</summary>
public static class Mutations
{
    // one to eight edits of the kinds damage takes: flipped bits, bytes set, counts overwritten, cuts, holes,
    // inserted noise and copied stretches
    public static byte[] Mutate(byte[] original, Random rnd)
    {
        byte[] b = (byte[])original.Clone();
        // Three times in four a single edit; otherwise 2 to 8, as the upper bound is exclusive.
        int edits = rnd.Next(4) == 0 ? rnd.Next(2, 9) : 1;
        int[] counts = [0, -1, 1, 255, 256, 65_535, 65_536, 70_000, 0x7FFFFFC7, int.MaxValue, int.MinValue];
        for (int e = 0; e < edits && b.Length > 0; e++)
        {
            int at = rnd.Next(b.Length);
            switch (rnd.Next(8))
            {
                case 0: b[at] ^= (byte)(1 << rnd.Next(8)); break;
                case 1: b[at] = (byte)rnd.Next(256); break;
                case 2:
                    var v = BitConverter.GetBytes(rnd.Next(3) == 0 ? rnd.Next() : counts[rnd.Next(counts.Length)]);
                    // Near the end the four bytes are clipped: two bytes from the end, only the
                    // first two are written.
                    v.AsSpan(0, Math.Min(4, b.Length - at)).CopyTo(b.AsSpan(at));
                    break;
                case 3: b = b[..at]; break;
                case 4: b = [.. b.AsSpan(0, at), .. b.AsSpan(Math.Min(b.Length, at + rnd.Next(1, 17)))]; break;
                case 5:
                    var noise = new byte[rnd.Next(1, 17)];
                    rnd.NextBytes(noise);
                    b = [.. b.AsSpan(0, at), .. noise, .. b.AsSpan(at)];
                    break;
                case 6:
                    int from = rnd.Next(b.Length), length = Math.Min(rnd.Next(16, 4097), b.Length - from);
                    b = [.. b.AsSpan(0, at), .. b.AsSpan(from, length), .. b.AsSpan(at)];
                    break;
                default:
                    // A digit is replaced by a digit, which keeps number text readable as a
                    // number; other bytes become 0x80 to 0xFF.
                    b[at] = (byte)(b[at] is >= 0x30 and <= 0x39 ? rnd.Next(0x30, 0x3A) : rnd.Next(0x80, 0x100));
                    break;
            }
        }
        return b;
    }
}
