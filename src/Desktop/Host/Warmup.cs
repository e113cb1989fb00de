using System.Linq.Expressions;

namespace IronColumn.Desktop.Host;

/// <summary>
/// Code that compiles on first use, exercised on a worker while the game loads, so the first
/// pass through a battle does not pay for it: the engine's object pool puts components back with
/// field copiers compiled from expression trees, and the expression compiler's own code (and its
/// assembly) is first loaded and compiled by the first copier a battle asks for.
/// The pool's own copiers, one per component type, are made and compiled here too.
/// Nothing of the game runs here; copiers only run on blank objects no constructor touched.
/// </summary>
public static class Warmup
{
    private sealed class Sample
    {
        public int Count = 1;
        public string? Name = "sample";
        public float Speed = 2f;
        public System.Numerics.Vector3 At = System.Numerics.Vector3.One;
    }

    private static Task? running;

    /// <summary>Starts the warm-up once; the game never waits for it.</summary>
    public static void Start() => running ??= Task.Run(() =>
    {
        PrepareCopiers();
        Run();
    });

    /// <summary>Makes the pool's copiers for every component type of the engine and the game; how many.</summary>
    public static int PrepareCopiers() =>
        IronColumn.Engine.Scenes.TemplatePool.PrepareCopiers(typeof(IronColumn.Engine.Core.Component).Assembly, typeof(IronColumn.Game.Content.ShotPools).Assembly);

    /// <summary>Builds, compiles and runs one copier of the pool's shape; true when it copied.</summary>
    public static bool Run()
    {
        var dst = Expression.Parameter(typeof(object), "dst");
        var src = Expression.Parameter(typeof(object), "src");
        var d = Expression.Convert(dst, typeof(Sample));
        var s = Expression.Convert(src, typeof(Sample));
        var body = Expression.Block(typeof(Sample).GetFields()
            .Select(f => (Expression)Expression.Assign(Expression.Field(d, f), Expression.Field(s, f))));
        var copy = Expression.Lambda<Action<object, object>>(body, dst, src).Compile();
        var into = new Sample { Count = 0, Name = null, Speed = 0f, At = default };
        copy(into, new Sample());
        return into.Count == 1 && into.Name == "sample" && into.Speed == 2f && into.At == System.Numerics.Vector3.One;
    }
}
