using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A thrown wall: a small friendly unit that flies to its point and takes the enemy fire meant
/// for the troops behind it, until its life runs out or it leaves the view.
/// </summary>
public sealed class ThrowShield : Component, IUpdatable
{
    public Vector3 tarPos;
    public bool activeShield;
    public BattleManager? battleMgr;
    public Unit? unit;
    public float lifeTimer = 15f;

    protected override void Awake() => battleMgr = BattleManager._instance.Alive();

    /// <summary>A wall of a wall-throwing gun: stats from the weapon's level, not registered in the lists.</summary>
    public void InitShield(Weapon weapon, Vector3 tarPos, float scaleRate)
    {
        this.tarPos = tarPos;
        GameObject.Tag = Tags.Friend;
        var u = AddUnit();
        var attr = CallTroopAttr(weapon);
        u.level = 1;
        u.hp = u.maxHp = u.maxHPOrigin = attr[0];
        u.armor = u.shield = u.armorOrigin = u.shieldOrigin = attr[1];
        u.sizeType = SizeType.MILLDE;
        u.groundType = GroundType.GROUND;
        u.type = UnitType.DEFENCE;
        u.mobility = 0f;
        u.activeUnit = true;
        var owner = weapon.unit.Alive();
        float sx = owner != null && owner.Transform.LocalScale.X < 0f ? -scaleRate : scaleRate;
        Transform.LocalScale = new Vector3(sx, scaleRate, 0f);
        if (owner != null) GameObject.Layer = owner.GameObject.Layer;
        activeShield = true;
    }

    /// <summary>A wall of the shield gun's module: the owner's defences, registered as a friend on the ground and in the air.</summary>
    public void InitShield(float maxHp, Unit unt, Vector3 tarPos, bool right, float lifeTime)
    {
        this.tarPos = tarPos;
        GameObject.Tag = Tags.Friend;
        var u = AddUnit();
        u.level = unt.level;
        u.hp = u.maxHp = u.maxHPOrigin = maxHp;
        u.armor = u.armorOrigin = unt.armor;
        u.shield = u.shieldOrigin = unt.shield;
        u.sizeType = SizeType.MILLDE;
        u.groundType = GroundType.ALL;
        u.type = unt.type;
        u.mobility = 0f;
        Transform.LocalScale = new Vector3(right ? 1f : -1f, 1f, 0f);
        activeShield = true;
        lifeTimer = lifeTime;
        u.SetUnitBorn();
        u.activeUnit = true;
    }

    private Unit AddUnit()
    {
        unit = GetComponent<Unit>() ?? GameObject.AddComponent<Unit>();
        unit.battleMgr = battleMgr;
        unit.randomScale = Vector2.One;
        return unit;
    }

    /// <summary>(hp, defence) from the ratio tables at the weapon's level within its quality.</summary>
    public float[] CallTroopAttr(Weapon weapon)
    {
        var ql = LevelScale.CalQualityLevel(weapon.level);
        int q = ql[0], l = ql[1];
        var ratios = GameLink.gameMgr?.gameData.ratios;
        if (ratios == null || q < 1 || q > 10) return new[] { weapon.atk, 1.11f };
        return new[]
        {
            LevelRatioBuilder.Ratio(ratios.HpTables[q - 1], l, 0) * weapon.atk,
            LevelRatioBuilder.Ratio(ratios.DefTables[q - 1], l, 0) * 1.11f,
        };
    }

    public void Update()
    {
        if (unit != null && unit.isDead) return;
        if (lifeTimer > 0f) lifeTimer -= Time.DeltaTime;
        else
        {
            Remove();
            return;
        }
        if (!activeShield) return;
        var battle = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (battle == null) return;
        var cam = battle.mainCamera.Alive() is { } mc ? mc.Transform.Position : Vector3.Zero;
        var half = battle.halfCamSize;
        var p = Transform.Position;
        float dx = MathF.Abs(p.X - cam.X), dy = MathF.Abs(p.Y - cam.Y);
        if (dx < half.X - 1f && dy < half.Y - 1f)
            Transform.Position = p + (tarPos - p) * MathF.Min(1f, 8f * Time.DeltaTime);
        else if (dx > half.X || dy > half.Y)
            Remove();
    }

    private void Remove()
    {
        activeShield = false;
        if (unit != null) unit.ShieldUnitDead();
        else Destroy(GameObject);
    }
}
