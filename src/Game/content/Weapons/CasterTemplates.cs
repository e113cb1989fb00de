using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The casters' shots: the funnel bolt "Bullet/FunnelBL" and the energy ball "Bullet/EnergyBall1",
/// and the parts that unit templates put on a caster: funnel pods and the summoning weapon.
/// </summary>
public static class CasterTemplates
{
    public static void Register()
    {
        Templates.Register("Bullet/FunnelBL", BuildFunnelShot);
        Templates.Register("Bullet/EnergyBall1", BuildEnergyBall);
    }

    private static GameObject BuildFunnelShot()
    {
        var root = new GameObject("FunnelBL") { Layer = ContactLayers.Shot };
        var size = new Vector2(0.1f, 0.3f);
        Sprite(root, DevicesPictures2.FunnelShot, size, new Vector2(0.5f, 0.5f), OrderBullet);
        ShotBody(root, size, StraightShots);
        var bl = root.AddComponent<UnitBLShootGun>();
        bl.speed = 9f;
        bl.lifeTime = 2.5f;
        bl.effectName = "EnergySplash1";
        bl.effectScale = 0.6f;
        return root;
    }

    private static GameObject BuildEnergyBall()
    {
        var root = new GameObject("EnergyBall1");
        Sprite(root, DevicesPictures2.EnergyBall, new Vector2(0.55f, 0.55f), new Vector2(0.5f, 0.5f), OrderBullet + 1);
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        var c = root.AddComponent<CircleCollider2D>();
        c.Radius = 0.22f;
        c.IsTrigger = true;
        var ball = root.AddComponent<HoldBullet>();
        ball.effectName = "ExpCircle1";
        ball.effectScale = 1f;
        ball.moveSpd = 5f;
        return root;
    }

    /// <summary>
    /// Puts <paramref name="count"/> funnel pods on a unit template, spread about its head; each
    /// hops near the unit and shoots "Bullet/FunnelBL" at the unit's foes.
    /// </summary>
    public static Funnel[] AddFunnels(GameObject unitRoot, Unit unit, int count, float height)
    {
        var pods = new Funnel[count];
        for (int i = 0; i < count; i++)
        {
            float x = count == 1 ? 0f : -0.6f + 1.2f * i / (count - 1);
            var pod = unitRoot.CreateChild("Funnel" + (i + 1), new Vector3(x, height, 0f));
            Sprite(pod, DevicesPictures2.FunnelPod, new Vector2(0.36f, 0.36f), new Vector2(0.5f, 0.5f), OrderBullet - 2);
            var fp = pod.CreateChild("FirePoint", new Vector3(0f, 0.2f, 0f));
            ContentKit.Flash(fp, new Vector2(0.16f, 0.2f));
            var f = pod.AddComponent<Funnel>();
            f.unit = unit;
            // Pods keep to a band over the unit's head rather than the default band about its middle.
            f.randomY1 = -height + 0.4f;
            f.randomY2 = height + 0.8f;
            pods[i] = f;
        }
        return pods;
    }

    /// <summary>The summoning weapon of a caster unit, opening its portals about the unit.</summary>
    public static MagicGun AddSummoner(GameObject unitRoot, Unit unit, int launchNum, params int[] genIDs)
    {
        var gun = unitRoot.AddComponent<MagicGun>();
        gun.unit = unit;
        gun.launchNum = launchNum;
        gun.genIDs = genIDs;
        gun.anim = unitRoot.GetComponent<Engine.Animation.Animator>();
        return gun;
    }
}
