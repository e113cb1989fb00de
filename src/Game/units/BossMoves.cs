using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>Steps the running bosses share: the run target on alternating sides of their foe, and the blast they leave on whatever they hit.</summary>
public static class BossMoves
{
    /// <summary>A boss that has no walking speed in its row still walks, or it would never arrive.</summary>
    public const float DefaultWalkSpeed = 1.5f;

    /// <summary>
    /// The x of the next run: at least <paramref name="minDistance"/> - 1 from the reference on the
    /// side that alternates, and at most 1 inside the view's edge. Near the edge the two bounds
    /// cross and the pick runs between them the other way, so it may land outside the view.
    /// </summary>
    public static float RunTarget(ref bool runLeft, float reference, float cameraX, float halfWidth, float minDistance)
    {
        float x;
        if (runLeft)
        {
            x = reference + Between(minDistance, cameraX + halfWidth - reference) - 1f;
            runLeft = false;
        }
        else
        {
            x = reference - Between(minDistance, reference - (cameraX - halfWidth)) + 1f;
            runLeft = true;
        }
        return x;
    }

    private static float Between(float a, float b) => a <= b ? Rng.Range(a, b) : Rng.Range(b, a);

    /// <summary>
    /// One step toward the run target; returns true on arrival. The unit faces its motion.
    /// </summary>
    public static bool StepTo(Transform self, bool runLeft, float movePosX, float speed, float dt)
    {
        var p = self.Position;
        var s = self.LocalScale;
        if (runLeft && p.X > movePosX)
        {
            self.Position = p with { X = p.X - speed * dt };
            self.LocalScale = new Vector3(-MathF.Abs(s.X), s.Y, s.Z);
            return false;
        }
        if (!runLeft && p.X < movePosX)
        {
            self.Position = p with { X = p.X + speed * dt };
            self.LocalScale = new Vector3(MathF.Abs(s.X), s.Y, s.Z);
            return false;
        }
        return true;
    }

    /// <summary>
    /// One physics step of a run, or of a rush at <see cref="HumanBoss1.RushSpeed"/>, showing the
    /// run (1) or rush (3) pose on the way and the idle pose (0) on arrival; returns true on arrival.
    /// </summary>
    public static bool Run(Transform self, Unit? unit, Animator? anim, bool runLeft, float movePosX, bool rush)
    {
        float spd = rush ? HumanBoss1.RushSpeed : unit != null && unit.moveSpd > 0f ? unit.moveSpd : DefaultWalkSpeed;
        bool arrived = StepTo(self, runLeft, movePosX, spd, Time.FixedDeltaTime);
        anim.Alive()?.SetInteger("UnitState", arrived ? 0 : rush ? 3 : 1);
        return arrived;
    }

    /// <summary>Faces a point: left (negative x scale) when the point lies to the left.</summary>
    public static void Face(Transform self, float targetX)
    {
        var s = self.LocalScale;
        float x = MathF.Abs(s.X);
        self.LocalScale = new Vector3(self.Position.X > targetX ? -x : x, s.Y, s.Z);
    }

    public static void Explosion(Vector3 at)
    {
        Sound.Play("ExplosionMiddle");
        var fx = Templates.Instantiate("Effect/ExpCircle1", at, 0f);
        if (fx != null) fx.Transform.LocalScale *= Rng.Range(0.4f, 0.7f);
    }

    /// <summary>The area blow of a ground-pound at a point: the unit's damage split by four over the unit's area.</summary>
    public static void Pound(Unit unit, Transform? at, float effectScale)
    {
        Sound.Play("ExplosionMiddle");
        var p = ArmsMath.Live(at)?.Position ?? unit.Transform.Position;
        var go = Templates.Instantiate("Bullet/AOEDamage", p, 0f);
        go?.GetComponent<AOEDamage>()?.InitAOEDamage(unit, 4, unit.aoeRange);
        var fx = Templates.Instantiate("Effect/ExpCircle1", p, 0f);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
    }

    public static Vector3 CameraCentre(BattleManager? bm) =>
        bm.Alive()?.mainCamera.Alive()?.Transform.Position ?? Vector3.Zero;
}
