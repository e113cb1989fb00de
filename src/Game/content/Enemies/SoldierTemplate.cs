using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Units;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The object tree every foot soldier shares, with the child names the behaviours look up:
/// "Body/ArmL/GunL/MachineGunFire1" (the rifle's flash), "Body/ArmR", "HPBar" and an aim point.
/// The caller adds the attack behaviour.
/// </summary>
public static class SoldierTemplate
{
    public static readonly Vector2 BodySize = new(0.6f, 0.9f);
    public static readonly Vector3 Shoulder = new(0.04f, 0.58f, 0f);
    public const float ArmLength = 0.62f;

    public static GameObject Build(string name, string tag, int id, bool enemy, SoldierGear gear, float size, ActionMode mode, bool walks = true)
    {
        var root = new GameObject(name) { Tag = tag };
        root.Transform.LocalScale = new Vector3(size, size, 1f);
        ContentKit.WalkerBody(root, new Vector2(0.45f, 0.85f));

        var body = root.CreateChild("Body", Vector3.Zero);
        ContentKit.Sprite(body, SoldierPictures.Body(enemy, gear), BodySize, new Vector2(0.5f, 0f), ContentKit.OrderBody);
        var armR = body.CreateChild("ArmR", Shoulder + new Vector3(-0.06f, 0.01f, 0f));
        ContentKit.Sprite(armR, SoldierPictures.BackArm(enemy), new Vector2(0.32f, 0.1f), new Vector2(0.1f, 0.5f), ContentKit.OrderBackArm);
        var armL = body.CreateChild("ArmL", Shoulder);
        ContentKit.Sprite(armL, SoldierPictures.Arm(enemy, gear), new Vector2(ArmLength, 0.2f), new Vector2(0.08f, 0.5f), ContentKit.OrderArm);
        var gunL = armL.CreateChild("GunL", new Vector3(ArmLength * 0.9f, 0f, 0f));
        // The flash picture points up; turned -90 it points along the arm.
        var flash = EffectTemplates.MuzzleFlash(gunL, "MachineGunFire1", Vector3.Zero, new Vector2(0.22f, 0.3f));
        flash.Transform.LocalAngle = -90f;
        gunL.CreateChild("FirePoint", Vector3.Zero);

        var aim = root.CreateChild("AimPoint", new Vector3(0f, 0.5f, 0f));
        HPBarTemplate.Attach(root, new Vector3(0f, 1.05f, 0f), enemy);

        root.AddComponent<Animator>().Controller = ArmsAnimations.Soldier;
        root.AddComponent<DeathLook>().kind = DeathKind.Fall;
        var unit = root.AddComponent<Unit>();
        unit.ID = id;
        unit.effectPts = new[] { aim.Transform };
        unit.actionMode = mode;
        unit.randomScale = new Vector2(0.9f, 1f);
        // Some soldiers carry a movement of their own.
        if (walks) root.AddComponent<GroundMove>().unit = unit;
        return root;
    }
}
