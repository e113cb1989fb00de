/*
 * Drives a dropped laser cannon from its fall to its explosion. Start creates the arc object and
 * hides the gun body, and the first ground contact shows the body and sets activeGun, without
 * which FixedUpdate never aims. From then on each physics step prefers the player's focus target,
 * otherwise keeps the current one or asks SetTarget for another, stretches the arc to it and calls
 * DoDamage whenever attackSpdTimer has run out. The weapon supplies the owner, the damage and the
 * interval, so the cannon cannot outlive it.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A dropped laser cannon: it falls to the ground, unfolds, then holds an arc on an enemy near it,
/// hurting and slowing it on the dropping gun's interval, until its life runs out.
/// </summary>
public sealed class AutoLazerCannon : Component, IFixedUpdatable, ICollisionEnter2D
{
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public Weapon? weapon;
    public float atkRange = 5f;
    public GameObject? gunBody;
    public bool activeGun;
    public Transform? firepoint;
    public float attackSpdTimer;
    public AudioSource? audioSource;
    public AudioClip? audioClip;
    public LightningChain? lightningChain;
    public string chainName = "AutoLazerGunChain";
    public float lifeTimer = 30f;
    public Transform? target;
    public Transform[]? effectPts;
    private bool dying;

    protected override void Start()
    {
        attackMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        audioSource = HumSound.Setup(this, "LazerFire", 0.2f);
        audioClip = audioSource.Clip;
        var go = Templates.Instantiate(TemplatePath.Join("Effect/", chainName), Transform.Position, 0f);
        lightningChain = go != null ? go.GetComponent<LightningChain>() : null;
        if (lightningChain != null) lightningChain.genObj = GameObject;
        gunBody?.SetActive(false);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // Landing happens once: with activeGun set, later ground contacts do not replay the smoke
        // and sound.
        if (activeGun || !collision.GameObject.CompareTag("Ground")) return;
        var fx = Templates.Instantiate("Effect/Generation", Transform.Position, 0f);
        if (fx != null) foreach (var sr in fx.GetComponentsInChildren<SpriteRenderer>(true)) sr.SortingOrder = 30;
        Sound.Play("Smoke");
        gunBody?.SetActive(true);
        activeGun = true;
    }

    private bool BattleOver => battleMgr.Alive()?.gameOver ?? false;
    private Vector3 FirePos => (ArmsMath.Live(firepoint) ?? Transform).Position;

    public void FixedUpdate()
    {
        if (BattleOver) HumSound.Stop(audioSource);
        // A missing weapon or owner removes the cannon at once, without the explosion that
        // DestroySelf gives at the end of its life.
        if (weapon == null || weapon.unit == null)
        {
            Destroy(GameObject);
            return;
        }
        // Runs before the activeGun check, so time spent falling also uses up the life.
        if (lifeTimer > 0f)
        {
            lifeTimer -= Time.FixedDeltaTime;
            if (lifeTimer <= 0f) DestroySelf();
        }
        if (weapon.unit.cantAttack || !activeGun)
        {
            target = null;
            lightningChain.Alive()?.StopLightningChain();
            return;
        }
        // Picks up the manager here if it was not yet there when Start ran.
        attackMgr ??= AttackManager._instance;
        var focus = attackMgr != null ? attackMgr.focusTar : null;
        // A focus target in range replaces the current target even in mid-attack. The inequality
        // test means ShowArc runs only on the change, not at every step.
        if (focus != null && focus != target && ArmsMath.DistanceX(focus.Position, FirePos) <= atkRange)
        {
            target = focus;
            ShowArc(focus);
        }
        // A target destroyed since the last step becomes null here, which silences the hum and arc
        // before a new search.
        target = ArmsMath.Live(target);
        if (target == null)
        {
            HumSound.Stop(audioSource);
            lightningChain.Alive()?.StopLightningChain();
            SetTarget();
            return;
        }
        // Holding a target tests x only, while SetTarget picks from the list by x and y. With
        // atkRange 5, an enemy 3 across and 5 up is about 5.83 away and is not picked, yet a
        // target already held there is kept.
        if (ArmsMath.DistanceX(target.Position, FirePos) > atkRange)
        {
            target = null;
            return;
        }
        lightningChain.Alive()?.Place(FirePos, target.Position);
        HumSound.Start(audioSource, BattleOver);
        // The arc follows the target at every step, but damage waits for the timer, which counts
        // only while a target is held in range.
        if (!ArmsMath.FixedDue(ref attackSpdTimer)) return;
        var u = CannonKit.UnitOf(target);
        if (u != null) DoDamage(u);
        // Rewound even when the target has no Unit and nothing was hurt.
        attackSpdTimer = weapon.atkSpd;
    }

    private void ShowArc(Transform t)
    {
        var c = lightningChain.Alive();
        // Without an arc object the cannon still attacks, only unseen.
        if (c == null) return;
        c.Place(FirePos, t.Position);
        if (!c.showChain) c.ShowLightningChain();
    }

    /// <summary>The focus target when it is right at the fire point, else the first listed enemy within reach in x and y.</summary>
    public void SetTarget()
    {
        var at = FirePos;
        var focus = attackMgr != null ? attackMgr.focusTar : null;
        // Other focus targets in reach along x were already taken by FixedUpdate before it calls
        // this.
        if (focus != null && Distance(focus.Position, at) < 0.5f)
        {
            target = focus;
        }
        else
        {
            var mgr = battleMgr.Alive();
            if (mgr == null) return;
            foreach (var e in mgr.allEnemies)
            {
                if (e == null || Distance(e.Transform.Position, at) > atkRange) continue;
                target = e.Transform;
                break;
            }
        }
        if (target != null) ShowArc(target);
    }

    private static float Distance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    public void DoDamage(Unit tar)
    {
        if (weapon == null) return;
        // SetUnitHP takes a change, so damage goes in negative. Without an attack manager the
        // change is zero, but the slowing buffs still apply.
        tar.SetUnitHP(-(attackMgr != null ? attackMgr.CalDamage(weapon, tar) : 0f));
        DoSpdDown(tar);
    }

    public void DoSpdDown(Unit tar)
    {
        // Both buffs are requested again with each damage tick, not just on the first hit.
        tar.DoBuff(1800200);
        tar.DoBuff(1800201);
    }

    public void DestroySelf()
    {
        // Guards against a second call during the 0.1 seconds before the object is removed.
        if (dying) return;
        dying = true;
        Sound.Play("ExplosionWhenDie", 0.1f);
        var sr = GetComponentInChildren<SpriteRenderer>(true);
        // Explosions use the layer and order of the first sprite found, inactive ones included, or
        // 0 for both.
        var layer = sr != null ? SortingLayers.IndexOf(sr.SortingLayerName) : 0;
        battleMgr.Alive()?.MultyExplodes(effectPts, layer, sr != null ? sr.SortingOrder : 0);
        Destroy(GameObject, 0.1f);
    }
}
