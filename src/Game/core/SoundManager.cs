using IronColumn.Engine.Audio;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Core;

/// <summary>
/// Plays short sounds by name; one per scene, the newest serves every call. Sounds go out as
/// one-shots on the scene's sound source (the main camera's second source), so they overlap and
/// follow the sound volume.
/// </summary>
public sealed class SoundManager : Component
{
    public static SoundManager? _instance;

    public readonly Dictionary<string, AudioClip> audioDict = new(StringComparer.Ordinal);
    public AudioClip[] audioClipArray = [];
    public AudioSource? audioSource;

    protected override void Awake()
    {
        _instance = this;
        if (audioSource.Alive() == null)
        {
            var cam = Camera.Main;
            audioSource = (cam != null ? cam.GameObject : GameObject).AddComponent<AudioSource>();
        }
        foreach (var clip in audioClipArray)
        {
            // A scene's list must not name a clip twice; the first one serves.
            if (!audioDict.TryAdd(clip.Name, clip)) Log.Line($"SoundManager: clip '{clip.Name}' listed twice");
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public void PlayAudio(string audioName) => PlayAudio(audioName, 1f);

    public void PlayAudio(string audioName, float vol)
    {
        if (audioName == null || !audioDict.TryGetValue(audioName, out var clip)) return;
        audioSource.Alive()?.PlayOneShot(clip, vol);
    }

    /// <summary>The registered clips of these names, for a scene's list; names without a clip are left out.</summary>
    public static AudioClip[] ClipsNamed(IEnumerable<string> names)
    {
        var list = new List<AudioClip>();
        foreach (var n in names)
            if (AudioClips.Contains(n) && AudioClips.Get(n) is { } c) list.Add(c);
        return list.ToArray();
    }

    /// <summary>Every clip name the game's code plays by its literal name.</summary>
    public static readonly string[] CodeClipNames =
    [
        "AirDrop", "AirUp", "BtnClick", "BtnInActive", "BuildTank", "BulletHit", "CDOver", "EnergyFire",
        "EnergyPrepare", "ExplosionMiddle", "ExplosionSmall", "ExplosionWhenDie", "FireGunFire", "FocusAttack",
        "FunnelFire", "LevelBtnClick", "LevelUp", "MachineGunFire", "MagicSuddenly", "MissileFire", "PanelIn",
        "PanelOut", "RailCanon", "RefreshPanel", "RewardOut", "RobotMove", "RocketFire", "SawingManHit",
        "ShieldOn", "ShiningFire", "ShiningFire1", "SkillUAVSetoff", "SlashLarge", "SlashSmall", "Smoke",
        "SniperFire", "TankFire", "ThrowFire", "Tips", "UAVBack", "UAVHeal", "UAVSetoff",
    ];
}
