/*
 * Fits random turrets onto a unit's gun poses and sets up the kinds it knows. Start creates one
 * turret per live pose as its child, and Equip then chooses interval and bullet count by the drawn
 * name. The counts grow with the number of poses, so the more turrets there are, the finer the
 * split.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// Builds a unit's turrets before its first frame: each gun pose gets a turret drawn at random from
/// the names, and the known turrets are handed the unit with their interval and damage split.
/// </summary>
public sealed class UnitTurOperate : Component
{
    public Unit? unit;
    public Transform?[] gunPoses = Array.Empty<Transform?>();
    public string[] randomGunNames = Array.Empty<string>();

    protected override void Awake() => unit ??= GetComponent<Unit>();

    protected override void Start()
    {
        if (randomGunNames.Length == 0) return;
        // Takes the array's full length, including places skipped below as empty.
        int poses = gunPoses.Length;
        foreach (var pose in gunPoses)
        {
            if (ArmsMath.Live(pose) is not { } at) continue;
            // Each pose draws on its own, so the same name can come up more than once.
            string name = randomGunNames[Rng.Range(0, randomGunNames.Length)];
            var go = Templates.Instantiate(TemplatePath.Weapon + name, at.Position, 0f, at);
            if (go == null) continue;
            // Resets the turret relative to its pose, so that the pose alone sets place, angle and
            // size.
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalAngle = 0f;
            go.Transform.LocalScale = Vector3.One;
            Equip(go, name, poses);
        }
    }

    private void Equip(GameObject turret, string name, int poses)
    {
        var u = unit;
        if (u == null) return;
        // Rounds up, so an aoeRange.X of 1.2 gives 2. At 0 the heavy cannon's count is 0, which
        // UnitTurShootCannon takes as leaving the bullet's own count.
        int shells = (int)MathF.Ceiling(u.aoeRange.X);
        // With three poses and shells at 2, the counts are 6 for the Gatling, 6 for the heavy
        // cannon and 36 for the missiles. A turret with any other name keeps its template's
        // settings.
        switch (name)
        {
            case "ENGatlingCannon":
                Cannon(turret, u, 0.1f, 2 * poses);
                break;
            case "ENHeavyCannon":
                Cannon(turret, u, 1.5f, shells * poses);
                break;
            case "ENMissileCannon":
                if (turret.GetComponent<MissileGun>() is { } missiles)
                {
                    missiles.unit = u;
                    missiles.atkSpd = 2f;
                    missiles.bulletNum = shells * poses * 6;
                }
                break;
        }
    }

    private static void Cannon(GameObject turret, Unit u, float atkSpd, int bulletNum)
    {
        var gun = turret.GetComponent<UnitTurShootCannon>();
        if (gun == null) return;
        gun.unit = u;
        gun.atkSpd = atkSpd;
        gun.bulletNum = bulletNum;
    }
}
