using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Sovereign.Engine.Storage;

/// <summary>Reads the text of a preference file: one JSON object of integers and strings. Comments and a trailing
/// comma are allowed (the file may have been edited by hand). Text that is no such object is damaged, and then read
/// key by key: every entry that stands whole — a key, a colon, an integer or a string, and the comma, brace or line
/// end that closes it — keeps its value, so that one damaged spot or a tail of zero bytes (the mark of a write cut by
/// a power loss) loses only the entries it touches.</summary>
internal static class PreferencesText
{
    private static readonly JsonDocumentOptions JsonOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 8,
    };

    /// <summary>The entries of <paramref name="bytes"/> into <paramref name="values"/>; the count of entries of other
    /// kinds that were skipped. <paramref name="damage"/> says what is wrong with a damaged file (its entries were
    /// then read one by one), else it is null.</summary>
    public static int Read(byte[] bytes, Dictionary<string, object> values, out string? damage)
    {
        damage = null;
        ReadOnlySpan<byte> text = bytes;
        if (text.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];
        if (!System.Text.Unicode.Utf8.IsValid(text)) damage = "the file is not UTF-8 text";
        else
        {
            try
            {
                using var doc = JsonDocument.Parse(bytes.AsMemory(bytes.Length - text.Length), JsonOptions);
                if (doc.RootElement.ValueKind == JsonValueKind.Object) return Take(doc.RootElement, values);
                damage = "the file holds no JSON object";
            }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                // whatever the parser makes of bad bytes (a syntax error, an escape that is no text) is damage
                damage = ex.Message;
            }
        }
        values.Clear();
        return Salvage(Encoding.UTF8.GetString(text), values);
    }

    private static int Take(JsonElement root, Dictionary<string, object> values)
    {
        int skipped = 0;
        foreach (var p in root.EnumerateObject())
        {
            if (p.Value.ValueKind == JsonValueKind.String) values[p.Name] = p.Value.GetString()!;
            else if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i)) values[p.Name] = i;
            else skipped++;
        }
        return skipped;
    }

    // every whole entry, tried at the start and after each brace, comma, line end and zero byte (damage can take
    // the line end with it)
    private static readonly System.Buffers.SearchValues<char> EntryBoundaries = System.Buffers.SearchValues.Create("{,\n\0");

    private static int Salvage(string text, Dictionary<string, object> values)
    {
        int skipped = 0, pos = 0;
        while (pos < text.Length)
        {
            if (TryEntry(text, pos, out string? key, out object? value, out int end))
            {
                if (value != null) values[key!] = value;
                else skipped++;
                pos = end;
                continue;
            }
            int next = text.AsSpan(pos).IndexOfAny(EntryBoundaries);
            if (next < 0) break;
            pos += next + 1;
        }
        return skipped;
    }

    // "key": value, at start (after blanks and comments); value is null for a whole entry of another kind
    private static bool TryEntry(string t, int start, out string? key, out object? value, out int end)
    {
        value = null;
        end = start;
        int i = Blank(t, start, out _);
        if (!TryString(t, ref i, out key)) return false;
        i = Blank(t, i, out _);
        if (i >= t.Length || t[i] != ':') return false;
        i = Blank(t, i + 1, out _);
        if (i >= t.Length) return false;
        bool isString = t[i] == '"';
        if (isString)
        {
            if (!TryString(t, ref i, out var text)) return false;
            value = text;
        }
        else
        {
            int from = i;
            while (i < t.Length && (char.IsAsciiLetterOrDigit(t[i]) || t[i] is '-' or '+' or '.')) i++;
            var word = t.AsSpan(from, i - from);
            if (int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)) value = number;
            else if (!(word is "true" or "false" or "null" || double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _)))
                return false;
        }
        int after = Blank(t, i, out bool newLine);
        // a closed string may end the text (a tail cut away or zeroed); a number may have lost digits there
        bool closed = after < t.Length
            ? t[after] is ',' or '}' || (newLine && t[after] == '"') || (isString && t[after] == '\0')
            : isString;
        if (!closed) return false;
        end = after;
        return true;
    }

    // skips blanks and comments; tells whether a line ended among them
    private static int Blank(string t, int i, out bool newLine)
    {
        newLine = false;
        while (i < t.Length)
        {
            char c = t[i];
            if (c is ' ' or '\t' or '\r') i++;
            else if (c == '\n')
            {
                newLine = true;
                i++;
            }
            else if (c == '/' && i + 1 < t.Length && t[i + 1] == '/')
            {
                int eol = t.IndexOf('\n', i);
                i = eol < 0 ? t.Length : eol;
            }
            else if (c == '/' && i + 1 < t.Length && t[i + 1] == '*')
            {
                int close = t.IndexOf("*/", i + 2, StringComparison.Ordinal);
                if (close < 0) return t.Length;
                i = close + 2;
            }
            else break;
        }
        return i;
    }

    // a JSON string at i (which must be its opening quote); a control character, a bad escape or a character the
    // decoder put in place of bad bytes makes it no string
    private static bool TryString(string t, ref int i, out string? text)
    {
        text = null;
        if (i >= t.Length || t[i] != '"') return false;
        var sb = new StringBuilder();
        for (int k = i + 1; k < t.Length; k++)
        {
            char c = t[k];
            if (c == '"')
            {
                text = sb.ToString();
                i = k + 1;
                return IsWellFormed(text);
            }
            if (c < ' ' || c == '\uFFFD') return false;
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            if (++k >= t.Length) return false;
            switch (t[k])
            {
                case '"' or '\\' or '/': sb.Append(t[k]); break;
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u' when k + 4 < t.Length && int.TryParse(t.AsSpan(k + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int unit):
                    sb.Append((char)unit);
                    k += 4;
                    break;
                default: return false;
            }
        }
        return false;
    }

    // an escape can name half of a character; such a text cannot be written back
    private static bool IsWellFormed(string text)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (System.Text.Rune.DecodeFromUtf16(rest, out _, out int used) != System.Buffers.OperationStatus.Done) return false;
            rest = rest[used..];
        }
        return true;
    }
}
