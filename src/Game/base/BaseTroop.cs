/*
 * Walks a figure left and right along the X axis, with a random countdown that flips it between
 * walking and idling. Start draws the first countdown and direction, and Update does the rest
 * frame by frame.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Base;

/// <summary>A soldier strolling about the base: walks a few seconds, idles a little, turns at the edges.</summary>
public sealed class BaseTroop : Component, IUpdatable
{
    public int spd = 1;
    /// <summary>
    /// Half the width of the strip, measured from world X 0 and not from the starting point.
    /// </summary>
    public float limitW = 17f;
    public bool moveRight;
    public Animator? anim;
    public float actionTime;
    public bool idle;

    protected override void Start()
    {
        anim ??= GetComponent<Animator>();
        actionTime = Rng.Visual.Range(3f, 5f);
        moveRight = Rng.Visual.Range(0, 2) == 1;
    }

    public void Update()
    {
        actionTime -= Time.DeltaTime;
        if (actionTime <= 0f)
        {
            idle = !idle;
            actionTime = idle ? Rng.Visual.Range(2, 5) : Rng.Visual.Range(5, 10);
            moveRight = Rng.Visual.Range(0, 2) == 1;
        }
        if (idle)
        {
            anim.Alive()?.SetBool("Idle", true);
            return;
        }
        float x = Transform.Position.X;
        // Runs after the random choice of direction, so at X -17.2 the figure turns right whatever
        // was drawn.
        if (x < -limitW) moveRight = true;
        else if (x > limitW) moveRight = false;
        // A negative X scale mirrors the figure to face left.
        Transform.LocalScale = new Vector3(moveRight ? 0.6f : -0.6f, 0.6f, 1f);
        Transform.Position += new Vector3((moveRight ? 1 : -1) * spd * Time.DeltaTime, 0f, 0f);
        anim.Alive()?.SetBool("Idle", false);
    }
}
