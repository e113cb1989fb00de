using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Content.Weapons;

/// <summary>"Bullet/BLThrow1": the kill skill's shell, a swept trigger that bursts on the ground.</summary>
public static class ShellTemplates
{
    public static void Register() => Templates.Register("Bullet/BLThrow1", BuildBLThrow1);

    private static GameObject BuildBLThrow1()
    {
        var root = new GameObject("BLThrow1");
        var size = new Vector2(0.22f, 0.44f);
        ContentKit.Sprite(root, CannonsEffectPictures.Shell, size, new Vector2(0.5f, 0.5f), ContentKit.OrderBullet);
        ContentKit.ShotBody(root, size * 0.8f);
        var bl = root.AddComponent<BLThrow>();
        bl.g = 9.81f;
        // Long enough for the highest arc the skill throws (about 1.5 s) to come down.
        bl.lifeTimer = 3f;
        return root;
    }
}
