/*
 * Turns a string into letters that each carry their own style. The reader keeps a running style
 * and hands each possible tag to the tag parser, which changes that style and saves the former one
 * on a stack.
 */
using System.Text;

namespace Corvanta.Engine;

/// <summary>Reads the colour and size tags of a text. Anything that is not a well-formed tag is shown as it stands.</summary>
internal static class Markup
{
    private const float LargestSize = 300;

    public static void Read(string text, float size, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter { Size = size };
        Stack<Letter>? outer = null;
        for (int at = 0; at < text.Length;)
        {
            // Without a closing bracket the index is -1 and the length comes to zero or less, so
            // the text stays literal. "<size=50>" gives 9, of which the inner 7 are parsed.
            int length = readsTags && text[at] == '<' ? text.IndexOf('>', at) - at + 1 : 0;
            if (length > 2 && ApplyTag(text.AsSpan(at + 1, length - 2), ref style, outer ??= new()))
            {
                at += length;
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still advances.
            Rune.DecodeFromUtf16(text.AsSpan(at), out Rune rune, out length);
            at += length;
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                letters.Add(style with { Character = rune.Value });
            }
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref Letter style, Stack<Letter> outer)
    {
        const string colorTag = "color=#";
        const string sizeTag = "size=";
        if (tag is "/color" or "/size")
        {
            // Either closing tag undoes the latest opening one, whatever its kind. With nothing
            // open it is swallowed and the style stays.
            style = outer.TryPop(out Letter restored) ? restored : style;
            return true;
        }

        if (tag.StartsWith(colorTag) && Color.TryParse(tag[colorTag.Length..], out Color color))
        {
            outer.Push(style);
            style.Color = color;
            return true;
        }

        if (tag.StartsWith(sizeTag) && int.TryParse(tag[sizeTag.Length..], out int size) && size > 0)
        {
            outer.Push(style);
            style.Size = MathF.Min(size, LargestSize);
            return true;
        }

        return false;
    }
}
