using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Content.Dev;

/// <summary>Keeps a label under its unit on the screen, and goes when the unit does.</summary>
public sealed class RosterLabel : Component, ILateUpdatable
{
    public Transform? unit;
    /// <summary>How far under the unit's feet the label sits, in world units.</summary>
    public float drop;

    public void LateUpdate()
    {
        var cam = Camera.Main;
        if (unit == null || unit.GameObject.IsDestroyed)
        {
            Destroy(GameObject);
            return;
        }
        if (cam == null) return;
        var p = unit!.Position - new Vector3(0f, 0.35f + drop, 0f);
        Transform.Position = cam.WorldToScreenPoint(p) with { Z = 0f };
    }
}
