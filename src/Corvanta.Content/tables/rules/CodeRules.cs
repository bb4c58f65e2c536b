using System.Text.RegularExpressions;

namespace Corvanta.Content;

/// <summary>Reads the game's source for the texts and sprites that it asks for by name, and reports those that don't exist.</summary>
public sealed partial class CodeRules(TableSet tables, Func<string, bool> spriteExists)
{
    public IEnumerable<string> CheckFolder(string root, string folder) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Check(Path.GetRelativePath(root, file), File.ReadAllText(file)));

    public IEnumerable<string> Check(string file, string source)
    {
        foreach (Match match in NamedLiteral().Matches(source))
        {
            var (call, name) = (match.Groups["call"].Value, match.Groups["name"].Value);
            if (ProblemOf(call, name, source, match.Index + match.Length) is { } problem)
            {
                yield return $"{file}, line {source.AsSpan(0, match.Index).Count('\n') + 1}: {problem}";
            }
        }
    }

    // A whole literal: one that is only the start of a name is followed by a plus.
    [GeneratedRegex("""(?:(?<call>Texts\.\w+|\w+)\(\s*)?(?<!\$)"(?<name>\w+)"(?!\s*\+)""")]
    private static partial Regex NamedLiteral();

    // Keys like UI_Shop_21 are recognised wherever they stand, since many reach their lookup through a constant.
    [GeneratedRegex(@"^(UI|Local|Error)_\w+_\d\d$")]
    private static partial Regex NumberedKey();

    /// <summary>The arguments that follow a position inside a call, up to its closing parenthesis.</summary>
    private static int CountArguments(string source, int position)
    {
        var (count, depth, isInText) = (0, 0, false);
        for (; depth >= 0 && position < source.Length; position++)
        {
            var letter = source[position];
            isInText ^= letter == '"';
            if (!isInText)
            {
                depth += letter is '(' or '[' or '{' ? 1 : letter is ')' or ']' or '}' ? -1 : 0;
                count += letter == ',' && depth == 0 ? 1 : 0;
            }
        }

        return count;
    }

    private string? ProblemOf(string call, string name, string source, int end)
    {
        TextRow? patched = tables.Get<Patch_Language>().Find(name);
        TextRow? builtIn = tables.Get<Local_Language>().Find(name);
        return call switch
        {
            "GetFindSpriteImage" or "GetFindCharactorIcon" => spriteExists(name) ? null : $"there is no sprite \"{name}\"",
            "GetLocalText" or "GetLocalTextString" => builtIn != null ? null : $"there is no built-in text \"{name}\"",
            "Texts.Format" when patched != null => TextRules.ValuesTaken(patched.USA) is { } taken && taken != CountArguments(source, end)
                ? $"the text \"{name}\" takes {taken} values, not {CountArguments(source, end)}"
                : null,
            "Texts.Get" or "Texts.Format" or "GetText" or "GetPatchLanguageData" =>
                patched != null ? null : NearestText.NoTextProblem(tables, name),
            _ => NumberedKey().IsMatch(name) && (patched ?? builtIn) == null && !spriteExists(name)
                ? NearestText.NoTextProblem(tables, name)
                : null,
        };
    }
}
