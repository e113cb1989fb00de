using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// Missile infantry on the soldier tree: a launcher of three tubes, or two stacked rows of three,
/// whose flashes sit at the tubes' backs, so that each missile leaves along its tube.
/// </summary>
public static class SignatureSoldiers
{
    public const int TubeCount = 3;
    public const int SixTubes = 6;

    public static GameObject MissileTrooper(int id) => Missile(Soldier(id, 1f), "BLMissile3");

    /// <summary>A trooper whose salvo is six: one missile per tube, so the launcher has six.</summary>
    public static GameObject SixTubeTrooper(int id) => Missile(Soldier(id, 1.05f), "BLMissile3", SixTubes);

    /// <summary>The missile launcher on a soldier of either side; the template of the missile troop uses it too.</summary>
    public static GameObject Missile(GameObject root, string bullet, int tubes = TubeCount)
    {
        var gunL = root.Transform.Find("Body/ArmL/GunL")!;
        var points = new Transform?[tubes];
        var anims = new FlashAnimator?[tubes];
        for (int i = 0; i < tubes; i++)
        {
            // A second row of three sits a little behind and above the first.
            float y = (i % TubeCount - 1) * 0.06f + i / TubeCount * 0.05f;
            var back = EffectTemplates.MuzzleFlash(gunL.GameObject, "Back" + i, new Vector3(-0.3f, y, 0f), new Vector2(0.14f, 0.2f));
            // The flash picture points up; turned it faces back along the tube.
            back.Transform.LocalAngle = 90f;
            anims[i] = back.GetComponent<FlashAnimator>();
            points[i] = gunL.GameObject.CreateChild("Tube" + i, new Vector3(0.05f, y, 0f)).Transform;
        }
        var gun = root.AddComponent<MissileMan>();
        gun.bulletName = bullet;
        gun.firePoints = points;
        gun.fireAnims = anims;
        return root;
    }

    private static GameObject Soldier(int id, float size) =>
        SoldierTemplate.Build("EN" + id, "Enemy", id, enemy: true, SoldierGear.Bazooka, size, ActionMode.TRAIL);
}
