/*
 * Casts a ray on each frame from the effect toward its "TarPos" child and, where it meets the
 * ground, stores the point and sets off a small explosion there.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>A laser effect that blows up the ground wherever its beam (toward its child "TarPos") meets it, every frame.</summary>
public sealed class StrafeLazerHit : Component, IUpdatable
{
    public Transform? tarPos;
    public Vector3 dir;
    public RaycastHit2D hit;
    public Vector3 curHitPos;

    protected override void Start() => tarPos = Transform.Find("TarPos");

    public void Update()
    {
        // Without the child there is no direction to cast in, and the effect stays idle.
        if (tarPos == null) return;
        var d = ArmsMath.Direction(Transform.Position, tarPos.Position);
        dir = new Vector3(d, 0f);
        var p = Transform.Position;
        hit = Physics2D.Raycast(new Vector2(p.X, p.Y), d, 24f, GroundLayer.Mask);
        // The layer mask already limits the ray; the tag is a second condition the collider must
        // meet.
        if (hit.Collider == null || !hit.Collider.GameObject.CompareTag("Ground")) return;
        curHitPos = new Vector3(hit.Point, 0f);
        Explosion();
    }

    /// <summary>
    /// Uses curHitPos, so that has to be set before the call.
    /// </summary>
    public void Explosion()
    {
        Sound.Play("ExplosionMiddle", 0.5f);
        CannonKit.Effect("Effect/ExpCircle1", curHitPos, 0f, Rng.Range(0.4f, 0.7f));
    }
}
