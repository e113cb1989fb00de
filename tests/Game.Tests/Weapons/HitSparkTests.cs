using System.Numerics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Weapons;

/// <summary>A hit shows sparks of its shot's kind: hot metal for bullets, a ring of cold light for energy shots.</summary>
public class HitSparkTests
{
    // The cannon's shot, and the hit it is seen to make.
    public static TheoryData<string, string> Shots => new()
    {
        { "Bullet/BLMachineGun", "GunSplash1" },
        { "Bullet/BLBlaster", "EnergySplash1" },
        { "Bullet/BLWave", "EnergySplash1" },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_hit_sparks_by_the_kind_of_shot(string bullet, string spark)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        var enemy = w.Enemy(2f);
        var go = Templates.Instantiate(bullet, new Vector3(0f, 0.5f, 0f), -90f)!;
        var bl = go.GetComponent<BLShootGun>()!;
        bl.weapon = gun;
        w.Env.Step(1);
        bl.OnTriggerEnter(enemy.GameObject);
        Assert.True(enemy.hp < 100f, $"{bullet} did no damage");
        var shown = Assert.Single(ArmsWorld.All<FlashFade>());
        Assert.StartsWith(spark, shown.GameObject.Name);
    }

    [Fact]
    public void Bullet_and_energy_sparks_look_apart()
    {
        using var w = new ArmsWorld();
        string Look(string path) => Templates.Instantiate(path, Vector3.Zero, 0f)!.GetComponent<Engine.Rendering.SpriteRenderer>()!.Picture!;
        Assert.NotEqual(Look("Effect/GunSplash1"), Look("Effect/EnergySplash1"));
    }
}
