/*
 * Breaks a text greedily: Break asks EndOfLine how far each line reaches, has AddLine trim and
 * measure it, and starts the next line where that one ended. Lines holds indices into the text
 * last given to Break, which AdvanceAt reads too, so a caller must break a text before measuring
 * it. Label does so with ever smaller letters, and thus a larger width, until the text fits.
 */
namespace Crumbhollow.Engine;

/// <summary>A text broken into lines at spaces, hyphens and Chinese characters. Widths are shares of the font size.</summary>
internal sealed class Paragraph
{
    private const string NeverFirst = "，。、！？：；）》」』”’…·%,.!?:;)»";
    private const string NeverLast = "（《「『“‘(«";

    private string text = "";
    private float tracking;

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>A word was too long for a line of its own.</summary>
    public bool HasCutWord { get; private set; }

    /// <param name="letterSpacing">Added to the width of every character.</param>
    public void Break(string newText, float width, float letterSpacing)
    {
        (text, tracking, HasCutWord) = (newText, letterSpacing, false);
        Lines.Clear();
        for (int start = 0; start < text.Length;)
        {
            int end = EndOfLine(start, width);
            AddLine(start, end);
            // The newline itself is stepped over, so two in a row give an empty line, while one at
            // the very end adds none.
            start = end < text.Length && text[end] == '\n' ? end + 1 : end;
        }
    }

    public float AdvanceAt(int index) => char.IsControl(text[index]) ? 0 : Glyph.Of(text[index]).Advance + tracking;

    public static bool IsChinese(char character) => character >= '\u2E80';

    private int EndOfLine(int start, float width)
    {
        while (start < text.Length && text[start] == ' ')
            start++;
        int lastGap = start;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (i > start && MayBreakBefore(i))
                lastGap = i;
            width -= AdvanceAt(i);
            // Spaces may overhang, since AddLine trims them. The first character is taken however
            // wide it is, or Break would never move on.
            if (width >= 0 || text[i] == ' ' || i == start)
                continue;
            HasCutWord |= lastGap == start;
            // With advances of 0.5 and a width of 1.2, "ab cd" overflows at the space, goes on to
            // c and ends at the gap before it.
            return lastGap == start ? i : lastGap;
        }
        return text.Length;
    }

    private bool MayBreakBefore(int index)
    {
        (char before, char after) = (text[index - 1], text[index]);
        // A hyphen lets go only of a letter: "well-known" may break after it, "10-5" may not.
        return after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
            && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsChinese(before) || IsChinese(after));
    }

    private void AddLine(int start, int end)
    {
        while (start < end && text[start] == ' ')
            start++;
        while (start < end && text[end - 1] == ' ')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += AdvanceAt(i);
        Lines.Add((start, end, width));
    }
}
