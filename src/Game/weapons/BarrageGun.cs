/*
 * Turns a ring of muzzles and fires them one after another on a shared clock. Update spins the
 * head, starts or stops the loop sound as enemies appear or run out, and calls LaunchBullet each
 * time attackSpdTimer expires. The index i links the two: LaunchBullet reads it, and Update
 * advances it after the shot and wraps it before the next.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A spinning head of muzzles that sprays straight bullets from each muzzle in turn while any
/// enemy lives, wherever the muzzle points; it never aims.
/// </summary>
public sealed class BarrageGun : Component, IUpdatable
{
    public BattleManager? battleMgr;
    public AttackManager? attackMgr;
    public Weapon? weapon;
    public float rotateSpd = 2f;
    public float attackSpdTimer;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public string loopSound = "MachineGunFire";
    public AudioSource? audioSource;
    public bool havePlayed;
    public Transform[] firePoints = Array.Empty<Transform>();
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public float bulletSpd = 10f;
    public int i;
    public int pierceRate;
    public int antiTarHealRate;

    protected override void Awake() => weapon ??= GetComponent<Weapon>();

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        attackMgr = AttackManager._instance;
        audioSource = HumSound.Setup(this, loopSound, 0.5f);
        attackSpdTimer = 0.5f;
    }

    public void Update()
    {
        var w = weapon;
        if (w == null || w.unit == null || w.unit.cantAttack) return;
        Transform.LocalAngle -= rotateSpd;
        battleMgr ??= BattleManager._instance;
        var bm = battleMgr.Alive();
        if (bm != null && bm.allEnemies.Count > 0)
        {
            if (!havePlayed)
            {
                havePlayed = true;
                HumSound.Start(audioSource, false);
            }
            // Comes on top of the idle turn above, so with enemies alive the head turns four times
            // rotateSpd per update: 8 degrees instead of 2 at the default.
            Transform.LocalAngle -= 3f * rotateSpd;
            if (i >= firePoints.Length) i = 0;
            // The clock stands still while no enemy lives, so the remaining wait carries over to
            // the next enemy.
            attackSpdTimer -= Time.DeltaTime;
            if (attackSpdTimer <= 0f)
            {
                LaunchBullet();
                attackSpdTimer = w.atkSpd;
                i++;
            }
        }
        else if (havePlayed)
        {
            havePlayed = false;
            HumSound.Stop(audioSource);
        }
    }

    /// <summary>Fires from muzzle <see cref="i"/>, outward from the head's centre.</summary>
    public void LaunchBullet()
    {
        if (firePoints.Length == 0) return;
        // The clamp keeps the index valid when this public method is called with an i that Update
        // has not wrapped yet.
        var muzzle = firePoints[Math.Clamp(i, 0, firePoints.Length - 1)];
        // A missing muzzle still uses up its turn, because Update resets the clock and advances i
        // regardless.
        if (muzzle == null) return;
        var dir = ArmsMath.Direction(Transform.Position, muzzle.Position);
        // A muzzle right at the head's centre has no outward direction; its own up axis stands in,
        // since normalizing a zero vector below would give NaN.
        if (dir == Vector2.Zero) dir = muzzle.Up;
        var go = Templates.Instantiate(TemplatePath.Join(bulletPath, bulletName), muzzle.Position, ArmsMath.AimAngle(dir));
        if (go == null) return;
        go.Transform.LocalScale *= bulletScale;
        var bl = go.GetComponent<BLShootGun>();
        if (bl == null) return;
        bl.dir = Vector2.Normalize(dir);
        bl.weapon = weapon;
        bl.lifeTimer = 5f;
        bl.effectScale = expScale;
        bl.randomRange = 0.1f;
        bl.speed = bulletSpd;
        bl.antiTarHealRate = antiTarHealRate;
        bl.pierceRate = pierceRate;
    }
}
