using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A turret cannon's battle stats, copied from its catalogue record when the tank mounts it.
/// Bullets, area damage and the damage formulas read it; the gun behaviour beside it aims and fires.
/// </summary>
public sealed class Weapon : Component
{
    public int ID;
    public Unit? unit;
    public Transform? atkTarget;
    public float atk;
    public float bulletNum;
    public float atkSpd;
    public float atkRange;
    public Vector2 aoeRange;
    public int level;
    public GroundType groundType;
    public UnitType weaponType;
    public WeaponENType eNType;
    public SizeType atkSizeType;
    public float atkOrigin;
    /// <summary>Attack debt, 0 or negative: the part of a cut that the floor of 0 kept from applying.</summary>
    public float subAtk;
    public ModuleData?[] modules = new ModuleData?[5];

    /// <summary>Loads the stats of the player's record of <see cref="ID"/>; the creator sets <see cref="unit"/> first.</summary>
    public void InitWeapon(bool activeModule)
    {
        var data = GameLink.weaponMgr?.GetPlayerWeaponDataByID(ID);
        if (data == null)
        {
            // The template's own values stay, so a cannon without a record still fires harmlessly.
            Log.Line("InitWeapon: no weapon record " + ID);
            return;
        }
        level = data.level;
        groundType = data.groundType;
        weaponType = data.wpType;
        eNType = data.enType;
        atkSizeType = data.sizeType;
        bulletNum = data.bulletNum;
        atkSpd = data.atkSpd;
        atkRange = data.atkRange;
        aoeRange = data.aoeRange;
        atk = atkOrigin = FloatRound(GameLink.weaponMgr!.CallWeaponAttr(data, 0), 2);
        for (int i = 0; i < modules.Length; i++)
        {
            int id = i < data.moduleIDs.Length ? data.moduleIDs[i] : 0;
            modules[i] = id > 0 ? GameLink.moduleMgr?.GetModuleDataByID(id) : null;
        }
        if (activeModule) Module.Attach(this).InitModule();
    }

    /// <summary>
    /// Adds to the attack with a floor of 0. A cut below 0 is kept as debt in <see cref="subAtk"/>,
    /// and later raises pay the debt first, so a boost and its undo always cancel out.
    /// </summary>
    public void SetAtk(float value, bool ignorGodMod)
    {
        Log.Line("SetAttack:" + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (value < 0f)
        {
            if (unit != null && unit.godMode && !ignorGodMod) return;
            atk += value;
            if (atk < 0f)
            {
                subAtk += atk;
                atk = 0f;
            }
        }
        else if (subAtk >= 0f)
        {
            atk += value;
        }
        else if (subAtk <= -value)
        {
            subAtk += value;
        }
        else
        {
            atk += value + subAtk;
            subAtk = 0f;
        }
        atk = FloatRound(atk, 2);
    }

    public static float FloatRound(float value, int digits)
    {
        float p = MathF.Pow(10f, digits);
        return MathF.Floor(value * p + 0.5f) / p;
    }

    /// <summary>The tank hands every cannon a sorting order; cannons draw by their own sprites' order.</summary>
    public void SetWeaponSoringOrder(int order) { }
}
