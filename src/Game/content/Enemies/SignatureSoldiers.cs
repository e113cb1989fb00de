using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// Missile infantry on the soldier tree: a launcher with three tubes whose flashes sit at the
/// tubes' backs, so that each missile leaves along its tube.
/// </summary>
public static class SignatureSoldiers
{
    public const int TubeCount = 3;

    public static GameObject MissileTrooper(int id) => Missile(Soldier(id, 1f), "BLMissile3");

    /// <summary>The missile launcher on a soldier of either side; the template of the missile troop uses it too.</summary>
    public static GameObject Missile(GameObject root, string bullet)
    {
        var gunL = root.Transform.Find("Body/ArmL/GunL")!;
        var points = new Transform?[TubeCount];
        var anims = new FlashAnimator?[TubeCount];
        for (int i = 0; i < TubeCount; i++)
        {
            float y = (i - 1) * 0.06f;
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
