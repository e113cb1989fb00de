/*
 * Moves an object in one of four directions and shifts it back by one picture length when it
 * passes a limit. Awake measures the sprite once and stores world-space borders and the size of
 * one repetition; Update moves the object, then compares its position with them. Moving the object
 * elsewhere or changing strechRate afterwards does not refresh those values.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Scrolls a sprite that repeats its picture <see cref="strechRate"/> times; jumping back by one
/// repetition cannot be seen, so the picture runs without end.
/// </summary>
public sealed class ScrollPic : Component, IUpdatable
{
    public float movSpd;
    /// <summary>1 left, 2 right, 3 up, 4 down; anything else stands still.</summary>
    public int movState;
    public int strechRate = 3;
    public float pic1BorderR, pic1BorderL, pic1BorderU, pic1BorderD;
    public float picWidth, picHeight;

    protected override void Awake()
    {
        var p = Transform.Position;
        var sr = GetComponent<SpriteRenderer>();
        // Without a sprite renderer the bounds shrink to a point, so the sizes are zero and a jump
        // moves nothing.
        var (min, max) = sr != null ? sr.Bounds : (new System.Numerics.Vector2(p.X, p.Y), new System.Numerics.Vector2(p.X, p.Y));
        float halfW = (max.X - min.X) / 2f, halfH = (max.Y - min.Y) / 2f;
        pic1BorderR = p.X + halfW;
        pic1BorderL = p.X - halfW;
        pic1BorderU = p.Y + halfH;
        pic1BorderD = p.Y - halfH;
        picWidth = pic1BorderR - pic1BorderL;
        picHeight = pic1BorderU - pic1BorderD;
        if (strechRate > 0)
        {
            picWidth /= strechRate;
            picHeight /= strechRate;
        }
    }

    public void Update()
    {
        float d = movSpd * Time.DeltaTime;
        var lp = Transform.LocalPosition;
        switch (movState)
        {
            case 1: lp.X -= d; break;
            case 2: lp.X += d; break;
            case 3: lp.Y += d; break;
            case 4: lp.Y -= d; break;
            default: return;
        }
        Transform.LocalPosition = lp;
        if (strechRate <= 0) return;
        var p = Transform.Position;
        switch (movState)
        {
            // A sprite 9 wide at x 0 with three repetitions has borders at -4.5 and 4.5 and a
            // picWidth of 3; moving left past -1.5 it jumps to about 1.5.
            case 1 when p.X < pic1BorderL + picWidth: p.X += picWidth; break;
            case 2 when p.X > pic1BorderR - picWidth: p.X -= picWidth; break;
            case 3 when p.Y > pic1BorderU - picHeight: p.Y -= picHeight; break;
            case 4 when p.Y < pic1BorderD + picHeight: p.Y += picHeight; break;
            default: return;
        }
        Transform.Position = p;
    }
}
