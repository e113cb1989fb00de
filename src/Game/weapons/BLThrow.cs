using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>
/// STAND-IN for the ballistic shell: it flies a gravity arc from its launch velocity, turned along
/// its flight, and explodes where it comes down to its owner's ground height, leaving an area
/// blast of its damage (and its area buff). The weapons engineer replaces it with the real shell.
/// </summary>
public sealed class BLThrow : Component, IUpdatable
{
    public const float Gravity = 9.81f;

    public Unit? unit;
    public float damage;
    public Vector2 aoeRange;
    public Vector2 vector;
    public float effectScale;
    public float scale = 1f;
    public bool hitUnitDestroy;
    public string effectName = "";
    public int buffID;
    public int buffRate;
    public string soundName = "";
    public float groundY;

    public void InitBLThrow(Unit unit, float damage, Vector2 aoeRange, Vector2 vector, float effectScale, float scale, bool hitUnitDestroy, string effectName)
    {
        this.unit = unit;
        this.damage = damage;
        this.aoeRange = aoeRange.X == 0f ? unit.aoeRange : aoeRange;
        this.vector = vector;
        this.scale = scale;
        this.hitUnitDestroy = hitUnitDestroy;
        this.effectName = effectName;
        float r = this.aoeRange.X;
        this.effectScale = r <= 0f ? effectScale : effectName switch
        {
            "ExpCircle1" or "FREXP1" => r / 5f,
            "ENEXP1" or "ThunderSplash" => r / 1.5f,
            _ => effectScale,
        };
        groundY = unit.Transform.Position.Y;
        Transform.LocalScale *= scale;
    }

    protected override void Start()
    {
        if (string.IsNullOrEmpty(soundName)) soundName = "ExplosionMiddle";
        Turn();
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        vector.Y -= Gravity * dt;
        var p = Transform.Position;
        p.X += vector.X * dt;
        p.Y += vector.Y * dt;
        Transform.Position = p;
        Turn();
        if (vector.Y < 0f && p.Y <= groundY) Explode();
    }

    private void Turn() => Transform.Angle = MathF.Atan2(vector.Y, vector.X) * 180f / MathF.PI - 90f;

    public void Explode()
    {
        var p = Transform.Position;
        GameLink.PlayAudio(soundName);
        var fx = Templates.Instantiate("Effect/" + effectName, p, 0f);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
        var go = Templates.Instantiate("Bullet/AOEDamage", p, 0f);
        var aoe = go != null ? go.GetComponent<AOEDamage>() : null;
        if (aoe != null && unit != null)
        {
            aoe.InitAOEDamage(unit, damage, aoeRange);
            if (buffRate > 0) aoe.AOEDoBuff(buffID, buffRate);
        }
        Destroy(GameObject);
    }
}
