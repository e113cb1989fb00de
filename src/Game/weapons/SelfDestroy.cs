using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>Removes its object once <see cref="lifeTimer"/> has run out; a creator may set or extend it.</summary>
public sealed class SelfDestroy : Component, IUpdatable
{
    public float lifeTimer;

    public void Update()
    {
        if (lifeTimer > 0f) lifeTimer -= Time.DeltaTime;
        else Destroy(GameObject);
    }
}
