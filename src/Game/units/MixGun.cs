using IronColumn.Engine.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>One gun of a <see cref="UnitMixGun"/>: its own bullet, muzzle, interval and split.</summary>
public sealed class MixGun
{
    public string bulletName = "";
    public float bulletScale = 0.5f;
    public float expScale = 0.5f;
    public float voluem = 0.5f;
    /// <summary>Empty: the gun fires silently.</summary>
    public string fireSound = "";
    public Transform? firePoint;
    public FlashAnimator? fireEffect;
    /// <summary>Seconds between shots; 0 takes the unit's interval before the first frame.</summary>
    public float atkSpdTime;
    public int bulletNum;
    public float aoeRange;
    public float atkSpdTimer;
}
