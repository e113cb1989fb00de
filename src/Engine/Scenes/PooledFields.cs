using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Scenes;

/// <summary>
/// How a component of one type is put back to the values its template gave it: every field
/// declared below <see cref="Component"/> is copied back from a copy taken right after the build,
/// and the collections it owns get their contents back. A type holding anything else that it may
/// own and change (a class of its own making) cannot be put back and is never pooled.
/// </summary>
internal sealed class PooledFields
{
    // A loading worker and the main thread may ask for the same type: one of them makes it, the other waits.
    private static readonly ConcurrentDictionary<Type, Lazy<PooledFields>> cache = new();

    /// <summary>Copies every writable field from the second argument into the first.</summary>
    private readonly Action<object, object>? copy;
    private readonly Slot[] slots;
    private readonly FieldInfo[] references;
    // Collections of objects the component might change: fine while the template leaves them empty.
    private readonly List<(FieldInfo Field, int Slot)> emptyOnly = new();

    /// <summary>Why the type cannot be put back, or null.</summary>
    public readonly string? Refusal;

    public int SlotCount => slots.Length;

    private PooledFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        var slotList = new List<Slot>();
        var refs = new List<FieldInfo>();
        foreach (var f in fields)
        {
            var ft = f.FieldType;
            if (IsPlain(ft)) continue;
            if (Slot.For(f) is { } slot)
            {
                slotList.Add(slot);
                if (!slot.PlainItems) emptyOnly.Add((f, slotList.Count - 1));
                continue;
            }
            if (ft.IsValueType)
            {
                Refusal ??= $"{type.Name}.{f.Name}: a value of {ft.Name} holds references";
                continue;
            }
            // Another class: safe only while the template leaves it empty or shares it (checked per build).
            refs.Add(f);
        }
        slots = slotList.ToArray();
        references = refs.ToArray();
        var writable = fields.Where(f => !f.IsInitOnly).ToArray();
        if (writable.Length > 0) copy = Copier(type, writable);
    }

    // Emitted directly: no expression compiler to load in the middle of a battle, one small method to compile.
    private static Action<object, object> Copier(Type type, FieldInfo[] fields)
    {
        var dm = new DynamicMethod("Restore" + type.Name, null, new[] { typeof(object), typeof(object) }, type, skipVisibility: true);
        var il = dm.GetILGenerator();
        var d = il.DeclareLocal(type);
        var s = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, d);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, s);
        foreach (var f in fields)
        {
            il.Emit(OpCodes.Ldloc, d);
            il.Emit(OpCodes.Ldloc, s);
            il.Emit(OpCodes.Ldfld, f);
            il.Emit(OpCodes.Stfld, f);
        }
        il.Emit(OpCodes.Ret);
        return dm.CreateDelegate<Action<object, object>>();
    }

    internal static Func<object, T?> FieldGetter<T>(FieldInfo f) where T : class
    {
        var dm = new DynamicMethod("Get" + f.Name, typeof(T), new[] { typeof(object) }, f.DeclaringType!, skipVisibility: true);
        var il = dm.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, f.DeclaringType!);
        il.Emit(OpCodes.Ldfld, f);
        il.Emit(OpCodes.Ret);
        return dm.CreateDelegate<Func<object, T?>>();
    }

    public static PooledFields Of(Type type)
    {
        if (!cache.TryGetValue(type, out var p))
            p = cache.GetOrAdd(type, static t => new Lazy<PooledFields>(() => new PooledFields(t), LazyThreadSafetyMode.ExecutionAndPublication));
        return p.Value;
    }

    /// <summary>
    /// Makes the type's copier and collection getters and has them compiled, by running them on a
    /// blank instance that no constructor touched (so no id is taken and nothing registers).
    /// </summary>
    internal static void Prepare(Type type)
    {
        var p = Of(type);
        var blank = (Component)RuntimeHelpers.GetUninitializedObject(type);
        p.RefusalFor(blank);
        p.Restore(blank, blank, p.Capture(blank));
    }

    /// <summary>Whether a component of this type could be in a tree: not abstract, not open, and no finalizer to run on a blank one.</summary>
    internal static bool Preparable(Type t) =>
        typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters &&
        t.GetMethod("Finalize", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType == typeof(object);

    /// <summary>
    /// Why this built component could not be put back: a field holding an object of a class that
    /// is neither shared by every build nor known to stay as built.
    /// </summary>
    public string? RefusalFor(Component c)
    {
        if (Refusal != null) return Refusal;
        foreach (var (f, _) in emptyOnly)
            if (f.GetValue(c) is System.Collections.ICollection { Count: > 0 } or Array { Length: > 0 })
                return $"{c.GetType().Name}.{f.Name}: is built holding objects it may change";
        foreach (var f in references)
        {
            var v = f.GetValue(c);
            if (v == null || SharedKinds.Contains(v.GetType()) || v.GetType().IsDefined(typeof(SharedAfterBuildAttribute), true)) continue;
            return $"{c.GetType().Name}.{f.Name}: holds a {v.GetType().Name} it may change";
        }
        return null;
    }

    /// <summary>The contents of the owned collections, as built.</summary>
    public object?[] Capture(Component c)
    {
        if (slots.Length == 0) return Array.Empty<object?>();
        var saved = new object?[slots.Length];
        for (int i = 0; i < slots.Length; i++) saved[i] = slots[i].Capture(c);
        return saved;
    }

    /// <summary>Puts <paramref name="c"/> back to <paramref name="asBuilt"/> and its collections to <paramref name="saved"/>.</summary>
    public void Restore(Component c, Component asBuilt, object?[] saved)
    {
        copy?.Invoke(c, asBuilt);
        for (int i = 0; i < slots.Length; i++) slots[i].Restore(c, saved[i]);
    }

    /// <summary>Types whose instances never change after a build, so holding the same one is starting the same.</summary>
    private static readonly HashSet<Type> SharedKinds = new()
    {
        typeof(Animation.AnimatorController), typeof(Animation.AnimationClip), typeof(Template), typeof(Audio.AudioClip),
    };

    /// <summary>Values that a field copy restores completely.</summary>
    internal static bool IsPlain(Type t)
    {
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal)) return true;
        if (typeof(Delegate).IsAssignableFrom(t)) return true;
        if (typeof(EngineObject).IsAssignableFrom(t) || t == typeof(Transform) || t == typeof(Type)) return true;
        if (Nullable.GetUnderlyingType(t) is { } u) return IsPlain(u);
        if (t.IsValueType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (!IsPlain(f.FieldType)) return false;
            return true;
        }
        return false;
    }

    /// <summary>An owned collection field: its contents are saved once and put back on each reuse.</summary>
    private abstract class Slot
    {
        public bool PlainItems = true;
        public abstract object? Capture(object owner);
        public abstract void Restore(object owner, object? saved);

        public static Slot? For(FieldInfo f)
        {
            var t = f.FieldType;
            Slot? slot = null;
            Type[] args;
            if (t.IsArray && t.GetArrayRank() == 1)
            {
                args = new[] { t.GetElementType()! };
                slot = Make(typeof(ArraySlot<>), f, args);
            }
            else
            {
                if (!t.IsGenericType) return null;
                var def = t.GetGenericTypeDefinition();
                args = t.GetGenericArguments();
                if (def == typeof(List<>)) slot = Make(typeof(ListSlot<>), f, args);
                else if (def == typeof(HashSet<>)) slot = Make(typeof(SetSlot<>), f, args);
                else if (def == typeof(Dictionary<,>)) slot = Make(typeof(MapSlot<,>), f, args);
                else if (def == typeof(Stack<>)) slot = Make(typeof(StackSlot<>), f, args);
                else if (def == typeof(Queue<>)) slot = Make(typeof(QueueSlot<>), f, args);
            }
            if (slot != null) slot.PlainItems = args.All(IsPlain);
            return slot;
        }

        private static Slot Make(Type generic, FieldInfo f, params Type[] args) =>
            (Slot)Activator.CreateInstance(generic.MakeGenericType(args), f)!;

        protected static Func<object, T?> Getter<T>(FieldInfo f) where T : class => FieldGetter<T>(f);
    }

    private sealed class ArraySlot<T> : Slot
    {
        private readonly Func<object, T[]?> get;
        public ArraySlot(FieldInfo f) => get = Getter<T[]>(f);
        public override object? Capture(object owner) => get(owner)?.Clone();
        public override void Restore(object owner, object? saved)
        {
            if (get(owner) is { } a && saved is T[] s && a.Length == s.Length) Array.Copy(s, a, s.Length);
        }
    }

    private sealed class ListSlot<T> : Slot
    {
        private readonly Func<object, List<T>?> get;
        public ListSlot(FieldInfo f) => get = Getter<List<T>>(f);
        public override object? Capture(object owner) => get(owner)?.ToArray();
        public override void Restore(object owner, object? saved)
        {
            if (get(owner) is not { } list) return;
            list.Clear();
            if (saved is T[] s) for (int i = 0; i < s.Length; i++) list.Add(s[i]);
        }
    }

    private sealed class SetSlot<T> : Slot
    {
        private readonly Func<object, HashSet<T>?> get;
        public SetSlot(FieldInfo f) => get = Getter<HashSet<T>>(f);
        public override object? Capture(object owner) => get(owner)?.ToArray();
        public override void Restore(object owner, object? saved)
        {
            if (get(owner) is not { } set) return;
            set.Clear();
            if (saved is T[] s) for (int i = 0; i < s.Length; i++) set.Add(s[i]);
        }
    }

    private sealed class MapSlot<K, V> : Slot where K : notnull
    {
        private readonly Func<object, Dictionary<K, V>?> get;
        public MapSlot(FieldInfo f) => get = Getter<Dictionary<K, V>>(f);
        public override object? Capture(object owner) => get(owner)?.ToArray();
        public override void Restore(object owner, object? saved)
        {
            if (get(owner) is not { } map) return;
            map.Clear();
            if (saved is KeyValuePair<K, V>[] s) for (int i = 0; i < s.Length; i++) map.Add(s[i].Key, s[i].Value);
        }
    }

    private sealed class StackSlot<T> : Slot
    {
        private readonly Func<object, Stack<T>?> get;
        public StackSlot(FieldInfo f) => get = Getter<Stack<T>>(f);
        // ToArray gives the top first; pushing back from the bottom rebuilds the same stack.
        public override object? Capture(object owner) => get(owner)?.ToArray();
        public override void Restore(object owner, object? saved)
        {
            if (get(owner) is not { } stack) return;
            stack.Clear();
            if (saved is T[] s) for (int i = s.Length - 1; i >= 0; i--) stack.Push(s[i]);
        }
    }

    private sealed class QueueSlot<T> : Slot
    {
        private readonly Func<object, Queue<T>?> get;
        public QueueSlot(FieldInfo f) => get = Getter<Queue<T>>(f);
        public override object? Capture(object owner) => get(owner)?.ToArray();
        public override void Restore(object owner, object? saved)
        {
            if (get(owner) is not { } queue) return;
            queue.Clear();
            if (saved is T[] s) for (int i = 0; i < s.Length; i++) queue.Enqueue(s[i]);
        }
    }
}

/// <summary>
/// Marks a class whose instances a template builder may hand to its components and that nothing
/// changes once the build is done (a shared description, a table): a pooled component may keep one.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SharedAfterBuildAttribute : Attribute { }
