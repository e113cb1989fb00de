using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Start;

namespace IronColumn.Game.Core;

/// <summary>
/// The first scene of a run. Creation order matters: the texts, then the game manager (its
/// start-up uses the texts), then the sound manager, then the start view (it reads the volumes).
/// </summary>
public static class StartScene
{
    public const string Name = "Start";
    public const string MusicClip = "StartMusic";

    public static void Register()
    {
        CoreSounds.Register();
        TitlePictures.Register();
        SceneRegistry.Register(Name, Build);
    }

    public static void Build()
    {
        var cam = CoreUi.MainCamera(MusicClip);
        cam.BackgroundColor = Color.FromBytes(30, 34, 28);
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        new GameObject("GameManager").AddComponent<GameManager>();
        var sound = new GameObject("SoundManager").AddComponent<SoundManager>();
        sound.audioSource = cam.GameObject.GetComponents<Engine.Audio.AudioSource>()[1];
        sound.audioClipArray = SoundManager.ClipsNamed(SoundManager.CodeClipNames);

        var canvas = CoreUi.Canvas("StartCanvas");
        var view = CoreUi.Rect("StartView", canvas.Transform, Canvas_Size);
        view.SetAnchors(Vector2.Zero, Vector2.One);
        view.SizeDelta = Vector2.Zero;
        BuildTitleImage("ImgEN", view.Transform, "TAP TO START");
        BuildTitleImage("ImgCH", view.Transform, "点击屏幕开始游戏");
        BuildTitleText("StartPicEN", view.Transform, "IRON COLUMN");
        BuildTitleText("StartPicCH", view.Transform, "钢铁纵队");
        view.GameObject.AddComponent<StartView>();
    }

    private static readonly Vector2 Canvas_Size = new(1920, 1080);

    /// <summary>The title picture of one language: a steel plate with olive bands and the start hint.</summary>
    private static void BuildTitleImage(string name, Transform parent, string hint)
    {
        var plate = CoreUi.Image(name, parent, new Vector2(1400, 420), CoreUi.Steel, new Vector2(0, 100));
        plate.RaycastTarget = false;
        plate.GameObject.AddComponent<Engine.UI.Outline>().EffectDistance = new Vector2(6, -6);
        foreach (var y in new[] { 180f, -180f })
            CoreUi.Image("Band", plate.Transform, new Vector2(1400, 40), CoreUi.Olive, new Vector2(0, y)).RaycastTarget = false;
        CoreUi.Text("Hint", parent, new Vector2(1200, 80), hint, 44, new Vector2(0, -330)).Transform.SetParent(plate.Transform, true);
        // A column of tanks rolls under the name.
        for (int i = 0; i < 3; i++)
        {
            var tank = CoreUi.Image("Tank" + i, parent, new Vector2(300, 150), Color.White, new Vector2(-420 + i * 420, -200));
            tank.Picture = TitlePictures.Tank;
            tank.RaycastTarget = false;
            tank.Transform.SetParent(plate.Transform, true);
        }
    }

    /// <summary>The blinking title: the game's name in large letters over the plate.</summary>
    private static void BuildTitleText(string name, Transform parent, string title)
    {
        var text = CoreUi.Text(name, parent, new Vector2(1340, 260), title, 160, new Vector2(0, 100));
        text.GameObject.AddComponent<Engine.UI.Shadow>().EffectDistance = new Vector2(5, -5);
    }
}
