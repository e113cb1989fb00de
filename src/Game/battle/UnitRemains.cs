using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>How a body leaves the battle: a soldier falls, a machine is left a smoking wreck, a flyer drops burning.</summary>
public enum DeathKind
{
    Wreck = 0,
    Fall = 1,
    Drop = 2,
}

/// <summary>Set by a template whose body dies otherwise than its kind's default (soldiers fall).</summary>
public sealed class DeathLook : Component
{
    public DeathKind kind;
}

/// <summary>
/// What a killed unit leaves for a moment: a copy of its pictures that falls, smokes or drops and
/// then fades. It is pictures only (no collider, tag or unit) and draws no random number, so no
/// target, kill, wave or win sees it; it sorts behind the living.
/// </summary>
public sealed class UnitRemains : Component, IUpdatable
{
    public const string SmokePicture = "Arms/Smoke";
    public const int SortingOrder = -200;
    private static readonly Color Char = new(0.36f, 0.33f, 0.31f, 1f);
    private static readonly List<SpriteRenderer> scratch = new(32);

    public DeathKind kind;
    public float facing = 1f;
    private float age;
    private Vector3 start;
    private readonly List<SpriteRenderer> parts = new(16);
    private readonly List<Color> colours = new(16);
    private readonly List<SpriteRenderer> smoke = new(3);
    private Vector2 smokeBase;
    private float smokeSize;
    // Where a body that hovered comes down to as it falls; NaN for one that stood on the ground.
    private float floor = float.NaN;

    /// <summary>How long the remains last in all, by kind.</summary>
    public static float LifeOf(DeathKind kind) => kind switch
    {
        DeathKind.Fall => 1.5f,
        DeathKind.Drop => 1f,
        _ => 2.2f,
    };

    public float Life => LifeOf(kind);

    public static DeathKind KindOf(Unit unit) =>
        unit.GetComponent<DeathLook>() is { } look ? look.kind
        : unit.groundType == GroundType.AIR ? DeathKind.Drop : DeathKind.Wreck;

    /// <summary>Takes over the unit's body pictures (hiding its own) and returns the remains, or null for a body with none.</summary>
    public static UnitRemains? Leave(Unit unit)
    {
        var kind = KindOf(unit);
        scratch.Clear();
        unit.GameObject.GetComponentsInChildren(scratch);
        var bar = unit.Transform.Find("HPBar");
        int taken = 0;
        foreach (var sr in scratch)
            if (IsBody(unit, sr, bar)) taken++;
        if (taken == 0)
        {
            scratch.Clear();
            return null;
        }
        var feet = BattleVisuals.FeetOf(unit);
        var root = new GameObject("Remains");
        root.Transform.Position = new Vector3(feet.X, feet.Y, 0f);
        var group = root.AddComponent<SortingGroup>();
        group.SortingLayerName = HitFlash.BodyLayer;
        group.SortingOrder = SortingOrder;
        var remains = root.AddComponent<UnitRemains>();
        remains.kind = kind;
        remains.facing = unit.Transform.LossyScale.X < 0f ? -1f : 1f;
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var sr in scratch)
        {
            if (!IsBody(unit, sr, bar)) continue;
            var b = sr.Bounds;
            lo = Vector2.Min(lo, b.Min);
            hi = Vector2.Max(hi, b.Max);
            remains.Copy(sr, feet);
            sr.Enabled = false;
        }
        scratch.Clear();
        if (kind == DeathKind.Wreck) remains.AddSmoke(lo, hi, feet);
        if (kind == DeathKind.Fall && unit.groundType == GroundType.AIR)
        {
            float ground = GroundClearance.GroundTop();
            if (ground < feet.Y) remains.floor = ground;
        }
        return remains;
    }

    private static bool IsBody(Unit unit, SpriteRenderer sr, Transform? bar) =>
        sr.IsActiveAndEnabled && sr.SortingLayerName == HitFlash.BodyLayer && sr.Color.A > 0f
        && !string.IsNullOrEmpty(sr.Picture) && (bar == null || !sr.Transform.IsChildOf(bar))
        && sr.GameObject.GetComponentInParent<Unit>() == unit;

    private void Copy(SpriteRenderer from, Vector3 feet)
    {
        var m = from.Transform.LocalToWorld;
        float sx = new Vector2(m.M11, m.M12).Length();
        float sy = sx > 1e-6f ? (m.M11 * m.M22 - m.M12 * m.M21) / sx : 0f;
        var go = GameObject.CreateChild(from.Name, new Vector3(m.M31 - feet.X, m.M32 - feet.Y, 0f));
        go.Transform.LocalAngle = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        go.Transform.LocalScale = new Vector3(sx, sy, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Picture = from.Picture;
        sr.Color = from.Color;
        sr.FlipX = from.FlipX;
        sr.FlipY = from.FlipY;
        sr.Size = from.Size;
        sr.Pivot = from.Pivot;
        sr.DrawMode = from.DrawMode;
        sr.Border = from.Border;
        sr.SortingLayerName = from.SortingLayerName;
        sr.SortingOrder = from.SortingOrder;
        // The killing hit's flash carries over and dies away with the body.
        sr.Flash = from.Flash;
        parts.Add(sr);
        colours.Add(from.Color);
    }

    private void AddSmoke(Vector2 lo, Vector2 hi, Vector3 feet)
    {
        smokeSize = Math.Clamp((hi.X - lo.X) * 0.45f, 0.35f, 2.5f);
        smokeBase = new Vector2((lo.X + hi.X) * 0.5f - feet.X, (lo.Y + hi.Y) * 0.5f - feet.Y);
        for (int i = 0; i < 3; i++)
        {
            var go = GameObject.CreateChild("Smoke" + i, new Vector3(smokeBase, 0f));
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Picture = SmokePicture;
            sr.Size = new Vector2(smokeSize, smokeSize);
            sr.SortingLayerName = HitFlash.BodyLayer;
            sr.SortingOrder = 100 + i;
            sr.Color = new Color(0.55f, 0.52f, 0.5f, 0f);
            smoke.Add(sr);
        }
    }

    protected override void Start()
    {
        start = Transform.Position;
        Apply();
    }

    public void Update()
    {
        age += Time.DeltaTime;
        if (age >= Life)
        {
            Destroy(GameObject);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        float life = Life;
        float fadeFrom = kind == DeathKind.Drop ? 0.2f : life - 0.55f;
        float alpha = age <= fadeFrom ? 1f : Math.Max(0f, 1f - (age - fadeFrom) / (life - fadeFrom));
        float flash = Math.Max(0f, 1f - age / HitFlash.Length);
        float burn = kind == DeathKind.Fall ? Math.Min(1f, age / 0.4f) * 0.35f : Math.Min(1f, age / 0.15f);
        var tint = kind == DeathKind.Fall ? new Color(0.55f, 0.5f, 0.48f, 1f) : Char;
        for (int i = 0; i < parts.Count; i++)
        {
            var c = colours[i];
            var dark = Color.Lerp(c, new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A), burn);
            parts[i].Color = dark with { A = c.A * alpha };
            if (parts[i].Flash > 0f) parts[i].Flash = Math.Min(parts[i].Flash, flash);
        }
        switch (kind)
        {
            case DeathKind.Fall:
            {
                // Topples backwards about the feet, quickening as it goes, with a small settle.
                float t = Math.Min(1f, age / 0.38f);
                float lean = 84f * t * t;
                if (age > 0.38f) lean = 84f - 6f * MathF.Sin(Math.Min(1f, (age - 0.38f) / 0.16f) * MathF.PI);
                Transform.LocalAngle = facing * lean;
                // One that hovered drops to the ground as it goes over.
                float drop = float.IsNaN(floor) ? 0f : Math.Min(start.Y - floor, 9f * age * age);
                Transform.Position = start + new Vector3(-facing * 0.18f * t, -drop, 0f);
                break;
            }
            case DeathKind.Drop:
            {
                Transform.Position = start + new Vector3(facing * 0.8f * age, -4.9f * age * age, 0f);
                Transform.LocalAngle = -facing * 110f * age;
                break;
            }
            default:
            {
                // The burst throws the hull up a little and it slams back down.
                float hop = age < 0.24f ? 0.14f * MathF.Sin(age / 0.24f * MathF.PI) : 0f;
                Transform.Position = start + new Vector3(0f, hop, 0f);
                for (int i = 0; i < smoke.Count; i++)
                {
                    // Three puffs take turns rising from the hull and thinning out.
                    float p = (age / 0.9f + i / 3f) % 1f;
                    var s = smoke[i];
                    s.Transform.LocalPosition = new Vector3(smokeBase.X + (p - 0.3f) * 0.25f * smokeSize, smokeBase.Y + p * 1.4f * smokeSize, 0f);
                    s.Transform.LocalScale = new Vector3(0.6f + p * 0.9f, 0.6f + p * 0.9f, 1f);
                    float show = Math.Min(1f, age / 0.25f) * MathF.Sin(p * MathF.PI);
                    s.Alpha = 0.75f * show * alpha;
                }
                break;
            }
        }
    }
}
