using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>The small hit-point bar over a unit, shown for 3 s after each change.</summary>
public sealed class HPBar : Component, IFixedUpdatable
{
    private Transform? hpBar;
    public float hpBarScale0 = 1f;
    private float showTimer;
    public Transform? unit;

    public float ShowTimer => showTimer;

    protected override void Awake()
    {
        FindFill();
        GameObject.SetActive(false);
    }

    // A bar put together outside a template wakes before its fill child exists: look again on use.
    private void FindFill()
    {
        if (hpBar != null) return;
        hpBar = Transform.Find("HP");
        if (hpBar != null) hpBarScale0 = MathF.Abs(hpBar.LocalScale.X);
    }

    public void SetUnitHPBar(float scale)
    {
        FindFill();
        GameObject.SetActive(true);
        showTimer = 3f;
        if (Log.Enabled) Log.Line("HBBar:" + hpBarScale0.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (hpBar != null) hpBar.LocalScale = new Vector3(hpBarScale0 * scale, 1f, 1f);
    }

    /// <summary>Puts the bar away at once, as for a unit that has died.</summary>
    public void Hide()
    {
        showTimer = 0f;
        GameObject.SetActive(false);
    }

    public void FixedUpdate()
    {
        if (showTimer > 0f)
        {
            showTimer -= Time.FixedDeltaTime;
            float sx = MathF.Abs(Transform.LocalScale.X);
            if (unit != null && unit.LocalScale.X < 0f) sx = -sx;
            Transform.LocalScale = new Vector3(sx, 1f, 1f);
        }
        if (showTimer <= 0f) GameObject.SetActive(false);
    }
}
