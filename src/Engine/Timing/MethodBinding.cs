using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Timing;

/// <summary>
/// A component method found by name, compiled once per type and name into a delegate so that a
/// delayed call or an animation event costs a plain call, not reflection. A name that does not
/// resolve fails loudly when scheduled, never silently later.
/// </summary>
public sealed class MethodBinding
{
    private static readonly ConcurrentDictionary<(Type, string), MethodBinding?> cache = new();
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    private readonly Action<object>? noArg;
    private readonly Action<object, object?>? withArg;
    public string Name { get; }
    public Type? ParameterType { get; }

    private MethodBinding(MethodInfo method)
    {
        Name = method.Name;
        var target = Expression.Parameter(typeof(object), "target");
        var inst = Expression.Convert(target, method.DeclaringType!);
        var ps = method.GetParameters();
        if (ps.Length == 0)
        {
            noArg = Expression.Lambda<Action<object>>(Expression.Call(inst, method), target).Compile();
        }
        else
        {
            ParameterType = ps[0].ParameterType;
            var arg = Expression.Parameter(typeof(object), "arg");
            Expression conv = ParameterType.IsValueType
                ? Expression.Condition(Expression.Equal(arg, Expression.Constant(null)),
                    Expression.Default(ParameterType), Expression.Unbox(arg, ParameterType))
                : Expression.Convert(arg, ParameterType);
            withArg = Expression.Lambda<Action<object, object?>>(Expression.Call(inst, method, conv), target, arg).Compile();
        }
    }

    /// <summary>The method of that name with no parameter (or else one parameter), or null.</summary>
    public static MethodBinding? Find(Type type, string name)
    {
        return cache.GetOrAdd((type, name), static key =>
        {
            MethodInfo? zero = null, one = null;
            for (var t = key.Item1; t != null && zero == null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != key.Item2 || m.IsGenericMethodDefinition) continue;
                    int n = m.GetParameters().Length;
                    if (n == 0) { zero = m; break; }
                    if (n == 1 && one == null) one = m;
                }
            }
            var chosen = zero ?? one;
            return chosen == null ? null : new MethodBinding(chosen);
        });
    }

    public static MethodBinding Require(Type type, string name) =>
        Find(type, name) ?? throw new MissingMethodException($"{type.Name} has no method '{name}' to call by name");

    public void Call(object target, object? argument)
    {
        if (noArg != null) noArg(target);
        else withArg!(target, argument);
    }

    /// <summary>Calls the first component of the object that has a method of this name, as animation events do.</summary>
    public static bool SendMessage(GameObject go, string name, object? argument = null)
    {
        bool any = false;
        for (int i = 0; i < go.components.Count; i++)
        {
            var c = go.components[i];
            if (c.destroyed) continue;
            var b = Find(c.GetType(), name);
            if (b == null) continue;
            b.Call(c, argument);
            any = true;
            if (go.destroyed) break;
        }
        return any;
    }
}
