using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;
using static IronColumn.Game.Content.ContentKit;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// Sets the range up once the catalogues exist: a post per cannon of <see cref="CannonIDs"/>,
/// each the owner of its cannon, and dummy enemies that hold their place.
/// </summary>
public sealed class CannonRangeDirector : Component
{
    /// <summary>The cannons shown, left to right.</summary>
    public static int[] CannonIDs = { 112002, 112009, 113011, 112008, 112010, 113013, 111002, 111007, 111009, 111003, 111001, 111008, 114002, 113004 };

    /// <summary>How many times the list is mounted (the benchmark raises it); the copies stand on the same posts' places.</summary>
    public static int Copies = 1;

    /// <summary>Dummy enemies, spread from x 4 to 11.</summary>
    public static int Enemies = 4;

    protected override void Start()
    {
        var battle = BattleManager._instance;
        if (battle == null) return;
        for (int copy = 0; copy < Math.Max(1, Copies); copy++)
            MountAll(battle, copy == 0);
        int n = Math.Max(1, Enemies);
        for (int k = 0; k < n; k++)
        {
            var e = SandboxScene.DummyEnemy(n == 1 ? 4f : 4f + 7f * k / (n - 1));
            e.ActiveEnemy(1000f, ActionMode.HOLD);
            e.cantMove = true;
            e.cantAttack = true;
        }
    }

    private static void MountAll(BattleManager battle, bool first)
    {
        int far = 0, near = 0;
        for (int i = 0; i < CannonIDs.Length; i++)
        {
            // Close-range cannons stand right before the enemies, the others in a row behind.
            bool close = GameLink.weaponMgr?.GetPlayerWeaponDataByID(CannonIDs[i])?.atkRange <= 5f;
            var post = Post(close ? 0.6f + near++ * 0.65f : -6f + far++ * 1.2f);
            if (i == 0 && first) battle.towerTank = post;
            var go = Templates.Instantiate(TemplatePath.OfWeapon(CannonIDs[i]), post.Transform.Position + new Vector3(0f, 0.9f, 0f), 0f, post.Transform);
            var w = go != null ? go.GetComponent<Weapon>() : null;
            if (w == null) continue;
            go!.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            w.unit = post;
            w.InitWeapon(true);
            if (!close) w.atkRange = 30f;
        }
    }

    private static Unit Post(float x)
    {
        var go = new GameObject("Post") { Tag = Tags.Player };
        go.Transform.Position = new Vector3(x, 0.4f, 0f);
        Sprite(go, BasicPictures.RoundedBox, SteelDarkTint, new Vector2(0.5f, 0.8f), 9);
        var u = go.AddComponent<Unit>();
        u.maxHp = u.hp = u.maxHPOrigin = 1e6f;
        u.armor = u.shield = 1f;
        u.activeUnit = true;
        return u;
    }
}
