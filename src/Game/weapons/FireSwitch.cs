using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Weapons;

/// <summary>
/// A beam's glow animator: the bool "SetFire" shows its sprites while it is true. Guns only set
/// the bool; the look belongs to the template.
/// </summary>
public sealed class FireSwitch : Component
{
    public bool on;
    private readonly List<SpriteRenderer> sprites = new(2);

    protected override void Awake()
    {
        GameObject.GetComponentsInChildren(sprites, true);
        Show();
    }

    public void SetBool(string name, bool value)
    {
        if (name != "SetFire" || on == value) return;
        on = value;
        Show();
    }

    private void Show()
    {
        foreach (var s in sprites) s.Enabled = on;
    }
}
