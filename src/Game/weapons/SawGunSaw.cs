/*
 * Spins the blade and deals its damage on contact. Update mirrors the gun's canRotate onto the
 * splash effect and the collider, which gates the cuts made in OnTriggerEnter2D. Each entry into
 * an enemy's collider is one cut, with damage worked out from the gun's weapon.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>The saw's blade: spins and cuts while its gun turns, folded and harmless otherwise.</summary>
public sealed class SawGunSaw : Component, IUpdatable, ITriggerEnter2D
{
    public SawGun? sawGun;
    public GameObject? effect;
    public CircleCollider2D? col;
    public float angle;

    protected override void Start()
    {
        sawGun ??= GetComponentInParent<SawGun>();
        effect = Transform.Find("SawingSplash")?.GameObject;
        effect?.SetActive(false);
        col = GetComponent<CircleCollider2D>();
        if (col != null) col.Enabled = false;
    }

    public void Update()
    {
        var gun = sawGun;
        bool on = gun != null && gun.canRotate;
        if (on)
        {
            float spd = gun!.weapon != null ? gun.weapon.atkSpd : 1f;
            // The turn is per update: an atkSpd of 2 gives a step of 20.
            angle -= spd * 10f;
            Transform.LocalAngle = angle;
        }
        if (effect != null && effect.ActiveSelf != on) effect.SetActive(on);
        if (col != null && col.Enabled != on) col.Enabled = on;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var gun = sawGun;
        var w = gun != null ? gun.weapon : null;
        if (w == null || !other.GameObject.CompareTag(Tags.Enemy)) return;
        var u = other.GameObject.GetComponent<Unit>();
        if (u == null) return;
        Sound.Play("SlashSmall");
        var am = gun!.attackMgr ?? AttackManager._instance;
        float damage = am != null ? am.CalDamage(w, u) : 0f;
        // Healing is worked out before the hit lands, while u.hp still holds the old value, and is
        // capped by it: 100 damage on 40 hp heals 0.025 * 40 = 1.
        if (gun.activeHPSuck) CannonKit.HealOwner(w, 0.025f * MathF.Min(damage, u.hp));
        u.SetUnitHP(-damage);
    }
}
