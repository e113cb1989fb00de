using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using IronColumn.Game.Core;

namespace IronColumn.Game.Units;

/// <summary>The steps the rocket infantry share: pick, range, aim both arms, and a parallel volley on the timer.</summary>
public static class RocketVolley
{
    /// <summary>One frame of the attack; returns the new timer. Friends pick by effect point unless <paramref name="ownObject"/>.</summary>
    public static float Step(Component self, Unit? unit, AttackManager? attackMgr, Transform? armL, Transform? armR,
        float atkTimer, bool ownObject, System.Action launch)
    {
        var u = unit;
        if (u == null || !u.activeUnit) return atkTimer;
        string side = self.GameObject.Tag;
        var target = UnitTargeting.Engage(attackMgr, u, side, self.Transform, ownObject && side != Tags.Enemy);
        if (target == null) return atkTimer;
        MarineAim.Aim(u, armL, armR, target, attackMgr);
        if (atkTimer > 0f) return atkTimer - Time.DeltaTime;
        launch();
        return u.atkSpd;
    }

    /// <summary>Rockets from every launch point, all parallel to the line from the first one to the target.</summary>
    public static void Launch(Unit? unit, string path, ReadOnlySpan<Transform?> points, params ReadOnlySpan<FlashAnimator?> muzzles)
    {
        var u = unit;
        var target = u != null ? ArmsMath.Live(u.atkTarget) : null;
        if (u == null || target == null || points.Length == 0 || points[0] == null) return;
        foreach (var m in muzzles) m.Alive()?.SetTrigger("SetFire");
        Sound.Play("RocketFire", 0.5f);
        var first = points[0]!.Position;
        var dir = ArmsMath.Direction(first, target.Position);
        float rot = ArmsMath.AimAngle(first, target.Position);
        foreach (var p in points)
        {
            if (p == null) continue;
            var bl = StraightShot.Launch(path, p.Position, rot, dir, u);
            if (bl == null) continue;
            bl.soundName = "ExplosionSmall";
            bl.aoeRange = u.aoeRange.X;
        }
    }

    public static FlashAnimator? MuzzleOf(Transform? gun) =>
        gun == null ? null : gun.GameObject.GetComponent<FlashAnimator>() ?? gun.GameObject.GetComponentInChildren<FlashAnimator>();
}
