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

/// <summary>Sets the device range up once the catalogues exist, and sends skill drones up again every few seconds.</summary>
public sealed class DeviceRangeDirector : Component
{
    private Unit? post;

    protected override void Start()
    {
        var battle = BattleManager._instance;
        if (battle == null) return;
        post = Post(1.5f);
        battle.towerTank = post;
        Mount(113002, new Vector3(-0.3f, 0.9f, 0f), 1f);
        var shieldGun = Mount(114009, new Vector3(0.3f, 0.9f, 0f), 0.5f);
        if (shieldGun != null)
        {
            var g = shieldGun.GetComponent<ShieldGun>()!;
            g.throwShieldHPRate = 0.5f;
            g.reflectRate = 30;
        }
        for (int k = 0; k < 3; k++)
        {
            var e = SandboxScene.DummyEnemy(5f + 1.5f * k);
            e.ActiveEnemy(1000f, ActionMode.HOLD);
            e.cantMove = true;
            e.cantAttack = true;
        }
        InvokeRepeating(nameof(Drones), 0.5f, 6f);
    }

    private GameObject? Mount(int id, Vector3 offset, float atkSpd)
    {
        var go = Templates.Instantiate(TemplatePath.OfWeapon(id), post!.Transform.Position + offset, 0f, post.Transform);
        var w = go != null ? go.GetComponent<Weapon>() : null;
        if (w == null) return null;
        go!.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        w.unit = post;
        w.InitWeapon(true);
        w.atkRange = 30f;
        if (atkSpd < 1f) w.atkSpd = 4f;
        var uav = go.GetComponent<UAVGun>();
        if (uav != null) uav.bombDmg = 20f;
        return go;
    }

    private void Drones()
    {
        if (post == null) return;
        post.DoBuff(1800040);
        for (int k = 0; k < 2; k++)
            Templates.Instantiate("PlayerUnit/SkillUAV", post.Transform.Position, 0f)?.GetComponent<SkillUAV>()?.InitUAV(60f, 3, UAVMode.ATTACK, 5f);
    }

    private static Unit Post(float x)
    {
        var go = new GameObject("Post") { Tag = Tags.Player };
        go.Transform.Position = new Vector3(x, 0.4f, 0f);
        Sprite(go, BasicPictures.RoundedBox, SteelDarkTint, new Vector2(0.8f, 0.8f), 9);
        var u = go.AddComponent<Unit>();
        u.maxHp = u.hp = u.maxHPOrigin = 1e6f;
        u.armor = u.shield = 1f;
        u.activeUnit = true;
        return u;
    }
}
