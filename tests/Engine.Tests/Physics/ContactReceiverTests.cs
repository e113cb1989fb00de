using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using static IronColumn.Engine.Tests.Physics.PhysicsFixture;

namespace IronColumn.Engine.Tests.Physics;

/// <summary>
/// Contacts reach the components that want them however late they join: an object that has heard
/// contacts with no receiver, or with receivers of the other kind, hears the next ones once one is added.
/// </summary>
public class ContactReceiverTests
{
    /// <summary>Hears only trigger enters, so an object holding it has a receiver but none for collisions or exits.</summary>
    public sealed class EnterOnly : Component, ITriggerEnter2D
    {
        public int Count;
        public void OnTriggerEnter2D(Collider2D other) => Count++;
    }

    public enum Already { Nothing, EnterOnly }

    [Theory]
    [InlineData(true, false, Already.Nothing)]
    [InlineData(false, false, Already.Nothing)]
    [InlineData(true, true, Already.Nothing)]
    [InlineData(false, true, Already.Nothing)]
    [InlineData(false, false, Already.EnterOnly)]
    [InlineData(true, true, Already.EnterOnly)]
    public void A_receiver_added_after_the_first_contacts_hears_the_next(bool trigger, bool onBodyObject, Already already)
    {
        using var env = TestEnvironment.Start();
        // A still wall, and a mover whose collider sits on a child of its body's object.
        var wallGo = new GameObject("wall");
        wallGo.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 2f);
        var moverGo = new GameObject("mover");
        moverGo.Transform.Position = new Vector3(-4f, 0f, 0f);
        var body = moverGo.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var part = moverGo.CreateChild("part", Vector3.Zero);
        var box = part.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 0.5f);
        box.IsTrigger = trigger;
        var hearer = onBodyObject ? moverGo : part;
        if (already == Already.EnterOnly) hearer.AddComponent<EnterOnly>();

        body.Velocity = new Vector2(4f, 0f);
        env.StepSeconds(2f);   // through the wall and out: heard by nobody but the enter-only
        var log = hearer.AddComponent<ContactLog>();
        body.Velocity = new Vector2(-4f, 0f);
        env.StepSeconds(2f);

        var expected = trigger ? new[] { "enter:wall", "exit:wall" } : new[] { "hit:wall", "left:wall" };
        Assert.Equal(expected, log.Events);
        if (already == Already.EnterOnly) Assert.Equal(trigger ? 2 : 0, hearer.GetComponent<EnterOnly>()!.Count);
    }
}
