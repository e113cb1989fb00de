using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>
/// STAND-IN for the weapons subsystem's effect component, with the field the battle core uses:
/// the object destroys itself once <see cref="lifeTimer"/> has counted down to 0; writing the
/// timer again extends the life.
/// </summary>
public sealed class SelfDestroy : Component, IUpdatable
{
    public float lifeTimer = 1f;

    public void Update()
    {
        lifeTimer -= Time.DeltaTime;
        if (lifeTimer <= 0f) Destroy(GameObject);
    }
}
