using System.Globalization;
using System.Text;

namespace Sovereign.Engine.Storage;

/// <summary>Limits on the names of files the game makes from texts a player typed. Systems limit a name in bytes
/// (255 on Linux and macOS), not in characters: a name of 80 characters of a script of three bytes each is 240
/// bytes, and a write adds its temporary suffix to it.</summary>
public static class FileNames
{
    /// <summary>The longest name a file system takes, in UTF-8 bytes.</summary>
    public const int MaxNameBytes = 255;

    /// <summary>The longest name of an exported file: room is left for the temporary suffix of its write and for the
    /// " (999)" a copy beside a file of the same name takes.</summary>
    public const int MaxExportNameBytes = MaxNameBytes - Serialization.AtomicFile.TempSuffixMaxBytes - 8;

    /// <summary>The longest start of <paramref name="text"/> whose UTF-8 takes at most <paramref name="maxBytes"/>
    /// bytes, never cutting a character (or a letter from its accents).</summary>
    public static string CutToBytes(string text, int maxBytes)
    {
        if (maxBytes <= 0) return "";
        if (Encoding.UTF8.GetByteCount(text) <= maxBytes) return text;
        int bytes = 0, end = 0;
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            int size = Encoding.UTF8.GetByteCount(elements.GetTextElement());
            if (bytes + size > maxBytes) break;
            bytes += size;
            end = elements.ElementIndex + elements.GetTextElement().Length;
        }
        return text[..end];
    }

    /// <summary>Whether <paramref name="ch"/> is an invisible character that changes how a name is shown (a
    /// right-to-left override makes "evil\u202Edk.exe" read as "evilexe.kd"), or breaks a line.</summary>
    public static bool IsFormatCharacter(char ch) =>
        char.GetUnicodeCategory(ch) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
