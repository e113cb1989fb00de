/*
 * Steps the base view's rows and camera and turns the primary pointer into pans, row rotations and
 * taps. Update first moves and colours each row, then glides the camera, and reads the pointer
 * last, so the drag step that Hold leaves in vecPos moves a row on the following Update. lineIndex
 * maps a slot (0 front, 2 hidden back) to a row number, while the position, move and colour arrays
 * are indexed by row. Once a drag commits a rotation, refreshingBuilding keeps the pointer from
 * being read until the front and back rows settle.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Input;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>The rows' movement and colour, the camera's glide and the pointer gestures.</summary>
public sealed partial class BaseControl
{
    /// <summary>
    /// The drag cases add the last vecPos.Y, so a finger that turns round carries the row back with
    /// it; a row found past its end position is put back there. A null row is skipped.
    /// </summary>
    private void MoveRow(int r)
    {
        var t = lineTrans[r];
        if (t == null) return;
        var rest = linePosOri[r];
        var p = t.Position;
        float k = Math.Min(1f, 5f * Time.DeltaTime);
        switch (buildingMoveType[r])
        {
            case BuildingMoveType.DragDown:
                t.Position = p.Y > rest.Y ? rest : p + new Vector3(0f, vecPos.Y, 0f);
                break;
            case BuildingMoveType.DragUp:
                t.Position = p.Y < rest.Y - HiddenDrop ? rest - new Vector3(0f, HiddenDrop, 0f) : p + new Vector3(0f, vecPos.Y, 0f);
                break;
            case BuildingMoveType.LerpUp:
                // Aims 1 above rest because a Lerp only approaches its target: this way the row
                // crosses rest in finite time and is snapped onto it.
                if (p.Y < rest.Y) t.Position = Vector3.Lerp(p, rest + new Vector3(0f, 1f, 0f), k);
                if (t.Position.Y >= rest.Y)
                {
                    t.Position = rest;
                    buildingMoveType[r] = BuildingMoveType.Hold;
                }
                break;
            case BuildingMoveType.LerpDown:
                // The same overshoot downwards: it aims at 6 below rest, stops once 5 below, and
                // is then set to exactly HiddenDrop, 5.5.
                if (p.Y > rest.Y - 5f) t.Position = Vector3.Lerp(p, rest - new Vector3(0f, 6f, 0f), k);
                else
                {
                    t.Position = rest - new Vector3(0f, HiddenDrop, 0f);
                    buildingMoveType[r] = BuildingMoveType.Hold;
                }
                break;
        }
    }

    /// <summary>
    /// Red alone decides whether a sprite has arrived, after which the whole colour, alpha
    /// included, is set to the target. The row goes to Hold only on a pass where no sprite needed a
    /// step, or when it has none.
    /// </summary>
    private void ColorRow(int r)
    {
        var type = buildingColorType[r];
        if (type == BuildingColorType.Hold) return;
        bool all = true;
        float d = 5f * Time.DeltaTime;
        foreach (var sr in lineSprites[r])
        {
            if (sr.Alive() == null) continue;
            var c = sr.Color;
            if (type == BuildingColorType.White)
            {
                if (c.R < 1f) { sr.Color = new Color(Math.Min(1f, c.R + d), Math.Min(1f, c.G + d), Math.Min(1f, c.B + d), c.A); all = false; }
                else sr.Color = Color.White;
            }
            else
            {
                if (c.R > GrayColor.R) { sr.Color = new Color(Math.Max(GrayColor.R, c.R - d), Math.Max(GrayColor.G, c.G - d), Math.Max(GrayColor.B, c.B - d), c.A); all = false; }
                else sr.Color = GrayColor;
            }
        }
        if (all) buildingColorType[r] = BuildingColorType.Hold;
    }

    /// <summary>
    /// scrW is half the view's width, so these limits keep the view's edges within limitW of x = 0:
    /// with scrW 5 and limitW 12 the camera runs from -7 to 7. scrW must not exceed limitW, since
    /// Math.Clamp throws when min is above max.
    /// </summary>
    private float LeftLimit => scrW - limitW;
    private float RightLimit => limitW - scrW;

    private void Glide()
    {
        if (!inertia || m_camera == null) return;
        var cam = m_camera.Transform;
        float x = cam.Position.X;
        if (x < LeftLimit || x > RightLimit)
        {
            cam.Position = new Vector3(Math.Clamp(x, LeftLimit, RightLimit), cam.Position.Y, cam.Position.Z);
            camSpd = 0f;
            inertia = false;
            return;
        }
        // Leaves a tenth of the speed after half a second at any frame rate.
        camSpd *= MathF.Pow(0.1f, 2f * Time.DeltaTime);
        if (MathF.Abs(camSpd) < 1f)
        {
            camSpd = 0f;
            inertia = false;
        }
        cam.Position = new Vector3(x - camSpd * Time.DeltaTime, cam.Position.Y, cam.Position.Z);
    }

    private Vector2 World(Vector2 screen) => m_camera?.ScreenToWorld2D(screen) ?? screen;

    /// <summary>
    /// Only a Began off the UI starts a gesture. When Update clears pressed during a lock, the rest
    /// of that gesture is ignored until a new press.
    /// </summary>
    private void HandlePointer()
    {
        if (InputSystem.Primary is not { } p || m_camera == null) return;
        if (p.Phase == PointerPhase.Began)
        {
            pressOnUi = InputSystem.IsPointerOverUI(p.Position);
            if (pressOnUi) return;
            pressed = true;
            first = p.Position;
            inertia = false;
            hitPosFir = World(p.Position);
            dragTravel = 0f;
            return;
        }
        if (pressOnUi || !pressed) return;
        if (p.Phase == PointerPhase.Ended)
        {
            pressed = false;
            Release(p.Position);
            return;
        }
        Hold(p.Position);
    }

    private void Hold(Vector2 screen)
    {
        second = screen;
        // Both points are converted with the camera as it stands now, so the previous frame's pan
        // does not count as finger movement.
        var d = World(second) - World(first);
        vecPos = new Vector3(d, 0f);
        dragTravel += d.Length();
        first = second;
        var cam = m_camera!.Transform;
        float x = cam.Position.X;
        if (x < LeftLimit || x > RightLimit) cam.Position = new Vector3(Math.Clamp(x, LeftLimit, RightLimit), cam.Position.Y, cam.Position.Z);
        else
        {
            cam.Position = new Vector3(x - vecPos.X, cam.Position.Y, cam.Position.Z);
            // The guard avoids dividing by zero while time stands still.
            if (Time.DeltaTime > 0f) camSpd = vecPos.X / Time.DeltaTime;
        }
        vecPos.X = 0f;

        int front = lineIndex[0], back = lineIndex[2];
        if (vecPos.Y < 0f)
        {
            if (Y(front) > linePosOri[front].Y - 1.5f) buildingMoveType[front] = BuildingMoveType.DragDown;
            else
            {
                Sound.Play("RefreshPanel");
                refreshingBuilding = true;
                // The indices stay as they are until both rows settle, so the falling row keeps
                // the front sorting layer. Update then sees vecPos.Y still negative and rotates
                // them, [0, 1, 2] to [1, 2, 0].
                buildingMoveType[front] = BuildingMoveType.LerpDown;
                buildingColorType[front] = BuildingColorType.Gray;
                buildingMoveType[back] = BuildingMoveType.LerpUp;
                buildingColorType[lineIndex[1]] = BuildingColorType.White;
            }
        }
        else if (vecPos.Y > 0f)
        {
            if (Y(back) < linePosOri[back].Y - 3.5f) buildingMoveType[back] = BuildingMoveType.DragUp;
            else
            {
                Sound.Play("RefreshPanel");
                refreshingBuilding = true;
                // Rotated before the move, [0, 1, 2] to [2, 0, 1], so the rising row is already
                // drawn in front; the old middle row sinks and the old front row turns gray.
                RefreshLineIndex(true);
                SetLineOrder();
                buildingMoveType[lineIndex[0]] = BuildingMoveType.LerpUp;
                buildingColorType[lineIndex[0]] = BuildingColorType.White;
                buildingMoveType[lineIndex[2]] = BuildingMoveType.LerpDown;
                buildingColorType[lineIndex[1]] = BuildingColorType.Gray;
            }
        }
    }

    private float Y(int r) => lineTrans[r]?.Position.Y ?? linePosOri[r].Y;

    private void Release(Vector2 screen)
    {
        inertia = true;
        int front = lineIndex[0], back = lineIndex[2];
        // A drag that fell short of the threshold is undone: the front row rises back and the back
        // row sinks again.
        if (buildingMoveType[front] == BuildingMoveType.DragDown) buildingMoveType[front] = BuildingMoveType.LerpUp;
        if (buildingMoveType[back] == BuildingMoveType.DragUp) buildingMoveType[back] = BuildingMoveType.LerpDown;
        hitPosSec = World(screen);
        // The ground follows the finger, so the world points of press and release stay together on
        // any pan; the way the finger travelled tells a tap from a drag.
        if (dragTravel + Vector2.Distance(hitPosFir, hitPosSec) >= TapDistance) return;
        // SetLineOrder enables box colliders in the front row only.
        var hit = Physics2D.OverlapPoint(hitPosSec);
        if (hit == null || !hit.Enabled) return;
        OpenBuilding(hit.GameObject.Name);
    }

    /// <summary>Opens a building's menu by the building's name; other names open nothing and leave the view free.</summary>
    public bool OpenBuilding(string name)
    {
        var menu = mainMenu.Alive() ?? MainMenu._instance.Alive();
        Action<MainMenu>? open = name switch
        {
            "CMDCenter" => m => m.ShowCMDCenterMenu(),
            "TankFactory" => m => m.ShowTankFactoryMenu(),
            "CanonFactory" => m => m.ShowCannonFactoryMenu(),
            "Barrack" => m => m.ShowBarrackMenu(),
            "Bar" => m => m.ShowBarMenu(),
            "Facility" => m => m.ShowMatMixPanel(),
            "ModuleStore" => m => m.ShowModuleStoreMenu(),
            "GoldCollector" => m => m.ShowGoldCollectorMenu(),
            "GasCollector" => m => m.ShowGasCollectorMenu(),
            _ => null,
        };
        if (open == null || menu == null) return false;
        // Makes Update ignore the pointer from the next frame; this class does not clear it. It
        // stays untouched when no menu can open.
        stopControl = true;
        Sound.Play("LevelBtnClick", 0.7f);
        open(menu);
        return true;
    }

}
