using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Battle;

/// <summary>Sends the player reinforcements by air drop: the groups of its first wave, again every few seconds.</summary>
public sealed class ContinueGenFriend : Component, IUpdatable
{
    public const float FirstWaveDelay = 5f;

    public WaveGen[] waveGens = Array.Empty<WaveGen>();
    public int[] waveUpGrade = { 1, 100 };
    public float waveGenTime = 20f;
    public float lifeTime;
    private bool haveLifeTime;
    private readonly int waveGensIndex = 0;
    public int groupGensIndex;
    private int waveCount;
    public int dorpNum;

    public int WaveCount => waveCount;

    protected override void Start()
    {
        haveLifeTime = lifeTime > 0f;
        InvokeRepeating(nameof(GenWave), FirstWaveDelay, waveGenTime);
    }

    public void Update()
    {
        if (!haveLifeTime) return;
        lifeTime -= Time.DeltaTime;
        // Removing the component drops its repeating and pending calls with it.
        if (lifeTime <= 0f) Destroy(this);
    }

    private WaveGen? Wave => waveGensIndex < waveGens.Length ? waveGens[waveGensIndex] : null;

    public void GenWave()
    {
        if (BattleManager._instance.Alive() is { gameOver: true })
        {
            CancelInvoke(nameof(GenWave));
            return;
        }
        groupGensIndex = 0;
        var wave = Wave;
        if (wave != null)
        {
            float t = 0f;
            foreach (var g in wave.groupGens)
            {
                t += g.groupGenTime;
                Invoke(nameof(GenGroup), t);
            }
        }
        waveCount++;
    }

    public void GenGroup()
    {
        if (BattleManager._instance.Alive() is { gameOver: true }) return;
        var wave = Wave;
        if (wave == null || groupGensIndex >= wave.groupGens.Length) return;
        var group = wave.groupGens[groupGensIndex];
        groupGensIndex++;
        if (group.unitKinds.Length == 0) return;
        var ids = new int[Math.Max(0, dorpNum)];
        for (int i = 0; i < ids.Length; i++) ids[i] = group.unitKinds[Rng.Range(0, group.unitKinds.Length)].unitID;
        var drop = Templates.Instantiate("PlayerUnit/AirDrop", System.Numerics.Vector3.Zero, 0f)?.GetComponent<TroopDrop>();
        if (drop == null) return;
        drop.unitIDs = ids;
        drop.landRandom = true;
        // Only while the wave has no strength of its own does a drop get the count-based one.
        if (wave.enhanceValue == 0f)
        {
            float e = DropEnhance(waveCount, waveUpGrade);
            wave.enhanceValue = e;
            drop.enhanceValue = e;
        }
    }

    /// <summary>(waves / step) × gain, with whole-number division; a step of 0 gives 0.</summary>
    public static float DropEnhance(int waves, int[] upGrade)
    {
        int step = upGrade.Length > 0 ? upGrade[0] : 0;
        int gain = upGrade.Length > 1 ? upGrade[1] : 0;
        return step == 0 ? 0f : waves / step * gain;
    }
}
