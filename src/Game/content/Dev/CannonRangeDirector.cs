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
/// Sets the range up once the catalogues exist: a post per cannon of the catalogue, each the owner
/// of its cannon, and dummy enemies (some of them in the air) that hold their place. The short-reach
/// cannons stand right before the enemies; the others in two tiers behind, the upper on a ledge.
/// </summary>
public sealed class CannonRangeDirector : Component
{
    /// <summary>The cannons shown, in catalogue order; empty takes every cannon of the catalogue.</summary>
    public static int[] CannonIDs = Array.Empty<int>();

    /// <summary>How many times the list is mounted (the benchmark raises it); the copies stand on the same posts' places.</summary>
    public static int Copies = 1;

    /// <summary>Dummy enemies, spread from x 6.8 to 12; every fourth one flies.</summary>
    public static int Enemies = 4;

    public const float LedgeY = 3.2f;

    /// <summary>The cannons mounted by the last range set up, all copies.</summary>
    public static int Mounted { get; private set; }

    /// <summary>The list the range shows: <see cref="CannonIDs"/>, or every cannon of the catalogue.</summary>
    public static int[] Shown() => CannonIDs.Length > 0
        ? CannonIDs
        : GameLink.weaponMgr?.playerWeaponData.Select(d => d.ID).ToArray() ?? Array.Empty<int>();

    protected override void Start()
    {
        var battle = BattleManager._instance;
        if (battle == null) return;
        Mounted = 0;
        var ledge = new GameObject("Ledge");
        ledge.Transform.Position = new Vector3(-4.4f, LedgeY - 0.05f, 0f);
        Sprite(ledge, BasicPictures.RoundedBox, SteelDarkTint, new Vector2(8.4f, 0.25f), 8);
        for (int copy = 0; copy < Math.Max(1, Copies); copy++)
            MountAll(battle, copy == 0);
        int n = Math.Max(1, Enemies);
        for (int k = 0; k < n; k++)
        {
            bool flies = k % 4 == 3;
            var e = SandboxScene.DummyEnemy(n == 1 ? 7f : 6.8f + 5.2f * k / (n - 1));
            if (flies)
            {
                e.groundType = GroundType.AIR;
                e.Transform.Position += new Vector3(0f, 3.5f, 0f);
            }
            e.ActiveEnemy(1000f, ActionMode.HOLD);
            e.cantMove = true;
            e.cantAttack = true;
        }
    }

    private static void MountAll(BattleManager battle, bool first)
    {
        int far = 0, near = 0;
        var ids = Shown();
        for (int i = 0; i < ids.Length; i++)
        {
            bool close = GameLink.weaponMgr?.GetPlayerWeaponDataByID(ids[i])?.atkRange <= 5f;
            Vector3 at;
            if (close) at = new Vector3(0.2f + near++ * 0.7f, 0.4f, 0f);
            else
            {
                int k = far++;
                at = new Vector3(-8f + k / 2 * 0.85f, k % 2 == 0 ? 0.4f : LedgeY + 0.4f, 0f);
            }
            var post = Post(at);
            if (i == 0 && first) battle.towerTank = post;
            var go = Templates.Instantiate(TemplatePath.OfWeapon(ids[i]), post.Transform.Position + new Vector3(0f, 0.9f, 0f), 0f, post.Transform);
            var w = go != null ? go.GetComponent<Weapon>() : null;
            if (w == null) continue;
            go!.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            w.unit = post;
            w.InitWeapon(true);
            if (!close) w.atkRange = 30f;
            Mounted++;
        }
    }

    private static Unit Post(Vector3 at)
    {
        var go = new GameObject("Post") { Tag = Tags.Player };
        go.Transform.Position = at;
        Sprite(go, BasicPictures.RoundedBox, SteelDarkTint, new Vector2(0.5f, 0.8f), 9);
        var u = go.AddComponent<Unit>();
        u.maxHp = u.hp = u.maxHPOrigin = 1e6f;
        u.armor = u.shield = 1f;
        u.activeUnit = true;
        return u;
    }
}
