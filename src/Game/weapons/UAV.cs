/*
 * Runs a drone through the states OUT, OUTFLY, ATTACK, INFLY and IN, one handler per frame. Two
 * steps wait for animation events: ReleaseUAV ends the growth at the launcher, and RecieveUAV
 * starts the shrinking after docking. The launcher must set gun before the first Update, since a
 * drone without one blows up. Start fixes the target and the stop point, and the flight legs drop
 * bombs when the launcher has bomb damage. The drone gives itself back by raising the launcher's
 * count just as it disappears, which is how UAVGun learns that its drones are home.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// One drone sortie: grow at the launcher, fly beside a random enemy, shoot three times, fly home
/// (bombing on the way when armed) and dock. Its clips release it and end the docking.
/// </summary>
public sealed class UAV : Component, IUpdatable
{
    public enum UAVState
    {
        OUT = 0,
        OUTFLY = 1,
        INFLY = 2,
        IN = 3,
        ATTACK = 4,
    }

    public int attackNum = 3;
    public float attackTime = 1f;
    public float attackTimer;
    public AttackManager? attackMgr;
    public BattleManager? battleMgr;
    public UAVGun? gun;
    public Animator? anim;
    public float flySpd = 5f;
    public UAVState state;
    public float scaleRate;
    public bool receiveUAV;
    public Transform? firePoint, firePoint1;
    public string bulletName = "BLMachineGun";
    public Vector3 stopPos;
    public Transform? target;
    public bool playedOut, playedIn;
    public float bombTime = 1f;
    /// <summary>
    /// Starts at a random value up to one second, so drones sent out together don't all drop their
    /// first bomb at the same moment.
    /// </summary>
    public float bombTimer;

    /// <summary>
    /// Distance at which a flight leg counts as finished; an exact match of positions is not
    /// needed.
    /// </summary>
    private const float Arrive = 0.15f;

    protected override void Start()
    {
        attackMgr = AttackManager._instance.Alive();
        battleMgr = BattleManager._instance.Alive();
        anim = GetComponent<Animator>();
        firePoint = Transform.Find("FirePoint");
        firePoint1 = Transform.Find("FirePoint1");
        var enemies = battleMgr?.allEnemies;
        if (enemies != null && enemies.Count > 0) target = enemies[Rng.Range(0, enemies.Count)].Transform;
        // Ahead of the target twice as often as behind it.
        float d = Rng.Range(-1, 2) <= 0 ? Rng.Range(1.5f, 2f) : Rng.Range(-2f, -1.5f);
        if (target != null)
        {
            var p = target.Position;
            // The enemy's width is added so that a broad one pushes the stop point further out: x
            // 10, offset 1.5 and width 2 give 13.5. The point is fixed here and doesn't follow the
            // target later.
            stopPos = new Vector3(p.X + d + ColliderWidth(target), p.Y + Rng.Range(0f, 2f), p.Z);
        }
        else
        {
            var p = Launcher;
            stopPos = new Vector3(p.X + d, p.Y + Rng.Range(0f, 2f), p.Z);
        }
        Transform.LocalScale = new Vector3(0f, 0f, 1f);
        attackTimer = 0.1f;
        bombTimer = Rng.Range(0f, 1f);
    }

    private static float ColliderWidth(Transform t)
    {
        var box = t.GameObject.GetComponent<BoxCollider2D>();
        // Box size is in local units, so the world scale turns it into world width; the absolute
        // value keeps a mirrored enemy from giving a negative one.
        return box != null ? box.Size.X * MathF.Abs(t.LossyScale.X) : 0f;
    }

    private Vector3 Launcher => gun != null ? gun.Transform.Position : Transform.Position;

    /// <summary>Animation event of the launch clip.</summary>
    public void ReleaseUAV() => state = UAVState.OUTFLY;

    /// <summary>Animation event of the docking clip.</summary>
    public void RecieveUAV() => receiveUAV = true;

    public void Update()
    {
        // With the launcher gone there is nowhere to dock, so the drone bursts in whatever state
        // it is.
        if (gun == null || gun.GameObject == null)
        {
            var fx = Templates.Instantiate("Effect/ExpCircle2", Transform.Position, 0f);
            if (fx != null) fx.Transform.LocalScale = new Vector3(0.15f, 0.15f, 0f);
            Destroy(GameObject);
            return;
        }
        switch (state)
        {
            case UAVState.OUT: Out(); break;
            case UAVState.OUTFLY: OutFly(); break;
            case UAVState.INFLY: InFly(); break;
            case UAVState.IN: Docked(); break;
            case UAVState.ATTACK: Attack(); break;
        }
        // Comes after the state handler, so Docked has already moved the drone to the launcher
        // when it shrinks.
        if (receiveUAV) ReceiveUAV();
    }

    private void Out()
    {
        Face(stopPos);
        Transform.Position = Launcher;
        if (Transform.LocalScale.X < 1f)
        {
            // At 3 per second full size takes about a third of a second. The state doesn't change
            // here: the drone stays on the launcher until the clip calls ReleaseUAV.
            scaleRate += 3f * Time.DeltaTime;
            Transform.LocalScale = new Vector3(scaleRate, scaleRate, 1f);
        }
        else
        {
            Transform.LocalScale = Vector3.One;
            anim.Alive()?.SetInteger("State", 1);
        }
    }

    private void OutFly()
    {
        if (!playedOut)
        {
            playedOut = true;
            Sound.Play("UAVSetoff");
        }
        Face(stopPos);
        if (Flat(stopPos - Transform.Position).Length() > Arrive)
        {
            MoveToward(stopPos);
            if (gun!.bombDmg > 0f) BombTimer();
        }
        else state = target != null && target.GameObject != null ? UAVState.ATTACK : UAVState.INFLY;
        Mirror(stopPos);
    }

    private void InFly()
    {
        anim.Alive()?.SetInteger("State", 1);
        // Read anew each frame, so the drone follows a launcher that moves.
        var home = Launcher;
        Face(home);
        MoveToward(home);
        Mirror(home);
        if (Flat(home - Transform.Position).Length() <= Arrive) state = UAVState.IN;
        else if (gun!.bombDmg > 0f) BombTimer();
    }

    private void Docked()
    {
        anim.Alive()?.SetInteger("State", 2);
        Transform.Position = Launcher;
        // The handler repeats until the docking clip ends, and the flag lets the sound play once.
        if (playedIn) return;
        playedIn = true;
        Sound.Play("UAVBack");
    }

    private void Attack()
    {
        if (target != null && target.GameObject != null)
        {
            anim.Alive()?.SetInteger("State", 3);
            Face(target.Position);
            Mirror(target.Position);
            if (attackNum > 0)
            {
                if (attackTimer > 0f) attackTimer -= Time.DeltaTime;
                else
                {
                    Sound.Play("FunnelFire");
                    LaunchBullet();
                    attackNum--;
                    // The first shot waits only the 0.1 seconds set in Start; the later ones are
                    // attackTime apart.
                    attackTimer = attackTime;
                }
            }
            else state = UAVState.INFLY;
            return;
        }
        target = null;
        // A replacement target is shot at from the present position, with the shots that are left.
        // With no enemy the drone goes home early.
        var closest = battleMgr.Alive() is { allEnemies.Count: > 0 } b ? b.GetClosestEnemy(Transform) : null;
        if (closest != null) target = closest.Transform;
        else state = UAVState.INFLY;
    }

    private void BombTimer()
    {
        if (!ArmsMath.ShotDue(ref bombTimer)) return;
        DoBomb();
        bombTimer = bombTime;
    }

    private void ReceiveUAV()
    {
        if (Transform.LocalScale.X > 0f)
        {
            // Shrinking goes on from the value scaleRate reached while growing, at the same speed,
            // and the drone is given back only once it is down to zero.
            scaleRate -= 3f * Time.DeltaTime;
            Transform.LocalScale = new Vector3(scaleRate, scaleRate, 1f);
            if (scaleRate > 0f) return;
        }
        Destroy(GameObject);
        // Pairs with the decrement in UAVGun.SefOffUAV; without it the launcher would never count
        // all drones as docked and its cap would stay open.
        if (gun != null) gun.i++;
        receiveUAV = false;
    }

    public void LaunchBullet()
    {
        var from = firePoint1 != null ? firePoint1.Position : Transform.Position;
        var muzzle = firePoint != null ? firePoint.Position : Transform.Position;
        // The shot follows the line through the two fire points, not the line to the target. If
        // they coincide, the x axis stands in, as a zero vector can't be normalised.
        var dir = Flat(muzzle - from);
        if (dir.LengthSquared() <= 0f) dir = Vector2.UnitX;
        // Radians to degrees, less a quarter turn: a shot straight up gets angle 0 and one to the
        // right gets -90.
        float angle = MathF.Atan2(dir.Y, dir.X) * 57.29578f - 90f;
        var go = Templates.Instantiate(TemplatePath.Join("Bullet/", bulletName), muzzle, angle);
        var bl = go != null ? go.GetComponent<BLShootGun>() : null;
        if (bl == null) return;
        bl.dir = Vector2.Normalize(dir);
        bl.weapon = gun != null ? gun.weapon : null;
        bl.target = target;
    }

    public void DoBomb()
    {
        var go = Templates.Instantiate("Bullet/UAVBomb", Transform.Position - new Vector3(0f, 0.2f, 0f), 0f);
        var bomb = go != null ? go.GetComponent<UAVBomb>() : null;
        if (bomb != null && gun != null) bomb.InitUAVBomb(gun.weapon, gun.bombDmg, 1.5f, gun.groundBurnningRate);
    }

    private void Face(Vector3 point)
    {
        var d = Flat(point - Transform.Position);
        // At the point itself there is no direction, so the last angle is kept.
        if (d.LengthSquared() > 0f) Transform.Angle = MathF.Atan2(d.Y, d.X) * 57.29578f;
    }

    /// <summary>Keeps the sprite upright: flipped in y while it faces left.</summary>
    private void Mirror(Vector3 point) =>
        Transform.LocalScale = point.X > Transform.Position.X ? Vector3.One : new Vector3(1f, -1f, 1f);

    private void MoveToward(Vector3 point)
    {
        var d = Flat(point - Transform.Position);
        if (d.LengthSquared() <= 0f) return;
        var step = Vector2.Normalize(d) * flySpd * Time.DeltaTime;
        // The last step is cut to the remaining distance, so the drone lands on the point instead
        // of swinging past it.
        if (step.Length() > d.Length()) step = d;
        Transform.Position += new Vector3(step, 0f);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
