using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Hud;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The object tree every enemy machine shares: "Body" with its picture, "Gun" (a barrel that turns,
/// with "Gun/FirePoint/MachineGunFire1" as its muzzle flash) where the look has one, "HPBar" and
/// an aim point. Flyers hang on a body without gravity; ground machines rest on the floor. The
/// caller adds the movement and the attack.
/// </summary>
public static class MachineTemplate
{
    /// <summary>Builds the tree with the kind's own pictures and the drawn size of its turning part.</summary>
    public static GameObject Build(string name, int id, MachineLook look, float size, string bodyPicture, string gunPicture, Vector2 gunSize)
    {
        var root = new GameObject(name) { Tag = Tags.Enemy };
        root.Transform.LocalScale = new Vector3(size, size, 1f);
        var s = MachinePictures.Size(look);
        bool flies = MachinePictures.Flies(look);
        if (flies) FlyerBody(root, s * 0.8f);
        else ContentKit.WalkerBody(root, new Vector2(s.X * 0.8f, s.Y * 0.9f));

        var body = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(body, bodyPicture, s, new Vector2(0.5f, flies ? 0.5f : 0f), ContentKit.OrderBody);
        var mount = MachinePictures.Mount(look);
        if (mount != Vector2.Zero)
        {
            var gun = body.CreateChild("Gun", new Vector3(mount.X * s.X, mount.Y * s.Y, 0f));
            ContentKit.Sprite(gun, gunPicture, gunSize, new Vector2(0.5f, 0.1f), flies ? ContentKit.OrderArm : ContentKit.OrderBackArm + 1);
            var fire = gun.CreateChild("FirePoint", new Vector3(0f, gunSize.Y * 0.85f, 0f));
            EffectTemplates.MuzzleFlash(fire, "MachineGunFire1", Vector3.Zero, new Vector2(0.22f, 0.3f) * (gunSize.Y / 0.5f));
            // Pointing level toward the facing until it has a target.
            gun.Transform.LocalAngle = -90f;
        }

        var aim = root.CreateChild("AimPoint", new Vector3(0f, flies ? 0f : s.Y * 0.5f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, flies ? s.Y * 0.6f : s.Y + 0.15f, 0f), enemy: true);

        root.AddComponent<Animator>().Controller = flies ? MachineAnimations.Air : MachineAnimations.Ground;
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = ActionMode.TRAIL;
        unit.randomScale = new Vector2(0.95f, 1f);
        return root;
    }

    /// <summary>A solid box that nothing pulls down: the movement holds the flyer's height.</summary>
    private static void FlyerBody(GameObject go, Vector2 size)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        go.AddComponent<BoxCollider2D>().Size = size;
    }
}
