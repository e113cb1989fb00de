using System.Numerics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Weapons;

namespace IronColumn.Game.Content.Effects;

/// <summary>"Effect/EnShineDestroyB": the star of light where a caster's portal is about to open.</summary>
public static class ShineTemplates
{
    public static void Register() =>
        Templates.Register("Effect/EnShineDestroyB", () =>
        {
            var fx = ContentKit.Fading("EnShineDestroyB", DevicesPictures2.Shine, new Vector2(0.6f, 0.6f), new Vector2(0.5f, 0.5f), 0.35f, 0.3f, 1.4f);
            fx.GetComponent<FlashFade>()!.spin = 1.5f;
            return fx;
        });
}
