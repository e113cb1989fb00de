using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;

namespace IronColumn.Game.Battle;

/// <summary>
/// Keeps a flyer's drawing above the ground line, so a drone that circles low never sinks into the
/// ground or the HUD under it. Only <see cref="look"/>, the child that holds the pictures, moves:
/// the flyer itself, its fire points and its flight stay where the game put them, so no battle
/// plays differently. Near the floor the drawing eases onto it instead of stopping hard, so a low
/// orbit flattens smoothly.
/// </summary>
public sealed class GroundClearance : Component, ILateUpdatable
{
    /// <summary>The child that holds the pictures; it rests at the flyer's origin.</summary>
    public Transform? look;

    /// <summary>How far above the ground line the drawing's origin may come at the lowest, in the flyer's own units (its scale applies).</summary>
    public float clearance = 0.3f;

    /// <summary>Over how much height above the lowest point the drawing starts to ease.</summary>
    public const float Ease = 0.3f;

    /// <summary>The ground line's height, or NaN where the scene has no ground.</summary>
    public float groundTop = float.NaN;

    protected override void Start()
    {
        look ??= Transform.Find("Look");
        if (float.IsNaN(groundTop)) groundTop = GroundTop();
    }

    /// <summary>The top of the scene's ground ("Ground", tagged so); NaN without one.</summary>
    public static float GroundTop()
    {
        var g = GameObject.Find("Ground");
        if (g == null || !g.CompareTag("Ground") || g.GetComponent<BoxCollider2D>() is not { } box) return float.NaN;
        return box.Bounds.Max.Y;
    }

    /// <summary>Where the drawing of a flyer at height <paramref name="y"/> goes: itself when well clear, eased onto the floor below that.</summary>
    public static float DrawnY(float y, float floor)
    {
        float soft = floor + Ease;
        if (y >= soft) return y;
        // An exponential tail: the same height and slope at the join, and never below the floor.
        return floor + Ease * MathF.Exp((y - soft) / Ease);
    }

    public void LateUpdate()
    {
        if (look == null || float.IsNaN(groundTop)) return;
        var p = Transform.Position;
        var s = Transform.LossyScale;
        float drawn = DrawnY(p.Y, groundTop + clearance * MathF.Abs(s.Y));
        if (drawn == p.Y)
        {
            if (look.LocalPosition != Vector3.Zero) look.LocalPosition = Vector3.Zero;
            return;
        }
        // A flyer shrunk to nothing (launching, docking) has no inverse to place a child by.
        if (MathF.Abs(s.X) < 1e-4f || MathF.Abs(s.Y) < 1e-4f) return;
        look.Position = new Vector3(p.X, drawn, p.Z);
    }
}
