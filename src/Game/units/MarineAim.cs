using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The steps every marine shares: aiming both arms and showing a hit on the defender.</summary>
public static class MarineAim
{
    /// <summary>
    /// Faces the target, gives both arms the angle from the left arm to it (less 180 when facing
    /// left, since the mirrored body turns the arms back) and shows the aiming pose.
    /// </summary>
    public static void Aim(Unit unit, Transform? armL, Transform? armR, Transform target, AttackManager? attackMgr)
    {
        var from = (armL ?? unit.Transform).Position;
        float a = UnitPose.AngleDegrees(from, target.Position);
        float f = attackMgr != null ? attackMgr.CheckAngle(a) : a;
        if (!UnitPose.FaceToward(unit, target.Position.X)) a -= 180f;
        if (armL != null) armL.Angle = a;
        if (armR != null) armR.Angle = a;
        UnitPose.Set(unit, UnitPose.AimState(f));
    }

    /// <summary>Aims both arms, then fires on the shot timer and rewinds it to the unit's attack interval.</summary>
    public static void AimAndFire(Unit unit, Transform? armL, Transform? armR, Transform target, AttackManager? attackMgr,
        ref float atkTimer, Action fire)
    {
        Aim(unit, armL, armR, target, attackMgr);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        fire();
        atkTimer = unit.atkSpd;
    }

    /// <summary>The hit effect at the defender, a little up or down (looks only), turned from the flash.</summary>
    public static void Splash(string effectName, Vector3 from, Unit defender, float scale)
    {
        var at = defender.Transform.Position;
        var fx = Templates.Instantiate(TemplatePath.Join("Effect/", effectName), at + new Vector3(0f, Rng.Visual.Range(-0.1f, 0.1f), 0f), ArmsMath.AimAngle(from, at));
        if (fx != null) fx.Transform.LocalScale *= scale;
    }

    /// <summary>The shoulder rocket of a marine's rocket roll: an area blast of radius 1.</summary>
    public static void Rocket(Unit unit, Transform firePoint, float rotation, Vector2 direction, float atkSpd, int bulletNum)
    {
        Sound.Play("RocketFire", 0.5f);
        var bl = StraightShot.Launch("Bullet/FRBLRocket1", firePoint.Position, rotation, direction, unit);
        if (bl == null) return;
        bl.soundName = "ExplosionSmall";
        bl.aoeRange = 1f;
        bl.atkSpd = atkSpd;
        bl.bulletNUm = bulletNum;
    }
}
