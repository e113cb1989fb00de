using System.Globalization;
using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Repairs its own tank while it is damaged and free to act: every interval the tank regains the
/// attack times the interval, so the attack reads as hp per second.
/// </summary>
public sealed class HealGun : Component, IUpdatable
{
    public Weapon? weapon;
    public float rotateSpd = 1f;
    public bool canHeal = true;
    public float timer;
    public FlashAnimator? anim;
    public FlashAnimator? healAllAnim;
    public string loopSound = "ShiningFire";
    public AudioSource? audioSource;

    protected override void Start()
    {
        audioSource = HumSound.Setup(this, loopSound, 0.7f);
        weapon ??= GetComponent<Weapon>();
        anim = Transform.Find("FirePoint")?.GameObject.GetComponent<FlashAnimator>();
        healAllAnim = Transform.Find("SkillEfect")?.GameObject.GetComponent<FlashAnimator>();
    }

    public void Update()
    {
        var w = weapon;
        var owner = w != null ? w.unit.Alive() : null;
        if (w == null || owner == null || owner.cantAttack || owner.hp >= owner.maxHp)
        {
            HumSound.Stop(audioSource);
            return;
        }
        Transform.LocalAngle -= rotateSpd;
        timer -= Time.DeltaTime;
        if (timer > 0f) return;
        float amount = w.atkSpd * w.atk;
        owner.SetUnitHP(amount);
        if (Log.Enabled) Log.Line("HealGunHeal:" + amount.ToString(CultureInfo.InvariantCulture));
        anim.Alive()?.SetTrigger("SetFire");
        HumSound.Start(audioSource, false);
        timer = w.atkSpd;
    }

    /// <summary>The flash of the module that heals every friend at once.</summary>
    public void DoAllHealEffect() => healAllAnim.Alive()?.SetTrigger("SetFire");
}
