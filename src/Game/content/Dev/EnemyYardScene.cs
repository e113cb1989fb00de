using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Troops;
using IronColumn.Game.Units;

namespace IronColumn.Game.Content.Dev;

/// <summary>
/// The sandbox battle with the bosses and special kinds against the tank and two riflemen, to look
/// at them fight. "--scene EnemyYard" spreads them all along the field; "--scene EnemyYard-ID"
/// (for example EnemyYard-221016) puts one in front of the tank; "--scene EnemyYard-NPC" shows an
/// escort following the tank, a saboteur at a depot and a prison to break open.
/// </summary>
public static class EnemyYardScene
{
    public const string Name = "EnemyYard";

    /// <summary>Where a kind looks best: flyers and casters above the ground.</summary>
    private static float Height(int id) => id switch
    {
        223038 or 223004 or 223035 => 3f,
        _ => 0.8f,
    };

    public static void Register()
    {
        SceneRegistry.Register(Name, BuildAll);
        foreach (int id in SignatureTemplates.IDs)
        {
            int k = id;
            SceneRegistry.Register(Name + "-" + k.ToString(CultureInfo.InvariantCulture), () => BuildOne(k));
        }
        SceneRegistry.Register(Name + "-NPC", BuildNpcs);
    }

    private static void BuildAll()
    {
        SandboxScene.Build(Array.Empty<float>());
        Riflemen();
        float x = 9f;
        foreach (int id in SignatureTemplates.IDs)
        {
            Templates.Instantiate(SignatureTemplates.PathOf(id), new Vector3(x, Height(id), 0f), 0f);
            x += 3.5f;
        }
    }

    private static void BuildOne(int id)
    {
        SandboxScene.Build(Array.Empty<float>());
        Riflemen();
        Templates.Instantiate(SignatureTemplates.PathOf(id), new Vector3(8f, Height(id), 0f), 0f);
    }

    private static void BuildNpcs()
    {
        SandboxScene.Build(Array.Empty<float>());
        Templates.Instantiate("NPC/" + NpcTemplates.EscortName, new Vector3(-2f, 0.6f, 0f), 0f);
        var depot = Templates.Instantiate(NpcTemplates.TargetPath, new Vector3(7f, 0f, 0f), 0f)!;
        var point = new GameObject("WorkPoint");
        point.Transform.Position = new Vector3(5.8f, 0f, 0f);
        var saboteur = Templates.Instantiate("NPC/" + NpcTemplates.SaboteurName, new Vector3(1.5f, 0.6f, 0f), 0f)!;
        var u = saboteur.GetComponent<Unit>()!;
        u.moveTarget = point.Transform;
        u.atkTarget = depot.Transform;
        Templates.Instantiate(NpcTemplates.PrisonPath, new Vector3(10.5f, 0f, 0f), 0f);
        // Something for the tank to shoot at while the work goes on.
        Templates.Instantiate(SignatureTemplates.PathOf(223015), new Vector3(14f, 0.8f, 0f), 0f);
    }

    /// <summary>Stronger foes than the first battle level gives, so that they live long enough to be watched.</summary>
    private sealed class Toughen : Component, IUpdatable
    {
        public float factor = 25f;
        private bool done;

        public void Update()
        {
            if (done) return;
            done = true;
            var list = new List<GameObject>();
            GameObject.FindGameObjectsWithTag("Enemy", list);
            foreach (var go in list)
                if (go.GetComponent<Unit>() is { } u && !u.isDead)
                    u.hp = u.maxHp = u.maxHPOrigin = MathF.Max(u.maxHp, 50f) * factor;
        }
    }

    private static void Riflemen()
    {
        new GameObject("YardToughen").AddComponent<Toughen>();
        Templates.Instantiate(TemplatePath.OfTroop(122001), new Vector3(1.5f, 0.8f, 0f), 0f);
        Templates.Instantiate(TemplatePath.OfTroop(121001), new Vector3(2.5f, 0.8f, 0f), 0f);
    }
}
