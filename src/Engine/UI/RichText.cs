/*
 * Turns label markup into a flat list of styled runs, which the label hands to text layout. Parse
 * scans the text once and buffers plain characters; a tag it understands first flushes the buffer
 * as a run in the style so far, then changes the bold depth or the colour stack. StripTags joins
 * the runs of the same parser, so it drops exactly the tags Parse acts on.
 */
using System.Text;

namespace Sovereign.Engine.UI;

/// <summary>A stretch of text with one style. A null colour takes the label's own colour.</summary>
public readonly record struct TextRun(string Text, bool Bold, Color? Color);

/// <summary>Parses the rich-text subset of the labels: &lt;b&gt;…&lt;/b&gt;, &lt;color=#RRGGBB[AA]&gt; or a named colour
/// …&lt;/color&gt;, nested; "\r\n" and "\r" become "\n". A tag that is not understood, or a closing tag with nothing open,
/// stays as plain text; a tag left open runs to the end.</summary>
public static class RichText
{
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "00FFFF", ["black"] = "000000", ["blue"] = "0000FF", ["brown"] = "A52A2A", ["cyan"] = "00FFFF",
        ["darkblue"] = "0000A0", ["fuchsia"] = "FF00FF", ["green"] = "008000", ["grey"] = "808080", ["gray"] = "808080",
        ["lightblue"] = "ADD8E6", ["lime"] = "00FF00", ["magenta"] = "FF00FF", ["maroon"] = "800000", ["navy"] = "000080",
        ["olive"] = "808000", ["orange"] = "FFA500", ["purple"] = "800080", ["red"] = "FF0000", ["silver"] = "C0C0C0",
        ["teal"] = "008080", ["white"] = "FFFFFF", ["yellow"] = "FFFF00",
    };

    /// <summary>
    /// Names match in any case, and quotes around the value are dropped. Hex digits must start with
    /// '#', so a bare FF0000 fails, and its tag stays in the text.
    /// </summary>
    public static bool TryParseColor(string value, out Color color)
    {
        value = value.Trim().Trim('"', '\'');
        if (Named.TryGetValue(value, out var hex)) return Color.TryParseHex(hex, out color);
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        color = Color.White;
        return false;
    }

    public static List<TextRun> Parse(string? text, bool baseBold = false)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        // The pair is replaced first; otherwise "\r\n" would become two line breaks.
        text = text.Replace("\r\n", "\n").Replace('\r', '\n');
        // Counts open tags only, so a closing tag cannot cancel baseBold.
        int boldDepth = 0;
        var colors = new Stack<Color>();
        var sb = new StringBuilder();

        void Flush()
        {
            // Adjacent tags leave the buffer empty, and no empty run is added for them.
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), baseBold || boldDepth > 0, colors.Count > 0 ? colors.Peek() : null));
            sb.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    string tag = text.Substring(i + 1, close - i - 1);
                    if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
                    {
                        // The flush must come before the depth changes, or the text already read
                        // would take the new style.
                        Flush(); boldDepth++; i = close + 1; continue;
                    }
                    if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase) && boldDepth > 0)
                    {
                        Flush(); boldDepth--; i = close + 1; continue;
                    }
                    if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryParseColor(tag[6..], out var c))
                    {
                        Flush(); colors.Push(c); i = close + 1; continue;
                    }
                    if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase) && colors.Count > 0)
                    {
                        Flush(); colors.Pop(); i = close + 1; continue;
                    }
                }
            }
            // Only the '<' of a tag not understood is copied, and the scan goes on right after it.
            // In "<x<b>" the first try reads "x<b" and fails, yet the later <b> still works.
            sb.Append(ch);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string StripTags(string? text) => string.Concat(Parse(text).Select(r => r.Text));
}
