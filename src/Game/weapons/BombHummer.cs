/*
 * Turns the hammer head's ground contacts into blasts and swing reversals. A contact flips the
 * sign of the weapon's atkSpd, which BombHummerGun reads as its swing rate, and then calls
 * Explosion for the effect and the area damage. The hitGround latch, released by FixedUpdate,
 * keeps one strike from reversing the swing twice.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>The hammer's head: it explodes where it strikes the ground and turns the swing back.</summary>
public sealed class BombHummer : Component, IFixedUpdatable, ITriggerEnter2D
{
    public const int StunBuff = 1800120;

    public BombHummerGun? bombHummerGun;
    public bool hitGround;
    public float effectScaleRate = 1f;
    public float timer;
    public ModuleManager? moduleMgr;

    protected override void Start()
    {
        bombHummerGun ??= GetComponentInParent<BombHummerGun>();
        moduleMgr = GameLink.moduleMgr;
        var w = Weapon();
        // The effect grows with the weapon's range: an X range of 5 keeps the template's size, 10
        // doubles it.
        if (w != null) effectScaleRate = w.aoeRange.X / 5f;
    }

    private Weapon? Weapon() => bombHummerGun != null ? bombHummerGun.weapon : null;

    public void FixedUpdate()
    {
        // The latch runs down only while the gun may swing, so a head that stopped on the ground
        // stays latched until the swing resumes.
        if (bombHummerGun == null || !bombHummerGun.canRotate) return;
        timer -= Time.FixedDeltaTime;
        if (timer <= 0f) hitGround = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (hitGround || !other.GameObject.CompareTag("Ground")) return;
        var w = Weapon();
        if (w == null) return;
        w.atkSpd = -w.atkSpd;
        Explosion();
        hitGround = true;
        // With a 0.02 s fixed step, the first step in which the gun may swing already releases the
        // latch.
        timer = 0.01f;
    }

    public void Explosion()
    {
        var w = Weapon();
        if (w == null) return;
        Sound.Play("ExplosionMiddle");
        var pos = Transform.Position;
        var fx = Templates.Instantiate("Effect/ExpCircle1", pos, 0f);
        if (fx != null) fx.Transform.LocalScale *= effectScaleRate;
        var unit = w.unit.Alive();
        var go = Templates.Instantiate("Bullet/AOEDamage", pos, 0f);
        var aoe = go != null ? go.GetComponent<AOEDamage>() : null;
        // Without an owner the strike still sounds and shows its effect, but deals no damage.
        if (aoe == null || unit == null) return;
        aoe.InitAOEDamage(unit, w);
        // The weapon's interval doubles as the signed swing rate; the blast takes its size, or
        // every second strike would heal.
        aoe.atkSpd = MathF.Abs(w.atkSpd);
        if (bombHummerGun != null && bombHummerGun.activeVertigo)
        {
            // The stun's rate comes from the module in the third slot; an absent slot or missing
            // module data gives 0.
            var slot = w.modules.Length > 2 ? w.modules[2] : null;
            var data = slot != null ? (moduleMgr ?? GameLink.moduleMgr)?.GetModuleDataByID(slot.ID) : null;
            aoe.AOEDoBuff(StunBuff, data != null ? data.num1 : 0f);
        }
    }
}
