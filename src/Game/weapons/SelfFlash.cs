using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Weapons;

/// <summary>Blinks the object's text and image: hidden after one period, shown after the next, and so on.</summary>
public sealed class SelfFlash : Component, IUpdatable
{
    public float flashTime = 0.3f;
    public float timer;
    public bool active;
    public Text? text;
    public Image? img;

    protected override void Start()
    {
        timer = flashTime;
        text = GetComponent<Text>();
        img = GetComponent<Image>();
    }

    public void Update()
    {
        if (!ArmsMath.ShotDue(ref timer)) return;
        if (text != null) text.Enabled = active;
        if (img != null) img.Enabled = active;
        active = !active;
        timer = flashTime;
    }
}
