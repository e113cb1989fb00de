using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// "Bullet/RollMine1", the rolling mine of the mine guns: a solid wheel that falls onto the ground
/// and rolls, with a trigger a little larger than itself that meets the units it runs into.
/// </summary>
public static class MineTemplates
{
    public static void Register() => Templates.Register("Bullet/RollMine1", BuildRollMine1);

    private static GameObject BuildRollMine1()
    {
        var root = new GameObject("RollMine1") { Layer = IronColumn.Game.Battle.ContactLayers.Mine };
        var bodyLook = root.CreateChild("Body", new Vector3(0f, 0.18f, 0f));
        ContentKit.Sprite(bodyLook, FlamePictures.Mine, new Vector2(0.36f, 0.36f), new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        var rb = root.AddComponent<Rigidbody2D>();
        rb.FreezeRotation = true;
        var solid = root.AddComponent<BoxCollider2D>();
        solid.Size = new Vector2(0.3f, 0.3f);
        solid.Offset = new Vector2(0f, 0.15f);
        var touch = root.AddComponent<BoxCollider2D>();
        touch.IsTrigger = true;
        touch.Size = new Vector2(0.42f, 0.42f);
        touch.Offset = new Vector2(0f, 0.2f);
        root.AddComponent<RollmineBL>();
        return root;
    }
}
