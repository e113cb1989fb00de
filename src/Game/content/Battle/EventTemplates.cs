/*
 * Registers builders for the portal and the aircraft under their template keys. Each builder makes
 * a new root object with one sprite and adds a second sprite as a child, so the parts move
 * together; only the portal also gets a behaviour component.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Battle;

/// <summary>The templates the stage scripts create: the spawn portal and the transport aircraft.</summary>
public static class EventTemplates
{
    public static readonly Color Portal = new(0.45f, 0.2f, 0.75f, 0.85f);

    public static void Register()
    {
        Templates.Register("Effect/BlackHole", BuildBlackHole);
        Templates.Register("NPC/AirCraft", BuildAirCraft);
    }

    private static GameObject BuildBlackHole()
    {
        var go = new GameObject("BlackHole");
        Sprite(go, MarkPictures.Portal, Color.White, new Vector2(2f, 2f), 5, EffectLayer);
        SpriteChild(go, "Core", Vector3.Zero, MarkPictures.PortalCore, Color.White, new Vector2(1.5f, 1.5f), 4);
        go.AddComponent<BlackHole>();
        return go;
    }

    private static GameObject BuildAirCraft()
    {
        var go = new GameObject("AirCraft");
        // 3.2 by 0.8 keeps the 4:1 shape of the 256 by 64 picture, as the wing's 1.2 by 0.3 does
        // for its 128 by 32 one; changing one side alone stretches the art.
        Sprite(go, MarkPictures.Transport, Color.White, new Vector2(3.2f, 0.8f), 60, EffectLayer);
        SpriteChild(go, "Wing", new Vector3(0f, 0.05f, 0f), MarkPictures.TransportWing, Color.White, new Vector2(1.2f, 0.3f), 61);
        return go;
    }
}
