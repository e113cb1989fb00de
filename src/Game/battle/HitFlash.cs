using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>
/// The short white flash of a unit that takes a hit. It only writes its pictures' flash, reads
/// nothing the battle decides on and draws no random number, so a battle ends the same with it.
/// </summary>
public sealed class HitFlash : Component, IUpdatable
{
    public const float Length = 0.06f;
    // A unit under steady fire flickers instead of staying white.
    public const float Gap = 0.2f;
    /// <summary>The sorting layer of units' bodies (the content's unit layer).</summary>
    public const string BodyLayer = "Unit";

    /// <summary>How white a flash starts (the tank, hit all battle long, flashes softer).</summary>
    public float strength = 0.85f;

    private readonly List<SpriteRenderer> lit = new(16);
    private readonly List<SpriteRenderer> scratch = new(16);
    private float age = Gap;
    private bool on;

    protected override void OnEnable()
    {
        age = Gap;
        Clear();
    }

    protected override void OnDisable() => Clear();

    /// <summary>Starts a flash unless one started a moment ago.</summary>
    public void Hit()
    {
        if (!IsActiveAndEnabled || age < Gap) return;
        Clear();
        age = 0f;
        scratch.Clear();
        GameObject.GetComponentsInChildren(scratch);
        var bar = Transform.Find("HPBar");
        // The body only: bars, marks, shields and muzzle flashes draw on other layers or under the bar.
        foreach (var sr in scratch)
            if (sr.SortingLayerName == BodyLayer && (bar == null || !sr.Transform.IsChildOf(bar))) lit.Add(sr);
        scratch.Clear();
        on = true;
        Apply();
    }

    public void Update()
    {
        if (age >= Gap) return;
        age += Time.DeltaTime;
        if (!on) return;
        if (age >= Length) Clear();
        else Apply();
    }

    private void Apply()
    {
        float f = strength * (1f - age / Length);
        foreach (var sr in lit)
            if (sr != null && !sr.IsDestroyed) sr.Flash = f;
    }

    private void Clear()
    {
        foreach (var sr in lit)
            if (sr != null && !sr.IsDestroyed) sr.Flash = 0f;
        lit.Clear();
        on = false;
    }
}
