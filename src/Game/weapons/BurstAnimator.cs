using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The animator of a flame or blade burst: the trigger "SetFire" plays one burst. Its sprites
/// show for <see cref="showTime"/> and its colliders are on only inside the hit window, so each
/// burst meets every unit it covers anew: once per burst, never every frame.
/// </summary>
public sealed class BurstAnimator : Component, IUpdatable
{
    public float showTime = 0.6f;
    public float hitStart = 0.05f;
    public float hitEnd = 0.45f;
    /// <summary>Degrees the look child turns over one burst (a blade's swing).</summary>
    public float swing;
    /// <summary>Called when a burst starts; the clip's sound event.</summary>
    public Action? onBurst;
    public int burstCount;

    private float age = -1f;
    private Transform? look;
    private readonly List<SpriteRenderer> sprites = new(2);
    private readonly List<Collider2D> colliders = new(1);

    protected override void Awake()
    {
        look = Transform.Find("Look");
        (look?.GameObject ?? GameObject).GetComponentsInChildren(sprites, true);
        GameObject.GetComponents(colliders);
        Apply();
    }

    public void SetTrigger(string name)
    {
        if (name != "SetFire") return;
        burstCount++;
        age = 0f;
        // Off first, so units that stand inside the last burst are met again.
        foreach (var c in colliders) c.Enabled = false;
        onBurst?.Invoke();
        Apply();
    }

    public bool Bursting => age >= 0f;

    public void Update()
    {
        if (age < 0f) return;
        age += Time.DeltaTime;
        if (age >= showTime) age = -1f;
        Apply();
    }

    private void Apply()
    {
        bool showing = age >= 0f;
        bool hitting = showing && age >= hitStart && age < hitEnd;
        foreach (var c in colliders) c.Enabled = hitting;
        float t = showing ? age / showTime : 0f;
        foreach (var s in sprites) s.Alpha = showing ? (t < 0.7f ? 1f : 1f - (t - 0.7f) / 0.3f) : 0f;
        if (look != null)
        {
            float k = showing ? 0.5f + 0.5f * MathF.Min(1f, t * 4f) : 0.5f;
            look.LocalScale = new System.Numerics.Vector3(k, k, 1f);
            if (swing != 0f) look.LocalAngle = swing * (0.5f - t);
        }
    }
}
