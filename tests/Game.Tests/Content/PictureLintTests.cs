using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Tests.Weapons;
using Image = IronColumn.Engine.UI.Image;

namespace IronColumn.Game.Tests.Content;

/// <summary>
/// Every picture a template names is drawn from a recipe of its own, not a plain stand-in shape,
/// and no two effect templates look the same: a blast that silently shares another's look, or a
/// mark drawn as a grey triangle, fails here with the template and child that name it.
/// </summary>
public class PictureLintTests
{
    /// <summary>The engine's plain shapes: fine for tinted backings, never as the look of a thing.</summary>
    private static readonly HashSet<string> StandIns = new(StringComparer.OrdinalIgnoreCase)
    {
        BasicPictures.Square, BasicPictures.Circle, BasicPictures.Triangle, BasicPictures.Ring, BasicPictures.RoundedBox,
    };

    private static IEnumerable<(string path, GameObject root)> EveryTemplate()
    {
        foreach (var path in Templates.Paths.Order(StringComparer.Ordinal).ToList())
        {
            var go = Templates.Instantiate(path, Vector3.Zero, 0f);
            Assert.True(go != null, $"{path} builds nothing");
            yield return (path, go!);
        }
    }

    private static string Where(GameObject root, Component c)
    {
        var names = new List<string>();
        for (var t = c.Transform; t != null && t != root.Transform; t = t.Parent) names.Add(t.Name);
        names.Reverse();
        return names.Count == 0 ? "(root)" : string.Join("/", names);
    }

    private static IEnumerable<(Component at, string picture)> NamedPictures(GameObject root)
    {
        foreach (var s in root.GetComponentsInChildren<SpriteRenderer>(true))
            if (s.Picture != null) yield return (s, s.Picture);
        foreach (var i in root.GetComponentsInChildren<Image>(true))
            if (i.Picture != null) yield return (i, i.Picture);
        foreach (var l in root.GetComponentsInChildren<LineRenderer>(true))
            if (l.Picture != null) yield return (l, l.Picture);
    }

    [Fact]
    public void Every_picture_a_template_names_has_its_own_recipe()
    {
        using var w = new CannonWorld();
        var faults = new List<string>();
        int named = 0;
        foreach (var (path, root) in EveryTemplate())
            foreach (var (at, picture) in NamedPictures(root))
            {
                named++;
                if (PictureRegistry.Get(picture) == null) faults.Add($"{path} {Where(root, at)}: no recipe \"{picture}\"");
                else if (StandIns.Contains(picture)) faults.Add($"{path} {Where(root, at)}: the stand-in shape \"{picture}\"");
            }
        Assert.True(named > 500, $"only {named} pictures named: are the templates registered?");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What an effect shows: its pictures with their tints and its lines' colours, whatever their size.</summary>
    private static string Look(GameObject root)
    {
        var parts = new List<string>();
        foreach (var s in root.GetComponentsInChildren<SpriteRenderer>(true)) parts.Add($"{s.Picture}@{s.Color}");
        foreach (var l in root.GetComponentsInChildren<LineRenderer>(true)) parts.Add($"line {l.Picture}@{l.StartColor}>{l.EndColor}");
        parts.Sort(StringComparer.Ordinal);
        return string.Join(" + ", parts);
    }

    [Fact]
    public void Every_effect_template_has_a_look_of_its_own()
    {
        using var w = new CannonWorld();
        var looks = EveryTemplate().Where(t => t.path.StartsWith("Effect/", StringComparison.OrdinalIgnoreCase))
            .Select(t => (t.path, look: Look(t.root))).ToList();
        Assert.True(looks.Count >= 20, $"only {looks.Count} effect templates");
        var faults = looks.Where(l => l.look.Length == 0).Select(l => $"{l.path} shows nothing").ToList();
        faults.AddRange(looks.Where(l => l.look.Length > 0).GroupBy(l => l.look).Where(g => g.Count() > 1)
            .Select(g => $"{string.Join(", ", g.Select(l => l.path))} share one look: {g.Key}"));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
