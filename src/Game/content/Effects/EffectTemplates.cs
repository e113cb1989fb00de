using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Effects;

/// <summary>
/// "Effect/" templates for hits and explosions, sized so that scale 1 reads as: a splash 0.3
/// units, a small blast 1, the big circle 5 (the area rule divides radii by 5 for it).
/// </summary>
public static class EffectTemplates
{
    public static void Register()
    {
        InitGunSplash1();
        InitExpCircle1();
        InitExpCircle2();
        InitFREXP1();
        InitENEXP1();
        InitCanonFire1();
    }

    private static void InitGunSplash1() => Blast("GunSplash1", EffectPictures.Splash, 0.5f, life: 0.12f, grow: 1.3f, smoke: false);
    private static void InitExpCircle1() => Blast("ExpCircle1", EffectPictures.Explosion, 5f, life: 0.45f, grow: 1.15f, smoke: true);
    private static void InitExpCircle2() => Blast("ExpCircle2", EffectPictures.Explosion, 1.2f, life: 0.4f, grow: 1.2f, smoke: true);
    private static void InitFREXP1() => Blast("FREXP1", EffectPictures.Explosion, 5f, life: 0.35f, grow: 1.2f, smoke: false);
    private static void InitENEXP1() => Blast("ENEXP1", EffectPictures.EnemyExplosion, 1.5f, life: 0.35f, grow: 1.2f, smoke: false);
    private static void InitCanonFire1() => Blast("CanonFire1", EffectPictures.MuzzleFlash, 1f, life: 0.1f, grow: 1.1f, smoke: false);

    private static void Blast(string name, string picture, float size, float life, float grow, bool smoke) =>
        Templates.Register("Effect/" + name, () =>
        {
            var root = new GameObject(name);
            if (smoke)
            {
                var puff = root.CreateChild("Smoke", Vector3.Zero);
                ContentKit.Sprite(puff, EffectPictures.Smoke, new Vector2(size, size) * 0.9f, new Vector2(0.5f, 0.5f), ContentKit.OrderEffect - 1);
            }
            ContentKit.Sprite(root, picture, new Vector2(size, size), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
            var fade = root.AddComponent<FlashFade>();
            fade.life = life;
            fade.startScale = 0.55f;
            fade.endScale = grow;
            return root;
        });

    /// <summary>
    /// A muzzle flash child: hidden until its animator's "SetFire" trigger, then shown for a moment.
    /// Guns find it by name and fire the trigger; they never touch the picture.
    /// </summary>
    public static GameObject MuzzleFlash(GameObject parent, string name, Vector3 localPos, Vector2 size)
    {
        var go = parent.CreateChild(name, localPos);
        var sr = ContentKit.Sprite(go, EffectPictures.MuzzleFlash, size, new Vector2(0.5f, 0.1f), ContentKit.OrderFlash);
        sr.Alpha = 0f;
        go.AddComponent<FlashAnimator>();
        return go;
    }
}
