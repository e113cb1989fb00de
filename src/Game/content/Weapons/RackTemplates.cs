using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;

namespace IronColumn.Game.Content.Weapons;

/// <summary>The rack missile "Bullet/BLMissileDelay1" and the missile rack that unit templates carry.</summary>
public static class RackTemplates
{
    public const string MissileName = "BLMissileDelay1";

    public static void Register() => Templates.Register("Bullet/" + MissileName, BuildMissile);

    private static GameObject BuildMissile()
    {
        var root = new GameObject(MissileName);
        var size = new Vector2(0.12f, 0.36f);
        Sprite(root, DevicesPictures2.RackMissile, size, new Vector2(0.5f, 0.5f), OrderBullet);
        var flame = root.CreateChild("Flame", new Vector3(0f, -0.17f, 0f));
        Sprite(flame, DevicesPictures2.RackFlame, new Vector2(0.1f, 0.22f), new Vector2(0.5f, 1f), OrderBullet - 1);
        ShotBody(root, size * 0.8f);
        var m = root.AddComponent<UnitBLMissileDelay>();
        m.speed = 6f;
        return root;
    }

    /// <summary>
    /// A rack of <paramref name="tubes"/> missiles on a unit, pointing up and a little forward; its
    /// missiles burst with <paramref name="effectName"/>.
    /// </summary>
    public static MissileBag AddRack(GameObject unitRoot, Unit unit, Vector3 localPos, int tubes, string effectName)
    {
        var rack = unitRoot.CreateChild("MissileBag", localPos);
        Sprite(rack, DevicesPictures2.Rack, new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.5f), OrderArm + 1);
        var front = new Transform[tubes];
        for (int j = 0; j < tubes; j++)
        {
            float x = tubes == 1 ? 0f : -0.18f + 0.36f * j / (tubes - 1);
            front[j] = rack.CreateChild("FirePoint" + (j + 1), new Vector3(x, 0.22f, 0f)).Transform;
        }
        // Behind the first tube: the heading runs from here through it, tilted forward.
        var back = rack.CreateChild("FirePointBack", front[0].LocalPosition + new Vector3(-0.08f, -0.3f, 0f)).Transform;
        var bag = rack.AddComponent<MissileBag>();
        bag.unit = unit;
        bag.firePoints1 = front;
        bag.firePoints2 = new[] { back };
        bag.bulletName = MissileName;
        bag.effectName = effectName;
        bag.randomRange = -1f;
        return bag;
    }
}
