/*
 * Registers a laser cannon and the splash object that goes with it. The gun refers to the splash
 * only by the string in splashName, which has to match the last part of the path
 * "Effect/StrafeSplash". The splash carries everything the beam needs at its far end: the line, a
 * glow, a trigger area and a looping sound.
 */
using System.Numerics;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Weapon/113013", the laser sweeper, and its ground splash "Effect/StrafeSplash" with the beam line.</summary>
public static class StrafeTemplates
{
    public static readonly Color Beam = Color.FromBytes(255, 96, 64);

    public static void Register()
    {
        InitGun113013();
        Templates.Register("Effect/StrafeSplash", BuildStrafeSplash);
    }

    private static void InitGun113013() =>
        Templates.Register("Weapon/113013", () =>
        {
            // CannonRoot hands back the Weapon it made, which StrafeGun needs as its link to the
            // cannon's data.
            var root = ContentKit.CannonRoot(113013, out var weapon);
            var fp = ContentKit.FirePoint(root);
            ContentKit.Sprite(fp, CannonsEffectPictures.ArcEnd, new Vector2(0.35f, 0.35f), new Vector2(0.5f, 0.5f), ContentKit.OrderFlash);
            fp.AddComponent<FireSwitch>();
            var gun = root.AddComponent<StrafeGun>();
            gun.weapon = weapon;
            gun.splashName = "StrafeSplash";
            return root;
        });

    private static GameObject BuildStrafeSplash()
    {
        var root = new GameObject("StrafeSplash");
        var line = root.AddComponent<LineRenderer>();
        line.Width = 0.14f;
        line.Color = Beam;
        line.SortingLayerName = ContentKit.EffectLayer;
        line.SortingOrder = ContentKit.OrderBullet;
        // The line is built switched off, so no beam is drawn until other code enables it.
        line.Enabled = false;
        ArcFlicker.Add(root, line);
        var glow = root.CreateChild("Glow", Vector3.Zero);
        ContentKit.Sprite(glow, EffectPictures.Embers, new Vector2(0.8f, 0.8f), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
        root.AddComponent<FireSwitch>();
        var body = root.AddComponent<Rigidbody2D>();
        // Kinematic with no gravity: the splash goes where code puts it and does not fall.
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var box = root.AddComponent<BoxCollider2D>();
        // The trigger is 0.7 wide against a glow of 0.8, so the visible edge reaches 0.05 past the
        // hit area on each side.
        box.Size = new Vector2(0.7f, 0.7f);
        box.IsTrigger = true;
        var src = root.AddComponent<AudioSource>();
        src.ClipName = "LazerFire";
        src.Loop = true;
        src.Volume = 0.4f;
        root.AddComponent<StrafeSplash>();
        return root;
    }
}
