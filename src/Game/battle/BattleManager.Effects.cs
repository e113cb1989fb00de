/*
 * Places effect templates on units and scene points for the battle. MultyExplodes creates a new
 * explosion at each usable point. MultyEffects and HPBarEffect keep one mark per name under its
 * anchor: they look for a child with that name, reset its life through SetLife if found, and
 * otherwise create it.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Battle;

// Death explosions and buff marks on units.
public sealed partial class BattleManager
{
    public void MultyExplodes(Transform[]? pts, int sortingLayer, int sortingOder)
    {
        if (pts == null) return;
        foreach (var pt in pts)
        {
            // Points that are missing or have lost their object are skipped, so the remaining ones
            // still explode.
            if (pt == null || pt.GameObject == null) continue;
            var fx = Templates.Instantiate("Effect/ExpCircle2", pt.Position, 0f);
            if (fx == null) continue;
            fx.Transform.LocalScale = pt.LocalScale;
            BattleVisuals.SetSorting(fx, sortingLayer, sortingOder);
        }
    }

    /// <summary>Shows a buff effect on each effect point of a unit; a mark already shown is only refreshed.</summary>
    public void MultyEffects(string effectPath, string name, Unit? unit, float lifeTime)
    {
        if (unit == null) return;
        // The fallback is written into the unit itself, so later users of effectPts also see its
        // own transform as the single point.
        if (unit.effectPts == null || unit.effectPts.Length == 0) unit.effectPts = new[] { unit.Transform };
        foreach (var pt in unit.effectPts)
        {
            if (pt == null || pt.GameObject == null) continue;
            var existing = pt.Find(name);
            if (existing != null)
            {
                SetLife(existing.GameObject, lifeTime);
                continue;
            }
            var fx = Templates.Instantiate(TemplatePath.Join(TemplatePath.Join(effectPath, "/"), name), pt.Position, 0f);
            if (fx == null) continue;
            // The name is the key that Find uses on the next call; without it a repeated buff
            // would stack a second mark.
            fx.Name = name;
            fx.Transform.SetParent(pt, true);
            // Set after parenting, so the doubled scale is the final local value under the point.
            fx.Transform.LocalScale = pt.LocalScale * 2f;
            SetLife(fx, lifeTime);
            BattleVisuals.SetSortingOrder(fx, 100);
        }
    }

    /// <summary>Shows a buff mark over the unit's HP bar (or its "BuffPoint"); a mark already shown is refreshed.</summary>
    public void HPBarEffect(string effectPath, string name, Unit? unit, float lifeTime)
    {
        if (unit == null) return;
        // The HP bar is the first choice; a unit with neither a bar nor a "BuffPoint" child shows
        // no mark.
        Transform? anchor = unit.hpBar != null ? unit.hpBar.Transform : unit.Transform.Find("BuffPoint");
        if (anchor == null) return;
        var existing = anchor.Find(name);
        if (existing != null)
        {
            SetLife(existing.GameObject, lifeTime);
            return;
        }
        // Placed 0.3 above the anchor before parenting, which then keeps this world position.
        var fx = Templates.Instantiate(TemplatePath.Join(TemplatePath.Join(effectPath, "/"), name), anchor.Position + new Vector3(0f, 0.3f, 0f), 0f);
        if (fx == null) return;
        fx.Name = name;
        fx.Transform.SetParent(anchor, true);
        SetLife(fx, lifeTime);
        BattleVisuals.SetSortingOrder(fx, 100);
    }

    /// <summary>
    /// Overwrites the remaining time instead of adding to it, so a mark with 1 left that is
    /// refreshed with 3 has 3. An effect without SelfDestroy is left unchanged.
    /// </summary>
    private static void SetLife(GameObject fx, float lifeTime)
    {
        var life = fx.GetComponent<SelfDestroy>();
        if (life != null) life.lifeTimer = lifeTime;
    }
}
