/*
 * Chooses whom a weapon or unit attacks and, in the forms that take a Weapon or Unit, stores the
 * result in its atkTarget. The pickers get a candidate from BattleManager by ground type, then
 * test it with InReach from the asker's position. Forms ending in Self aim at the target's own
 * transform, while the others prefer a random effect point from EffectPoint. Friendly units try
 * the player's focus target before the nearest enemy. Finding nothing stores null, which clears
 * the previous target.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

// Target pickers. A candidate out of reach gives nothing; no second candidate is tried.
public sealed partial class AttackManager
{
    /// <summary>
    /// No position is passed, so the asker does not influence which enemy is picked; callers
    /// measure reach from the asker afterwards. GroundType values other than GROUND and AIR search
    /// all enemies.
    /// </summary>
    private GameObject? NearestEnemy(GroundType type)
    {
        var mgr = Mgr;
        if (mgr == null) return null;
        return type switch
        {
            GroundType.GROUND => mgr.GetClosestGroundEnemy(),
            GroundType.AIR => mgr.GetClosestAirEnemy(),
            _ => mgr.GetClosestEnemy(),
        };
    }

    private GameObject? NearestPlayerSide(Transform from, GroundType type)
    {
        var mgr = Mgr;
        if (mgr == null) return null;
        return type switch
        {
            GroundType.GROUND => mgr.GetClosestPlayerGroundUnit(from),
            GroundType.AIR => mgr.GetClosestPlayerAirUnit(from),
            _ => mgr.GetClosestPlayerUnit(from),
        };
    }

    /// <summary>
    /// The nearest foe of a unit's attack type at any distance, by the unit's side label ("Enemy"
    /// looks among the player's side, "Friend" among the enemies): where a walker heads when
    /// nothing is in reach. Stores nothing.
    /// </summary>
    public Transform? NearestFoe(Unit unit, string side) => side switch
    {
        Tags.Enemy => NearestPlayerSide(unit.Transform, unit.atkType)?.Transform,
        Tags.Friend => NearestEnemy(unit.atkType)?.Transform,
        _ => null,
    };

    public Transform? SetGunTargetSelf(Weapon weapon)
    {
        var tar = GunCandidate(weapon, out var unit);
        // Both checks are needed: GunCandidate can return null for an enemy out of reach after it
        // has already filled in unit.
        weapon.atkTarget = tar != null && unit != null ? unit.Transform : null;
        return weapon.atkTarget;
    }

    public Transform? SetGunTarget(Weapon weapon)
    {
        BattleLog.Line("SetGunTarget");
        var tar = GunCandidate(weapon, out var unit);
        weapon.atkTarget = tar != null && unit != null ? EffectPoint(unit) : null;
        BattleLog.Line("SetGunTarget5:", weapon.atkTarget != null ? weapon.atkTarget.Name : "null");
        return weapon.atkTarget;
    }

    private GameObject? GunCandidate(Weapon weapon, out Unit? unit)
    {
        unit = null;
        var cand = NearestEnemy(weapon.groundType);
        if (cand == null) return null;
        BattleLog.Line("SetGunTarget2:", cand.Name);
        // The search goes up through the parents, so a candidate that is a child part still
        // resolves to its Unit.
        unit = cand.GetComponentInParent<Unit>();
        var owner = weapon.unit;
        // Reach is measured from the unit carrying the weapon, and from the weapon itself only
        // when it has no owner.
        var from = owner != null ? owner.Transform.Position : weapon.Transform.Position;
        if (unit == null || !InReach(from, cand.Transform.Position, weapon.atkRange)) return null;
        return cand;
    }

    public Transform? SetFriendUnitTargetSelf(Unit unit) => unit.atkTarget = FriendPick(unit, false);

    public Transform? SetFriendUnitTarget(Unit unit) => unit.atkTarget = FriendPick(unit, true);

    /// <summary>
    /// Tries three sources in order: the focus target, the unit's moveTarget, then the nearest
    /// enemy. A focus of the wrong ground type or out of reach is passed over, not treated as a
    /// failure.
    /// </summary>
    private Transform? FriendPick(Unit unit, bool effectPoint)
    {
        var focusT = focusTar;
        if (focusT != null)
        {
            var fu = focusT.GameObject.GetComponent<Unit>();
            if (fu != null && (unit.atkType == GroundType.ALL || unit.atkType == fu.groundType)
                && InReach(unit.Transform.Position, focusT.Position, unit.atkRange))
                return effectPoint ? EffectPoint(fu) : focusT;
        }
        var mt = unit.moveTarget.Live();
        // A move target that is a Unit is accepted without a type or range test and is returned as
        // its own transform, even when effectPoint is true.
        if (mt != null && mt.GameObject.GetComponent<Unit>() != null) return mt;
        var cand = NearestEnemy(unit.atkType);
        if (cand == null || !InReach(unit.Transform.Position, cand.Transform.Position, unit.atkRange)) return null;
        var cu = cand.GetComponent<Unit>();
        return effectPoint && cu != null ? EffectPoint(cu) : cand.Transform;
    }

    /// <summary>
    /// Works for an attacker described by position, range and type. It has no moveTarget step and
    /// stores nothing, so the caller must keep the result.
    /// </summary>
    public Transform? SetFriendUnitTarget(Transform selfPos, float atkRange, GroundType atkType)
    {
        var focusT = focusTar;
        if (focusT != null)
        {
            var fu = focusT.GameObject.GetComponent<Unit>();
            if (fu != null && (atkType == GroundType.ALL || atkType == fu.groundType)
                && InReach(selfPos.Position, focusT.Position, atkRange))
                return EffectPoint(fu);
        }
        var cand = NearestEnemy(atkType);
        if (cand == null || !InReach(selfPos.Position, cand.Transform.Position, atkRange)) return null;
        var cu = cand.GetComponent<Unit>();
        return cu != null ? EffectPoint(cu) : cand.Transform;
    }

    public Transform? SetEnmeyUnitTargetSelf(Unit unit)
    {
        var cand = NearestPlayerSide(unit.Transform, unit.atkType);
        // The candidate's own transform is used without looking for a Unit on it.
        unit.atkTarget = cand != null && InReach(unit.Transform.Position, cand.Transform.Position, unit.atkRange) ? cand.Transform : null;
        return unit.atkTarget;
    }

    public Transform? SetEnmeyUnitTarget(Unit unit)
    {
        var cand = NearestPlayerSide(unit.Transform, unit.atkType);
        Transform? result = null;
        if (cand != null && InReach(unit.Transform.Position, cand.Transform.Position, unit.atkRange))
        {
            var cu = cand.GetComponent<Unit>();
            // A candidate without a Unit has no effect points, so its transform is the fallback.
            result = cu != null ? EffectPoint(cu) : cand.Transform;
        }
        unit.atkTarget = result;
        return result;
    }

    /// <summary>
    /// Returns the target without storing it, for callers that have no Unit to pass.
    /// </summary>
    public Transform? SetEnemyUnitTarget(Transform selfPos, float atkRange, GroundType atkType)
    {
        var cand = NearestPlayerSide(selfPos, atkType);
        if (cand == null || !InReach(selfPos.Position, cand.Transform.Position, atkRange)) return null;
        var cu = cand.GetComponent<Unit>();
        return cu != null ? EffectPoint(cu) : cand.Transform;
    }

    /// <summary>
    /// Picks by chance instead of by distance, then tests reach. If the drawn friend is too far
    /// away the result is null, even if another one stands within range.
    /// </summary>
    public Transform? SetEnmeyUnitRandomTargetSelf(Unit unit)
    {
        var mgr = Mgr;
        GameObject? cand = null;
        if (mgr != null)
        {
            var list = unit.atkType switch
            {
                GroundType.GROUND => mgr.groundFriends,
                GroundType.AIR => mgr.airFriends,
                _ => mgr.allFriends,
            };
            // A random number is drawn only when there is a real choice; a single friend is taken
            // directly.
            if (list.Count > 1) cand = list[Rng.Range(0, list.Count)];
            else if (list.Count == 1) cand = list[0];
            else if (unit.atkType != GroundType.AIR && mgr.towerTank != null) cand = mgr.towerTank.GameObject;
        }
        unit.atkTarget = cand != null && InReach(unit.Transform.Position, cand.Transform.Position, unit.atkRange) ? cand.Transform : null;
        return unit.atkTarget;
    }
}
