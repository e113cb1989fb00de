/*
 * Registers a scene under a mission's number and, when that scene loads, builds its objects from
 * the description. Build goes from game-wide managers through battle managers, camera, sound,
 * ground and HUD to the event points and the enemies placed in the scene. BuildEventPoints works
 * in two passes, first creating every point with its marks and scripts, then linking them by index
 * and leaving only the first one active. The MapMarks object is the shared parent of the position
 * marks, and the HUD tree is handed on so that tutorials can reach its guide.
 */
using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// Turns a mission description into its battle scene. The order of creation matters: the battle
/// manager first, then the camera (it registers with the manager), the HUD (it spawns the tank),
/// the enemy table (it reads the battle level) and last the event points.
/// </summary>
public static class BattleSceneBuilder
{
    public const float CameraHalfHeight = 4.5f;

    /// <summary>
    /// The describe function is called when the scene loads, not at registration, so each load
    /// builds from a description asked for anew.
    /// </summary>
    public static void Register(int missionID, Func<MissionDescription> describe) =>
        SceneRegistry.Register(missionID.ToString(CultureInfo.InvariantCulture), () => Build(describe()));

    public static void Build(MissionDescription d)
    {
        ContentKit.DefineLayers();
        // Entered directly (a test, --mission): make the game-wide objects the start scene would have.
        if (GameManager._instance.Alive() == null)
        {
            if (LaunguageManager._instance.Alive() == null) new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
            var gm = new GameObject("GameManager").AddComponent<GameManager>();
            // A challenge mission entered directly is fought by the challenge mode's rules.
            gm.isNormalMode = d.missionID < 200000;
        }
        var managers = new GameObject("BattleManager");
        var bornPt = new GameObject("TankBornPoint");
        // Placed and handed to the manager before the HUD is built, because the HUD spawns the
        // tank.
        bornPt.Transform.Position = new Vector3(d.tankBornX, d.groundY + 0.6f, 0f);
        var bm = managers.AddComponent<BattleManager>();
        bm.tankBornPoint = bornPt.Transform;
        bm.totalENPT = d.initialEnergy;
        managers.AddComponent<AttackManager>();
        managers.AddComponent<BuffManager>();

        var cam = CoreUi.MainCamera(null);
        var camGo = cam.GameObject;
        camGo.Transform.Position = new Vector3(d.tankBornX + 3f, d.groundY + 2.15f, -10f);
        cam.OrthographicSize = CameraHalfHeight;
        cam.BackgroundColor = BattleMap.ThemeOf(d).sky;
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        // Takes the second audio source on the camera object, so CoreUi.MainCamera must have added
        // at least two; with fewer this index throws.
        sound.audioSource = camGo.GetComponents<Engine.Audio.AudioSource>()[1];
        sound.audioClipArray = SoundManager.ClipsNamed(SoundManager.CodeClipNames);
        var mc = camGo.AddComponent<MainCamera>();
        mc.sceneLimt = d.sceneLimit;

        BattleMap.BuildGround(d);

        var hud = BattleHud.Build();

        var unitMgr = new GameObject("UnitManager");
        unitMgr.AddComponent<UnitManager>();

        new GameObject("TouchManager").AddComponent<TouchManager>();

        BuildEventPoints(d, hud);
        EventScriptBuilder.PlaceSceneEnemies(d);
    }

    private static void BuildEventPoints(MissionDescription d, BattleHud.Tree hud)
    {
        var marks = new GameObject("MapMarks");
        // Marks stand 0.5 above the ground and take only an X from the description; MarkAt is for
        // positions that bring their own height.
        Transform Mark(string name, float x)
        {
            var go = new GameObject(name);
            go.Transform.SetParent(marks.Transform, false);
            go.Transform.Position = new Vector3(x, d.groundY + 0.5f, 0f);
            return go.Transform;
        }
        var objects = new GameObject[d.points.Length];
        var points = new EventPoint[d.points.Length];
        for (int i = 0; i < d.points.Length; i++)
        {
            var p = d.points[i];
            string n = "EventPoint" + i.ToString(CultureInfo.InvariantCulture);
            var go = new GameObject(n);
            objects[i] = go;
            var ep = go.AddComponent<EventPoint>();
            points[i] = ep;
            // An absent optional value leaves its field on the event point unset, and no mark is
            // made for it.
            if (p.activeX is float ax) ep.cameraActivePt = Mark(n + "/Active", ax);
            ep.cameraLeftBorder = p.cameraLeftBorder;
            ep.keepMove = p.keepMove;
            ep.cameraState = p.cameraState;
            if (p.guardX is float gx) ep.tankGuardTar = Mark(n + "/Guard", gx);
            if (p.newGuardX is float ngx) ep.tankNewGuardTar = Mark(n + "/NewGuard", ngx);
            // Limits hold the left edge in X and the right edge in Y, so (-12, 26) becomes CamL at
            // -12 and CamR at 26.
            if (p.cameraLimit is Vector2 cl) { ep.cameraLimitPtL = Mark(n + "/CamL", cl.X); ep.cameraLimitPtR = Mark(n + "/CamR", cl.Y); }
            if (p.tankLimit is Vector2 tl) { ep.tankLimitPtL = Mark(n + "/TankL", tl.X); ep.tankLimitPtR = Mark(n + "/TankR", tl.Y); }
            if (p.sceneLimit is Vector2 sl) { ep.sceneLimitPtL = Mark(n + "/SceneL", sl.X); ep.sceneLimitPtR = Mark(n + "/SceneR", sl.Y); }
            if (p.genL is Vector2 gl) ep.genPtL = MarkAt(marks, n + "/GenL", gl);
            if (p.genR is Vector2 gr) ep.genPtR = MarkAt(marks, n + "/GenR", gr);
            ep.quiteOnFinish = p.quiteOnFinish;

            var scripts = new GameObject("EventScripts");
            scripts.Transform.SetParent(go.Transform, false);
            // Switched off before any script is added, and nothing here switches it on again; the
            // event point receives it through eventScripts.
            scripts.SetActive(false);
            if (EventScriptBuilder.WantsWaves(p))
            {
                var ce = scripts.AddComponent<CombatEvent>();
                ce.eventPt = ep;
                ce.eventPointType = p.eventPointType;
                ce.waveUpGrade = p.waveUpGrade;
                ce.waveGens = p.waves;
            }
            EventScriptBuilder.Add(d, p, ep, scripts, hud, (name, x) => Mark(name, x));
            if (p.tutorialMode is int mode)
            {
                var tut = scripts.AddComponent<BattleTutorial>();
                tut.guideMode = mode;
                tut.guide = hud.guide;
            }
            ep.eventScripts = scripts;
        }
        // A second pass is needed because next may name a point that comes later: with next = { 1
        // } on point 0, objects[1] must already exist.
        for (int i = 0; i < d.points.Length; i++)
        {
            var next = new List<GameObject>();
            foreach (int k in d.points[i].next)
            {
                // A link to itself or outside the array is logged and dropped, so a bad index
                // shortens the chain without stopping the scene from loading.
                if (k >= 0 && k < objects.Length && k != i) next.Add(objects[k]);
                else Log.Line("Mission " + d.missionID.ToString(CultureInfo.InvariantCulture) + ": point " + i.ToString(CultureInfo.InvariantCulture) + " chains to unknown point " + k.ToString(CultureInfo.InvariantCulture));
            }
            points[i].activePtsInFinish = next.ToArray();
            // Only the first point is live from the start; the others wait for their predecessor.
            if (i > 0) objects[i].SetActive(false);
        }
    }

    private static Transform MarkAt(GameObject marks, string name, Vector2 pos)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(marks.Transform, false);
        go.Transform.Position = new Vector3(pos, 0f);
        return go.Transform;
    }
}
