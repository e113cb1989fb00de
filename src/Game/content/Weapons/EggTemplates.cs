using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;

namespace IronColumn.Game.Content.Weapons;

/// <summary>The egg "Bullet/EggCore" and the egg sac that unit templates carry to lay it.</summary>
public static class EggTemplates
{
    public static void Register() => Templates.Register("Bullet/EggCore", BuildEgg);

    private static GameObject BuildEgg()
    {
        var root = new GameObject("EggCore");
        Sprite(root, DevicesPictures2.Egg, new Vector2(0.45f, 0.6f), new Vector2(0.5f, 0.5f), OrderBody + 1);
        // It grows on its generator from a bud, held there until it is full size and drops.
        root.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        var body = root.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var c = root.AddComponent<CircleCollider2D>();
        c.Radius = 0.25f;
        c.IsTrigger = true;
        root.AddComponent<EggCore>();
        return root;
    }

    /// <summary>
    /// An egg sac on a unit with <paramref name="points"/> spawn points along it; its eggs hatch the
    /// given enemies (the generator's own path alone when none are given).
    /// </summary>
    public static GeneratGun AddEggLayer(GameObject unitRoot, Unit unit, Vector3 localPos, int points, params int[] genIDs)
    {
        var sac = unitRoot.CreateChild("GeneratGun", localPos);
        Sprite(sac, DevicesPictures2.EggSac, new Vector2(0.9f, 0.6f), new Vector2(0.5f, 0.5f), OrderBody - 1);
        var poses = new Transform[points];
        for (int i = 0; i < points; i++)
        {
            float x = points == 1 ? 0f : -0.3f + 0.6f * i / (points - 1);
            poses[i] = sac.CreateChild("GenPos" + (i + 1), new Vector3(x, -0.25f, 0f)).Transform;
        }
        var gun = sac.AddComponent<GeneratGun>();
        gun.unit = unit;
        gun.genPoses = poses;
        gun.genIDs = genIDs;
        return gun;
    }
}
