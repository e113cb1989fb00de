using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A bubble that holds its unit in god mode and soaks up hits with hit points of its own. The
/// hit that finds it emptied breaks it, and that hit reaches the unit.
/// </summary>
public sealed class Shield : Component, IFixedUpdatable
{
    public const int GodModeBuff = 1800230;

    public Unit? unit;
    public float shieldHP;
    public float shieldMaxHp;
    public Transform? hpBar;
    public float hpBarScale0;
    public int reflectRate;
    public bool activeAddHP;

    private Unit.SetHPAction? hook;

    protected override void Awake()
    {
        hpBar = Transform.Find("HPBar/HP");
        hpBarScale0 = hpBar != null ? MathF.Abs(hpBar.LocalScale.X) : 1f;
    }

    public void InitShield(Unit ut, float maxHP)
    {
        unit = ut;
        shieldHP = shieldMaxHp = maxHP;
        ut.DoBuff(GodModeBuff);
        Transform.SetParent(ut.Transform, true);
        hook = SetShieldHP;
        ut.setHPAction += hook;
        if (ut.ID == 100001)
        {
            Transform.LocalPosition = new Vector3(0f, 1.54f, 0f);
            Transform.LocalScale = new Vector3(2f, 2f, 1f);
        }
        Transform.LocalAngle = 0f;
    }

    public void FixedUpdate()
    {
        if (hpBar == null) return;
        var s = hpBar.LocalScale;
        float sign = Transform.LocalScale.X < 0f ? -1f : 1f;
        hpBar.LocalScale = new Vector3(MathF.Abs(s.X) * sign, s.Y, s.Z);
    }

    /// <summary>The unit's HP-change callback, heard before the unit applies the change.</summary>
    public void SetShieldHP(float value)
    {
        if (shieldHP > shieldMaxHp) shieldHP = shieldMaxHp;
        else if (shieldHP <= 0f) Break();
        else if (value < 0f)
        {
            shieldHP += value;
            var enemies = BattleManager._instance.Alive()?.allEnemies;
            if (Rng.Range(0, 100) < reflectRate && enemies != null && enemies.Count > 0)
                enemies[Rng.Range(0, enemies.Count)].Alive()?.GetComponent<Unit>()?.SetUnitHP(value);
        }
        if (Log.Enabled) Log.Line("HBBar:" + hpBarScale0 + ":" + shieldHP + ":" + shieldMaxHp);
        if (hpBar != null)
        {
            // An overdrawn shield shows an empty bar rather than a mirrored one.
            var s = hpBar.LocalScale;
            float ratio = shieldMaxHp > 0f ? Math.Max(0f, shieldHP / shieldMaxHp) : 0f;
            hpBar.LocalScale = new Vector3(hpBarScale0 * ratio * (s.X < 0f ? -1f : 1f), s.Y, s.Z);
        }
    }

    private void Break()
    {
        var u = unit.Alive();
        if (u != null)
        {
            if (hook != null) u.setHPAction -= hook;
            u.RemoveBuffByBuffID(GodModeBuff);
            if (u.GetBuff(BuffType.GodMode).Length == 0) u.godMode = false;
            if (activeAddHP) u.SetUnitHP(shieldMaxHp);
        }
        hook = null;
        Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        // A shield removed some other way must not leave its callback behind.
        var u = unit.Alive();
        if (u != null && hook != null) u.setHPAction -= hook;
    }
}
