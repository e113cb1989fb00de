/*
 * Runs a dart through two phases, flight and hover, told apart by startCountHoldTime. The launcher
 * fills in weapon, target, launchPos and holdTimer right after spawning it, and Update then steers
 * and moves it. ShowObj switches it to hover when it passes its range or touches something, after
 * which Update also counts holdTimer down and calls Pulse to blink the collider. Damage is dealt
 * in OnTriggerEnter2D, so the blinking is what turns one contact into repeated hits.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A saw dart: it homes in on its target; once it strikes something, reaches the end of its
/// reach or lands, it hovers, follows the target and grinds whatever it touches about ten times
/// a second, then bursts harmlessly.
/// </summary>
public sealed class DartBL : Component, IUpdatable, ITriggerEnter2D
{
    public Transform? target;
    public Unit? unit;
    public Weapon? weapon;
    public Vector3 launchPos;
    public GameObject? showObj;
    public float holdTimer = 1.5f;
    public float moveSpd = 5f;
    public bool startCountHoldTime;
    public float atkTimer;
    /// <summary>
    /// Last heading, kept when the target is lost so that a dart still in flight carries on in a
    /// straight line.
    /// </summary>
    public Vector3 dir;
    public AttackManager? attackMgr;
    public BoxCollider2D? boxCollider;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        showObj?.SetActive(false);
        var tank = BattleManager._instance.Alive()?.towerTank;
        // The sign of the tank's X scale gives the starting heading, which matters until a live
        // target supplies a real one.
        dir = tank == null || tank.Transform.LocalScale.X > 0f ? new Vector3(1f, 0f, 0f) : new Vector3(-1f, 0f, 0f);
        boxCollider = GetComponent<BoxCollider2D>();
    }

    public void ShowObj()
    {
        showObj?.SetActive(true);
        startCountHoldTime = true;
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        if (startCountHoldTime)
        {
            if (holdTimer > 0f)
            {
                holdTimer -= dt;
                Pulse(dt);
            }
            else
            {
                BulletExplosion();
                // Leaves before the movement below, since the dart has just been destroyed.
                return;
            }
        }
        else if (weapon != null)
        {
            // Straight-line distance from the launch point, not the length of the curved path
            // flown.
            var d = Transform.Position - launchPos;
            if (new Vector2(d.X, d.Y).Length() > weapon.atkRange) ShowObj();
        }
        var tar = ArmsMath.Live(target);
        // When both positions are equal the old heading stays, because normalizing a zero vector
        // would give NaN.
        if (tar != null && tar.Position != Transform.Position)
        {
            var to = tar.Position - Transform.Position;
            dir = Vector3.Normalize(new Vector3(to.X, to.Y, 0f));
        }
        else if (tar == null && startCountHoldTime)
        {
            // A hovering dart without a live target stays where it is, while one still in flight
            // falls through and keeps moving.
            return;
        }
        Transform.Position += dir * moveSpd * dt;
    }

    // The collider is on for one frame every 0.1 s, so a unit inside is touched anew each time.
    private void Pulse(float dt)
    {
        if (boxCollider == null) return;
        if (atkTimer > 0f)
        {
            // With frames of 0.03 s the timer goes 0.1, 0.07, 0.04, 0.01, -0.02, so the collider
            // is off for four frames and on for the fifth.
            atkTimer -= dt;
            boxCollider.Enabled = false;
        }
        else
        {
            atkTimer = 0.1f;
            boxCollider.Enabled = true;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var go = other.GameObject;
        if (go.CompareTag(Tags.Enemy) || go.CompareTag(Tags.Supply))
        {
            // Called again on later touches without harm, as it does not reload holdTimer.
            ShowObj();
            var u = go.GetComponent<Unit>();
            if (u == null || !u.activeUnit || weapon == null) return;
            Sound.Play("SlashLarge");
            u.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(weapon, u) : 0f));
        }
        else if (go.CompareTag("Ground") && ArmsMath.Live(target) == null && !startCountHoldTime)
        {
            ShowObj();
        }
    }

    public void BulletExplosion()
    {
        var fx = Templates.Instantiate("Effect/ExpCircle2", Transform.Position, 0f);
        if (fx != null)
        {
            fx.Transform.LocalScale = new Vector3(0.15f, 0.15f, 1f);
            // The burst is drawn at the dart's own sorting order, or at 0 if the dart has no
            // sprite.
            int order = GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
            foreach (var sr in fx.GetComponentsInChildren<SpriteRenderer>(true)) sr.SortingOrder = order;
        }
        Sound.Play("ExplosionSmall");
        Destroy(GameObject);
    }
}
