/*
 * Holds the shared AttackManager instance, the player's focus target and the arithmetic for
 * damage, reach and aiming. The CalDamage overloads reject null arguments with 0, take a base
 * amount from WeaponBase or UnitBase and divide it by the number of hits. The caller applies the
 * result, since nothing here changes HP. The FaceTarget forms turn a transform towards a target
 * using AimAngle.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

/// <summary>
/// The battle's one service for choosing targets and computing damage. Damage is attack × interval
/// ÷ one defence stat, × a size match, ÷ the hits per attack; reach is measured along x only; every
/// attack hits. It also holds the player's focus target, which the player's side prefers.
/// </summary>
public sealed partial class AttackManager : Component
{
    public static AttackManager? _instance;

    private BattleManager? battleMgr;
    private Transform? focus;

    /// <summary>The enemy the player tapped last; reads as none once its object is destroyed.</summary>
    public Transform? focusTar
    {
        get => focus.Live();
        set => focus = value;
    }

    protected override void Awake()
    {
        // A second manager destroys its own object and leaves before touching the shared state, so
        // the first one stays in charge.
        if (_instance != null && _instance != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        battleMgr = BattleManager._instance;
    }

    protected override void OnDestroy()
    {
        // The check matters when a rejected duplicate is destroyed: it must not clear the
        // reference to the active manager.
        if (_instance == this) _instance = null;
    }

    /// <summary>
    /// Awake may run before the BattleManager has registered itself, so the lookup is repeated
    /// until a live one is found, and again if that one is destroyed.
    /// </summary>
    private BattleManager? Mgr => battleMgr.Alive() ?? (battleMgr = BattleManager._instance.Alive());

    // ---- damage ----

    public float CalDamage(Weapon? gun, Unit? defencer)
    {
        if (gun == null || defencer == null) return 0f;
        BattleLog.Line("GunHitTar:", gun.ID);
        float d = WeaponBase(gun, defencer, gun.atkSpd);
        // A count of 0 skips the division, so the whole amount lands as one hit.
        if (gun.bulletNum != 0f) d /= gun.bulletNum;
        BattleLog.Line("CALDMG:DMGBulletNum:", gun.bulletNum);
        BattleLog.Line("CALDMG:FinalDmg:", d);
        return d;
    }

    public float CalDamage(Weapon? gun, Unit? defencer, int bulletNum, float atkSpd)
    {
        if (gun == null || defencer == null) return 0f;
        float d = WeaponBase(gun, defencer, atkSpd);
        // The caller's count wins and 0 falls back to the weapon's, cut to a whole number. If that
        // is 0 too, the damage stays undivided.
        int hits = bulletNum != 0 ? bulletNum : (int)gun.bulletNum;
        if (hits != 0) d /= hits;
        return d;
    }

    /// <summary>
    /// PH weapons are divided by armor, others by shield. Attack 100, interval 0.5 and armor 10
    /// give 5; a size match raises it to 7.5, and 3 hits make 2.5 each. An atkSizeType of ALL gets
    /// no size bonus.
    /// </summary>
    private static float WeaponBase(Weapon gun, Unit defencer, float atkSpd)
    {
        float d = gun.atk * atkSpd;
        d /= gun.eNType == WeaponENType.PH ? defencer.armor : defencer.shield;
        if (gun.atkSizeType != SizeType.ALL && gun.atkSizeType == defencer.sizeType) d *= 1.5f;
        return d;
    }

    public float CalDamage(Unit? attacker, Unit? defencer)
    {
        if (attacker == null || defencer == null) return 0f;
        float d = UnitBase(attacker, defencer, attacker.atkSpd);
        if (attacker.bulletNum != 0) d /= attacker.bulletNum;
        return d;
    }

    public float CalDamage(Unit? attacker, Unit? defencer, int bulletNum)
    {
        if (attacker == null || defencer == null) return 0f;
        float d = UnitBase(attacker, defencer, attacker.atkSpd);
        int hits = bulletNum != 0 ? bulletNum : attacker.bulletNum;
        if (hits != 0) d /= hits;
        if (Engine.Diagnostics.Log.Enabled)
            Engine.Diagnostics.Log.Line("UNITDMG:Attaker" + attacker.ID + ":" + d.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return d;
    }

    public float CalDamage(Unit? attacker, Unit? defencer, int bulletNum, float atkSpd)
    {
        if (attacker == null || defencer == null) return 0f;
        float d = UnitBase(attacker, defencer, atkSpd);
        int hits = bulletNum != 0 ? bulletNum : attacker.bulletNum;
        if (hits != 0) d /= hits;
        return d;
    }

    /// <summary>
    /// Same scheme as WeaponBase, but the attacker's type picks the defence stat, BOMB and SUPPORT
    /// using shield, and a size match gives 1.25 instead of 1.5.
    /// </summary>
    private static float UnitBase(Unit attacker, Unit defencer, float atkSpd)
    {
        float d = attacker.atk * atkSpd;
        d /= attacker.type is UnitType.BOMB or UnitType.SUPPORT ? defencer.shield : defencer.armor;
        if (attacker.atkSizeType != SizeType.ALL && attacker.atkSizeType == defencer.sizeType) d *= 1.25f;
        return d;
    }

    /// <summary>
    /// Constant whatever the arguments are, including null; CalWeaponHitRate does the same.
    /// </summary>
    public float CalUnitHitRate(Unit? attacker, Unit? defencer) => 2f;

    public float CalWeaponHitRate(Weapon? weapon, Unit? defencer) => 2f;

    // ---- reach and facing ----

    /// <summary>In reach when the horizontal distance is at most the range, whatever the height.</summary>
    public static bool InReach(Vector3 from, Vector3 target, float range) => MathF.Abs(from.X - target.X) <= range;

    public void FaceTarget(Transform self, Transform target)
    {
        self.Angle = AimAngle(self, target);
    }

    public void FaceTarget(Transform self, Transform target, float rotateSpd)
    {
        float want = AimAngle(self, target);
        // Largest turn for this frame in degrees: a rotateSpd of 2 and a frame of 0.02 s allow 4.
        float step = Time.DeltaTime * rotateSpd * 100f;
        // Wraps the difference into -180 up to but not including 180, so the turn takes the short
        // way: from 170 to -100 the raw -270 becomes +90.
        float delta = ((want - self.Angle) % 360f + 540f) % 360f - 180f;
        // Within one step the wanted angle is set exactly, which prevents swinging back and forth
        // around it.
        self.Angle = MathF.Abs(delta) <= step ? want : self.Angle + MathF.Sign(delta) * step;
    }

    private static float AimAngle(Transform self, Transform target)
    {
        var a = self.Position;
        var b = target.Position;
        // Subtracting 90 makes 0 mean straight up: a target directly above gives 90 - 90 = 0, one
        // to the right gives -90.
        return MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180f / MathF.PI - 90f;
    }

    /// <summary>Folds an angle for the aiming poses; (-180, -90] deliberately stays below -270.</summary>
    public float CheckAngle(float value)
    {
        // The remainder keeps the sign of the value, so negative angles need their own branches.
        // Examples: 120 becomes 60, 300 becomes -60, -120 becomes -300 and -200 becomes 20.
        float v = value % 360f;
        if (v >= 0f)
        {
            if (v < 90f) return v;
            if (v < 270f) return 180f - v;
            return v - 360f;
        }
        if (v > -90f) return v;
        if (v > -180f) return v - 180f;
        if (v > -270f) return -180f - v;
        return v + 360f;
    }

    /// <summary>A random effect point of the unit, or its own transform when it has none.</summary>
    public static Transform EffectPoint(Unit unit)
    {
        var pts = unit.effectPts;
        if (pts == null || pts.Length == 0) return unit.Transform;
        var p = pts[Rng.Range(0, pts.Length)];
        // If the drawn point is missing or has lost its object, the unit's transform is used; no
        // second point is drawn.
        return p != null && p.GameObject != null ? p : unit.Transform;
    }
}
