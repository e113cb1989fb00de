using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Bosses;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The templates of the behaviours that are a component of their own rather than an archetype:
/// bosses, casters, heavy robots and the special machines. A kind whose row in the archetype table
/// says its template is its own is registered under its ID; the other behaviours wait under a
/// name of their own ("EnemyUnit/Special/" + name) for a kind to take them, and fight with the
/// stats of the kind whose ID they carry.
/// </summary>
public static class SignatureTemplates
{
    public const string SignaturePath = "EnemyUnit/Special/";

    public sealed record Row(int ID, string Name, Func<int, GameObject> Build)
    {
        /// <summary>The kind's own path when the table leaves its template to this file, else the behaviour's name.</summary>
        public string Path => EnemyKinds.Get(ID) is { OwnTemplate: true } ? EnemyTemplates.Path(ID) : SignaturePath + Name;
    }

    private static readonly List<Row> rows = new();

    public static IReadOnlyList<Row> Rows
    {
        get
        {
            if (rows.Count == 0) Build();
            return rows;
        }
    }

    public static IEnumerable<int> IDs => Rows.Select(r => r.ID);

    public static string PathOf(int id) => Rows.First(r => r.ID == id).Path;

    public static void Register()
    {
        CasterEffects.Register();
        HeavyRobotPictures.Register();
        ChargerPictures.Register();
        CasterPictures.Register();
        SignaturePictures.Register();
        Weapons.EnemyTurretTemplates.Register();
        Troops.NpcTemplates.Register();
        Dev.EnemyYardScene.Register();
        RegisterCoats();
        foreach (var row in Rows)
        {
            var r = row;
            Templates.Register(r.Path, () => Coat(r.Build(r.ID), r.ID));
        }
    }

    /// <summary>
    /// A kind that shares its behaviour's pictures with a twin wears its row's livery over the body
    /// and what is mounted on it: the same drawings repainted in its coat, so the two read as one
    /// family in two colours.
    /// </summary>
    public static GameObject Coat(GameObject root, int id)
    {
        if (EnemyKinds.Get(id) is not { OwnTemplate: true, Livery: var livery } || livery == EnemyLivery.Rust) return root;
        if (root.Transform.Find("Body") is not { } body) return root;
        string variant = CoatVariant(livery);
        foreach (var sr in body.GameObject.GetComponentsInChildren<SpriteRenderer>(true))
            // Muzzle flashes and emitters keep their own light.
            if (sr.Picture is { Length: > 0 } picture && sr.GameObject.GetComponent<FlashAnimator>() == null && sr.GameObject.GetComponent<FireSwitch>() == null)
                sr.Picture = PictureRegistry.Variant(picture, variant);
        return root;
    }

    /// <summary>The picture variant of a livery: the enemy's paint swapped for the livery's.</summary>
    public static string CoatVariant(EnemyLivery livery) => "Coat" + livery;

    private static void RegisterCoats()
    {
        var plain = EnemyLiveries.Of(EnemyLivery.Rust);
        foreach (var livery in Enum.GetValues<EnemyLivery>())
        {
            if (livery == EnemyLivery.Rust) continue;
            var coat = EnemyLiveries.Of(livery);
            PictureRegistry.RegisterVariant(CoatVariant(livery), r => r.Recoloured(c =>
                c == plain.Main ? coat.Main : c == plain.Dark ? coat.Dark : c == plain.Accent ? coat.Accent : c));
        }
    }

    private static void Build()
    {
        Init221016();
        Init222009();
        Init221007();
        Init221015();
        Init223004();
        Init223035();
        Init200009();
        Init200003();
        Init200007();
        Init200012();
        Init223038();
        Init223013();
        Init223014();
        Init223015();
        Init223018();
        InitTwins();
    }

    // A large BALANCE walker with a short reach: the heavy robot, whose loadout reshapes it.
    private static void Init221016() => Add(HeavyRobotTemplate.ID, "HeavyRobot", HeavyRobotTemplate.Build);
    // SHOOT, supply 60, a reach of 50 and a speed of 10: the trooper boss that rushes about the tank.
    private static void Init222009() => Add(ChargerTemplates.TrooperBossID, "TrooperBoss", ChargerTemplates.TrooperBoss);
    // Supply 60, reach 50, a blast of 3.5: the titan boss with its pound and blade.
    private static void Init221007() => Add(ChargerTemplates.TitanBossID, "TitanBoss", ChargerTemplates.TitanBoss);
    // A large BALANCE kind with a short reach and a blast of 3.5: the titan that pounds the ground.
    private static void Init221015() => Add(ChargerTemplates.TitanID, "Titan", ChargerTemplates.PlainTitan);
    // A large flying BOMB kind with a reach of 50: the teleporting energy boss.
    private static void Init223004() => Add(CasterBossTemplates.BossID, "CasterBoss", CasterBossTemplates.Boss);
    // A flying BOMB kind with a reach of 50 and a long interval: the caster that teleports and throws energy balls.
    private static void Init223035() => Add(CasterBossTemplates.CasterID, "Caster", CasterBossTemplates.Caster);
    // A BOMB kind that never moves, with a long reach: the stone eye set in the scene.
    private static void Init200009() => Add(CasterBossTemplates.StoneEyeID, "StoneEye", CasterBossTemplates.StoneEye);
    // A large SHOOT kind that never moves, three bullets a tenth of a second apart: a post of random turrets.
    private static void Init200003() => Add(200003, "TurretPost", SignatureMachines.TurretPost);
    // A large BOMB kind that never moves, with a blast of 2: it rolls mines.
    private static void Init200007() => Add(200007, "MineThrower", SignatureMachines.MineThrower);
    // A large kind that moves at 3 with a long interval and a blast: the submarine, which brings the objects it waits on.
    private static void Init200012() => Add(200012, "Submarine", SignatureMachines.Submarine);
    // A ground-only flyer with ten hits a second and a wide area: two sweeping lasers.
    private static void Init223038() => Add(223038, "AirStrafer", SignatureMachines.AirStrafer);
    // A large BOMB vehicle with one heavy shot and a blast of 2: a grenade cannon.
    private static void Init223013() => Add(223013, "GrenadeCarriage", SignatureMachines.GrenadeCarriage);
    // A large BOMB kind with a blast of 2 and a speed of 3: the bomb cart.
    private static void Init223014() => Add(223014, "BombCart", SignatureMachines.BombCart);
    // Small BOMB kinds with salvos of six and a tiny blast: missile infantry with six tubes.
    private static void Init223015() => Add(223015, "SixTubeTrooper", SignatureSoldiers.SixTubeTrooper);
    // A medium BOMB kind with salvos of five: a vehicle with a mounted missile pod.
    private static void Init223018() => Add(223018, "MissileCarrier", SignatureMachines.MissileCarrier);

    // Kinds that share their figures with one above take its behaviour under a name of their own.
    private static void InitTwins()
    {
        // The titan boss's figures with twice the hit points and a third of the bite: the boss in gold. The
        // plain titan's pound lands a few units ahead of it, far short of a reach of 50.
        Add(221014, "BlastTitan", ChargerTemplates.TitanBoss);
        Add(223016, "HeavyMissileTrooper", SignatureSoldiers.SixTubeTrooper);
        // Salvos of four: the three-tube launcher.
        Add(223017, "LightMissileTrooper", SignatureSoldiers.MissileTrooper);
        Add(223019, "NightMissileCarrier", SignatureMachines.MissileCarrier);
        Add(223039, "HeavyAirStrafer", SignatureMachines.AirStrafer);
        Add(222017, "StrafeJet", SignatureMachines.AirStrafer);
    }

    private static void Add(int id, string name, Func<int, GameObject> build) => rows.Add(new Row(id, name, build));
}
