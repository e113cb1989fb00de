using System.Text.RegularExpressions;
using IronColumn.Engine.Scenes;

namespace IronColumn.Game.Tests.Content;

/// <summary>
/// Every whole template path written as a literal in the game's code names a registered template,
/// so a renamed or missing template fails here with its file and line, not as a log line in play.
/// </summary>
public class TemplatePathLintTests
{
    /// <summary>
    /// Paths the code names whose templates are still to be built by the work under way; each
    /// entry says whose it is. The list only shrinks: an entry that resolves fails the test too.
    /// </summary>
    private static readonly HashSet<string> NotYetBuilt = new(StringComparer.OrdinalIgnoreCase)
    {
    };

    // A string literal, not interpolated, not verbatim, and what follows it on the line.
    private static readonly Regex Literal = new(@"(?<![$@\w])""(?<text>[^""\\{}\r\n]*)""(?<after>\s*\+)?", RegexOptions.Compiled);

    private static string SourceRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "IronColumn.slnx"))) return Path.Combine(dir.FullName, "src", "Game");
        throw new DirectoryNotFoundException("no IronColumn.slnx above " + AppContext.BaseDirectory);
    }

    /// <summary>Each whole literal path under a registered folder ("Bullet/", "UI/" ...): file, line and path.</summary>
    private static List<(string file, int line, string path)> LiteralPaths(string root, HashSet<string> folders, HashSet<string> stems)
    {
        var found = new List<(string, int, string)>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var rel = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (rel.StartsWith("obj/", StringComparison.Ordinal) || rel.StartsWith("bin/", StringComparison.Ordinal)) continue;
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                var code = lines[i].TrimStart();
                if (code.StartsWith("//", StringComparison.Ordinal)) continue;
                foreach (Match m in Literal.Matches(lines[i]))
                {
                    var text = m.Groups["text"].Value;
                    int slash = text.IndexOf('/');
                    // A folder or a stem that code completes ("Bullet/" + name) is not a whole path.
                    if (slash <= 0 || text.EndsWith('/') || m.Groups["after"].Success) continue;
                    if (!folders.Contains(text[..(slash + 1)]) || stems.Contains(text)) continue;
                    found.Add(("src/Game/" + rel, i + 1, text));
                }
            }
        }
        return found;
    }

    [Fact]
    public void Every_literal_template_path_in_the_code_is_registered()
    {
        GameContent.RegisterAll();
        var registered = Templates.Paths.ToList();
        var folders = registered.Where(p => p.Contains('/')).Select(p => p[..(p.IndexOf('/') + 1)])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Pictures, scenes and clips share some folders with templates ("UI/"); those names are not templates.
        bool OtherKind(string name) => Engine.Rendering.Pictures.PictureRegistry.Exists(name)
            || SceneRegistry.Exists(name) || Engine.Audio.AudioClips.Contains(name);

        // The stems of the ID forms ("EnemyUnit/EN" + ID) complete to registered paths with digits.
        var stems = registered.Where(p => char.IsDigit(p[^1])).Select(p => p.TrimEnd("0123456789".ToCharArray()))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var literals = LiteralPaths(SourceRoot(), folders, stems);
        Assert.True(literals.Count > 100, $"the scan found only {literals.Count} literal paths: is it reading the sources?");

        var missing = literals.Where(l => !Templates.Exists(l.path) && !OtherKind(l.path) && !NotYetBuilt.Contains(l.path))
            .Select(l => $"{l.file}:{l.line}: no template \"{l.path}\"").ToList();
        Assert.True(missing.Count == 0, "literal template paths that resolve to nothing:\n" + string.Join("\n", missing));

        var built = NotYetBuilt.Where(Templates.Exists).ToList();
        Assert.True(built.Count == 0, "now registered, take off the list: " + string.Join(", ", built));
    }
}
