/*
 * Fills a built battle scene with devices on both sides and keeps them busy. Start makes the post
 * first, because mounting, drone calls and drops all read it, then arms it, places three passive
 * targets and lets Carry add the attacking carriers. Two repeating timers take over from there:
 * Drones works for the post, while Drops cycles through five kinds of object and walks the caster
 * list that Carry filled. Without a BattleManager, Start leaves before any of this, timers
 * included.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Weapons;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// Sets the device range up once the catalogues exist. The player's post carries the drone
/// launcher, the shield emitter, a charging gun and a mine gun and calls skill drones and rail
/// shells; across the field stand an enemy missile trooper, a summoning caster with its funnel pods
/// and an egg layer. Every few seconds the range drops ground fire, a gravity core, an energy
/// ball and a falling stone.
/// </summary>
public sealed class DeviceRangeDirector : Component
{
    /// <summary>How many sets of enemy carriers stand on the field (the benchmark raises it).</summary>
    public static int Copies = 1;

    /// <summary>The carriers of the last range set up, for the benchmark's figures.</summary>
    public static int Carriers { get; private set; }

    /// <summary>
    /// Null until Start has made the post. Mount and MountBuilt read it without a check, so they
    /// may run only after that.
    /// </summary>
    private Unit? post;
    /// <summary>
    /// One caster per Carry call. Dead ones are not taken out, so whoever walks the list must test
    /// Alive first.
    /// </summary>
    private readonly List<Unit> casters = new();

    protected override void Start()
    {
        var battle = BattleManager._instance;
        if (battle == null) return;
        // The count is static and outlives the scene, so a new range starts it from zero.
        Carriers = 0;
        casters.Clear();
        post = Post(1.5f);
        battle.towerTank = post;
        Mount(113002, new Vector3(-0.3f, 0.9f, 0f), 1f);
        var shieldGun = Mount(114009, new Vector3(0.3f, 0.9f, 0f), 0.5f);
        // Set after Mount has run InitWeapon, so these values are the last ones written; skipped
        // when the mount gave no weapon.
        if (shieldGun != null)
        {
            var g = shieldGun.GetComponent<ShieldGun>()!;
            g.throwShieldHPRate = 0.5f;
            g.reflectRate = 30;
        }
        MountBuilt(MimicTemplates.ChargeGun("BLBlaster"), new Vector3(-0.9f, 0.9f, 0f), 1.5f, GroundType.ALL);
        MountBuilt(MimicTemplates.MineGun(), new Vector3(0.9f, 0.9f, 0f), 2f, GroundType.GROUND);
        // Targets at x 5, 6.5 and 8 that neither move nor attack.
        for (int k = 0; k < 3; k++)
        {
            var e = SandboxScene.DummyEnemy(5f + 1.5f * k);
            e.ActiveEnemy(1000f, ActionMode.HOLD);
            e.cantMove = true;
            e.cantAttack = true;
        }
        // At least one set is placed, even for zero or negative Copies. The sets share the same x
        // positions and so stand on top of one another.
        for (int c = 0; c < Math.Max(1, Copies); c++) Carry();
        // Both methods are started by name. Drones runs at about 0.5, 6.5 and 12.5 seconds, Drops
        // at 1, 4 and 7.
        InvokeRepeating(nameof(Drones), 0.5f, 6f);
        InvokeRepeating(nameof(Drops), 1f, 3f);
    }

    // One of each enemy carrier: a missile trooper, a summoning caster with two pods, an egg layer.
    private void Carry()
    {
        var trooper = Carrier(8.5f, 0f);
        RackTemplates.AddRack(trooper.GameObject, trooper, new Vector3(0f, 1.1f, 0f), 6, "ENEXP1");
        var caster = Carrier(10.5f, 1.6f);
        // Replaces the 2 that Carrier has just set, so it must follow that call.
        caster.atkSpd = 9f;
        var summoner = CasterTemplates.AddSummoner(caster.GameObject, caster, 3, SandboxScene.DummyEnemyID);
        summoner.summonTimer = 0f;
        CasterTemplates.AddFunnels(caster.GameObject, caster, 2, 1.2f);
        casters.Add(caster);
        var layer = Carrier(12.5f, 0f);
        var gun = EggTemplates.AddEggLayer(layer.GameObject, layer, new Vector3(0f, 1.4f, 0f), 3, SandboxScene.DummyEnemyID);
        gun.genNum = 2;
        gun.genWhenDead = true;
        Carriers += 3;
    }

    /// <summary>
    /// Makes a dummy that holds its place but, unlike the plain targets, may attack. The stats are
    /// written after ActiveEnemy, so they stand whatever it sets. The range of 14 covers the post
    /// at x 1.5 even from the farthest carrier at 12.5, a distance of 11.
    /// </summary>
    private static Unit Carrier(float x, float lift)
    {
        var e = SandboxScene.DummyEnemy(x);
        e.Transform.Position += new Vector3(0f, lift, 0f);
        e.ActiveEnemy(1000f, ActionMode.HOLD);
        e.cantMove = true;
        e.atk = 4f;
        e.atkSpd = 2f;
        e.atkRange = 14f;
        e.atkType = GroundType.ALL;
        e.aoeRange = new Vector2(1f, 1f);
        e.bulletNum = 1;
        return e;
    }

    /// <summary>
    /// Mounts a catalogue cannon on the post, or returns null if no Weapon came of it. The atkSpd
    /// argument acts as a switch, not as the value: 0.5 makes the weapon's atkSpd 4, while 1 leaves
    /// it as InitWeapon left it. Range and speed are written after InitWeapon so that they override
    /// it.
    /// </summary>
    private GameObject? Mount(int id, Vector3 offset, float atkSpd)
    {
        var go = Templates.Instantiate(TemplatePath.OfWeapon(id), post!.Transform.Position + offset, 0f, post.Transform);
        var w = go != null ? go.GetComponent<Weapon>() : null;
        if (w == null) return null;
        go!.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        w.unit = post;
        w.InitWeapon(true);
        w.atkRange = 30f;
        if (atkSpd < 1f) w.atkSpd = 4f;
        var uav = go.GetComponent<UAVGun>();
        if (uav != null) uav.bombDmg = 20f;
        return go;
    }

    // The guns that no catalogue cannon carries get their stats here.
    private void MountBuilt(GameObject go, Vector3 offset, float atkSpd, GroundType kind)
    {
        // Parent first, then position: the gun ends at the post plus the offset wherever the
        // template stood. InitWeapon is not called here, so the stats below are written by hand.
        go.Transform.SetParent(post!.Transform, false);
        go.Transform.Position = post.Transform.Position + offset;
        go.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var w = go.GetComponent<Weapon>()!;
        w.unit = post;
        w.atk = w.atkOrigin = 20f;
        w.atkSpd = atkSpd;
        w.bulletNum = 1f;
        // The mine gun, mounted for GROUND, gets 12; the charging gun, mounted for ALL, gets 30.
        w.atkRange = kind == GroundType.GROUND ? 12f : 30f;
        w.aoeRange = new Vector2(1.5f, 1.5f);
        w.groundType = kind;
        w.atkSizeType = SizeType.ALL;
    }

    private void Drones()
    {
        if (post == null) return;
        post.DoBuff(1800040);
        // Two drones per call, both starting at the post; a missing template or component just
        // skips that drone.
        for (int k = 0; k < 2; k++)
            Templates.Instantiate("PlayerUnit/SkillUAV", post.Transform.Position, 0f)?.GetComponent<SkillUAV>()?.InitUAV(60f, 3, UAVMode.ATTACK, 5f);
    }

    // The objects that weapons, modules and casters drop into a battle, in turn.
    private int drop;

    /// <summary>
    /// Drops one kind per call. The counter is read before it is raised, so the calls at 1, 4, 7,
    /// 10 and 13 seconds give shell, fire, core, ball and stone, and the shell returns at 16.
    /// </summary>
    private void Drops()
    {
        if (post == null) return;
        var enemies = new Vector3(6.5f, 0f, 0f);
        switch (drop++ % 5)
        {
            case 0:
                // The shell appears 9 above the ground, turned by 180 degrees, at an x from 5 to
                // 8, the stretch where the passive targets stand.
                var rail = Templates.Instantiate("Bullet/RailGunBullet", enemies + new Vector3(Rng.Range(-1.5f, 1.5f), 9f, 0f), 180f);
                rail?.GetComponent<BLRailGun>()?.InitBLRailGun(post, 30f, 1.4f, 0.3f);
                break;
            case 1:
                var fire = Templates.Instantiate("Buff/GroundFire", enemies, 0f)?.GetComponent<GroundFire>();
                if (fire != null)
                {
                    fire.Transform.LocalScale *= 1.2f;
                    fire.unit = post;
                    fire.lifeTimer = 2.5f;
                    fire.buffID = 1800160;
                }
                break;
            case 2:
                var core = Templates.Instantiate("Bullet/GravityCore", enemies + new Vector3(0f, 1f, 0f), 0f)?.GetComponent<GravityCore>();
                if (core != null)
                {
                    core.lifeTimer = 2f;
                    core.gravityRange = 5f;
                }
                break;
            case 3:
                // One ball per living caster, owned by it and aimed at the post, so raising Copies
                // raises the number of balls too.
                foreach (var caster in casters)
                {
                    if (caster.Alive() == null) continue;
                    var ball = Templates.Instantiate("Bullet/EnergyBall1", caster.Transform.Position + new Vector3(-0.6f, 1f, 0f), 0f)?.GetComponent<HoldBullet>();
                    if (ball == null) continue;
                    ball.holdTime = 0.2f;
                    ball.target = post.Transform;
                    ball.unit = caster;
                    ball.bulletNum = 7;
                    ball.aoeRange = 3f;
                }
                break;
            default:
                foreach (var caster in casters)
                {
                    if (caster.Alive() == null) continue;
                    // The stone starts above the post, not above the enemies, and belongs to the
                    // caster, whose atk of 4 from Carrier it takes.
                    var stone = Templates.Instantiate("Bullet/BombStone", post.Transform.Position + new Vector3(0.5f, 9f, 0f), 0f);
                    if (stone == null) continue;
                    stone.Transform.LocalScale *= Rng.Range(1f, 2f);
                    stone.GetComponent<BLRailGun>()?.InitBLRailGun(caster, caster.atk, 10f, 2f, 0.5f);
                }
                break;
        }
    }

    /// <summary>
    /// Makes the player's unit by hand, with a million hit points to outlast long fire. At y 0.4
    /// the 0.8 high picture, centred on its pivot, rests exactly on the ground at y 0.
    /// </summary>
    private static Unit Post(float x)
    {
        var go = new GameObject("Post") { Tag = Tags.Player };
        go.Transform.Position = new Vector3(x, 0.4f, 0f);
        Sprite(go, BasicPictures.RoundedBox, SteelDarkTint, new Vector2(0.8f, 0.8f), 9);
        var u = go.AddComponent<Unit>();
        u.maxHp = u.hp = u.maxHPOrigin = 1e6f;
        u.armor = u.shield = 1f;
        u.activeUnit = true;
        return u;
    }
}
