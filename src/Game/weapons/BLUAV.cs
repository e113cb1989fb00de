/*
 * Flies a bullet in a straight line until its time runs out or a contact counts. Update moves it
 * and removes it without an effect at the end of its time, while OnContact decides what it may
 * strike and leaves the effect and the removal to BulletExplosion. Awake copies lifeTime into
 * lifeTimer, so changing lifeTime later does not alter the flight.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>A skill drone's bullet: straight, a fixed damage, and only the focus target counts while one is set.</summary>
public sealed class BLUAV : Component, IUpdatable, ITriggerEnter2D
{
    public float lifeTime = 3f;
    public float lifeTimer;
    public float damage;
    public Vector2 dir;
    public float speed = 5f;
    public string effectPath = "Effect/";
    public string effectName = "";
    public Vector3 effectVec;
    public AttackManager? attackMgr;
    public bool haveDmg;

    private bool exploded;

    protected override void Awake()
    {
        lifeTimer = lifeTime;
        attackMgr = AttackManager._instance.Alive();
    }

    public void Update()
    {
        if (lifeTimer > 0f)
        {
            lifeTimer -= Time.DeltaTime;
            Transform.Position += new Vector3(dir * speed * Time.DeltaTime, 0f);
        }
        else Destroy(GameObject);
    }

    public void OnTriggerEnter2D(Collider2D other) => OnContact(other.GameObject);

    public void OnContact(GameObject other)
    {
        if (exploded || other == null) return;
        if (other.Tag == "Ground")
        {
            BulletExplosion();
            return;
        }
        // With a focus set, other enemies are flown through, and the focus itself needs neither
        // the enemy tag nor an active unit. Without one, the touched object itself must carry an
        // active enemy unit.
        var focus = (attackMgr.Alive() ?? AttackManager._instance.Alive())?.focusTar;
        bool hit = focus != null && focus.GameObject != null
            ? other == focus.GameObject
            : other.Tag == Tags.Enemy && other.GetComponent<Unit>() is { activeUnit: true };
        if (!hit) return;
        var u = other.GetComponent<Unit>();
        BulletExplosion();
        if (haveDmg || u == null) return;
        haveDmg = true;
        u.SetUnitHP(-damage);
    }

    public void BulletExplosion()
    {
        // Set first, so a further contact before the object is gone does nothing.
        exploded = true;
        Log.Line("SoundMgr:" + (Sound.Manager?.GameObject.Name ?? ""));
        Sound.Play("BulletHit", 0.5f);
        // Turns effectVec into the effect's angle: (1, 0) gives 90 degrees, and so does a zero
        // vector, since Atan2(0, 0) is 0.
        float angle = MathF.Atan2(effectVec.Y, effectVec.X) * 57.29578f + 90f;
        var fx = Templates.Instantiate(TemplatePath.Join(effectPath, effectName), Transform.Position, angle);
        if (fx != null)
        {
            var s = fx.Transform.LocalScale;
            fx.Transform.LocalScale = new Vector3(s.X, -s.Y, 0f);
        }
        Destroy(GameObject);
    }
}
