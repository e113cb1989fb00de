/*
 * Turns trigger contacts of a charging body into damage. Start fetches the managers and moves the
 * object to the ram layer; after that the physics callbacks drive everything. Entering contacts
 * are sorted by the tags of both sides, and hitPlayer, set on a hit and cleared on exit, keeps the
 * tank from being hurt again while contact lasts.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>
/// The damaging body of a charging unit: every opposing unit its trigger enters is hurt; the tank
/// once per continuous contact. The charge itself is another component's.
/// </summary>
public sealed class UnitRushDmg : Component, ITriggerEnter2D, ITriggerExit2D
{
    public Unit? unit;
    /// <summary>The interval the damage formula uses.</summary>
    public float atkSpd;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    /// <summary>
    /// True from a hit on the tank until a collider tagged as the player leaves the trigger.
    /// </summary>
    public bool hitPlayer;

    protected override void Awake() => unit ??= GetComponentInParent<Unit>();

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        int bullet = Layers.NameToLayer(ContactLayers.RamName);
        // A negative number means the layer name is unknown; the object then keeps its present
        // layer.
        if (bullet >= 0) GameObject.Layer = bullet;
    }

    public void OnTriggerEnter2D(Collider2D other) => OnTriggerEnter(other != null ? other.GameObject : null);

    /// <summary>
    /// Friends hurt enemies; enemies and "ENBuilding" objects hurt friends and the tank. A body
    /// with another tag hurts nothing.
    /// </summary>
    public void OnTriggerEnter(GameObject? o)
    {
        var u = unit;
        if (o == null || u == null) return;
        if (u.CompareTag(Tags.Friend))
        {
            if (!o.CompareTag(Tags.Enemy)) return;
            var e = o.GetComponent<Unit>();
            if (e == null) return;
            e.SetUnitHP(-Damage(u, e));
            Explosion(o.Transform.Position);
        }
        else if (u.CompareTag(Tags.Enemy) || u.CompareTag("ENBuilding"))
        {
            if (o.CompareTag(Tags.Friend))
            {
                var f = o.GetComponent<Unit>();
                if (f != null) f.SetUnitHP(-Damage(u, f));
            }
            else if (o.CompareTag(Tags.Player) && !hitPlayer)
            {
                // The touched object merely needs the player tag; damage and explosion go to the
                // battle manager's tank. If there is none, the flag stays unset and a later
                // contact can still count.
                var tank = battleMgr != null ? battleMgr.towerTank.Alive() : null;
                if (tank == null) return;
                Log.Line("RushHitPlayer");
                tank.SetUnitHP(-Damage(u, tank));
                Explosion(tank.Transform.Position);
                hitPlayer = true;
            }
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other != null && other.GameObject.CompareTag(Tags.Player)) hitPlayer = false;
    }

    /// <summary>
    /// Uses this component's atkSpd in place of the plain two-argument call. Without an attack
    /// manager the damage is 0, though the contact still runs its course.
    /// </summary>
    private float Damage(Unit u, Unit defender) => attackMgr != null ? attackMgr.CalDamage(u, defender, 1, atkSpd) : 0f;

    public void Explosion(System.Numerics.Vector3 at)
    {
        Sound.Play("ExplosionMiddle");
        var fx = Templates.Instantiate("Effect/ExpCircle1", at, 0f);
        // Each blast is shrunk by a random factor from 0.4 to 0.7 of the template's size.
        if (fx != null) fx.Transform.LocalScale *= Rng.Range(0.4f, 0.7f);
    }
}
