using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Input;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>
/// The base view behind the panels: a sideways drag pans the camera with a gliding stop, a vertical
/// drag rotates the three rows of buildings, a tap on a front-row building opens its menu. The UI
/// takes the pointer first; while <see cref="stopControl"/> is set the view ignores input.
/// </summary>
public sealed partial class BaseControl : Component, IUpdatable
{
    public enum BuildingMoveType { DragUp = 0, DragDown = 1, LerpUp = 2, LerpDown = 3, Hold = 4 }

    public enum BuildingColorType { White = 0, Gray = 1, Hold = 2 }

    /// <summary>How far a hidden row stands below its rest position.</summary>
    public const float HiddenDrop = 5.5f;
    public const float TapDistance = 0.05f;
    public static readonly Color GrayColor = new(92f / 255f, 92f / 255f, 92f / 255f, 1f);

    public MainMenu? mainMenu;
    public bool stopCamera;
    public SpriteRenderer[] titlePics = [];
    public Camera? m_camera;

    public Transform?[] lineTrans = new Transform?[3];
    public Vector3[] linePosOri = new Vector3[3];
    public SpriteRenderer[][] lineSprites = [[], [], []];
    public BuildingMoveType[] buildingMoveType = [BuildingMoveType.Hold, BuildingMoveType.Hold, BuildingMoveType.Hold];
    public BuildingColorType[] buildingColorType = [BuildingColorType.Hold, BuildingColorType.Gray, BuildingColorType.Gray];
    public int[] lineIndex = [0, 1, 2];
    public bool refreshingBuilding;

    public Vector2 first, second;
    public Vector3 vecPos;
    public float camSpd;
    public bool inertia;
    public float scrW;
    public float limitW = 12f;
    public Vector2 hitPosFir, hitPosSec;

    public bool stopControl;

    /// <summary>The press began over the UI: the whole gesture belongs to the UI.</summary>
    private bool pressOnUi;
    private bool pressed;

    /// <summary>World distance the pointer travelled since the press.</summary>
    private float dragTravel;

    protected override void Awake() => m_camera = Camera.Main;

    protected override void Start()
    {
        m_camera ??= Camera.Main;
        for (int r = 0; r < 3; r++)
        {
            lineTrans[r] = GameObject.Find("BuildingLine" + (r + 1))?.Transform;
            lineIndex[r] = r;
            linePosOri[r] = lineTrans[r]?.Position ?? Vector3.Zero;
            lineSprites[r] = lineTrans[r]?.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? [];
            buildingMoveType[r] = BuildingMoveType.Hold;
            buildingColorType[r] = r == 0 ? BuildingColorType.Hold : BuildingColorType.Gray;
        }
        SetBuildingOriPos();
        SetLineOrder();
        limitW = 12f;
        if (m_camera != null)
            scrW = m_camera.ViewportToWorldPoint(new Vector3(1f, 0.5f, 0f)).X - m_camera.Transform.Position.X;
        var bank = mainMenu.Alive()?.iMGResources ?? MainMenu._instance.Alive()?.iMGResources;
        bool english = Texts.Language != LaunguageType.Chinese;
        for (int k = 0; k < titlePics.Length; k++)
            if (bank != null && IMGResources.Pick(bank.generalIcons, (english ? 12 : 11) + 2 * k) is { } pic) titlePics[k].Picture = pic;
    }

    public void SetBuildingOriPos()
    {
        for (int r = 0; r < 3; r++) linePosOri[r] = lineTrans[r]?.Position ?? linePosOri[r];
        if (lineTrans[2] != null) lineTrans[2]!.Position = linePosOri[2] - new Vector3(0f, HiddenDrop, 0f);
    }

    /// <summary>Front row on top and the only one whose buildings can be tapped.</summary>
    public void SetLineOrder()
    {
        for (int s = 0; s < 3; s++)
        {
            var row = lineTrans[lineIndex[s]];
            if (row == null) continue;
            var group = row.GameObject.GetComponent<SortingGroup>() ?? row.GameObject.AddComponent<SortingGroup>();
            group.SortingLayerName = "BuildingLine" + (s + 1);
            foreach (var box in row.GameObject.GetComponentsInChildren<BoxCollider2D>(includeInactive: true)) box.Enabled = s == 0;
        }
    }

    public void RefreshLineIndex(bool up)
    {
        for (int s = 0; s < 3; s++)
        {
            int v = lineIndex[s] + (up ? -1 : 1);
            lineIndex[s] = v < 0 ? 2 : v > 2 ? 0 : v;
        }
    }

    public void RefreshBuildingShow(bool up)
    {
        RefreshLineIndex(up);
        SetLineOrder();
    }

    public void Update()
    {
        for (int s = 0; s < 3; s++)
        {
            int r = lineIndex[s];
            MoveRow(r);
            ColorRow(r);
        }
        if (buildingMoveType[lineIndex[0]] == BuildingMoveType.Hold && buildingMoveType[lineIndex[2]] == BuildingMoveType.Hold && refreshingBuilding)
        {
            if (vecPos.Y < 0f)
            {
                RefreshLineIndex(false);
                SetLineOrder();
            }
            vecPos.Y = 0f;
            refreshingBuilding = false;
        }
        Glide();
        if (stopCamera || refreshingBuilding || stopControl)
        {
            // A gesture that the lock interrupted is dropped, so its release is no tap.
            pressed = false;
            return;
        }
        HandlePointer();
    }
}
