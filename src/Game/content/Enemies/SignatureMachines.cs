using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The special machines: a turret post that builds random turrets, a mine thrower, a submarine, an
/// air strafer with two sweeping lasers, vehicles with a grenade cannon or a mounted missile pod,
/// and the bomb cart.
/// </summary>
public static class SignatureMachines
{
    public static readonly string[] TurretNames = { "ENGatlingCannon", "ENHeavyCannon", "ENMissileCannon" };

    /// <summary>A post with two turret mounts, each given a turret drawn at random.</summary>
    public static GameObject TurretPost(int id)
    {
        var root = Standing(id, SignaturePictures.Post, SignaturePictures.PostSize);
        var poses = new Transform?[2];
        poses[0] = root.CreateChild("GunPos0", new Vector3(0.1f, SignaturePictures.PostSize.Y - 0.05f, 0f)).Transform;
        poses[1] = root.CreateChild("GunPos1", new Vector3(0.55f, SignaturePictures.PostSize.Y * 0.5f, 0f)).Transform;
        var op = root.AddComponent<UnitTurOperate>();
        op.gunPoses = poses;
        op.randomGunNames = TurretNames;
        return root;
    }

    /// <summary>A heavy gun carriage that rolls mines at whatever stands on its side of the field.</summary>
    public static GameObject MineThrower(int id)
    {
        var root = Machine(id, "MineThrower", MachineLook.Artillery, 1.1f);
        var gun = root.Transform.Find("Body/Gun")!;
        gun.LocalAngle = -70f;
        var mines = root.AddComponent<UnitRollmineCannon>();
        mines.unit = root.GetComponent<Unit>();
        mines.bulletName = "RollMine1";
        mines.firePoint = gun.Find("FirePoint/MachineGunFire1");
        mines.expScale = 0.5f;
        return root;
    }

    /// <summary>
    /// A submarine on the water line. The scene gives it its travel limits and the objects whose
    /// going wakes it and sends it away; left unset it wakes at once and never leaves.
    /// </summary>
    public static GameObject Submarine(int id)
    {
        var root = new GameObject("EN" + id) { Tag = "Enemy" };
        var rb = root.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        rb.GravityScale = 0f;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(SignaturePictures.SubmarineSize.X * 0.85f, SignaturePictures.SubmarineSize.Y * 0.5f);
        box.Offset = new Vector2(0f, 0.15f);
        var body = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(body, SignaturePictures.Submarine, SignaturePictures.SubmarineSize, new Vector2(0.5f, 0.3f), ContentKit.OrderBody);
        var points = new Transform?[3];
        var anims = new FlashAnimator?[3];
        for (int i = 0; i < 3; i++)
        {
            var fp = EffectTemplates.MuzzleFlash(body, "Tube" + i, new Vector3(0.45f + i * 0.28f, 0.25f, 0f), new Vector2(0.2f, 0.3f));
            points[i] = fp.Transform;
            anims[i] = fp.GetComponent<FlashAnimator>();
        }
        var aim = root.CreateChild("AimPoint", new Vector3(0f, 0.3f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, 1.1f, 0f), enemy: true);
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.TRAIL;
        unit.randomScale = new Vector2(1f, 1f);
        var sub = root.AddComponent<SceneSubmarrine>();
        sub.unit = unit;
        sub.bulletName = "ENBLRocket1";
        sub.firePoint = points;
        sub.anim = anims;
        sub.bulletSpd = 6f;
        sub.bulletLifeTime = 1.2f;
        sub.moveLimit = new Vector2(-1e4f, 1e4f);
        sub.marksOwnObjects = true;
        return root;
    }

    /// <summary>A gunship whose two lasers hang under its belly and sweep the ground below.</summary>
    public static GameObject AirStrafer(int id)
    {
        var root = Machine(id, "AirStrafer", MachineLook.Gunship, 1.1f);
        var unit = root.GetComponent<Unit>()!;
        root.AddComponent<AirMove>().unit = unit;
        root.AddComponent<CloseHover>().unit = unit;
        var body = root.Transform.Find("Body")!.GameObject;
        var axes = new Transform?[2];
        var fires = new Transform?[2];
        for (int i = 0; i < 2; i++)
        {
            var axis = body.CreateChild("LaserAxis" + i, new Vector3(-0.25f + i * 0.5f, -0.35f, 0f));
            // Just past the ends of the downward arc, each on the side its first turn leaves: both sweep
            // from the first step instead of turning once through the sky.
            axis.Transform.LocalAngle = i % 2 == 0 ? 245f : 115f;
            var fire = axis.CreateChild("FirePoint", new Vector3(0f, 0.3f, 0f));
            ContentKit.Sprite(fire, SignaturePictures.Emitter, SignaturePictures.EmitterSize, new Vector2(0.5f, 0.2f), ContentKit.OrderArm);
            fire.AddComponent<FireSwitch>();
            axes[i] = axis.Transform;
            fires[i] = fire.Transform;
        }
        var gun = root.AddComponent<UnitStrafeGun>();
        gun.unit = unit;
        gun.splashName = "ENStrafeSplash";
        gun.axisPoints = axes;
        gun.firePoints = fires;
        gun.burnningRate = 20;
        return root;
    }

    /// <summary>A heavy carriage whose short barrel lobs grenades along the arc that reaches the target.</summary>
    public static GameObject GrenadeCarriage(int id)
    {
        var root = Machine(id, "GrenadeCarriage", MachineLook.HeavyTank, 1.1f);
        var unit = root.GetComponent<Unit>()!;
        root.AddComponent<ENTankMove>().unit = unit;
        var gun = root.Transform.Find("Body/Gun")!;
        var cannon = gun.GameObject.AddComponent<UnitGrenadeCannon>();
        cannon.unit = unit;
        cannon.bulletName = "ENGrenade1";
        cannon.firePoint = gun.Find("FirePoint/MachineGunFire1");
        cannon.canSetUnitFace = true;
        cannon.expScale = 0.4f;
        return root;
    }

    /// <summary>A light tank carrying a missile pod that fires staggered salvos.</summary>
    public static GameObject MissileCarrier(int id)
    {
        var root = Machine(id, "MissileCarrier", MachineLook.Halftrack, 1.05f);
        var unit = root.GetComponent<Unit>()!;
        root.AddComponent<ENTankMove>().unit = unit;
        root.Transform.Find("Body/Gun")!.GameObject.SetActive(false);
        var pod = root.Transform.Find("Body")!.GameObject.CreateChild("Pod", new Vector3(-0.1f, 0.9f, 0f));
        ContentKit.Sprite(pod, SignaturePictures.Pod, SignaturePictures.PodSize, new Vector2(0.5f, 0f), ContentKit.OrderArm);
        var points = new Transform?[4];
        var anims = new FlashAnimator?[4];
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(-0.25f + i * 0.17f, 0.5f, 0f);
            anims[i] = EffectTemplates.MuzzleFlash(pod, "Back" + i, at - new Vector3(0.05f, 0.2f, 0f), new Vector2(0.14f, 0.2f)).GetComponent<FlashAnimator>();
            points[i] = pod.CreateChild("Tube" + i, at).Transform;
        }
        var gunner = pod.AddComponent<HoldMissileMan>();
        gunner.unit = unit;
        gunner.bulletName = "BLMissile3";
        gunner.firePoints = points;
        gunner.fireAnims = anims;
        return root;
    }

    /// <summary>A cart with a bomb on it: it rolls toward the tank's side and blows up on the first foe it touches.</summary>
    public static GameObject BombCart(int id)
    {
        var root = new GameObject("EN" + id) { Tag = "Enemy" };
        ContentKit.WalkerBody(root, new Vector2(1f, 0.8f));
        var touch = root.AddComponent<BoxCollider2D>();
        touch.IsTrigger = true;
        touch.Size = new Vector2(1.5f, 0.9f);
        touch.Offset = new Vector2(0f, 0.45f);
        var body = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(body, SignaturePictures.Cart, SignaturePictures.CartSize, new Vector2(0.5f, 0f), ContentKit.OrderBody);
        var aim = root.CreateChild("AimPoint", new Vector3(0f, 0.5f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, 1.15f, 0f), enemy: true);
        root.AddComponent<Animator>().Controller = MachineAnimations.Ground;
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.TRAIL;
        unit.randomScale = new Vector2(1f, 1f);
        root.AddComponent<BombWagen>().unit = unit;
        return root;
    }

    /// <summary>The shared machine tree in the special kind's own pictures.</summary>
    private static GameObject Machine(int id, string name, MachineLook look, float size) =>
        MachineTemplate.Build("EN" + id, id, look, size, SignaturePictures.MachineBody(name), SignaturePictures.MachineGun(name), SignaturePictures.MachineGunSize(look));

    private static GameObject Standing(int id, string picture, Vector2 size)
    {
        var root = new GameObject("EN" + id) { Tag = "Enemy" };
        var rb = root.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Static;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = size * 0.85f;
        box.Offset = new Vector2(0f, size.Y * 0.45f);
        var body = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(body, picture, size, new Vector2(0.5f, 0f), ContentKit.OrderBody);
        var aim = root.CreateChild("AimPoint", new Vector3(0f, size.Y * 0.5f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, size.Y + 0.6f, 0f), enemy: true);
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.HOLD;
        unit.randomScale = new Vector2(1f, 1f);
        return root;
    }


}
