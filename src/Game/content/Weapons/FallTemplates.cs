using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// What weapons drop into the battle: the burning patch "Buff/GroundFire", the singularity
/// "Bullet/GravityCore", the rail shell "Bullet/RailGunBullet" and the stone eye's "Bullet/BombStone".
/// </summary>
public static class FallTemplates
{
    /// <summary>How long the patch takes to die down once its life is out; the clip ends in the patch's removal.</summary>
    public const float FinishTime = 0.4f;

    private static AnimatorController? fireController;

    public static void Register()
    {
        Templates.Register("Buff/GroundFire", BuildGroundFire);
        Templates.Register("Bullet/GravityCore", BuildGravityCore);
        Templates.Register("Bullet/RailGunBullet", () => Shell("RailGunBullet", DevicesPictures2.RailShell, new Vector2(0.2f, 0.8f)));
        Templates.Register("Bullet/BombStone", () => Shell("BombStone", DevicesPictures2.Stone, new Vector2(0.7f, 0.7f)));
    }

    private static GameObject BuildGroundFire()
    {
        var root = new GameObject("GroundFire");
        var look = root.CreateChild("Flames", Vector3.Zero);
        var flames = Sprite(look, DevicesPictures2.Flames, new Vector2(1.6f, 0.6f), new Vector2(0.5f, 0f), OrderEffect - 2);
        // Fire rises off the patch in puffs and its tongues flicker; they die down with the flames.
        var billow = Billow.Add(root, flames, EffectPictures.Puff, 6, OrderEffect - 1, EffectLayer);
        (billow.length, billow.width, billow.spread, billow.speed) = (1.2f, 1.4f, 0.8f, 1.1f);
        (billow.startSize, billow.endSize) = (0.2f, 0.5f);
        Billow.AddTongue(billow, EffectLayer);
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var box = root.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1.5f, 1f);
        box.Offset = new Vector2(0f, 0.5f);
        root.AddComponent<Animator>().Controller = fireController ??= BuildFireController();
        root.AddComponent<GroundFire>();
        return root;
    }

    // Flickers while it burns; "FinishAnim" sinks the flames and removes the patch at the end.
    private static AnimatorController BuildFireController()
    {
        var burn = new AnimationClip("Burn", 0.5f, loop: true)
            .Scale("Flames", (0f, Vector3.One), (0.25f, new Vector3(1.04f, 1.15f, 1f)), (0.5f, Vector3.One));
        var finish = new AnimationClip("Finish", FinishTime)
            .Scale("Flames", (0f, Vector3.One), (FinishTime, new Vector3(0.9f, 0.1f, 1f)))
            .Alpha("Flames", (0f, 1f), (FinishTime, 0f))
            .Event(FinishTime, nameof(GroundFire.DestroySelf));
        return new AnimatorController("GroundFire")
            .Trigger("FinishAnim")
            .State("Burn", burn)
            .State("Finish", finish)
            .Transition("Burn", "Finish", AnimatorCondition.If("FinishAnim"));
    }

    private static GameObject BuildGravityCore()
    {
        var root = new GameObject("GravityCore");
        Sprite(root, DevicesPictures2.Vortex, new Vector2(1.2f, 1.2f), new Vector2(0.5f, 0.5f), OrderEffect - 1);
        // It grows from nothing to its open size.
        root.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var spin = root.AddComponent<SelfRotate>();
        spin.rotateSPD = -6f;
        root.AddComponent<GravityCore>();
        return root;
    }

    /// <summary>A falling shell: a trigger swept by a kinematic body, so it meets every flier and the floor.</summary>
    private static GameObject Shell(string name, string picture, Vector2 size)
    {
        var root = new GameObject(name);
        Sprite(root, picture, size, new Vector2(0.5f, 0.5f), OrderBullet + 2);
        ShotBody(root, size * 0.8f);
        root.AddComponent<BLRailGun>();
        return root;
    }
}
