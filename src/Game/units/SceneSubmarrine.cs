using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// A submarine placed in a scene: it wakes once its start object has gone, follows a random foe
/// along the surface while diving, surfaces under it to fire a volley straight up, and sinks away
/// for good once its end object has gone.
/// </summary>
public sealed class SceneSubmarrine : Component, IUpdatable
{
    public AttackManager? atkMgr;
    public BattleManager? battleMgr;
    public Unit? unit;
    public float subDistance = 0.7f;
    public string bulletPath = "Bullet/";
    public string bulletName = "";
    public float bulletScale = 1f;
    public float expScale = 0.7f;
    public string soundName = "RocketFire";
    public Transform?[] firePoint = Array.Empty<Transform?>();
    public FlashAnimator?[] anim = Array.Empty<FlashAnimator?>();
    public Vector2 moveLimit;
    public float enhanceValue = 1f;
    public float bulletLifeTime = 1f;
    public float bulletSpd = 2f;
    public float startY, subY;
    public float atkTimer;
    public float floatTimer = 1f;
    public bool atkState;
    public bool reachtarPos;
    public int moveLimitState;
    public GameObject? checkStartObj;
    public GameObject? checkEndObj;
    /// <summary>Set by a template that brings its own wake and leave objects for a scene that gives none.</summary>
    public bool marksOwnObjects;
    private bool woken;
    private bool hasEnd;

    public bool Woken => woken;

    protected override void Start()
    {
        atkMgr = AttackManager._instance;
        battleMgr = BattleManager._instance;
        unit ??= GetComponent<Unit>();
        if (marksOwnObjects) SubmarineMark.Provide(this);
        atkTimer = unit != null ? unit.atkSpd : 0f;
        startY = Transform.Position.Y;
        subY = startY - subDistance;
        // Only an object that was given can go; a submarine without one stays for the whole battle.
        hasEnd = checkEndObj != null;
    }

    public void Update()
    {
        var u = unit;
        if (u == null) return;
        float dt = Time.DeltaTime;
        if (!woken)
        {
            if (checkStartObj.Alive() != null) return;
            // Woken once; the battle lets it fight as soon as it is in view. A submarine whose spawner
            // already gave it its stats keeps them, and the enhancement they carry.
            woken = true;
            if (!u.InitedUnit) u.ActiveEnemy(enhanceValue, ActionMode.TRAIL);
            atkTimer = u.atkSpd;
        }
        else if (hasEnd && checkEndObj.Alive() == null)
        {
            Transform.Position -= new Vector3(0f, (u.moveSpd > 0f ? u.moveSpd : 1f) * dt, 0f);
            if (Transform.Position.Y < startY - 10f) Destroy(GameObject);
            return;
        }
        float x = Transform.Position.X;
        moveLimitState = x < moveLimit.X ? 2 : x > moveLimit.Y ? 1 : 0;
        if (atkTimer > 0f) atkTimer -= dt;
        else atkState = true;
        var target = ArmsMath.Live(u.atkTarget);
        if (target != null)
        {
            MoveToTarget(target);
            float blend = Math.Clamp(u.moveSpd * dt, 0f, 1f);
            var p = Transform.Position;
            if (atkState && reachtarPos)
            {
                Transform.Position = new Vector3(p.X, p.Y + (startY - p.Y) * blend, 0f);
                if (Transform.Position.Y > startY - 0.2f) LaunchBullet();
            }
            else Transform.Position = new Vector3(p.X, p.Y + (subY - p.Y) * blend, 0f);
            return;
        }
        if (floatTimer > 0f) floatTimer -= dt;
        else atkMgr.Alive()?.SetEnmeyUnitRandomTargetSelf(u);
    }

    public void MoveToTarget(Transform target)
    {
        var u = unit!;
        float dx = target.Position.X - Transform.Position.X;
        float step = u.moveSpd * Time.DeltaTime;
        switch (moveLimitState)
        {
            case 2:
                if (dx > 0.5f) Move(1, step);
                break;
            case 1:
                if (dx < -0.5f) Move(-1, step);
                break;
            default:
                if (MathF.Abs(dx) <= 0.5f) reachtarPos = true;
                else Move(dx > 0f ? 1 : -1, step);
                break;
        }
    }

    private void Move(int sign, float step)
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(sign * MathF.Abs(s.X), s.Y, s.Z);
        Transform.Position += new Vector3(sign * step, 0f, 0f);
    }

    public void LaunchBullet()
    {
        var u = unit!;
        Sound.Play(soundName, 0.5f);
        for (int i = 0; i < anim.Length; i++)
        {
            anim[i].Alive()?.SetTrigger("SetFire");
            var at = i < firePoint.Length ? ArmsMath.Live(firePoint[i]) : null;
            if (at == null) continue;
            var bl = StraightShot.Launch(TemplatePath.Join(bulletPath, bulletName), at.Position, 0f, Vector2.UnitY, u);
            if (bl == null) continue;
            bl.effectScale = expScale;
            bl.Transform.LocalScale *= bulletScale;
            bl.lifeTime = bl.lifeTimer = bulletLifeTime;
            bl.speed = bulletSpd;
        }
        atkState = false;
        reachtarPos = false;
        atkTimer = u.atkSpd;
        floatTimer = 1f;
        u.atkTarget = null;
    }
}
