using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A patch of burning ground: every enemy that steps in gets <see cref="buffID"/>, once per entry,
/// while the patch burns; when its life is out the finishing clip plays and calls <see cref="DestroySelf"/>.
/// </summary>
public sealed class GroundFire : Component, IUpdatable, ITriggerEnter2D
{
    public Unit? unit;
    public float lifeTimer;
    public Animator? anim;
    public int buffID;

    protected override void Awake() => anim = GetComponent<Animator>();

    public void Update()
    {
        if (!ArmsMath.ShotDue(ref lifeTimer)) return;
        if (anim != null) anim.SetTrigger("FinishAnim");
        else DestroySelf();
    }

    // Only the player's patches burn: a patch without a living owner is just fire on the ground.
    public void OnTriggerEnter2D(Collider2D other)
    {
        var owner = unit.Alive();
        if (owner == null || !owner.CompareTag(Tags.Player) || !other.GameObject.CompareTag(Tags.Enemy)) return;
        var u = other.GameObject.GetComponent<Unit>() ?? other.GameObject.GetComponentInParent<Unit>();
        u?.DoBuff(buffID);
    }

    public void DestroySelf() => Destroy(GameObject);
}
