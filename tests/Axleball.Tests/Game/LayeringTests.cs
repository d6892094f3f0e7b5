/*
 * Checks the layering by reading the game's source as text. The first test strips each file with
 * CodeOnly, collects the types declared only in upper folders, and reports each one that a file of
 * a lower folder names. The second test runs the same helpers on a small sample, since the first
 * would also pass if the scan found nothing at all.
 */
using System.Text.RegularExpressions;

namespace Axleball.Tests;

/// <summary>The game's folders are its layers: the save and the services name nothing of the screens or the match.</summary>
public sealed partial class LayeringTests
{
    /// <summary>
    /// These are the first folders below the game's source. A file in any other folder is not
    /// checked, and a type declared there is open to the lower layers.
    /// </summary>
    private static readonly string[] Lower = ["Save", "Services"];
    private static readonly string[] Upper = ["Ui", "Hud", "Match", "Fx"];

    [Fact]
    public void The_save_and_the_services_name_no_type_of_the_screens_the_hud_the_match_or_the_effects()
    {
        var files = Directory
            .EnumerateFiles(GameSource(), "*.cs", SearchOption.AllDirectories)
            .Select(path => (Folder: Folder(path), Path: path, Code: CodeOnly(File.ReadAllText(path))))
            .ToList();
        // Only names can be compared, so a name counts as upper only if every folder that declares
        // it is an upper one. One declared in both Hud and Save is left out, as a use could mean
        // either.
        var upperOnly = files
            .SelectMany(file => TopLevelTypes(file.Code).Select(name => (name, file.Folder)))
            .GroupBy(declared => declared.name, declared => declared.Folder)
            .Where(folders => folders.All(Upper.Contains))
            .ToDictionary(folders => folders.Key, folders => folders.First());

        var found = files
            .Where(file => Lower.Contains(file.Folder))
            .SelectMany(file =>
                NamesUsed(file.Code)
                    .Where(upperOnly.ContainsKey)
                    .Select(name =>
                        $"{Path.GetRelativePath(GameSource(), file.Path)} names {name} of {upperOnly[name]}"
                    )
            )
            .Distinct();

        // The entries are ready-made sentences, so a failure tells which file names which type of
        // which folder.
        Assert.Empty(found);
    }

    [Fact]
    public void The_scan_tells_a_type_from_a_member_an_enumeration_member_a_comment_and_a_text()
    {
        const string code = """
            public sealed class Holder : Sheet
            {
                public enum Kind { Popup, Arena }
                public required SeekBar Slider { get; init; }
                // A Popup shows this.
                private string Text => "Level " + Kind.Arena;
                private void Move() => Slider.Value = 0;
                private object Make() => new OkDialog();
            }
            """;

        // Popup occurs only as an enumeration member and in a comment, Arena as a member and after
        // a dot, and Slider is the holder's own property, so none is listed. Kind is listed as a
        // name but is nested, so it is no top-level type.
        Assert.Equal(["Holder", "Sheet", "Kind", "SeekBar", "OkDialog"], NamesUsed(CodeOnly(code)));
        Assert.Equal(["Holder"], TopLevelTypes(CodeOnly(code)));
    }

    private static string GameSource()
    {
        // Climbs from the test's output folder until a folder holds the solution file. Past the
        // root the parent is null, which ends the loop and leads to the exception below.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Axleball.slnx")))
            folder = folder.Parent;
        return Path.Combine(
            folder?.FullName ?? throw new DirectoryNotFoundException("The tests ran outside the repository."),
            "src",
            "Axleball.Game"
        );
    }

    /// <summary>
    /// Takes the first part of the relative path. A file lying directly in the source folder yields
    /// its own file name, which is in neither list.
    /// </summary>
    private static string Folder(string path) =>
        Path.GetRelativePath(GameSource(), path).Split(Path.DirectorySeparatorChar)[0];

    /// <summary>The code without its comments and texts, and without the members of its enumerations.</summary>
    private static string CodeOnly(string source) => EnumBody().Replace(CommentOrText().Replace(source, " "), "$1{}");

    /// <summary>A nested type is reached through its outer one, so only those at the file's top level count.</summary>
    private static IEnumerable<string> TopLevelTypes(string code) =>
        TopLevelType().Matches(code).Select(match => match.Groups["name"].Value);

    /// <summary>Every name that is not reached through another, less those that the file gives its own members.</summary>
    private static List<string> NamesUsed(string code)
    {
        // A property may bear the same name as a type, so names that the file declares as members
        // are dropped throughout that file.
        var own = MemberDeclaration().Matches(code).Select(match => match.Groups["name"].Value).ToHashSet();
        return [.. Name().Matches(code).Select(match => match.Value).Where(name => !own.Contains(name)).Distinct()];
    }

    /// <summary>
    /// Texts and comments are matched in one pass so that whichever starts first wins: a // inside
    /// a text opens no comment, and a quote inside a comment opens no text. Raw texts come before
    /// plain ones, or their three quotes would be read as an empty text and the start of another.
    /// </summary>
    [GeneratedRegex(
        """"(?s)\$*""".*?"""|@"(?:[^"]|"")*"|\$?"(?:[^"\\\n]|\\.)*"|'(?:[^'\\\n]|\\.)+'|//[^\n]*|/\*.*?\*/""""
    )]
    private static partial Regex CommentOrText();

    /// <summary>
    /// Group 1 keeps the enumeration's header, after which CodeOnly puts empty braces. The body
    /// ends at the first closing brace, so comments must already be gone.
    /// </summary>
    [GeneratedRegex(@"(\benum\s+\w+[^{;]*)\{[^}]*\}")]
    private static partial Regex EnumBody();

    /// <summary>
    /// Matches only at the very start of a line, so indentation marks a type as nested. This relies
    /// on file-scoped namespaces, which leave top-level types unindented.
    /// </summary>
    [GeneratedRegex(
        @"(?m)^(?:(?:public|internal|file|sealed|abstract|static|partial|readonly|ref)\s+)*(?:class|struct|interface|enum|record(?:\s+(?:class|struct))?)\s+(?<name>\w+)"
    )]
    private static partial Regex TopLevelType();

    /// <summary>A property, field or method of its own, or a local function: a type, then its capitalised name.</summary>
    [GeneratedRegex(
        @"\b(?!(?:new|return|is|as|in|out|ref|case|await|throw|yield|else|typeof|nameof|using|when|not|and|or|with|class|struct|record|interface|enum)\b)[A-Za-z_][\w.]*(?:<[^<>;]*>)?(?:\[\])?\??\s+(?<name>[A-Z]\w*)\s*(?:[{;=(]|=>)"
    )]
    private static partial Regex MemberDeclaration();

    /// <summary>
    /// The look-behind refuses a name that follows a dot, so Kind.Arena yields Kind alone.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])[A-Z]\w*")]
    private static partial Regex Name();
}
