using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The muzzle-flash animator of a gun: the trigger "SetFire" shows the flash sprites for one short
/// moment. Guns only fire the trigger; the look belongs to the template.
/// </summary>
public sealed class FlashAnimator : Component, IUpdatable
{
    public float showTime = 0.06f;
    /// <summary>Shots flashed so far; lets a replay or test count shots without a renderer.</summary>
    public int fireCount;

    private float timer;
    private readonly List<SpriteRenderer> sprites = new(1);

    protected override void Awake()
    {
        GameObject.GetComponentsInChildren(sprites, true);
        Show(false);
    }

    public void SetTrigger(string name)
    {
        if (name != "SetFire") return;
        fireCount++;
        timer = showTime;
        Show(true);
    }

    public void Update()
    {
        if (timer <= 0f) return;
        timer -= Time.DeltaTime;
        if (timer <= 0f) Show(false);
    }

    private void Show(bool on)
    {
        foreach (var s in sprites) s.Alpha = on ? 1f : 0f;
    }
}
