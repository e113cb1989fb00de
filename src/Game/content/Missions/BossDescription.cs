using System.Numerics;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Content.Missions;

/// <summary>A boss brought in through a portal at <see cref="bornPos"/> after <see cref="genDelayTimer"/> seconds.</summary>
public sealed class BossDescription
{
    public int bossID;
    public Vector2 bornPos;
    public float enhanceValue = 1f;
    public ActionMode actionMode = ActionMode.TRAIL;
    public float genDelayTimer;
    public bool bossDieFinish = true;
    public bool lockRigidZ = true;
}
