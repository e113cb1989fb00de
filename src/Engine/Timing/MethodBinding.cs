using System.Collections.Concurrent;
using System.Reflection;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Timing;

/// <summary>
/// A component method found by name, bound once per type and name to a delegate so that a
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
        var ps = method.GetParameters();
        var owner = method.DeclaringType!;
        // Typed open-instance delegates behind one shared wrapper: nothing is compiled at run time,
        // so the first call of a name costs no code generation in the middle of a battle.
        if (ps.Length == 0)
        {
            var bind = method.ReturnType == typeof(void)
                ? BindNoArgMethod.MakeGenericMethod(owner)
                : BindNoArgResultMethod.MakeGenericMethod(owner, method.ReturnType);
            noArg = (Action<object>)bind.Invoke(null, new object[] { method })!;
        }
        else
        {
            ParameterType = ps[0].ParameterType;
            var bind = method.ReturnType == typeof(void)
                ? BindOneArgMethod.MakeGenericMethod(owner, ParameterType)
                : BindOneArgResultMethod.MakeGenericMethod(owner, ParameterType, method.ReturnType);
            withArg = (Action<object, object?>)bind.Invoke(null, new object[] { method })!;
        }
    }

    private static readonly MethodInfo BindNoArgMethod = typeof(MethodBinding).GetMethod(nameof(BindNoArg), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo BindNoArgResultMethod = typeof(MethodBinding).GetMethod(nameof(BindNoArgResult), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo BindOneArgMethod = typeof(MethodBinding).GetMethod(nameof(BindOneArg), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo BindOneArgResultMethod = typeof(MethodBinding).GetMethod(nameof(BindOneArgResult), BindingFlags.NonPublic | BindingFlags.Static)!;

    // An open-instance delegate of a virtual method dispatches on the target, as a virtual call does.
    private static Action<object> BindNoArg<T>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Action<T>>();
        return target => call((T)target);
    }

    private static Action<object> BindNoArgResult<T, TResult>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Func<T, TResult>>();
        return target => call((T)target);
    }

    // A missing argument of a value type is its default; a wrong one fails the cast.
    private static Action<object, object?> BindOneArg<T, TArg>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Action<T, TArg>>();
        return (target, arg) => call((T)target, arg is null ? default! : (TArg)arg);
    }

    private static Action<object, object?> BindOneArgResult<T, TArg, TResult>(MethodInfo m) where T : class
    {
        var call = m.CreateDelegate<Func<T, TArg, TResult>>();
        return (target, arg) => call((T)target, arg is null ? default! : (TArg)arg);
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
