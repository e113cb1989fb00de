/*
 * Carries out the modules that Module.Update fires each time a countdown runs out, and converts a
 * troop to flight for a start module. The weapon entry point first matches graded families by ID
 * without the last digit, then exact IDs, and leads to a missile volley, a falling rail shell, or
 * buffs with sound and effect. The helpers find the battle through the Module, or the global
 * instance if that is gone, and do nothing without one. Nothing here keeps time: the caller owns
 * the countdowns.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>Periodic modules (missile volleys, rail shells, bursts, heals) and the jet-pack troop.</summary>
public static partial class ModuleEffects
{
    public static void DoUpdateWeaponModules(Module m, int moduleID)
    {
        // The last digit is the grade and doubles as the missile count: 1400173 is family 140017
        // at grade 3 and launches three. A grade of 0 fails the guards and goes on to the exact
        // IDs below.
        switch (moduleID / 10)
        {
            case 140017 or 140059 when Grade(moduleID) != 0:
                LaunchMissileModule(m, moduleID, Grade(moduleID), 1);
                return;
            case 140064 when Grade(moduleID) != 0:
                var owner = m.weapon != null ? m.weapon.unit : null;
                owner.Alive()?.DoBuff(1800220);
                ModuleFields.Call(m.GameObject, "DoAllHealEffect");
                Sound.Play("ShiningFire1");
                return;
        }
        switch (moduleID)
        {
            case 1400260 or 1400420:
                LaunchMissileModule(m, moduleID, 5, 2);
                break;
            case 1400600:
                RandomPosRailBomb(m, moduleID);
                break;
            case 1400650:
                HealAll(m);
                break;
        }
    }

    public static void DoUpdateTroopModules(Module m, int moduleID)
    {
        // The grade only has to be non-zero; every grade gives the same buff.
        if (moduleID / 10 == 150000 && Grade(moduleID) != 0) m.unit.Alive()?.DoBuff(1800080);
    }

    private static void HealAll(Module m)
    {
        var battle = m.battleMgr.Alive() ?? BattleManager._instance.Alive();
        // Walks a copy, so a buff that adds or removes friends cannot break the loop.
        if (battle != null)
            foreach (var f in battle.allFriends.ToArray())
                f.Alive()?.GetComponent<Unit>()?.DoBuff(1800221);
        Sound.Play("ShieldOn");
        (m.weapon != null ? m.weapon.unit : null).Alive()?.DoBuff(1800222);
        ModuleFields.Call(m.GameObject, "DoAllHealEffect");
    }

    /// <summary>
    /// A module on a weapon acts for the unit carrying it, one on a troop for the troop itself;
    /// null once that unit is gone.
    /// </summary>
    private static Unit? Owner(Module m) => m.weapon != null ? m.weapon.unit.Alive() : m.unit.Alive();

    /// <summary>A volley of level missiles at random enemies; nothing while there is none or the owner cannot attack.</summary>
    public static void LaunchMissileModule(Module m, int moduleID, int level, int moduleIndex)
    {
        var battle = m.battleMgr.Alive() ?? BattleManager._instance.Alive();
        var owner = Owner(m);
        if (battle == null || battle.allEnemies.Count == 0 || owner == null || owner.cantAttack) return;
        var row = GameLink.moduleMgr?.GetModuleDataByID(moduleID);
        if (row == null) return;
        Sound.Play("MissileFire", 0.5f);
        // Each missile draws its own enemy, so a volley may spread out or strike one enemy several
        // times.
        for (int i = 0; i < level; i++) LaunchOneMissile(m, row);
    }

    public static void LaunchOneMissile(Module m, ModuleData row)
    {
        var battle = m.battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (battle == null || battle.allEnemies.Count == 0) return;
        var enemy = battle.allEnemies[Rng.Range(0, battle.allEnemies.Count)];
        if (enemy == null) return;
        var from = m.Transform.Position;
        var to = enemy.Transform.Position;
        var away = new Vector2(from.X - to.X, from.Y - to.Y);
        // The missile starts out pointing away from its enemy. Atan2 measures from the X axis
        // while the template points up, hence the 90 degrees: for an enemy straight to the right,
        // away is (-1, 0), Atan2 gives 180, and the angle is 90, which is facing left.
        float angle = MathF.Atan2(away.Y, away.X) * 57.29578f - 90f;
        var at = from + new Vector3(Rng.Range(-0.3f, 0.3f), Rng.Range(-0.3f, 0.3f), 0f);
        var go = Templates.Instantiate("Bullet/BLMissile2", at, angle);
        if (go == null) return;
        var bl = go.GetComponent<UnitBLMissile>();
        if (bl != null)
        {
            bl.tarPos = to + new Vector3(Rng.Range(-0.3f, 0.3f), Rng.Range(-0.3f, 0.3f), 0f);
            if (m.weapon != null) bl.weapon = m.weapon;
            else bl.unit = m.unit;
            // The same number Module.Update refills this module's countdown with.
            bl.atkSpd = row.num1;
            bl.bulletNum = 10;
            bl.damageRadius = new Vector2(1f, 1f);
            // An enemy at the very same spot gives a zero vector, which would normalize to NaN, so
            // straight up is used.
            var dir = away.LengthSquared() > 0f ? Vector2.Normalize(away) : Vector2.UnitY;
            bl.Dir = new Vector3(dir, 0f);
            bl.chaseStrenth = 10f;
            bl.speed = 7f;
        }
        go.Transform.LocalScale *= 0.85f;
        Log.Line("LaunchMissileModule");
    }

    /// <summary>A rail shell falling from above the view at a random x across it.</summary>
    public static void RandomPosRailBomb(Module m, int moduleID)
    {
        var battle = m.battleMgr.Alive() ?? BattleManager._instance.Alive();
        var row = GameLink.moduleMgr?.GetModuleDataByID(moduleID);
        if (battle == null || row == null) return;
        var cam = battle.mainCamera.Alive() is { } mc ? mc.Transform.Position : Vector3.Zero;
        var half = battle.halfCamSize;
        float x = Rng.Range(cam.X - half.X + 1f, cam.X + half.X + 1f);
        // Starts 3 units above the top edge of the view: with the camera at height 1 and a half
        // height of 5, that is 9. The 180 degrees turn the shell to face down.
        var go = Templates.Instantiate("Bullet/RailGunBullet", new Vector3(x, cam.Y + half.Y + 3f, 0f), 180f);
        var owner = Owner(m);
        if (go == null || owner == null) return;
        go.GetComponent<BLRailGun>()?.InitBLRailGun(owner, row.num3, 2f, 0.4f);
    }

    /// <summary>The jet-pack troop: flies at a height of its own and never falls.</summary>
    public static void SetUnitTypeAir(Unit unit)
    {
        unit.groundType = GroundType.AIR;
        var anim = unit.unitAnim.Alive() ?? unit.GetComponentInChildren<Engine.Animation.Animator>(true);
        anim.Alive()?.SetBool("UnitFly", true);
        var ground = unit.GetComponent<Units.GroundMove>();
        // The ground mover goes before the air mover is added, so that the two do not both steer
        // the unit.
        if (ground != null) EngineObject.Destroy(ground);
        // Found by its full name at run time, so renaming or moving AirMove still compiles but
        // ends in the log line below. The same holds for its fields unit and randomHeight, which
        // are silently left unset if not found.
        var airType = Type.GetType("IronColumn.Game.Units.AirMove");
        if (airType != null)
        {
            var air = unit.GameObject.AddComponent(airType);
            airType.GetField("unit")?.SetValue(air, unit);
            airType.GetField("randomHeight")?.SetValue(air, new Vector2(0.5f, 2f));
        }
        else Log.Line("SetUnitTypeAir: no air movement");
        unit.Transform.Find("JetPack")?.GameObject.SetActive(true);
        var body = unit.GetComponent<Rigidbody2D>();
        // Gravity would otherwise keep pulling the flyer down.
        if (body != null) body.GravityScale = 0f;
        var bottom = unit.Transform.Find("UnitBottom");
        if (bottom != null) EngineObject.Destroy(bottom.GameObject);
        // A floor, not a boost: a speed of 2.5 becomes 4, while 5 stays 5.
        if (unit.moveSpd < 4f) unit.moveSpd = 4f;
    }
}
