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
        InitEnergySplash1();
        InitExpCircle1();
        InitExpCircle2();
        InitFREXP1();
        InitENEXP1();
        InitCanonFire1();
    }

    // Layers of a blast, sized against the blast: a shock ring that races out and is gone first,
    // smoke that lingers, rises and spreads, debris thrown wide.
    private static readonly Layer Shock = new("Shock", EffectPictures.Shockwave, 1.3f, 1, From: 0f, FadeFrom: 0.1f, FadeTo: 0.45f, Grow: 0.9f, Rise: 0f);
    private static readonly Layer Smoke = new("Smoke", EffectPictures.Smoke, 1f, -1, From: 0.08f, FadeFrom: 0.45f, FadeTo: 1f, Grow: 0.6f, Rise: 0.3f);
    private static readonly Layer Debris = new("Debris", EffectPictures.Debris, 1.1f, 2, From: 0f, FadeFrom: 0.35f, FadeTo: 0.75f, Grow: 1.1f, Rise: -0.1f);

    private static void InitGunSplash1() => Blast("GunSplash1", EffectPictures.Splash, 0.5f, life: 0.12f, grow: 1.3f);
    // Energy shots (plasma, waves, beams) hit in a cold ring of light instead of hot metal sparks.
    private static void InitEnergySplash1() => Blast("EnergySplash1", EffectPictures.EnergySplash, 0.55f, life: 0.16f, grow: 1.5f);
    private static void InitExpCircle1() => Blast("ExpCircle1", EffectPictures.Explosion, 5f, life: 0.8f, grow: 1.2f, Shock, Smoke, Debris);
    private static void InitExpCircle2() => Blast("ExpCircle2", EffectPictures.SmallExplosion, 1.2f, life: 0.55f, grow: 1.2f, Smoke, Debris);
    private static void InitFREXP1() => Blast("FREXP1", EffectPictures.BombExplosion, 5f, life: 0.6f, grow: 1.2f, Shock, Debris);
    private static void InitENEXP1() => Blast("ENEXP1", EffectPictures.EnemyExplosion, 1.5f, life: 0.7f, grow: 1.2f, Smoke, Debris);
    private static void InitCanonFire1() => Blast("CanonFire1", EffectPictures.CannonBlast, 1f, life: 0.12f, grow: 1.15f);

    private sealed record Layer(string Name, string Picture, float Size, int Order, float From, float FadeFrom, float FadeTo, float Grow, float Rise);

    private static void Blast(string name, string picture, float size, float life, float grow, params Layer[] layers) =>
        Templates.Register("Effect/" + name, () =>
        {
            var root = new GameObject(name);
            foreach (var l in layers)
            {
                var go = root.CreateChild(l.Name, Vector3.Zero);
                ContentKit.Sprite(go, l.Picture, new Vector2(size, size) * l.Size, new Vector2(0.5f, 0.5f), ContentKit.OrderEffect + l.Order);
                var fl = go.AddComponent<FadeLayer>();
                (fl.from, fl.fadeFrom, fl.fadeTo, fl.grow, fl.rise) = (l.From, l.FadeFrom, l.FadeTo, l.Grow, l.Rise * size);
            }
            // The fireball itself burns out before the smoke: it fades over the first half of a layered blast.
            ContentKit.Sprite(root, picture, new Vector2(size, size), new Vector2(0.5f, 0.5f), ContentKit.OrderEffect);
            if (layers.Length > 0)
            {
                var core = root.AddComponent<FadeLayer>();
                (core.fadeFrom, core.fadeTo) = (0.2f, 0.55f);
            }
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
