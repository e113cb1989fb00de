/*
 * Watches a stage clock and, shortly before it ends, schedules one aircraft for each landing
 * point. Update starts the schedule once, GenAirCraft creates the craft above the camera's view,
 * and Update then eases them towards their points frame by frame. The two share genCount, which
 * hands out landing points in order, and airCrafts, which remembers the point each craft belongs
 * to.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;

namespace IronColumn.Game.Battle;

/// <summary>Flies transport aircraft in to their landing points as the stage clock runs out.</summary>
public sealed class AirCraftShow : Component, IUpdatable
{
    public const float LeadTime = 1.5f;

    public Transform[] landPoses = Array.Empty<Transform>();
    public TimeCountEvent? timeCountEvent;
    public int airCraftSort;
    private float spd = 7f;
    private readonly List<(Transform craft, int pose)> airCrafts = new();
    /// <summary>
    /// Start overwrites this from the clock's type; the set value stays if there is no clock or its
    /// type counts neither up nor down.
    /// </summary>
    public bool isUpCount;
    private bool haveGened;
    private int genCount;

    public int GenCount => genCount;
    public IReadOnlyList<(Transform craft, int pose)> AirCrafts => airCrafts;

    protected override void Start()
    {
        var clock = timeCountEvent.Alive();
        if (clock == null) return;
        if (TimeCountEvent.CountsUp(clock.eventPointType)) isUpCount = true;
        else if (TimeCountEvent.CountsDown(clock.eventPointType)) isUpCount = false;
    }

    public void Update()
    {
        var clock = timeCountEvent.Alive();
        if (!haveGened && clock != null)
        {
            // Time remaining in either direction: counting up with totalTime 60 and timer 58.5
            // leaves 1.5, which meets LeadTime.
            float left = isUpCount ? clock.totalTime - clock.timer : clock.timer;
            if (left <= LeadTime)
            {
                // Set before scheduling, because the condition stays true on later frames and
                // would queue the whole group again.
                haveGened = true;
                // Calls are 0.3 apart: the first has no delay, the third waits 0.6.
                for (int i = 0; i < landPoses.Length; i++) Invoke(nameof(GenAirCraft), 0.3f * i);
            }
        }
        // Fraction of the remaining distance covered this frame, so craft slow down as they
        // arrive: a frame of 0.02 s gives 7 × 0.02 = 0.14. The cap at 1 keeps a long frame from
        // overshooting the point.
        float k = MathF.Min(1f, spd * Time.DeltaTime);
        foreach (var (craft, pose) in airCrafts)
        {
            if (craft == null || pose >= landPoses.Length || landPoses[pose] == null) continue;
            var p = craft.Position;
            var t = landPoses[pose].Position;
            craft.Position = new Vector3(p.X + (t.X - p.X) * k, p.Y + (t.Y - p.Y) * k, 0f);
        }
    }

    public void GenAirCraft()
    {
        if (genCount >= landPoses.Length) return;
        // The index is used up even if the template fails to load, so later craft still match
        // their own landing points.
        int i = genCount++;
        var mgr = BattleManager._instance.Alive();
        var camY = mgr?.mainCamera.Alive()?.Transform.Position.Y ?? 0f;
        float hy = mgr?.CalCameraVeiwSize().Y ?? 0f;
        float x = landPoses[i] != null ? landPoses[i].Position.X : 0f;
        // Starts 10 units above the top edge of the view, directly over the landing point, so the
        // approach is a vertical drop.
        var go = Templates.Instantiate("NPC/AirCraft", new Vector3(x, camY + hy / 2f + 10f, 0f), 0f);
        if (go != null)
        {
            foreach (var sr in go.GetComponentsInChildren<SpriteRenderer>(true)) sr.SortingOrder = airCraftSort;
            airCrafts.Add((go.Transform, i));
        }
        Sound.Play("AirDrop");
    }
}
