using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>A hit effect that faces back along the bullet (or straight up) and removes itself after its life.</summary>
public sealed class BLEXPEffect : Component, IUpdatable
{
    public float lifeTime = 1f;
    public float lifeTimer;
    public bool forceUp;

    protected override void Awake() => lifeTimer = lifeTime;

    protected override void Start() => Transform.Angle = forceUp ? 0f : Transform.Angle + 180f;

    public void Update()
    {
        if (lifeTimer > 0f) lifeTimer -= Time.DeltaTime;
        else Destroy(GameObject);
    }
}
