/*
 * Checks that MethodBinding finds a method by name on a component's type and calls it with one
 * optional argument. BoundBase and BoundDerived offer overridden, private, protected and
 * value-returning methods that append to one inherited list. Each theory row gives a name, an
 * argument and the entry expected in that list.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Tests.Core;

public class BoundBase : Component
{
    public readonly List<string> calls = new();
    public virtual void Fire() => calls.Add("base Fire");
    /// <summary>
    /// Reflection on a derived type does not return a base type's private methods, so finding this
    /// one takes a search of the base type itself.
    /// </summary>
    private void Hidden() => calls.Add("base Hidden");
    protected int Counted() { calls.Add("base Counted"); return calls.Count; }
}

public sealed class BoundDerived : BoundBase
{
    public override void Fire() => calls.Add("derived Fire");
    public void Level(int n) => calls.Add($"Level {n}");
    /// <summary>
    /// The invariant culture keeps 1.5 written with a point whatever the machine's language.
    /// </summary>
    public void Scale(float? f) => calls.Add($"Scale {(f is { } v ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : "none")}");
    public void Say(string? s) => calls.Add($"Say {s ?? "null"}");
    public bool Check(int n) { calls.Add($"Check {n}"); return n > 0; }
}

public class MethodBindingTests
{
    public static TheoryData<string, object?, string> Calls => new()
    {
        // an override answers for the base's virtual method, as a virtual call does
        { "Fire", null, "derived Fire" },
        // private and protected methods of a base type, a result thrown away
        { "Hidden", null, "base Hidden" },
        { "Counted", null, "base Counted" },
        { "Level", 7, "Level 7" },
        // no argument for a value type is its default
        { "Level", null, "Level 0" },
        { "Scale", 1.5f, "Scale 1.5" },
        { "Scale", null, "Scale none" },
        { "Say", "hi", "Say hi" },
        { "Say", null, "Say null" },
        { "Check", 3, "Check 3" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void ANamedMethodIsCalledWithItsArgumentOnTheTargetsOwnType(string name, object? argument, string expected)
    {
        var c = new GameObject("Bound").AddComponent<BoundDerived>();
        MethodBinding.Require(typeof(BoundDerived), name).Call(c, argument);
        Assert.Equal(new[] { expected }, c.calls);
    }

    [Fact]
    public void AWrongArgumentFailsTheCastAndAMissingNameFailsWhenBound()
    {
        var c = new GameObject("Bound").AddComponent<BoundDerived>();
        // Binding succeeds here and the call fails: the string cannot be cast to int, and the
        // method body is never entered, so the list stays empty.
        Assert.Throws<InvalidCastException>(() => MethodBinding.Require(typeof(BoundDerived), "Level").Call(c, "seven"));
        Assert.Empty(c.calls);
        Assert.Throws<MissingMethodException>(() => MethodBinding.Require(typeof(BoundDerived), "Nothing"));
        // Find answers null for a missing name where Require throws.
        Assert.Null(MethodBinding.Find(typeof(BoundDerived), "Nothing"));
    }
}
