/*
 * Registers the boss shots and a factory for each boss kind, and assembles the war machine.
 * Register runs first and also brings in the pictures, the buildings and the sandbox scene; Build
 * then picks the assembly by archetype. WarMachine creates the parts under "Body" with the names
 * the clips in BossAnimations address, collects fire points and contact boxes from them, and hands
 * these to HumanBoss2 with the shared Unit. Names, mounts and array positions therefore form one
 * agreement between template, clips and behaviour.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Content.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Bosses;

/// <summary>The bosses' templates and the shots only they fire.</summary>
public static class BossTemplates
{
    /// <summary>
    /// BuildingTemplates.Register defines the layer that its Build later looks up by name, so it
    /// belongs with the registration and ahead of any building being made.
    /// </summary>
    public static void Register()
    {
        BossPictures.Register();
        BuildingTemplates.Register();
        InitLongUnitBL1();
        InitBurnningBL1();
        InitBLMissile3();
        InitDorpBullet();
        BossYardScene.Register();
        foreach (var kind in BossKinds.All)
        {
            var k = kind;
            Templates.Register(TemplatePath.OfEnemy(k.ID), () => Build(k));
        }
    }

    /// <summary>
    /// Register passes in just the two archetypes that BossKinds.Owns accepts. The last arm serves
    /// direct callers, who get a war machine for any other kind.
    /// </summary>
    public static GameObject Build(EnemyKind kind) => kind.Archetype switch
    {
        EnemyArchetype.WarMachine => WarMachine(kind.ID),
        EnemyArchetype.SpawnBuilding => BuildingTemplates.Build(kind.ID),
        _ => WarMachine(kind.ID),
    };

    /// <summary>
    /// The name given here becomes the key "Bullet/LongUnitBL1". The contact body is 80 percent of
    /// the picture, here 0.096 by 0.64.
    /// </summary>
    private static void InitLongUnitBL1() => Shot("LongUnitBL1", BulletPictures.EnemyTracer, new Vector2(0.12f, 0.8f), "GunSplash1", 14f, 0.4f);
    private static void InitBurnningBL1() => Shot("BurnningBL1", BossPictures.Shell, new Vector2(0.3f, 0.6f), "ENEXP1", 9f, 0.6f);

    /// <summary>
    /// Built apart from Shot because it carries UnitBLMissile, which takes a chase strength, and
    /// has no lifetime or effect scale set here.
    /// </summary>
    private static void InitBLMissile3() => Templates.Register("Bullet/BLMissile3", () =>
    {
        var root = new GameObject("BLMissile3");
        var size = new Vector2(0.18f, 0.54f);
        ContentKit.Sprite(root, BulletPictures.EnemyRocket, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        ContentKit.ShotBody(root, size * 0.8f);
        var bl = root.AddComponent<UnitBLMissile>();
        bl.effectName = "ENEXP1";
        bl.speed = 7f;
        bl.chaseStrenth = 8f;
        return root;
    });

    /// <summary>
    /// Sets no speed, so DropBullet keeps its own values apart from the effect name.
    /// </summary>
    private static void InitDorpBullet() => Templates.Register("Bullet/DorpBullet", () =>
    {
        var root = new GameObject("DorpBullet");
        var size = new Vector2(0.36f, 0.36f);
        ContentKit.Sprite(root, BossPictures.Bomb, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        ContentKit.ShotBody(root, size * 0.8f);
        root.AddComponent<DropBullet>().effectName = "ExpCircle1";
        return root;
    });

    /// <summary>
    /// Shared factory for the two straight shots. It puts them on the Shot layer and gives their
    /// bodies the StraightShots setting; the missile and the bomb pass neither.
    /// </summary>
    private static void Shot(string name, string picture, Vector2 size, string effect, float speed, float effectScale) =>
        Templates.Register("Bullet/" + name, () =>
        {
            var root = new GameObject(name) { Layer = ContactLayers.Shot };
            ContentKit.Sprite(root, picture, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
            ContentKit.ShotBody(root, size * 0.8f, ContentKit.StraightShots);
            var bl = root.AddComponent<UnitBLShootGun>();
            bl.effectName = effect;
            bl.speed = speed;
            bl.effectScale = effectScale;
            bl.lifeTime = 2.5f;
            return root;
        });

    /// <summary>
    /// Hull on two legs; the parts the clips move are "Body/LegFront" (with the kick's contact box),
    /// "Body/LegBack", "Body/Gatling", "Body/Cannon", "Body/MissilePod", "Body/Mortar" and "Body/SawArm" (two saw boxes).
    /// </summary>
    public static GameObject WarMachine(int id)
    {
        var root = new GameObject("EN" + id) { Tag = Tags.Enemy };
        ContentKit.WalkerBody(root, new Vector2(2.6f, 3.2f));
        // The mount must equal BodyAt, as the idle and walk clips write this local position
        // outright and would make the hull jump otherwise.
        var body = root.CreateChild("Body", BossAnimations.BodyAt);
        ContentKit.Sprite(body, BossPictures.Hull, BossPictures.HullSize, new Vector2(0.5f, 0.5f), ContentKit.OrderBody);
        // Both hips sit 0.6 below the body; the different sort orders put one leg on each side of
        // the hull.
        var legBack = body.CreateChild("LegBack", new Vector3(-0.6f, -0.6f, 0f));
        ContentKit.Sprite(legBack, BossPictures.Leg, BossPictures.LegSize, new Vector2(0.5f, 1f), ContentKit.OrderBackArm);
        var legFront = body.CreateChild("LegFront", new Vector3(0.6f, -0.6f, 0f));
        ContentKit.Sprite(legFront, BossPictures.Leg, BossPictures.LegSize, new Vector2(0.5f, 1f), ContentKit.OrderArm);
        // Added before its fields are filled because the contact boxes below need a reference to
        // it.
        var unit = root.AddComponent<Unit>();

        // Slots are fixed by position: 0 to 3 gatling, 4 to 7 cannon, 8 to 17 missile tubes, 18
        // and 19 mortar. In the first two groups the muzzles come before their aim points.
        // Inserting a point shifts the ones after it.
        var pts = new Transform?[20];
        var gatling = body.CreateChild("Gatling", BossAnimations.GatlingAt);
        ContentKit.Sprite(gatling, BossPictures.Gatling, new Vector2(1.5f, 0.5f), new Vector2(0.15f, 0.5f), ContentKit.OrderArm + 1);
        pts[0] = Pt(gatling, "Muzzle1", 1.3f, 0.1f);
        pts[1] = Pt(gatling, "Muzzle2", 1.3f, -0.1f);
        // Each aim point lies 3 units ahead of its gatling muzzle and 1 below, so the two lines
        // run parallel, about 18 degrees downward.
        pts[2] = Pt(gatling, "Aim1", 4.3f, -0.9f);
        pts[3] = Pt(gatling, "Aim2", 4.3f, -1.1f);
        var cannon = body.CreateChild("Cannon", BossAnimations.CannonAt);
        ContentKit.Sprite(cannon, BossPictures.Cannon, new Vector2(2f, 0.62f), new Vector2(0.2f, 0.5f), ContentKit.OrderBody + 1);
        pts[4] = Pt(cannon, "Muzzle1", 1.6f, 0.06f);
        pts[5] = Pt(cannon, "Muzzle2", 1.6f, -0.06f);
        // These lines are steeper than the gatling's and spread slightly: about 26 degrees down
        // for the first barrel and 30 for the second.
        pts[6] = Pt(cannon, "Aim1", 5f, -1.6f);
        pts[7] = Pt(cannon, "Aim2", 5f, -2f);
        var pod = body.CreateChild("MissilePod", BossAnimations.PodAt);
        ContentKit.Sprite(pod, BossPictures.MissilePod, new Vector2(1.25f, 0.75f), new Vector2(0.5f, 0f), ContentKit.OrderBody - 1);
        // Two rows of five: i % 5 is the column, and the first five take the upper row. For i = 7
        // the point goes to slot 15 at (-0.01, 0.45).
        for (int i = 0; i < 10; i++) pts[8 + i] = Pt(pod, "Tube" + i, -0.45f + (i % 5) * 0.22f, i < 5 ? 0.7f : 0.45f);
        var mortar = body.CreateChild("Mortar", new Vector3(-1.3f, 0.7f, 0f));
        ContentKit.Sprite(mortar, BossPictures.Mortar, new Vector2(0.6f, 1.1f), new Vector2(0.5f, 0f), ContentKit.OrderBody - 2);
        // The rest angle agrees with the first and last keys of the mortar clip.
        mortar.Transform.LocalAngle = 0f;
        // The line from Breech to Muzzle rises about 41 degrees to the right. Both points hang on
        // the mortar, so the clip's tilt turns that line too.
        pts[18] = Pt(mortar, "Muzzle", 0.35f, 1.05f);
        pts[19] = Pt(mortar, "Breech", -0.35f, 0.45f);
        var sawArm = body.CreateChild("SawArm", new Vector3(0.9f, -0.15f, 0f));
        ContentKit.Sprite(sawArm, BossPictures.SawArm, new Vector2(2f, 1f), new Vector2(0.1f, 0.5f), ContentKit.OrderArm + 2);

        // The names complete the paths "Body/LegFront/Kick", "Body/SawArm/Saw1" and
        // "Body/SawArm/Saw2" that the clips switch. As children of the moving limbs, the boxes
        // sweep along with them.
        var hits = new[]
        {
            Contact(legFront, "Kick", new Vector3(0f, -1.35f, 0f), new Vector2(0.8f, 0.5f), unit, atkSpd: 3f, bulletNum: 10),
            Contact(sawArm, "Saw1", new Vector3(1.45f, 0f, 0f), new Vector2(0.9f, 0.9f), unit, atkSpd: 1f, bulletNum: 20),
            Contact(sawArm, "Saw2", new Vector3(0.8f, 0f, 0f), new Vector2(0.5f, 0.4f), unit, atkSpd: 1f, bulletNum: 20),
        };

        // As high as the body's mount but parented to the root, so it does not bob with the walk.
        var aim = root.CreateChild("AimPoint", new Vector3(0f, 2.2f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, 4.1f, 0f), enemy: true);
        root.AddComponent<Animator>().Controller = BossAnimations.WarMachine;
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.TRAIL;
        unit.randomScale = new Vector2(1f, 1f);
        // The behaviour gets the unit, the fire points and the contacts directly and in the order
        // built above.
        var boss = root.AddComponent<HumanBoss2>();
        boss.unit = unit;
        boss.firePts = pts;
        boss.colliderHits = hits;
        return root;
    }

    /// <summary>
    /// Parenting the point to its part makes it follow that part's recoil and tilt.
    /// </summary>
    private static Transform Pt(GameObject parent, string name, float x, float y) => parent.CreateChild(name, new Vector3(x, y, 0f)).Transform;

    /// <summary>Off until its clip opens the hit window.</summary>
    private static ColliderHit Contact(GameObject parent, string name, Vector3 at, Vector2 size, Unit unit, float atkSpd, int bulletNum)
    {
        var go = parent.CreateChild(name, at);
        go.Tag = Tags.Enemy;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        // Idle and Walk have no track for these boxes, so this value holds until the first kick or
        // saw clip takes over.
        box.Enabled = false;
        var hit = go.AddComponent<ColliderHit>();
        hit.unit = unit;
        hit.atkSpd = atkSpd;
        hit.bulletNum = bulletNum;
        return hit;
    }
}
